/*
 * Two one-second clips turn a joint named "Arm", and the test steps frames and measures the
 * joint's angle. It follows one timeline from automatic start through looping to a cross-fade, so
 * each check depends on the frames counted before it; 60 frames make one second.
 */
using System.Numerics;
using Longshot.Runtime.Animation;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public sealed class LegacyAnimationTests
{
    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    /// <summary>
    /// W is the cosine of half the angle. Abs treats q and -q as the same turn, and the clamp keeps
    /// rounding above 1 from making Acos return NaN. The sign of the turn is lost.
    /// </summary>
    private static float AngleOf(Quaternion q) => 2f * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0f, 1f)) * 180f / MathF.PI;

    [Fact]
    public void Clips_loop_on_their_keys_and_a_cross_fade_eases_from_the_pose_it_started_at()
    {
        using var t = new TestWorld();
        var body = t.World.CreateObject("Body");
        // The arm sits two levels below the animated body, while the curve names only "Arm", so
        // the joint has to be found by name further down.
        var arm = t.World.CreateObject("Arm", t.World.CreateObject("Shoulder", body)).Transform;
        var animation = body.AddComponent<LegacyAnimation>();
        animation.Clips.Add(new AnimationClip("Swing", 1f, new[] { new JointCurve("Arm", new[] { 0f, 1f }, new[] { Turn(0), Turn(90) }) }));
        animation.Clips.Add(new AnimationClip("Hold", 1f, new[] { new JointCurve("Arm", new[] { 0f }, new[] { Turn(40) }) }));
        t.Frames(1);
        Assert.Equal("Swing", animation.Current!.Name);

        t.Frames(29);
        // Frame 30 is half way through the swing from 0 to 90 degrees. Sixty more frames are one
        // full loop and lead back to 45.
        Assert.Equal(45f, AngleOf(arm.LocalRotation), 1);
        t.Frames(60);
        Assert.Equal(45f, AngleOf(arm.LocalRotation), 1);

        Assert.True(animation.CrossFade("Hold", 0.5f));
        t.Frames(15);
        // Half of the 0.5 s fade has passed, so the angle is midway between 45 and 40. The 45 is
        // the pose held when the fade began; Swing no longer moves it.
        Assert.Equal(42.5f, AngleOf(arm.LocalRotation), 1);
        // Asking again for the clip being faded in is accepted but doesn't restart the fade, which
        // ends on time 15 frames later.
        Assert.True(animation.CrossFade("Hold"));
        t.Frames(15);
        Assert.Equal(40f, AngleOf(arm.LocalRotation), 1);
        Assert.False(animation.IsFading);
        Assert.False(animation.Play("Missing"));
    }
}
