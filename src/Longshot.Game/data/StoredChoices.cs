using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Frontend;

/// <summary>
/// Stored choices as the menus show them: a value outside its range reads as a sane default, and
/// the first such read of each key in a run logs one line.
/// </summary>
public static class StoredChoices
{
    public const int DefaultDifficulty = 1;
    public const int Difficulties = 4;
    public const string DefaultPlayerName = "Agent";

    public static int Difficulty(World world)
    {
        int stored = PlayerPrefsManager.GetGameDifficulty();
        if (stored is >= 0 and < Difficulties) return stored;
        Report(world, "GameDifficulty", $"Stored difficulty {stored} is not one of 0..3; the menus show Medium.");
        return DefaultDifficulty;
    }

    public static string PlayerName(World world)
    {
        string stored = PlayerPrefsManager.GetPlayerName();
        if (PlayerNames.IsValid(stored)) return stored;
        Report(world, "PlayerName", $"Stored player name is not a usable name ({PlayerNames.Describe(stored)}); the menus show {DefaultPlayerName}.");
        return DefaultPlayerName;
    }

    /// <summary>The stored rifle skin, or 0 when it is not one of <paramref name="skins"/>.</summary>
    public static int Skin(World world, int skins)
    {
        int stored = PlayerPrefsManager.GetCurrentlySelectedSkinPref();
        if (stored >= 0 && stored < skins) return stored;
        Report(world, "CurrentlySelectedSkin", $"Stored rifle skin {stored} is not one of 0..{skins - 1}; the standard finish is shown.");
        return 0;
    }

    /// <summary>The stored story: 0 (none), 1 or 2; anything else reads as none.</summary>
    public static int Map(World world)
    {
        int stored = PlayerPrefsManager.GetMap();
        if (stored is >= 0 and <= 2) return stored;
        Report(world, "Map", $"Stored story {stored} is not one of 0..2; the story chooser is shown.");
        return 0;
    }

    private static void Report(World world, string key, string line)
    {
        var reported = world.Services.Find<ReportedKeys>();
        if (reported is null) world.Services.Set(reported = new ReportedKeys());
        if (reported.Keys.Add(key)) world.Log.Write(line);
    }

    private sealed class ReportedKeys
    {
        public HashSet<string> Keys { get; } = new();
    }
}
