using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>
/// An awake enemy that has neither seen nor fired at the player for a while, and could not see it
/// standing up from where it is, walks to the nearest spot from which it could, so it can be found
/// and fought. Seeing the player, losing its sight or dying cancels the walk.
/// </summary>
public sealed class AiSightSeeker : Component
{
    /// <summary>Seconds awake without a sighting or a shot before the enemy moves.</summary>
    public const float PatienceSeconds = 10f;
    /// <summary>Each enemy waits up to this much longer, so a wave woken together does not search in one frame.</summary>
    public const float PatienceSpread = 1f;
    public const float LatestPatience = PatienceSeconds + PatienceSpread;

    private AiSight? sight;
    private AiFightingBrain? brain;
    private AiMovement? movement;
    private WaypointFollower? follower;
    private CharacterMotor? motor;
    private CharacterHealth? health;
    private CharacterRoster? roster;
    private AiAdvance? advance;
    private float unseenFor;
    private float patience = PatienceSeconds;
    private int shotsSeen;

    public MoveToSightline? Current { get; private set; }
    public int Moves { get; private set; }

    protected override void OnCreated()
    {
        sight = GetComponent<AiSight>();
        brain = GetComponent<AiFightingBrain>();
        movement = GetComponent<AiMovement>();
        follower = GetComponent<WaypointFollower>();
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
        roster = CharacterRoster.For(World);
        advance = GetComponent<AiAdvance>();
        patience = PatienceSeconds + (roster.NextStagger() % 8) * (PatienceSpread / 7f);
    }

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        var player = roster?.Player;
        bool awake = sight is { IsActiveAndEnabled: true } && health is not { IsDead: true } && player is not null && roster!.PlayerHealth is not { IsDead: true };
        bool fired = brain is not null && brain.ShotsFired != shotsSeen;
        if (brain is not null) shotsSeen = brain.ShotsFired;
        // One sent up to a nearer spot goes there first.
        if (!awake || sight!.CanSeePlayer || fired || advance is { IsWalking: true })
        {
            unseenFor = 0f;
            Current?.Cancel();
            Current = null;
            return;
        }
        if (Current is { IsRunning: true } walk)
        {
            walk.Step(dt);
            return;
        }
        unseenFor += dt;
        if (unseenFor < patience || movement is null || motor is null) return;
        unseenFor = 0f;
        if (SightlineSearch.SeesFrom(World, Transform.Position, Owner, player!, sight.Range)) return;
        if (!SightlineSearch.TryFind(World, Owner, player!, sight.Range, out var spot)) return;
        Current = new MoveToSightline(movement, follower, spot, motor.WalkSpeed);
        Moves++;
    }

    protected override void OnDisabled()
    {
        Current?.Cancel();
        Current = null;
    }
}
