using Longshot.Runtime;

namespace Longshot.Kit.Hooks;

/// <summary>
/// Where the game plugs its own values into the kit. Every hook has a safe default, so the kit runs
/// alone (tests, benchmarks); a hook that throws is logged once per call and its default used.
/// Each world has its own hooks: these names reach those of the world the calling thread drives.
/// </summary>
public static class KitHooks
{
    public const int DefaultDifficulty = 1;
    public const float DefaultSensitivity = 3f;
    public const string DefaultPlayerName = "Agent";

    /// <summary>Stored difficulty: 0 Easy, 1 Medium, 2 Hard, 3 Impossible (other values read as Medium).</summary>
    public static Func<int>? Difficulty { get => Current.Difficulty; set => Current.Difficulty = value; }

    /// <summary>Stored look sensitivity.</summary>
    public static Func<float>? Sensitivity { get => Current.Sensitivity; set => Current.Sensitivity = value; }

    /// <summary>The name shown over the player character.</summary>
    public static Func<string>? PlayerName { get => Current.PlayerName; set => Current.PlayerName = value; }

    /// <summary>Finds the encounter controller of the world's scene; null when the scene has none.</summary>
    public static Func<World, IDeathReceiver?>? FindDeathReceiver { get => Current.FindDeathReceiver; set => Current.FindDeathReceiver = value; }

    /// <summary>True while a screen of the game (pause, results) owns the mouse: the player takes no input then.</summary>
    public static Func<bool>? InputBlocked { get => Current.InputBlocked; set => Current.InputBlocked = value; }

    /// <summary>The game's pool of effect objects for the world's scene; null: the kit's own small pool.</summary>
    public static Func<World, Effects.IEffectPool?>? FindEffectPool { get => Current.FindEffectPool; set => Current.FindEffectPool = value; }

    /// <summary>The user's aiming options (invert, vertical share, scope factor, hold or toggle, field of view).</summary>
    public static Player.PlayerOptions Look { get => Current.Look; set => Current.Look = value; }

    /// <summary>The autoplayer takes the user's place while the player has control.</summary>
    public static bool Autoplay { get => Current.Autoplay; set => Current.Autoplay = value; }

    /// <summary>While it says so, the autoplayer stays down and holds its fire, as a player waiting for a moment to shoot unheard would.</summary>
    public static Func<bool>? HoldFire { get => Current.HoldFire; set => Current.HoldFire = value; }

    /// <summary>Seed for the autoplayer and the enemies a stand creates, so a run repeats exactly.</summary>
    public static int RandomSeed { get => Current.RandomSeed; set => Current.RandomSeed = value; }

    /// <summary>Puts every hook of the calling thread's world back to its default; nothing on a thread that drives no world.</summary>
    public static void Reset()
    {
        if (World.Current is { } world) world.Slots.Set(new KitHookValues());
    }

    private static KitHookValues Current => WorldSlots.GetOrAddCurrent<KitHookValues>();

    private static KitHookValues Of(World world) => world.Slots.GetOrAdd<KitHookValues>();

    internal static int ReadDifficulty(World world) => Read(world, Of(world).Difficulty, DefaultDifficulty, "difficulty");
    internal static float ReadSensitivity(World world) => Read(world, Of(world).Sensitivity, DefaultSensitivity, "sensitivity");
    internal static string ReadPlayerName(World world) => Read(world, Of(world).PlayerName, DefaultPlayerName, "player name") ?? DefaultPlayerName;

    internal static bool ReadInputBlocked(World world) => Read(world, Of(world).InputBlocked, false, "input block");

    internal static Effects.IEffectPool? ReadEffectPool(World world)
    {
        var hook = Of(world).FindEffectPool;
        if (hook is null) return null;
        try { return hook(world); }
        catch (Exception e)
        {
            world.Log.Write($"Kit hook for the effect pool failed ({e.Message}); the kit's own effects are used.");
            return null;
        }
    }

    internal static IDeathReceiver? ReadDeathReceiver(World world)
    {
        var hook = Of(world).FindDeathReceiver;
        if (hook is null) return null;
        try { return hook(world); }
        catch (Exception e)
        {
            world.Log.Write($"Kit hook for the encounter controller failed ({e.Message}); the death is not reported.");
            return null;
        }
    }

    private static T Read<T>(World world, Func<T>? hook, T fallback, string what)
    {
        if (hook is null) return fallback;
        try { return hook(); }
        catch (Exception e)
        {
            world.Log.Write($"Kit hook for the {what} failed ({e.Message}); using {fallback}.");
            return fallback;
        }
    }
}
