using Longshot.Data;
using Longshot.Platform.Analytics;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Services;
using Longshot.Runtime.Storage;

namespace Longshot.Startup;

/// <summary>
/// Puts a game together: the data directory, log, store and analytics, a world with every scene
/// registered, the game's hooks bound, and the first scene loaded.
/// </summary>
public sealed class GameBoot : IDisposable
{
    private readonly LocalAnalyticsService analyticsFile;

    private GameBoot(GameOptions options)
    {
        DataDirectory = Runtime.Storage.DataDirectory.EnsureExists(options.DataDirectory);
        Log = new GameLog(Path.Combine(DataDirectory, "longshot.log"), options.LogToStandardOutput);
        var prefs = PreferenceStore.Open(DataDirectory, Log.Write);
        analyticsFile = new LocalAnalyticsService(Path.Combine(DataDirectory, "analytics.jsonl"), Log.Write);
        Analytics = new RecordingAnalytics(analyticsFile);
        World = new World(new WorldServices
        {
            Log = Log,
            Prefs = prefs,
            Analytics = Analytics,
            Audio = options.Audio,
            Shell = options.Shell,
        });
        World.Services.Set(options);
        PlayerPrefsManager.Bind(prefs);
        foreach (var scene in GameScenes.All) World.Scenes.Register(scene);
        if (options.StartScene is { } name) World.Scenes.Load(name);
        else World.Scenes.Load(0);
    }

    public string DataDirectory { get; }
    public GameLog Log { get; }
    public World World { get; }
    public RecordingAnalytics Analytics { get; }

    public static GameBoot Start(GameOptions options) => new(options);

    public void Dispose()
    {
        World.Dispose();
        PlayerPrefsManager.Unbind();
        analyticsFile.Dispose();
        Log.Dispose();
    }
}
