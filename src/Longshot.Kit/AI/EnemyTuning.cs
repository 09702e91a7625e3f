namespace Longshot.Kit.AI;

/// <summary>
/// How dangerous an enemy is at each difficulty: how fast it reacts, how often a shot lands, how
/// much it hurts, how long its bursts and pauses are. Harder enemies react sooner and hit harder.
/// </summary>
public readonly record struct EnemyTuning(
    float ReactionTime, float HitChance, float Damage, int BurstLength, float ShotInterval, float DuckTime, float AimTurnRate)
{
    /// <summary>Full accuracy up to this distance; beyond it the chance falls off.</summary>
    public const float SureRange = 15f;
    public const float FalloffMetres = 60f;
    /// <summary>Seconds the muzzle glints and the enemy holds still before a burst.</summary>
    public const float TellTime = 0.55f;

    /// <summary>Seconds this enemy's scope glints before it fires: a marksman holds his aim longer.</summary>
    public float TellSeconds { get; init; } = TellTime;

    public static EnemyTuning For(int difficulty) => difficulty switch
    {
        0 => new(1.6f, 0.30f, 7f, 2, 0.35f, 3.5f, 90f),
        2 => new(0.9f, 0.60f, 22f, 3, 0.28f, 2.5f, 160f),
        3 => new(0.88f, 0.62f, 32f, 4, 0.27f, 2.4f, 180f),
        _ => new(1.2f, 0.42f, 12f, 3, 0.30f, 3.0f, 120f),
    };

    /// <summary>The chance that a shot is on target at this distance.</summary>
    public float HitChanceAt(float distance) => HitChance / (1f + MathF.Max(0f, distance - SureRange) / FalloffMetres);
}
