using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>
/// What an enemy perceives. While switched off it perceives nothing; while on it sees the player
/// along a clear line from its eyes to the player's head or chest, within its range. Looks are
/// spread over frames so a crowd of enemies stays cheap.
/// </summary>
public sealed class AiSight : Component
{
    private const float LookInterval = 0.1f;

    private CharacterMotor? motor;
    private CharacterRoster? roster;
    private float nextLook;

    public float Range { get; set; } = 110f;
    public bool CanSeePlayer { get; private set; }
    /// <summary>The part of the player last seen (head or chest).</summary>
    public Vector3 VisiblePoint { get; private set; }
    public CharacterMotor? Target { get; private set; }

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        roster = CharacterRoster.For(World);
        nextLook = (roster.NextStagger() % 6) * (LookInterval / 6f);
    }

    protected override void OnFrame()
    {
        nextLook -= Clock.DeltaTime;
        if (nextLook > 0f) return;
        nextLook += LookInterval;
        Look();
    }

    /// <summary>Looks right now, without waiting for the next scheduled look.</summary>
    public void Look()
    {
        CanSeePlayer = false;
        Target = null;
        var player = roster?.Player;
        if (motor is null || player is null || roster!.PlayerHealth is { IsDead: true }) return;
        var eye = motor.EyePosition;
        if (Vector3.DistanceSquared(eye, player.Position) > Range * Range) return;
        if (KitPhysics.IsClear(World, eye, player.HeadPosition, Owner, player.Owner)) See(player, player.HeadPosition);
        else if (KitPhysics.IsClear(World, eye, player.ChestPosition, Owner, player.Owner)) See(player, player.ChestPosition);
    }

    private void See(CharacterMotor player, Vector3 point)
    {
        CanSeePlayer = true;
        Target = player;
        VisiblePoint = point;
    }

    protected override void OnDisabled()
    {
        CanSeePlayer = false;
        Target = null;
    }
}
