using Longshot.Kit.AI;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Health;

/// <summary>
/// A character's health. At creation it takes its values from the stored difficulty; the hit that
/// brings it from above zero to zero kills the character once and reports the death to the scene's
/// encounter controller. Health comes back at the regeneration rate once no hit has landed for a while.
/// Add it after the player-input component, which is how it tells the player from an enemy.
/// </summary>
public sealed class CharacterHealth : Component
{
    /// <summary>Seconds without a hit before regeneration starts.</summary>
    public const float RegenerationDelay = 2f;

    public float Health { get; set; } = 100f;
    public float MaxHealth { get; set; } = 100f;
    /// <summary>Health per second, applied while no hit has landed for <see cref="RegenerationDelay"/>.</summary>
    public float RegenerationRate { get; set; }
    /// <summary>Health before the latest change by a hit.</summary>
    public float PreviousHealth { get; private set; } = 100f;

    public bool IsDead { get; private set; }
    public bool IsPlayer { get; private set; }
    /// <summary>Scaled time of the latest hit; negative before the first.</summary>
    public double LastHitTime { get; private set; } = double.NegativeInfinity;
    public DamageInfo LastHit { get; private set; }
    public int HitCount { get; private set; }

    public float Fraction => MaxHealth > 0f ? Math.Clamp(Health / MaxHealth, 0f, 1f) : 0f;

    protected override void OnCreated()
    {
        int difficulty = KitHooks.ReadDifficulty(World);
        IsPlayer = GetComponent<PlayerInput>() is not null;
        if (IsPlayer)
        {
            Health = MaxHealth = DifficultyTable.PlayerHealth;
            RegenerationRate = DifficultyTable.PlayerRegeneration(difficulty);
        }
        else
        {
            Health = MaxHealth = DifficultyTable.EnemyHealth(difficulty);
        }
        PreviousHealth = Health;
    }

    protected override void OnFrame()
    {
        if (IsDead || Health >= MaxHealth || RegenerationRate <= 0f) return;
        if (Clock.Time - LastHitTime < RegenerationDelay) return;
        Health = MathF.Min(MaxHealth, Health + RegenerationRate * Clock.DeltaTime);
    }

    /// <summary>Takes a hit. Returns true when this hit killed the character.</summary>
    public bool TakeDamage(DamageInfo hit)
    {
        if (IsDead || hit.Amount <= 0f || float.IsNaN(hit.Amount)) return false;
        PreviousHealth = Health;
        Health -= hit.Amount;
        LastHit = hit;
        LastHitTime = Clock.Time;
        HitCount++;
        if (PreviousHealth > 0f && Health <= 0f)
        {
            Die();
            return true;
        }
        return false;
    }

    private void Die()
    {
        IsDead = true;
        Health = 0f;
        AiComponents.Switch(Owner, on: false);
        if (GetComponent<AiSight>() is { } sight) sight.Enabled = false;
        SwitchColliders(false);

        var receiver = KitHooks.ReadDeathReceiver(World);
        if (receiver is not null)
        {
            try
            {
                if (IsPlayer) receiver.Failed();
                else receiver.EnemyDead(Owner);
            }
            catch (Exception e)
            {
                World.Log.Write($"The encounter controller failed on the death of '{Owner.Name}': {e.Message}");
            }
        }
        if (!IsPlayer && !Owner.IsDestroying && GetComponent<DeadBodyFader>() is null) AddComponent<DeadBodyFader>();
    }

    private void SwitchColliders(bool on)
    {
        SwitchCollidersOf(Owner, on);
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++) SwitchCollidersOf(children[i], on);
    }

    /// <summary>By index: a foreach over the read-only list would box its enumerator on every death.</summary>
    private static void SwitchCollidersOf(SceneObject o, bool on)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider col) col.Enabled = on;
    }
}
