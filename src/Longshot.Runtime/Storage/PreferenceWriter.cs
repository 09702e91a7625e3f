namespace Longshot.Runtime.Storage;

/// <summary>
/// Writes the whole file to prefs.json.tmp, forces it to disk, then swaps it in with one
/// rename, keeping the previous good file as prefs.json.bak, and forces the rename to disk too.
/// </summary>
internal static class PreferenceWriter
{
    /// <returns>Null on success, otherwise why the write failed.</returns>
    public static string? TryWrite(PreferenceLocation location, Dictionary<string, PreferenceValue> entries)
    {
        try
        {
            using (var stream = new FileStream(location.TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PreferenceFile.Write(stream, entries);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(location.MainPath))
            {
                File.Replace(location.TempPath, location.MainPath, location.BackupPath);
            }
            else
            {
                File.Move(location.TempPath, location.MainPath);
            }
            DirectorySync.TryFlush(location.Directory);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            DiscardTemp(location);
            return ex.Message;
        }
    }

    /// <summary>Best effort: a temp file that cannot be removed is overwritten by the next write.</summary>
    public static void DiscardTemp(PreferenceLocation location)
    {
        try
        {
            File.Delete(location.TempPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
