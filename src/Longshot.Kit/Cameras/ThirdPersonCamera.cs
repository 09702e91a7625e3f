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

    /// <summary>Nearer the head than this the view would fill with his head and shoulders.</summary>
    public const float ClosestToHead = 0.85f;
    /// <summary>How far ahead of the head the view stands when there is no room behind him.</summary>
    public const float EyeAhead = 0.45f;
    /// <summary>The view over his head when there is no room behind him: up and back from the head, metres.</summary>
    public const float RaisedHeight = 1.3f, RaisedBack = 0.9f;
    /// <summary>The least room kept round the lens, whatever its near plane.</summary>
    public const float MinimumReach = 0.05f;

    /// <summary>How far from the lens its near plane's corners reach: what must stay clear of walls and props.</summary>
    public static float LensReach(Camera lens)
    {
        float halfHeight = MathF.Tan(lens.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * 16f / 9f;
        return lens.Near * MathF.Sqrt(1f + halfHeight * halfHeight + halfWidth * halfWidth);
    }

    /// <summary>The offset <paramref name="t"/> of the way from one to the other, turned about the pivot and stretched, never cut across it.</summary>
    private static Vector3 Orbit(Vector3 from, Vector3 to, float t)
    {
        float lengthFrom = from.Length(), lengthTo = to.Length();
        if (lengthFrom < 1e-3f || lengthTo < 1e-3f) return Vector3.Lerp(from, to, t);
        var a = from / lengthFrom;
        var b = to / lengthTo;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle < 1e-3f) return Vector3.Lerp(from, to, t);
        var axis = Vector3.Cross(a, b);
        // Straight opposite: swing round sideways, about the vertical.
        axis = axis.LengthSquared() < 1e-8f ? Vector3.UnitY : Vector3.Normalize(axis);
        var direction = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, angle * t));
        return direction * (lengthFrom + (lengthTo - lengthFrom) * t);
    }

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
        // Eased round the head, not across it: a quick turn swings the view about him instead of through him.
        var position = placed ? head + Orbit(Transform.Position - head, wanted - head, ease) : wanted;
        if (bumper is not null)
        {
            float reach = view is null ? MinimumReach : MathF.Max(MinimumReach, LensReach(view));
            // With no room behind him (a wall at his back) the view rises over his head, and with none there either it moves to his eye, as the scope's does.
            position = bumper.Clear(head, position, reach, ClosestToHead)
                ?? bumper.Clear(head, head + Vector3.UnitY * RaisedHeight - flat * RaisedBack, reach, ClosestToHead)
                ?? head + aim * (EyeAhead + reach);
        }
        Transform.SetPositionAndRotation(position, Runtime.Transform.LookRotation(aim, Vector3.UnitY));
        if (view is not null) view.FieldOfView += (Hooks.KitHooks.Look.FieldOfView - view.FieldOfView) * (placed ? ease : 1f);
        placed = true;
    }
}
