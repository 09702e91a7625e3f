using Longshot.Kit.AI;

namespace Longshot.Encounters;

/// <summary>
/// How much harder a survival ring's fresh enemies fight on each lap after the first: they hit
/// harder, more often and react sooner, so a run ends some time and its kill count means something.
/// Growth is per lap on top of the chosen difficulty's tuning, with caps that keep a shot avoidable.
/// </summary>
public sealed record SurvivalEscalation(float DamagePerLap, float HitChancePerLap, float ReactionPerLap)
{
    public const float MostHitChance = 0.9f;
    public const float QuickestReaction = 0.45f;

    public static readonly SurvivalEscalation None = new(0f, 0f, 0f);

    /// <summary>The tuning of an enemy spawned on <paramref name="lap"/> (0 = the first lap, as the difficulty gives it).</summary>
    public EnemyTuning Apply(EnemyTuning tuning, int lap)
    {
        if (lap <= 0) return tuning;
        return tuning with
        {
            Damage = tuning.Damage * (1f + DamagePerLap * lap),
            HitChance = MathF.Min(MostHitChance, tuning.HitChance * (1f + HitChancePerLap * lap)),
            ReactionTime = MathF.Max(QuickestReaction, tuning.ReactionTime * MathF.Pow(1f - ReactionPerLap, lap)),
        };
    }
}
