namespace Longshot.Runtime.Storage;

/// <summary>
/// Loads the preferences at startup, falling back to the backup when prefs.json is damaged.
/// Bad data never throws: it costs one log line and, at worst, an empty store.
/// </summary>
internal static class PreferenceRecovery
{
    public static (Dictionary<string, PreferenceValue> Entries, bool FromBackup) Load(PreferenceLocation location, Action<string> log)
    {
        // A leftover temp file is a write that never finished; prefs.json (if any) is still the truth.
        PreferenceWriter.DiscardTemp(location);

        if (!File.Exists(location.MainPath))
        {
            return (new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), false);
        }
        if (PreferenceFile.TryRead(location.MainPath, out var entries, out var reason))
        {
            return (entries, false);
        }

        var movedAside = MoveAside(location);
        var fromBackup = false;
        string outcome;
        if (!File.Exists(location.BackupPath))
        {
            outcome = "there is no backup, so starting with empty preferences";
        }
        else if (PreferenceFile.TryRead(location.BackupPath, out var backup, out var backupReason))
        {
            entries = backup;
            fromBackup = true;
            outcome = "using the backup";
        }
        else
        {
            outcome = $"the backup was unreadable too ({backupReason}), so starting with empty preferences";
        }
        log($"Preferences file {PreferenceStore.FileName} was unreadable ({reason}); {movedAside}; {outcome}.");
        return (entries, fromBackup);
    }

    private static string MoveAside(PreferenceLocation location)
    {
        var target = location.CorruptPath(DateTime.UtcNow);
        try
        {
            File.Move(location.MainPath, target, overwrite: true);
            return $"moved aside to {target}";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({ex.Message})";
        }
    }
}
