using Longshot.Runtime.Storage;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Makes sure the data directory can hold the game's files before anything starts: it exists or can
/// be made, and a file can be written in it. A directory that cannot is a start-up error, not a crash.
/// </summary>
public static class DataDirectoryCheck
{
    /// <returns>Null when the directory is usable, else why not, in a few words.</returns>
    public static string? Problem(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "the path is empty";
        try
        {
            var full = Path.GetFullPath(path);
            if (File.Exists(full)) return "it is a file, not a directory";
            DataDirectory.EnsureExists(full);
            var probe = Path.Combine(full, $".longshot-write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"it cannot be created or written ({e.Message})";
        }
    }
}
