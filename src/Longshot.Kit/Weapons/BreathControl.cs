namespace Longshot.Kit.Weapons;

/// <summary>
/// Holding the breath steadies the scope for a few seconds; after that the shooter must breathe,
/// the sway grows for a while and the breath cannot be held again until the cool-down is over.
/// </summary>
public sealed class BreathControl
{
    public const float MaxHoldSeconds = 4f;
    public const float CooldownSeconds = 3f;

    public float Held { get; private set; }
    public float Cooldown { get; private set; }
    public bool IsHolding { get; private set; }

    /// <summary>Multiplier on the scope sway: small while holding, large while catching breath.</summary>
    public float SwayFactor => IsHolding ? 0.15f : Cooldown > 0f ? 1.6f : 1f;

    /// <summary>Fraction of the breath left, for the HUD.</summary>
    public float Remaining => Cooldown > 0f ? 0f : 1f - Held / MaxHoldSeconds;

    public void Update(bool wantsToHold, float deltaTime)
    {
        if (Cooldown > 0f)
        {
            Cooldown = MathF.Max(0f, Cooldown - deltaTime);
            IsHolding = false;
            return;
        }
        if (wantsToHold)
        {
            IsHolding = true;
            Held += deltaTime;
            if (Held >= MaxHoldSeconds)
            {
                IsHolding = false;
                Held = 0f;
                Cooldown = CooldownSeconds;
            }
            return;
        }
        IsHolding = false;
        // Breath comes back twice as fast as it is spent.
        Held = MathF.Max(0f, Held - 2f * deltaTime);
    }
}
