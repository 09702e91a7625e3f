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
        Log = new GameLog(Path.Combine(DataDirectory, "longshot.log"), options.LogToStandardOutput) { FaultsToStandardError = options.FaultsToStandardError };
        var prefs = PreferenceStore.Open(DataDirectory, Log.Write, PlayerPrefsManager.FirstRunKey);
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
        if (options.Developer) World.Services.Set(new DeveloperMode());
        if (options.Weather is { } weather) World.Services.Set(new Content.Environments.WeatherOverride(weather));
        var loadout = Loadout.LoadoutCatalogue.Embedded;
        loadout.Register(World);
        World.Services.Set(Content.GameCatalogue.Create(loadout));
        World.Services.Set(Content.CustomMissions.Load(DataDirectory, Log));
        foreach (var line in ContentCheck.LeftOutContracts(Content.ContractSet.BuiltIn)) Log.Write(line);
        PlayerPrefsManager.Bind(prefs);
        Settings = GameSettings.Load(World);
        Frontend.DisplayShortcuts.Create(World);
        Frontend.SaveProblemNotice.Create(World);
        Diagnostics.FrameTimeToggle.Install(World, Settings.FrameTimeOverlay);
        // The engine keeps its quality level between runs; the settings store it.
        World.App.SetQualityLevel(PlayerPrefsManager.GetQuality(), applyExpensiveChanges: false);
        GameHooks.Install(World);
        Kit.Weapons.Wind.For(World);
        if (options.Autoplay) Kit.Hooks.KitHooks.Autoplay = true;
        foreach (var scene in GameScenes.All) World.Scenes.Register(scene);
        Ads = AdNetworks.Create(World, DataDirectory);
        World.Services.Set(Ads);
        if (options.StartScene is { } name) World.Scenes.Load(name);
        else World.Scenes.Load(0);
        // Loaded as the level selection does, behind the start-up screen's loading display, so the place is built and uploaded before it is shown.
        if (options.Story is { } story) World.Scenes.LoadAsync(StoreMission(story, options.Level));
        else if (options.Contract is { } contract) World.Scenes.LoadAsync(ContractChoice.Store(contract));
    }

    /// <summary>Stores the story and level as the menus would, and loads that story's gameplay scene at once.</summary>
    public void StartMission(int story, int level) => World.Scenes.Load(StoreMission(story, level));

    /// <summary>Stores a custom mission of the data folder as the level selection would, and loads the custom gameplay scene at once.</summary>
    public void StartCustomMission(string id)
    {
        if (World.Services.Get<Content.CustomMissions>().Find(id) is null)
            throw new ArgumentException($"No playable custom mission has the id '{id}'.", nameof(id));
        World.Scenes.Load(CustomMissionChoice.Store(id));
    }

    /// <summary>Stores contract <paramref name="number"/> (from 1) as the level selection would, open or not, and loads the contract gameplay scene at once.</summary>
    public void StartContract(int number)
    {
        int count = Content.ContractSet.BuiltIn.Count;
        if (number < 1 || number > count) throw new ArgumentOutOfRangeException(nameof(number), number, $"Contracts run from 1 to {count}.");
        World.Scenes.Load(ContractChoice.Store(number));
    }

    private static string StoreMission(int story, int level)
    {
        if (story is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(story), story, "Stories are 1 and 2.");
        int levels = Content.MissionSet.BuiltIn.LevelsIn(story);
        if (level < 1 || level > levels)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"Levels of story {story} run from 1 to {levels}.");
        PlayerPrefsManager.SetSMap(story);
        if (story == 1) PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
        else PlayerPrefsManager.SetCurrentLevelOfStoryTwo(level);
        return story == 1 ? Mission.GameplayScene.StoryOne : Mission.GameplayScene.StoryTwo;
    }

    public string DataDirectory { get; }
    public GameLog Log { get; }
    public GameSettings Settings { get; }
    public World World { get; }
    public RecordingAnalytics Analytics { get; }
    public AdNetworks Ads { get; }

    public static GameBoot Start(GameOptions options) => new(options);

    public void Dispose()
    {
        // The kit's hooks and the bound store live in the world's slots and go with it.
        World.Dispose();
        analyticsFile.Dispose();
        Log.Dispose();
    }
}
