using System.Diagnostics;

namespace Longshot.Runtime.Scenes;

/// <summary>
/// Registered scenes, the active scene and the persistent scene that holds objects kept across
/// loads. A load replaces the active scene; an immediate load asked for during a frame happens at
/// the end of that frame.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly List<SceneDefinition> definitions = new();
    private readonly List<SceneLoadOperation> asyncLoads = new();
    private readonly List<IScenePreparer> preparers = new();
    private SceneDefinition? pendingImmediate;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene(world, "Persistent", -1) { IsLive = true };
        ActiveScene = new Scene(world, "Empty", -1) { IsLive = true };
    }

    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    /// <summary>Raised after a new scene has been activated.</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>The oldest asynchronous load under way (building, preparing or waiting to activate), or null.</summary>
    public SceneLoadOperation? CurrentLoad => asyncLoads.Count > 0 ? asyncLoads[0] : null;

    /// <summary>Has <paramref name="preparer"/> ready every scene an asynchronous load builds before it is shown.</summary>
    public void AddPreparer(IScenePreparer preparer) => preparers.Add(preparer);

    public void RemovePreparer(IScenePreparer preparer) => preparers.Remove(preparer);

    public void Register(SceneDefinition definition)
    {
        if (definitions.Any(d => d.Name == definition.Name || d.BuildIndex == definition.BuildIndex))
            throw new ArgumentException($"A scene named '{definition.Name}' or with build index {definition.BuildIndex} is already registered.");
        definitions.Add(definition);
    }

    public SceneDefinition Find(string name) =>
        definitions.FirstOrDefault(d => d.Name == name) ?? throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));

    public SceneDefinition Find(int buildIndex) =>
        definitions.FirstOrDefault(d => d.BuildIndex == buildIndex) ?? throw new ArgumentException($"No scene has build index {buildIndex}.", nameof(buildIndex));

    public void Load(string name) => Load(Find(name));
    public void Load(int buildIndex) => Load(Find(buildIndex));

    public SceneLoadOperation LoadAsync(string name) => LoadAsync(Find(name));
    public SceneLoadOperation LoadAsync(int buildIndex) => LoadAsync(Find(buildIndex));

    private void Load(SceneDefinition definition)
    {
        if (world.InFrame) pendingImmediate = definition;
        else LoadNow(definition);
    }

    private SceneLoadOperation LoadAsync(SceneDefinition definition)
    {
        var op = new SceneLoadOperation(definition, new Scene(world, definition.Name, definition.BuildIndex));
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>
    /// How long an asynchronous load may work in one frame before it lets the frame end: build steps
    /// and preparation slices run one after another until this is spent, or until a preparation waits
    /// on a worker. Zero runs one a frame. A
    /// window sets it so a load is not held to one step per drawing of its loading display.
    /// </summary>
    public TimeSpan LoadWorkPerFrame { get; set; }

    /// <summary>End of frame: an immediate load, or build and preparation work, or the activation of the oldest asynchronous load.</summary>
    internal void Process()
    {
        if (pendingImmediate is { } immediate)
        {
            pendingImmediate = null;
            LoadNow(immediate);
            return;
        }
        if (asyncLoads.Count == 0) return;
        var op = asyncLoads[0];
        if (op.IsPrepared)
        {
            if (!op.AllowActivation) return;
            asyncLoads.RemoveAt(0);
            Activate(op.Staging);
            op.Progress = 1f;
            op.IsDone = true;
            return;
        }
        long start = Stopwatch.GetTimestamp();
        // Activation always waits for a later frame, so the built-but-waiting value 0.9 is observable.
        while (Advance(op) && !op.IsPrepared && !op.Staging.WaitsOnWorker && Stopwatch.GetElapsedTime(start) < LoadWorkPerFrame) { }
    }

    /// <summary>One build step or one slice of preparation; false when it abandoned the load.</summary>
    private bool Advance(SceneLoadOperation op)
    {
        if (!op.IsBuilt)
        {
            if (!RunStep(op.Staging, op.Definition.Steps[op.StepsDone], op.StepsDone))
            {
                Abandon(op);
                return false;
            }
            op.StepsDone++;
            if (op.IsBuilt && !op.Staging.HasPreparations && preparers.Count == 0) op.IsPrepared = true;
            op.Progress = BuildProgress(op);
            return true;
        }
        if (!Prepare(op))
        {
            Abandon(op);
            return false;
        }
        op.Progress = BuildProgress(op);
        return true;
    }

    /// <summary>
    /// Exactly 0.9 once built and prepared (loading displays test for that value with equality); a
    /// load with something to prepare counts its preparation as one more step.
    /// </summary>
    private float BuildProgress(SceneLoadOperation op)
    {
        if (op.IsPrepared) return 0.9f;
        int steps = op.Definition.Steps.Count;
        bool preparing = op.Staging.HasPreparations || preparers.Count > 0;
        return (float)(0.9 * op.StepsDone / (preparing ? steps + 1 : steps));
    }

    /// <summary>One frame of preparation: a step of the scene's own work, else a slice of every preparer not yet done.</summary>
    private bool Prepare(SceneLoadOperation op)
    {
        if (!RunPreparation(op.Staging, untilDone: false)) return false;
        if (op.Staging.HasPreparations) return true;
        bool ready = true;
        foreach (var preparer in preparers)
        {
            if (op.Ready.Contains(preparer)) continue;
            if (PrepareSafely(preparer, op.Staging)) op.Ready.Add(preparer);
            else ready = false;
        }
        op.IsPrepared = ready;
        return true;
    }

    /// <summary>A faulty preparer only costs its head start: the scene is shown without it.</summary>
    private bool PrepareSafely(IScenePreparer preparer, Scene scene)
    {
        try
        {
            return preparer.Prepare(scene);
        }
        catch (Exception e) when (!world.ComponentErrorsAreFatal)
        {
            world.Log.Write($"Scene '{scene.Name}' could not be prepared by {preparer.GetType().Name} ({e.GetType().Name}: {e.Message}); showing it without.");
            return true;
        }
    }

    private void Abandon(SceneLoadOperation op)
    {
        asyncLoads.Remove(op);
        op.Failed = true;
    }

    private void LoadNow(SceneDefinition definition)
    {
        var scene = new Scene(world, definition.Name, definition.BuildIndex);
        for (int i = 0; i < definition.Steps.Count; i++)
            if (!RunStep(scene, definition.Steps[i], i)) return;
        if (!RunPreparation(scene, untilDone: true)) return;
        Activate(scene);
    }

    private bool RunStep(Scene scene, Action<Scene> step, int index) =>
        Build(scene, () => step(scene), e => $"could not be built ({e.GetType().Name} in step {index + 1}: {e.Message})");

    /// <summary>The scene's own preparation, a step or all of it; a throwing step abandons the load like a build step.</summary>
    private bool RunPreparation(Scene scene, bool untilDone) =>
        Build(scene, () => { while (scene.RunPreparationStep() && untilDone) { } }, e => $"could not be prepared ({e.GetType().Name}: {e.Message})");

    /// <summary>
    /// Work that throws abandons the load: the half-built scene is thrown away and the old one
    /// keeps running, so the frame ends normally and the store is still written.
    /// </summary>
    private bool Build(Scene scene, Action work, Func<Exception, string> failure)
    {
        var previous = world.BuildTarget;
        world.BuildTarget = scene;
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (!world.ComponentErrorsAreFatal)
        {
            world.Log.Write($"Scene '{scene.Name}' {failure(e)}; staying in '{ActiveScene.Name}'.");
            world.DestroySceneNow(scene);
            return false;
        }
        finally { world.BuildTarget = previous; }
    }

    private void Activate(Scene scene)
    {
        var old = ActiveScene;
        world.DestroySceneNow(old);
        old.IsLive = false;
        ActiveScene = scene;
        scene.IsLive = true;
        foreach (var root in scene.Roots.ToArray()) world.Lifecycle.Awaken(root);
        SceneActivated?.Invoke(scene);
    }

    internal void Clear()
    {
        asyncLoads.Clear();
        pendingImmediate = null;
    }
}
