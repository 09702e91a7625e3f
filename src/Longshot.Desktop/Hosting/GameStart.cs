using Longshot.Runtime.App;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Storage;
using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>Boots the game for a host: the data directory from the options or the environment, and the start scene.</summary>
public static class GameStart
{
    /// <summary>
    /// An explicit option wins, and a relative path is resolved against the current directory.
    /// </summary>
    public static string ResolveDataDirectory(DesktopOptions options) =>
        Path.GetFullPath(options.DataDirectory ?? DataDirectory.Resolve(null, Environment.GetEnvironmentVariable));

    /// <summary>
    /// Once, before anything opens the folder: data an earlier version left in the Linux place on
    /// Windows or macOS moves to the system's usual place. Only for that place, not for a chosen folder.
    /// </summary>
    public static void MoveOldData(DesktopOptions options)
    {
        if (options.DataDirectory is not null || !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(DataDirectory.EnvironmentVariable))) return;
        var platform = DataDirectory.CurrentPlatform;
        if (DataDirectory.OldPlace(Environment.GetEnvironmentVariable, platform) is not { } old) return;
        if (DataDirectory.MoveFromOldPlace(old, DataDirectory.UsualPlace(Environment.GetEnvironmentVariable, platform)) is { } line)
            options.StartNotes.Add(line);
    }

    public static GameBoot Boot(DesktopOptions options, string dataDirectory, IAudioBackend? audio, IPlatformShell? shell)
    {
        var boot = GameBoot.Start(new GameOptions
        {
            DataDirectory = dataDirectory,
            Audio = audio ?? new SilentAudioBackend(remembersPlays: false),
            Shell = shell,
            StartScene = options.Scene,
            Story = options.Story,
            Contract = options.Contract,
            Weather = options.Weather,
            Level = options.Level,
            Autoplay = options.Autoplay,
            Developer = options.Developer,
            LogToStandardOutput = options.Verbose,
            FaultsToStandardError = true,
        });
        foreach (var note in options.StartNotes) boot.Log.Write(note);
        if (options.Quality is { } q) boot.World.App.FixQualityForRun(q);
        if (options.Clicks.Count > 0) Diagnostics.ScriptedClicks.Install(boot.World, options.Clicks);
        return boot;
    }
}
