/*
 * Supplies the small world that runtime tests step by hand, and a component that records the order
 * of its callbacks. The constructors funnel into one that builds log and world, registers the
 * scenes and loads the empty one, so a test can add objects straight away. Time moves only when
 * Frames or Seconds is called.
 */
using Longshot.Runtime.Audio;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Tests.Support;

/// <summary>A bare world with an in-memory store and one live, empty scene, stepped at 60 fps.</summary>
internal sealed class TestWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public TestWorld(bool fatalErrors = true, params SceneDefinition[] scenes) : this(fatalErrors, null, scenes) { }

    /// <summary>A test world that plays through this backend instead of the silent one.</summary>
    public TestWorld(IAudioBackend audio) : this(true, audio, Array.Empty<SceneDefinition>()) { }

    private TestWorld(bool fatalErrors, IAudioBackend? audio, SceneDefinition[] scenes)
    {
        Log = new GameLog(null, writeToStandardOutput: false);
        World = new World(new WorldServices { Log = Log, Prefs = PreferenceStore.InMemory(), Audio = audio })
        {
            ComponentErrorsAreFatal = fatalErrors,
        };
        // Registered before the caller's scenes and loaded last, so extra scenes are available but
        // not active at the start.
        World.Scenes.Register(new SceneDefinition("Test", 0, _ => { }));
        foreach (var s in scenes) World.Scenes.Register(s);
        World.Scenes.Load("Test");
    }

    public World World { get; }
    public GameLog Log { get; }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) World.Step(Frame);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.05 s is 3 steps; plain truncation could lose a frame to
    /// floating-point error.
    /// </summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Frame));

    public void Dispose()
    {
        // The world goes first, so the log is still open while it shuts down.
        World.Dispose();
        Log.Dispose();
    }
}

/// <summary>Writes every lifecycle callback it gets into a shared journal.</summary>
internal class Probe : Component
{
    /// <summary>
    /// Give several probes the same list to see their callbacks in one sequence; Tag then tells
    /// them apart, as in "a.frame".
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Tag { get; set; } = "";
    public Action<Probe>? OnFrameAction { get; set; }

    private void Note(string what) => Journal.Add(Tag.Length == 0 ? what : $"{Tag}.{what}");

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame() { Note("frame"); OnFrameAction?.Invoke(this); }
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
}
