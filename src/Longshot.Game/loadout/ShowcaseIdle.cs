/*
 * Animates a standing figure by writing joint rotations computed from one running time. OnCreated
 * looks up the joints once, OnFrame advances the time, and Pose derives the whole stance from it.
 * Pose writes absolute local values, never increments, so errors don't build up and it can be
 * called at any moment.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>
/// The standing pose of a display operative: rifle held low across the body, slow breathing, a
/// small weight shift and a glance to the side. Turns the joints of the kit's humanoid body by name.
/// </summary>
public sealed class ShowcaseIdle : Component
{
    /// <summary>
    /// Seconds into the motion. Figures given different starting values don't move in step.
    /// </summary>
    public float phase;

    private Transform hips = null!, spine = null!, neck = null!, weapon = null!;
    private Transform leftShoulder = null!, leftElbow = null!, rightShoulder = null!, rightElbow = null!;
    private Transform leftHip = null!, leftKnee = null!, rightHip = null!, rightKnee = null!;

    protected override void OnCreated()
    {
        var body = Owner.Find(CharacterParts.Body)!;
        hips = Joint(body, "Hips");
        spine = Joint(body, "Hips/Spine");
        neck = Joint(body, "Hips/Spine/Neck");
        weapon = Joint(body, "Hips/Spine/Rifle");
        leftShoulder = Joint(body, "Hips/Spine/Left Shoulder");
        leftElbow = Joint(body, "Hips/Spine/Left Shoulder/Left Elbow");
        rightShoulder = Joint(body, "Hips/Spine/Right Shoulder");
        rightElbow = Joint(body, "Hips/Spine/Right Shoulder/Right Elbow");
        leftHip = Joint(body, "Hips/Left Hip");
        leftKnee = Joint(body, "Hips/Left Hip/Left Knee");
        rightHip = Joint(body, "Hips/Right Hip");
        rightKnee = Joint(body, "Hips/Right Hip/Right Knee");
    }

    /// <summary>
    /// Poses at once, so the figure doesn't wait for its first frame update to take the stance.
    /// </summary>
    protected override void OnEnabled() => Pose();

    protected override void OnFrame()
    {
        phase += Clock.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        // The periods are 2π over each factor: about 4 seconds for a breath, 14 for a sway and 21
        // for a glance.
        float breath = MathF.Sin(phase * 1.6f);
        float sway = MathF.Sin(phase * 0.45f);
        float glance = MathF.Sin(phase * 0.3f);

        hips.LocalPosition = new Vector3(0.015f * sway, 0.95f - 0.004f * breath, 0);
        hips.LocalRotation = Angles.Euler(0f, 4f * sway, 2f * sway);
        // The legs take back the hips' roll: at full sway the hips add 2 degrees and each leg
        // subtracts 2, so the feet stay nearly still. The spine cancels the same roll.
        leftHip.LocalRotation = Angles.Euler(-3f, -6f, -4f - 2f * sway);
        rightHip.LocalRotation = Angles.Euler(6f, 8f, 4f - 2f * sway);
        leftKnee.LocalRotation = Angles.Euler(-4f, 0f, 0f);
        rightKnee.LocalRotation = Angles.Euler(-10f, 0f, 0f);

        spine.LocalRotation = Angles.Euler(-2f + 1.2f * breath, -6f * sway, -2f * sway);
        neck.LocalRotation = Angles.Euler(-4f, 18f * glance, 0f);

        // Low ready: the rifle points down and across, the arms follow it.
        weapon.LocalPosition = new Vector3(0.1f, 0.22f, -0.24f);
        // The rifle and both shoulders hang from the spine and share the 0.8 breath term, so the
        // hands rise and fall with the weapon.
        weapon.LocalRotation = Angles.Euler(-32f + 0.8f * breath, 28f, 0f);
        rightShoulder.LocalRotation = Angles.Euler(22f + 0.8f * breath, 14f, 14f);
        rightElbow.LocalRotation = Angles.Euler(72f, 0f, 0f);
        leftShoulder.LocalRotation = Angles.Euler(44f + 0.8f * breath, -30f, 0f);
        leftElbow.LocalRotation = Angles.Euler(26f, 0f, 0f);
    }

    /// <summary>
    /// The path must match the kit's joint names exactly, so a renamed joint has to be changed here
    /// too.
    /// </summary>
    private static Transform Joint(SceneObject body, string path) => body.Find(path)!.Transform;
}
