/*
 * Pins down the numbers and rules of the smooth camera rig: its clamped values, framing, wheel and
 * key input, limits, movement types and lookup. Most tests build a RigStand, whose camera follows
 * a drum, feed it input or change settings, advance frames, and compare the rig's values or the
 * camera's transform. Expected amounts are worked out for frames of 1/60 second, so a change to
 * the rig's speeds, limits or start values has to be matched here.
 */
using System.Numerics;
using Longshot.Cameras;
using Longshot.Kit.Cameras;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;
using Movement = Longshot.Cameras.SmoothCameraAdvanced.MovementType;

namespace Longshot.Tests.Cameras;

public sealed class SmoothCameraTests
{
    /// <summary>
    /// Length of one simulated frame in seconds; the expected wheel steps are scaled by it.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void Limited_values_keep_their_start_clamp_on_write_and_return_clamped_copies()
    {
        // The constructor keeps 12 although the maximum is 10; only later writes and sums are
        // clamped.
        var f = new LimitedFloat(12f, 1f, 10f);
        Assert.Equal(12f, f.Current);
        f.Current = 0f;
        Assert.Equal(1f, f.Current);
        // 1 + 20 is cut to 10 in a new value that carries the same limits, while f itself stays at
        // 1.
        var sum = f + 20f;
        Assert.Equal((1f, 10f), (f.Current, sum.Current));
        Assert.Equal(1f, (sum - 100f).Current);
        // The two limits behave differently: a maximum below the minimum is raised to it, so -5
        // becomes 1, but a minimum above the maximum is taken as given.
        f.Max = -5f;
        Assert.Equal(1f, f.Max);
        f.Min = 50f;
        Assert.Equal(50f, f.Min);
        Assert.Equal(float.MaxValue, new LimitedFloat(0f) { Max = float.PositiveInfinity }.Max);
        Assert.Equal(float.MinValue, new LimitedFloat(0f).Min);

        var i = new LimitedInt(int.MaxValue - 1);
        // Integer sums stop at the ends of the int range instead of wrapping round: MaxValue - 1 +
        // 5 gives MaxValue.
        Assert.Equal(int.MaxValue, (i + 5).Current);
        Assert.Equal(int.MinValue, (new LimitedInt(int.MinValue + 1) - 5).Current);
        Assert.Equal(3, (new LimitedInt(2, 0, 3) + 4).Current);
    }

    [Fact]
    public void The_rig_frames_its_prop_from_the_bounds_and_rides_under_it()
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        var drum = stand.Drum;
        // The prop's height drives the framing. At 0.9 the rig looks at a point 0.9 above the
        // drum's origin and starts with distance 1.9 and height 1.4.
        float h = stand.Drum.Owner.GetComponent<PropDescription>()!.Renderer!.WorldBounds.Size.Y;
        Assert.Equal(0.9f, h, 3);
        Assert.Equal(new Vector3(0, h, 0), rig.LookAtOffset);
        Assert.Equal((h + 1f, h + 0.5f, 0f, 0f), (rig.Distance.Current, rig.Height.Current, rig.PanX.Current, rig.PanY.Current));
        Assert.Same(stand.Drum, stand.Camera.Parent);
        Assert.Contains(stand.Drum, rig.Bumper!.Ignored);
        Assert.Contains(stand.Camera, rig.Bumper.Ignored);

        // Re-framing puts the look-at point and the side pan back and leaves distance and height.
        stand.Hold(Key.Right, 30);
        // Together with the held key this moves distance, height and side pan off their framed
        // values, so the reset below has something to restore and something to leave alone.
        stand.Scroll(-3);
        rig.LookAtOffset = new Vector3(1, 1, 1);
        var (distance, height) = (rig.Distance.Current, rig.Height.Current);
        rig.ResetPosition();
        Assert.Equal((new Vector3(0, h, 0), 0f), (rig.LookAtOffset, rig.PanX.Current));
        Assert.Equal((distance, height), (rig.Distance.Current, rig.Height.Current));

