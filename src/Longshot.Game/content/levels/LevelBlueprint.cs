using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>Where one enemy stands, whether it walks between covers, and which side it is on.</summary>
public sealed record EnemyPlacement(Vector3 Position, Vector3[]? PatrolRoute = null)
{
    public EnemyKind Kind { get; init; }
}

/// <summary>One cover: the path that leads to it, the spot where the player stops, and the wave fought from it.</summary>
public sealed record CoverPlacement(Vector3 Spot, EnemyPlacement[] Wave, Vector3[]? Approach = null);

/// <summary>Everything that makes one level of a story: place, route, covers, waves, clock and cut-scene.</summary>
public sealed record LevelBlueprint(
    Template Environment,
    Vector3 Spawn,
    Vector3 SpawnFacing,
    CoverPlacement[] Covers)
{
    public bool Timed { get; init; }
    public float Minutes { get; init; }
    public float Seconds { get; init; } = 59f;
    /// <summary>Camera path of the fly-over; null: no cut-scene.</summary>
    public Vector3[]? CutScenePath { get; init; }
    public bool MustWatch { get; init; }
    public int CutSceneSkipTime { get; init; } = 4;
    public float CutSceneSpeed { get; init; } = 9f;
    /// <summary>The last enemy of the last wave runs for it once he stands alone: the level fails unless he falls before the fail countdown ends.</summary>
    public bool EscapeCountdown { get; init; }
    /// <summary>Where police officers crouch returning fire on their own, facing the first cover; null: none.</summary>
    public Vector3[]? PoliceAt { get; init; }
    /// <summary>An endless ring of the covers: each cover's wave positions become spawn points of fresh enemies.</summary>
    public bool Survival { get; init; }
    /// <summary>How much harder a survival ring's enemies fight on each lap after the first.</summary>
    public Encounters.SurvivalEscalation Escalation { get; init; } = Encounters.SurvivalEscalation.None;
    /// <summary>Indexes of the shared environment's patches this level shows; empty: the environment stays as built.</summary>
    public int[] Patches { get; init; } = Array.Empty<int>();
    /// <summary>Armour taken off a waiting convoy by each shot of the last wave's gunners; 0: no convoy to defend.</summary>
    public float ConvoyDamagePerShot { get; init; }
    /// <summary>The wind the level starts with; calm unless the mission says otherwise.</summary>
    public MissionWind Wind { get; init; } = MissionWind.Calm;
    /// <summary>A contract's own rules and people; null for a mission that is no contract.</summary>
    public ContractPlan? Contract { get; init; }
    /// <summary>The mission's own time of day and weather over its place; null: the place's own light.</summary>
    public Content.Environments.MissionSky? Sky { get; init; }
    /// <summary>The optional far target to hit for a bonus; null: none.</summary>
    public LongShot? LongShot { get; init; }
}
