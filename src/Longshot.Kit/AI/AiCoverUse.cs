/*
 * Turns movement and the wish for cover into the motor's stance each frame; AiFightingBrain sets
 * the wish when a burst ends and clears it once the duck time is over.
 */
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>Sets the stance: walking while moving, crouched when the brain wants cover, standing otherwise.</summary>
public sealed class AiCoverUse : Component
{
    private CharacterMotor? motor;
    private AiMovement? movement;

    public bool WantsCover { get; set; }

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        movement = GetComponent<AiMovement>();
    }

    protected override void OnFrame()
    {
        if (motor is null) return;
        // Moving wins over WantsCover, which stays set and applies again on stopping.
        if (movement is { IsMoving: true }) motor.Stance = Stance.Walking;
        else motor.Stance = WantsCover ? Stance.Crouched : Stance.Standing;
    }

    protected override void OnDisabled() => WantsCover = false;
}
