namespace Longshot.Runtime.Storage;

/// <summary>
/// Loads the preferences at startup. A damaged prefs.json is moved aside and the backup used; a
/// missing one with a backup beside it (a save that failed, or a damaged file moved aside before
/// the next save) also means the backup, so the next save cannot overwrite the last good copy.
/// Bad data never throws: it costs one log line and, at worst, an empty store.
/// </summary>
internal static class PreferenceRecovery
{
    public static (Dictionary<string, PreferenceValue> Entries, bool FromBackup) Load(PreferenceLocation location, Action<string> log)
    {
        // A leftover temp file is a write that never finished; prefs.json (if any) is still the truth.
        PreferenceWriter.DiscardTemp(location);

        string problem;
        if (!SettingsFile.Exists(location.MainPath))
        {
            if (!SettingsFile.Exists(location.BackupPath))
            {
                return (new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), false);
            }
            problem = $"Preferences file {PreferenceStore.FileName} was missing";
        }
        else if (PreferenceFile.TryRead(location.MainPath, out var entries, out var reason))
        {
            return (entries, false);
        }
        else
        {
            problem = $"Preferences file {PreferenceStore.FileName} was unreadable ({reason}); {SettingsFile.MoveAside(location.MainPath, DateTime.UtcNow)}";
        }

        var (recovered, fromBackup, outcome) = LoadBackup(location);
        log($"{problem}; {outcome}.");
        return (recovered, fromBackup);
    }

    private static (Dictionary<string, PreferenceValue>, bool, string) LoadBackup(PreferenceLocation location)
    {
        if (!SettingsFile.Exists(location.BackupPath))
        {
            return (new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), false,
                "there is no backup, so starting with empty preferences");
        }
        if (PreferenceFile.TryRead(location.BackupPath, out var backup, out var reason))
        {
            return (backup, true, "using the backup");
        }
        // A backup that is not a plain file would make every later save fail: it goes aside too.
        return (backup, false,
            $"the backup was unreadable too ({reason}; {SettingsFile.MoveAside(location.BackupPath, DateTime.UtcNow)}), so starting with empty preferences");
    }
}
