/*
 * Adds up the distance the motor covers at 0.3 m/s or faster and plays a footfall when it reaches
 * StepLength, at most one a frame.
 */
using Longshot.Kit.Audio;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Kit.Characters;

/// <summary>A footfall every half stride the character walks, each a little different.</summary>
public sealed class Footsteps : Component
{
    public const float StepLength = 0.62f;

    private CharacterMotor? motor;
    private AudioSource? audio;
    private float travelled;
    private int step;

    public float Volume { get; set; } = 0.35f;

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        audio = GetComponent<AudioSource>();
        step = Owner.Name.Length;
    }

    protected override void OnFrame()
    {
        if (motor is null || audio is null || motor.Speed < 0.3f) return;
        travelled += motor.Speed * Clock.DeltaTime;
        if (travelled < StepLength) return;
        // Keeps the overshoot: 0.65 m leaves 0.03 m towards the next step.
        travelled -= StepLength;
        step++;
        // Pitch cycles from 0.94 to 1.06 over five steps; a full crouch halves the volume.
        audio.PlayOneShot(KitSounds.FootstepFor(step), Volume * (1f - 0.5f * motor.CrouchAmount), 0.94f + 0.03f * (step % 5));
    }
}
