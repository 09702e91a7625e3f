namespace Longshot.Runtime.Storage;

/// <summary>The desktop systems whose usual places for an application's data differ.</summary>
public enum DataPlatform
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>Where the game keeps preferences, logs and analytics.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "LONGSHOT_DATA_DIR";

    public static DataPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? DataPlatform.Windows : OperatingSystem.IsMacOS() ? DataPlatform.MacOS : DataPlatform.Linux;

    /// <summary>
    /// Command line first, then LONGSHOT_DATA_DIR, then the system's usual place: the XDG data home or
    /// ~/.local/share on Linux, %LOCALAPPDATA%\Longshot on Windows, ~/Library/Application Support/Longshot
    /// on macOS. The environment is passed in so the order can be checked without touching the real one.
    /// </summary>
    public static string Resolve(string? commandLineDir, Func<string, string?> getEnv) => Resolve(commandLineDir, getEnv, CurrentPlatform);

    public static string Resolve(string? commandLineDir, Func<string, string?> getEnv, DataPlatform platform)
    {
        if (!string.IsNullOrWhiteSpace(commandLineDir))
        {
            return Path.GetFullPath(commandLineDir);
        }

        var fromEnv = getEnv(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            return Path.GetFullPath(fromEnv);
        }
        return UsualPlace(getEnv, platform);
    }

    /// <summary>The system's usual place, with neither the command line nor LONGSHOT_DATA_DIR.</summary>
    public static string UsualPlace(Func<string, string?> getEnv, DataPlatform platform)
    {
        switch (platform)
        {
            case DataPlatform.Windows:
                var local = getEnv("LOCALAPPDATA");
                return Path.GetFullPath(Path.Combine(
                    !string.IsNullOrWhiteSpace(local) && Path.IsPathRooted(local) ? local : Path.Combine(Home(getEnv), "AppData", "Local"), "Longshot"));
            case DataPlatform.MacOS:
                return Path.GetFullPath(Path.Combine(Home(getEnv), "Library", "Application Support", "Longshot"));
            default:
                return XdgPlace(getEnv);
        }
    }

    /// <summary>
    /// Where earlier versions kept the data on every system (the Linux place), when that is not the
    /// usual place here; null on Linux.
    /// </summary>
    public static string? OldPlace(Func<string, string?> getEnv, DataPlatform platform) =>
        platform == DataPlatform.Linux ? null : XdgPlace(getEnv);

    /// <summary>
    /// Moves data from the old place to the usual one on the first start that finds it there, so a
    /// player's progress follows; nothing happens once the usual place holds anything.
    /// </summary>
    /// <returns>A line for the log when something was moved or could not be, else null.</returns>
    public static string? MoveFromOldPlace(string oldDir, string newDir)
    {
        if (!File.Exists(Path.Combine(oldDir, PreferenceStore.FileName))) return null;
        if (Directory.Exists(newDir) && Directory.EnumerateFileSystemEntries(newDir).Any()) return null;
        try
        {
            if (Directory.Exists(newDir)) Directory.Delete(newDir);
            if (Path.GetDirectoryName(newDir) is { } parent) Directory.CreateDirectory(parent);
            try
            {
                Directory.Move(oldDir, newDir);
            }
            catch (IOException)
            {
                // Another volume: copied, then the old folder goes.
                CopyTree(oldDir, newDir);
                Directory.Delete(oldDir, recursive: true);
            }
            return $"Moved the player data from {oldDir} to {newDir}, where this system keeps an application's data.";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"Could not move the player data from {oldDir} to {newDir} ({ex.Message}); it stays there, and this run starts afresh.";
        }
    }

    /// <summary>Makes the folder (and any missing parents) readable by the owner alone.</summary>
    public static string EnsureExists(string dir)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(dir).FullName;
        return Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
    }

    // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
    private static string XdgPlace(Func<string, string?> getEnv)
    {
        var xdgDataHome = getEnv("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
        {
            return Path.GetFullPath(Path.Combine(xdgDataHome, "longshot"));
        }
        return Path.GetFullPath(Path.Combine(Home(getEnv), ".local", "share", "longshot"));
    }

    private static string Home(Func<string, string?> getEnv)
    {
        var home = getEnv("HOME");
        return string.IsNullOrWhiteSpace(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    private static void CopyTree(string from, string to)
    {
        EnsureExists(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
