using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>
/// An enemy sent up to a nearer spot: once awake it walks there, firing on the way whenever it
/// sees the player, and holds it. It commits to the walk; only its death or its sleep stops it.
/// </summary>
public sealed class AiAdvance : Component
{
    private AiSight? sight;
    private AiMovement? movement;
    private WaypointFollower? follower;
    private CharacterMotor? motor;
    private CharacterHealth? health;
    private MoveToSightline? walk;

    /// <summary>Where it goes; none, and it stays where it was put.</summary>
    public Vector3? Spot { get; set; }
    public bool IsWalking => walk is { IsRunning: true };
    public bool Arrived { get; private set; }

    protected override void OnCreated()
    {
        sight = GetComponent<AiSight>();
        movement = GetComponent<AiMovement>();
        follower = GetComponent<WaypointFollower>();
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
    }

    protected override void OnFrame()
    {
        if (Spot is not { } spot || Arrived || movement is null || motor is null) return;
        if (sight is not { IsActiveAndEnabled: true } || health is { IsDead: true })
        {
            walk?.Cancel();
            walk = null;
            return;
        }
        walk ??= new MoveToSightline(movement, follower, spot, motor.WalkSpeed);
        walk.Step(Clock.DeltaTime);
        if (!walk.IsRunning) Arrived = true;
    }

    protected override void OnDisabled()
    {
        walk?.Cancel();
        walk = null;
    }
}
