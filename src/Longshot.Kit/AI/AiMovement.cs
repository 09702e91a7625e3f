/*
 * Steers the motor over the ground towards Destination each frame and reports through IsMoving,
 * which AiAiming and AiCoverUse read to choose body turning and stance.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>Walks the motor towards a destination, turning smoothly and slowing in sharp turns.</summary>
public sealed class AiMovement : Component
{
    private CharacterMotor? motor;

    public Vector3? Destination { get; set; }
    public bool IsMoving { get; private set; }

    public void Stop()
    {
        Destination = null;
        IsMoving = false;
    }

    protected override void OnCreated() => motor = GetComponent<CharacterMotor>();

    protected override void OnFrame()
    {
        if (motor is null || Destination is not { } destination)
        {
            IsMoving = false;
            return;
        }
        float dt = Clock.DeltaTime;
        var delta = destination - Transform.Position;
        delta.Y = 0f;
        float distance = delta.Length();
        // Arrival within 2 cm leaves Destination set, and returning here also keeps the division
        // by distance below away from zero.
        if (distance < 0.02f)
        {
            IsMoving = false;
            return;
        }
        float wanted = Angles.YawOf(delta);
        motor.TurnTowards(wanted, dt);
        float error = MathF.Abs(Angles.Delta(motor.Facing, wanted)) * Angles.ToRadians;
        // Facing 60 degrees off gives half pace; from 90 degrees on the floor of 0.15 keeps it
        // creeping forward while it turns.
        float pace = Math.Clamp(MathF.Cos(error), 0.15f, 1f);
        float step = MathF.Min(distance, motor.WalkSpeed * pace * dt);
        // Half the step follows the facing, which rounds the turn, and half goes straight to the
        // destination, so it still closes in.
        motor.Move(motor.FacingDirection * step * 0.5f + delta / distance * step * 0.5f);
        IsMoving = true;
    }

    protected override void OnDisabled() => IsMoving = false;
}
