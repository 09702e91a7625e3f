using Longshot.Data;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// A store as the game writes it: the first-run defaults from a real start, then some progress on
/// top, so prefs.json holds the progress and prefs.json.bak the defaults.
/// </summary>
internal static class RealStore
{
    public const int Cash = 4200;
    /// <summary>The first run's starting cash, which the backup holds.</summary>
    public const int BackupCash = 100;

    public static (byte[] Main, byte[] Backup) Make()
    {
        using var scratch = new Scratch();
        using (var session = GameSession.StartHeadless(scratch.Path))
        {
            session.Advance(3.5);
            PlayerPrefsManager.SetCash(Cash - PlayerPrefsManager.GetCash());
            PlayerPrefsManager.SetLevelsOfStory_One(5);
            PlayerPrefsManager.SetUnlockGun(2, 3);
            PlayerPrefsManager.SetPlayerName("Nightjar");
            session.AdvanceFrames(1);
        }
        return (File.ReadAllBytes(scratch.File(PreferenceStore.FileName)), File.ReadAllBytes(scratch.File(PreferenceStore.FileName + ".bak")));
    }

    /// <summary>Every entry as text, to tell a store read as written from one with a value changed.</summary>
    public static string Snapshot(PreferenceStore store) => string.Join("\n", store.Keys.Order(StringComparer.Ordinal)
        .Select(k => $"{k}={store.GetInt(k)}|{store.GetFloat(k)}|{store.GetString(k)}"));

    /// <summary>Starts the whole game on the directory and lets it reach the menu; null when it came up, else why not.</summary>
    public static string? BootProblem(string directory)
    {
        try
        {
            using var session = GameSession.StartHeadless(directory);
            session.Advance(3.5);
            if (session.ActiveSceneName != "Menus") return $"the game stayed in {session.ActiveSceneName}";
            return null;
        }
        catch (Exception e)
        {
            return $"{e.GetType().Name}: {e.Message}";
        }
    }
}
