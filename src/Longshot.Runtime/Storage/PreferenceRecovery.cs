namespace Longshot.Runtime.Storage;

/// <summary>
/// Loads the preferences at startup. A damaged prefs.json is moved aside and the backup used; a
/// missing one with a backup beside it (a save that failed, or a damaged file moved aside before
/// the next save) also means the backup, so the next save cannot overwrite the last good copy.
/// A file that parses but is not the shape the game writes (<see cref="PreferenceShape"/>) is
/// damage too; without a good backup its values are kept rather than lost.
/// Bad data never throws: it costs one log line and, at worst, an empty store.
/// </summary>
internal static class PreferenceRecovery
{
    public static (Dictionary<string, PreferenceValue> Entries, bool FromBackup) Load(PreferenceLocation location, string? marker, Action<string> log)
    {
        // A leftover temp file is a write that never finished; prefs.json (if any) is still the truth.
        PreferenceWriter.DiscardTemp(location);

        string problem;
        var salvaged = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        if (!SettingsFile.Exists(location.MainPath))
        {
            if (!SettingsFile.Exists(location.BackupPath))
            {
                return (salvaged, false);
            }
            problem = $"Preferences file {PreferenceStore.FileName} was missing";
        }
        else if (PreferenceFile.TryRead(location.MainPath, out var entries, out var reason))
        {
            if (PreferenceShape.Problem(entries, marker) is not { } wrong)
            {
                return (entries, false);
            }
            salvaged = entries;
            problem = $"Preferences file {PreferenceStore.FileName} was damaged ({wrong}); {SettingsFile.MoveAside(location.MainPath, DateTime.UtcNow)}";
        }
        else
        {
            problem = $"Preferences file {PreferenceStore.FileName} was unreadable ({reason}); {SettingsFile.MoveAside(location.MainPath, DateTime.UtcNow)}";
        }

        var (recovered, fromBackup, outcome) = LoadBackup(location, marker);
        bool keepSalvaged = !fromBackup && salvaged.Count > 0;
        string fallback = keepSalvaged ? $"keeping its {salvaged.Count} values" : "starting with empty preferences";
        log($"{problem}; {(fromBackup ? outcome : $"{outcome}, so {fallback}")}.");
        // Kept values have no prefs.json behind them any more: like the backup, they are written at the next flush.
        return keepSalvaged ? (salvaged, true) : (recovered, fromBackup);
    }

    private static (Dictionary<string, PreferenceValue>, bool, string) LoadBackup(PreferenceLocation location, string? marker)
    {
        if (!SettingsFile.Exists(location.BackupPath))
        {
            return (new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), false,
                "there is no backup");
        }
        if (PreferenceFile.TryRead(location.BackupPath, out var backup, out var reason))
        {
            if (PreferenceShape.Problem(backup, marker) is not { } wrong)
            {
                return (backup, true, "using the backup");
            }
            // Left where it is: it parses, and the next save replaces it with a good one.
            return (new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), false,
                $"the backup is damaged too ({wrong})");
        }
        // A backup that is not a plain file would make every later save fail: it goes aside too.
        return (backup, false,
            $"the backup was unreadable too ({reason}; {SettingsFile.MoveAside(location.BackupPath, DateTime.UtcNow)})");
    }
}