        // A target without a description only changes whom the rig follows and rides under.
        var post = stand.World.CreateObject("Post");
        post.Transform.Position = new Vector3(5, 0, 0);
        rig.FocusOn(post.Transform);
        Assert.Same(post.Transform, stand.Camera.Parent);
        Assert.Equal((new Vector3(0, h, 0), distance, height), (rig.LookAtOffset, rig.Distance.Current, rig.Height.Current));
        // The bumper's ignore list follows the target: the old one is dropped and the new one
        // added.
        Assert.DoesNotContain(drum, rig.Bumper.Ignored);
        Assert.Contains(post.Transform, rig.Bumper.Ignored);
    }

    [Fact]
    public void One_wheel_notch_moves_distance_height_and_pan_y_by_their_steps_against_the_wheel_in_one_frame()
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        var before = (rig.Distance.Current, rig.Height.Current, rig.PanY.Current);

        // Scrolling out comes first because PanY starts at 0, its lower limit; a first notch the
        // other way would be clamped and show no step.
        stand.Scroll(-1);
        // One notch adds 0.1 * 2 * 100 / 60, about 0.333, to the distance; height gets half of
        // that and PanY a quarter.
        Assert.Equal(before.Item1 + 0.1f * 2f * 100f * Frame, rig.Distance.Current, 4);
        Assert.Equal(before.Item2 + 0.1f * 1f * 100f * Frame, rig.Height.Current, 4);
        Assert.Equal(before.Item3 + 0.1f * 0.5f * 100f * Frame, rig.PanY.Current, 4);

        var after = (rig.Distance.Current, rig.Height.Current, rig.PanY.Current);
        stand.Scroll(1);
        Assert.Equal(after.Item1 - 0.1f * 2f * 100f * Frame, rig.Distance.Current, 4);
        Assert.Equal(after.Item2 - 0.1f * 1f * 100f * Frame, rig.Height.Current, 4);
        Assert.Equal(after.Item3 - 0.1f * 0.5f * 100f * Frame, rig.PanY.Current, 4);
    }

    [Fact]
    public void The_arrow_keys_pan_sideways_and_cancel_out_when_both_are_held()
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        stand.Hold(Key.Left, 1, also: Key.Right);
        stand.Hold(Key.Left, 30, also: Key.Right);
        Assert.Equal(0f, rig.PanX.Current, 5);

        // Panning runs at one unit a second: 30 frames give 0.5, and 12 frames back take off 0.2.
        stand.Hold(Key.Right, 30);
        Assert.Equal(0.5f, rig.PanX.Current, 3);
        stand.Hold(Key.Left, 12);
        Assert.Equal(0.3f, rig.PanX.Current, 3);
    }

    [Theory]
    [InlineData(-200f, 10f, 5f, 2f)]
    [InlineData(200f, 1f, 1f, 0f)]
    public void Input_never_takes_the_values_past_their_limits(float notches, float distance, float height, float panY)
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        // Overshoots on purpose, so the values must come to rest exactly on the limits given in
        // the row.
        for (int i = 0; i < 5; i++) stand.Scroll(notches);
        Assert.Equal((distance, height, panY), (rig.Distance.Current, rig.Height.Current, rig.PanY.Current));
        // 300 frames at one unit a second would pan by 5, well past the limit of 1 on either side.
        stand.Hold(notches < 0 ? Key.Right : Key.Left, 300);
        Assert.Equal(notches < 0 ? 1f : -1f, rig.PanX.Current);
    }

    /// <summary>
    /// For the eased types share is damping / 60, capped at 1: 30 covers half the way in one frame,
    /// 60 all of it, and 90 must not overshoot. Instant ignores damping, so 1 still covers
    /// everything.
    /// </summary>
    [Theory]
    [InlineData(Movement.Instant, 1f, 1f)]
    [InlineData(Movement.LinearInterpolation, 60f, 1f)]
    [InlineData(Movement.LinearInterpolation, 90f, 1f)]
    [InlineData(Movement.LinearInterpolation, 30f, 0.5f)]
    [InlineData(Movement.SphericalLinearInterpolation, 60f, 1f)]
    public void Instant_movement_snaps_and_the_eased_forms_snap_once_the_frame_factor_reaches_one(Movement type, float damping, float share)
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        rig.TranslationType = type;
        rig.RotationType = Movement.Instant;
        rig.Damping = damping;
        // Gives the camera somewhere to go; the goal is then the drum-space point at the current
        // height and 6 away.
        rig.Distance.Current = 6f;
        var from = stand.Camera.Position;
        var wanted = stand.Drum.TransformPoint(new Vector3(0, rig.Height.Current, 6f));
        stand.Session.AdvanceFrames(1);

        Assert.Equal(from + (wanted - from) * share, stand.Camera.Position, new Vec(1e-3f));
        var lookAt = stand.Drum.TransformPoint(rig.LookAtOffset);
        // Rotation is instant here, so the camera faces the look-at point from wherever the frame
        // left it, even halfway along.
        Assert.Equal(Vector3.Normalize(lookAt - stand.Camera.Position), stand.Camera.Forward, new Vec(1e-3f));
    }

    [Fact]
    public void A_camera_already_in_place_keeps_its_rotation_when_the_look_at_point_moves()
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        rig.TranslationType = Movement.Instant;
        rig.RotationType = Movement.Instant;
        // Lets the camera reach its place first; the rule under test holds only when there is no
        // distance left to cover.
        stand.Session.AdvanceFrames(2);
        var rotation = stand.Camera.Rotation;
        rig.LookAtOffset = new Vector3(3, 0, 0);
        stand.Session.AdvanceFrames(3);
        Assert.Equal(rotation, stand.Camera.Rotation);

        // Once it has somewhere to go it turns again.
        stand.Scroll(-2);
        Assert.NotEqual(rotation, stand.Camera.Rotation);
    }

    [Fact]
    public void Instance_finds_the_rig_or_puts_one_on_the_main_camera_and_is_empty_without_either()
    {
        using var stand = new RigStand();
        var rig = stand.Rig;
        Assert.Same(rig, SmoothCameraAdvanced.Instance(stand.World));

        // Changing the scene leaves a main camera but not the earlier rig, so Instance has to add
        // one to that camera's object.
        stand.Session.LoadScene(Longshot.Diagnostics.KitStandScene.Name);
        stand.Session.AdvanceFrames(1);
        var added = SmoothCameraAdvanced.Instance(stand.World);
        Assert.NotNull(added);
        Assert.NotSame(rig, added);
        Assert.Same(Camera.FindMain(stand.World)!.Owner, added!.Owner);

        using var bare = new TestWorld();
        Assert.Null(SmoothCameraAdvanced.Instance(bare.World));
    }

    /// <summary>Compares vectors to within a tolerance.</summary>
    private sealed class Vec(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Equality within a tolerance is not transitive, so no hash of the coordinates could agree
        /// with it; a constant keeps the rule that equal values have equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
