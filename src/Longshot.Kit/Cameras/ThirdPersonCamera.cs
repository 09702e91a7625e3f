using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Cameras;

/// <summary>
/// Follows a character motor over its right shoulder, easing after it, and becomes the scope view
/// while the player scopes: at the eye, along the swaying aim, with the zoom's field of view.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    private Camera? view;
    private CollisionBumper? bumper;
    private CharacterMotor? target;
    private PlayerController? controller;
    private bool placed;

    /// <summary>Right, up and back from the head, metres.</summary>
    public Vector3 ShoulderOffset { get; set; } = new(0.75f, 0.3f, 3.1f);
    /// <summary>How fast the camera catches up, per second.</summary>
    public float Smoothing { get; set; } = 12f;

    public CharacterMotor? Target
    {
        get => target;
        set
        {
            if (target == value) return;
            if (target is not null) bumper?.StopIgnoring(target.Transform);
            target = value;
            controller = value?.GetComponent<PlayerController>();
            if (value is not null) bumper?.Ignore(value.Transform);
            placed = false;
        }
    }

    public bool IsScopeView { get; private set; }

    protected override void OnCreated()
    {
        view = GetComponent<Camera>();
        bumper = GetComponent<CollisionBumper>();
        if (target is not null) bumper?.Ignore(target.Transform);
    }

    protected override void OnLateFrame()
    {
        if (target is null || target.IsDestroyed) return;
        float dt = Clock.DeltaTime;
        IsScopeView = controller is { IsScopeUp: true };
        if (IsScopeView)
        {
            // Just ahead of the eye, so the shooter's own head is behind the lens.
            var direction = controller!.ViewDirection;
            Transform.SetPositionAndRotation(controller.ViewOrigin + direction * 0.25f, Runtime.Transform.LookRotation(direction, Vector3.UnitY));
            if (view is not null) view.FieldOfView = controller.FieldOfView;
            placed = false;
            return;
        }
        var aim = Angles.Direction(target.AimYaw, target.AimPitch);
        var flat = Angles.Direction(target.AimYaw, 0f);
        var right = Vector3.Normalize(Vector3.Cross(flat, Vector3.UnitY));
        // Over the shoulder of a standing character; crouched, the view drops only a little so it stays above the cover.
        var head = target.Position + new Vector3(0, CharacterMotor.StandingHeadY - 0.3f * target.CrouchAmount, 0);
        var wanted = head + right * ShoulderOffset.X + Vector3.UnitY * ShoulderOffset.Y - aim * ShoulderOffset.Z;
        float ease = placed ? 1f - MathF.Exp(-Smoothing * dt) : 1f;
        if (bumper is not null) wanted = bumper.Adjust(target.Transform, Transform, wanted, placed ? ease : 1f);
        var position = placed ? Vector3.Lerp(Transform.Position, wanted, ease) : wanted;
        Transform.SetPositionAndRotation(position, Runtime.Transform.LookRotation(aim, Vector3.UnitY));
        if (view is not null) view.FieldOfView += (Hooks.KitHooks.Look.FieldOfView - view.FieldOfView) * (placed ? ease : 1f);
        placed = true;
    }
}
