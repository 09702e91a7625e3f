namespace Longshot.Tests.Desktop;

/// <summary>A fact that needs a display: DISPLAY is set, or xvfb-run can make one. Skipped, saying why, otherwise.</summary>
internal sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Display.Launcher() is null) Skip = "No display: DISPLAY is not set and xvfb-run is not installed.";
    }
}

internal static class Display
{
    /// <summary>
    /// How to start a windowed program here: directly, under xvfb-run, or not at all (null).
    /// The virtual server never resets: after a reset (when the game, its last client, closes) Xvfb
    /// signals xvfb-run again, and a signal landing in xvfb-run's clean-up makes it report a failed
    /// removal of its temp folder and exit 5 in place of the game's own exit code.
    /// </summary>
    public static string[]? Launcher()
    {
        if (!OperatingSystem.IsLinux()) return Environment.GetEnvironmentVariable("DISPLAY") is null ? null : Array.Empty<string>();
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return Array.Empty<string>();
        var xvfb = FindOnPath("xvfb-run");
        return xvfb is null ? null : new[] { xvfb, "-a", "-s", "-screen 0 1280x720x24 -noreset" };
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
