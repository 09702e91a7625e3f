using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>
/// Turns the aim towards a point at a bounded rate; without a point the aim rests along the walk.
/// A standing character also turns its body to follow the aim.
/// </summary>
public sealed class AiAiming : Component
{
    private CharacterMotor? motor;
    private AiMovement? movement;

    public Vector3? AimPoint { get; set; }
    /// <summary>Degrees per second the aim turns.</summary>
    public float TurnRate { get; set; } = 120f;

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        movement = GetComponent<AiMovement>();
    }

    /// <summary>Whether the aim is within <paramref name="toleranceDegrees"/> of the point.</summary>
    public bool IsOnTarget(float toleranceDegrees)
    {
        if (motor is null || AimPoint is not { } point) return false;
        var d = point - motor.EyePosition;
        return MathF.Abs(Angles.Delta(motor.AimYaw, Angles.YawOf(d))) <= toleranceDegrees &&
               MathF.Abs(motor.AimPitch - Angles.PitchOf(d)) <= toleranceDegrees;
    }

    protected override void OnFrame()
    {
        if (motor is null) return;
        float step = TurnRate * Clock.DeltaTime;
        float yaw, pitch;
        if (AimPoint is { } point)
        {
            var d = point - motor.EyePosition;
            yaw = Angles.YawOf(d);
            pitch = Angles.PitchOf(d);
        }
        else
        {
            yaw = motor.Facing;
            pitch = 0f;
        }
        float newYaw = Angles.MoveTowards(motor.AimYaw, yaw, step);
        float newPitch = motor.AimPitch + Math.Clamp(pitch - motor.AimPitch, -step, step);
        motor.AimAt(newYaw, newPitch);
        if (movement is not { IsMoving: true }) motor.TurnTowards(motor.AimYaw, Clock.DeltaTime);
    }
}
