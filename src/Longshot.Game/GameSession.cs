using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Mixing;
using Longshot.Startup;

namespace Longshot;

/// <summary>
/// A whole game without a window, driven frame by frame: what tests and scripts play through.
/// Its store, settings, hooks, singletons, clock and log are its own: several sessions run in one
/// process, each driven from its own thread (the class-wide names resolve to the session whose
/// calls the thread makes last; every call here makes this one the thread's).
/// </summary>
public sealed class GameSession : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly GameBoot boot;
    private bool disposed;

    private GameSession(GameBoot boot, OfflineMixer? recorder = null)
    {
        this.boot = boot;
        Recorder = recorder;
    }

    /// <summary>Boots build index 0 with silent audio and scripted input.</summary>
    public static GameSession StartHeadless(string dataDirectory) => StartHeadless(dataDirectory, startScene: null);

    public static GameSession StartHeadless(string dataDirectory, string? startScene, bool deleteAllWhenStart = false)
    {
        var boot = GameBoot.Start(new GameOptions
        {
            DataDirectory = dataDirectory,
            StartScene = startScene,
            LogToStandardOutput = false,
            DeleteAllWhenStart = deleteAllWhenStart,
        });
        return new GameSession(boot);
    }

    /// <summary>Boots like <see cref="StartHeadless(string)"/>, as a developer's start (<c>--developer</c>) does.</summary>
    public static GameSession StartForDevelopers(string dataDirectory)
    {
        var boot = GameBoot.Start(new GameOptions
        {
            DataDirectory = dataDirectory,
            LogToStandardOutput = false,
            Developer = true,
        });
        return new GameSession(boot);
    }

    /// <summary>Boots like <see cref="StartHeadless(string)"/>, but mixes everything the game plays into a WAV file, finished on dispose.</summary>
    public static GameSession StartRecording(string dataDirectory, string wavPath, string? startScene = null)
    {
        var recorder = OfflineMixer.ToFile(wavPath);
        var boot = GameBoot.Start(new GameOptions
        {
            DataDirectory = dataDirectory,
            StartScene = startScene,
            LogToStandardOutput = false,
            Audio = recorder,
        });
        return new GameSession(boot, recorder);
    }

    public World World => Drive();
    /// <summary>What a host holds: world, log and store together.</summary>
    public Startup.GameBoot Boot => boot;
    /// <summary>The mixer writing this session's WAV, when it records.</summary>
    public OfflineMixer? Recorder { get; }
    public SilentAudioBackend? SilentAudio => boot.World.Audio.Backend as SilentAudioBackend;

    /// <summary>This session's world, made the calling thread's, so the class-wide names reach this session.</summary>
    private World Drive()
    {
        boot.World.MakeCurrent();
        return boot.World;
    }

    /// <summary>Real seconds, stepped in frames of 1/60 s.</summary>
    public void Advance(double seconds) => AdvanceFrames((int)Math.Round(seconds / FrameSeconds));

    public void AdvanceFrames(int frames)
    {
        var world = Drive();
        for (int i = 0; i < frames; i++) world.Step(FrameSeconds);
    }

    public string ActiveSceneName => World.Scenes.ActiveScene.Name;

    /// <summary>Stores the story and level and loads that story's gameplay scene, as the menus would.</summary>
    public void StartMission(int story, int level)
    {
        Drive();
        boot.StartMission(story, level);
    }

    /// <summary>The missions found in the data folder's missions/ at start, playable or with their error.</summary>
    /// <summary>The long-range targets hit in this game so far, with an event for each.</summary>
    public Encounters.LongShotTally LongShots => Encounters.LongShotTally.For(World);

    public Content.CustomMissions CustomMissions => World.Services.Get<Content.CustomMissions>();

    /// <summary>Stores a playable custom mission and loads the custom gameplay scene, as the level selection's CUSTOM tab would.</summary>
    public void StartCustomMission(string id)
    {
        Drive();
        boot.StartCustomMission(id);
    }

    /// <summary>Stores contract <paramref name="number"/> (from 1), open or not, and loads the contract gameplay scene, as the level selection's CONTRACTS tab would.</summary>
    public void StartContract(int number)
    {
        Drive();
        boot.StartContract(number);
    }

    /// <summary>How many contracts the game ships.</summary>
    public int ContractCount => Content.ContractSet.BuiltIn.Count;

    /// <summary>Immediate load, as a scene's own button would.</summary>
    public void LoadScene(string name) => World.Scenes.Load(name);

    public T? FindActive<T>() where T : class => World.FindActive<T>();
    public IReadOnlyList<T> FindAllActive<T>() where T : class => World.FindAllActive<T>();

    /// <summary>A pointer click at the target's centre through the UI pointer path.</summary>
    public void Click(SceneObject target) => World.Ui.ClickAt(World.Ui.ScreenCenterOf(target));

    public IReadOnlyList<string> Log => boot.Log.Lines;

    /// <summary>The simulated ad networks of this session.</summary>
    public AdNetworks Ads => boot.Ads;

    /// <summary>The autoplayer plays the player character whenever the user would have control.</summary>
    public bool Autoplay
    {
        get
        {
            Drive();
            return Kit.Hooks.KitHooks.Autoplay;
        }
        set
        {
            Drive();
            Kit.Hooks.KitHooks.Autoplay = value;
        }
    }

    /// <summary>The player's career on this machine: statistics, achievements and boards, once the game services have started it.</summary>
    public Longshot.Career.PlayerCareer Career => Longshot.Career.PlayerCareer.For(World)
        ?? throw new InvalidOperationException("The career starts with the game services, on the first frame of the start-up scene; advance a frame first.");

    public IReadOnlyList<(string Name, IReadOnlyDictionary<string, object> Payload)> AnalyticsEvents => boot.Analytics.Events;

    /// <summary>Ends the session and flushes the store.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        boot.Dispose();
        Recorder?.Dispose();
    }
}
