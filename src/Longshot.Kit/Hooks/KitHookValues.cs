/*
 * Stores the delegates and settings behind KitHooks, whose Reset swaps in a fresh instance instead
 * of clearing members one by one.
 */
namespace Longshot.Kit.Hooks;

/// <summary>One world's kit hooks, kept in its slots; <see cref="KitHooks"/> names them.</summary>
internal sealed class KitHookValues
{
    /// <summary>
    /// Null means not plugged in; KitHooks then reads its default difficulty, 1.
    /// </summary>
    public Func<int>? Difficulty { get; set; }
    public Func<float>? Sensitivity { get; set; }
    public Func<string>? PlayerName { get; set; }
    public Func<Runtime.World, IDeathReceiver?>? FindDeathReceiver { get; set; }
    public Func<bool>? InputBlocked { get; set; }
    public Func<Runtime.World, Effects.IEffectPool?>? FindEffectPool { get; set; }
    public Player.PlayerOptions Look { get; set; } = new();
    public bool Autoplay { get; set; }
    public Func<bool>? HoldFire { get; set; }
    public int RandomSeed { get; set; } = 1;
}
