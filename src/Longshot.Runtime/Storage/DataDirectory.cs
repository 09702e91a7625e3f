namespace Longshot.Runtime.Storage;

/// <summary>Where the game keeps preferences, logs and analytics.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "LONGSHOT_DATA_DIR";

    /// <summary>
    /// Command line first, then LONGSHOT_DATA_DIR, then the XDG data home, then ~/.local/share.
    /// The environment is passed in so the order can be checked without touching the real one.
    /// </summary>
    public static string Resolve(string? commandLineDir, Func<string, string?> getEnv)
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

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdgDataHome = getEnv("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
        {
            return Path.GetFullPath(Path.Combine(xdgDataHome, "longshot"));
        }

        var home = getEnv("HOME");
        if (string.IsNullOrWhiteSpace(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        return Path.GetFullPath(Path.Combine(home, ".local", "share", "longshot"));
    }

    /// <summary>Makes the folder (and any missing parents) readable by the owner alone.</summary>
    public static string EnsureExists(string dir)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(dir).FullName;
        return Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
    }
}
