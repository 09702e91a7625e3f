using System.Buffers;
using System.Collections;
using System.Numerics;
using Longshot.Runtime.App;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Input;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Services;
using Longshot.Runtime.Storage;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;

namespace Longshot.Runtime;

/// <summary>
/// One running game: its scenes, clock, scheduler, input, UI, audio, physics and services, and the
/// frame loop that steps them. The host (window, test or benchmark) feeds input and calls
/// <see cref="Step"/> once per frame; nothing here knows about windows.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<SceneObject> constructed = new();
    private readonly Scene[] loadedScenes = new Scene[2];
    private int constructionDepth;

    // The one ambient lookup: class-wide names (the game's singletons, the store, the kit's hooks)
    // resolve through it to the world that the calling thread drives.
    [ThreadStatic] private static World? current;

    /// <summary>
    /// Makes a world that the constructing thread then drives (see <see cref="Current"/>).
    /// </summary>
    public World(WorldServices services)
    {
        current = this;
        Log = services.Log;
        Prefs = services.Prefs;
        Analytics = services.Analytics;
        Clock = new GameClock();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Ui = new UiSystem(this);
        Gui = new ImmediateGui(Input);
        Audio = new AudioSystem(this, services.Audio ?? new SilentAudioBackend(), Log);
        Physics = new PhysicsWorld(this);
        App = new AppServices(services.Shell ?? new HeadlessShell(Log), Log);
    }

    public GameClock Clock { get; }
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public ImmediateGui Gui { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public AppServices App { get; }
    public RenderSettings Render { get; } = new();
    public ServiceRegistry Services { get; } = new();
    /// <summary>What the game keeps one of per world: its singletons, the kit's hooks, the bound store.</summary>
    public WorldSlots Slots { get; } = new();
    /// <summary>Running canvases, cameras, lights and renderers, for code that needs them every frame.</summary>
    public RunningLists Running { get; } = new();
    public GameLog Log { get; }
    public PreferenceStore Prefs { get; }
    public IAnalyticsService? Analytics { get; }
    internal Lifecycle Lifecycle { get; }

    /// <summary>Tests set this so a throwing component fails the test instead of being logged.</summary>
    public bool ComponentErrorsAreFatal { get; set; }

    public bool InFrame { get; private set; }

    /// <summary>
    /// The world the calling thread drives: the one it last made, stepped or made current; null on a
    /// thread that drives none (or once that world is disposed).
    /// </summary>
    public static World? Current => current;

    /// <summary>Binds the calling thread to this world, for a host that drives it from another thread than the one that made it.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Where new objects go: the scene being built during a load step, else the active scene.</summary>
    internal Scene? BuildTarget { get; set; }
    public Scene TargetScene => BuildTarget ?? Scenes.ActiveScene;

    /// <summary>
    /// One frame: pointer events, fixed steps with trigger contacts, first-frame calls, per-frame
    /// steps, delayed calls, routines, late steps, scene loading, destruction, GUI, store flush.
    /// </summary>
    public void Step(double unscaledSeconds)
    {
        current = this;
        InFrame = true;
        try
        {
            Clock.BeginFrame(unscaledSeconds);
            Ui.ProcessPointers();
            int fixedSteps = Clock.TakeFixedSteps();
            for (int i = 0; i < fixedSteps; i++)
            {
                Clock.InFixedStep = true;
                Clock.AdvanceFixed();
                Lifecycle.Step(Callback.FixedStep, ComponentTraits.FixedStep);
                Physics.EvaluateTriggers();
                Clock.InFixedStep = false;
            }
            Lifecycle.RunFirstFrames();
            Lifecycle.Step(Callback.Frame, ComponentTraits.Frame);
            Scheduler.Pump();
            Routines.Pump();
            Lifecycle.Step(Callback.LateFrame, ComponentTraits.LateFrame);
            Scenes.Process();
            ProcessDestroyQueue();
            Gui.BeginFrame();
            Lifecycle.StepGui(Gui);
            Lifecycle.Compact();
            Audio.EndFrame(Clock.UnscaledDeltaTime);
            Input.EndFrame();
            if (Prefs.IsDirty) Prefs.Flush();
        }
        finally
        {
            Clock.InFixedStep = false;
            InFrame = false;
        }
    }

    public SceneObject CreateObject(string name, SceneObject? parent = null) =>
        CreateObjectIn(parent?.Scene ?? TargetScene, name, parent);

    internal SceneObject CreateObjectIn(Scene scene, string name, SceneObject? parent)
    {
        var o = new SceneObject(this, parent?.Scene ?? scene, name);
        o.AttachInitialParent(parent);
        o.SetActiveInHierarchy(o.ComputeActiveInHierarchy());
        if (constructionDepth > 0)
        {
            o.Dormant = true;
            constructed.Add(o);
        }
        return o;
    }

    /// <summary>A copy of the template at its own placement (local to <paramref name="parent"/>, if given).</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) =>
        Build(template, parent, o =>
        {
            o.Transform.LocalPosition = template.Position;
            o.Transform.LocalRotation = template.Rotation;
        });

    /// <summary>A copy of the template at a world position and rotation.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Build(template, parent, o => o.Transform.SetPositionAndRotation(position, rotation));

    private SceneObject Build(Template template, SceneObject? parent, Action<SceneObject> place)
    {
        constructionDepth++;
        SceneObject root;
        try
        {
            root = CreateObject(template.Name + " (copy)", parent);
            template.Build(root);
            place(root);
        }
        finally
        {
            constructionDepth--;
        }
        if (constructionDepth == 0) WakeConstructed();
        return root;
    }

    /// <summary>
    /// A copy of the template built one slice per step of <paramref name="slices"/>. Its objects
    /// stay dormant until the last slice, then wake together as after <see cref="Instantiate(Template, SceneObject?)"/>.
    /// </summary>
    public (SceneObject Root, IEnumerator Slices) InstantiateOverFrames(Template template, SceneObject? parent = null)
    {
        var held = new List<SceneObject>();
        SceneObject root;
        constructionDepth++;
        try
        {
            root = CreateObject(template.Name + " (copy)", parent);
            root.Transform.LocalPosition = template.Position;
            root.Transform.LocalRotation = template.Rotation;
        }
        finally { HoldConstructed(held); }
        return (root, BuildSlices(template.Slices(root), held));
    }

    private IEnumerator BuildSlices(IEnumerator recipe, List<SceneObject> held)
    {
        while (true)
        {
            bool more;
            constructionDepth++;
            try { more = recipe.MoveNext(); }
            finally { HoldConstructed(held); }
            if (!more) break;
            yield return null;
        }
        if (constructionDepth > 0) constructed.AddRange(held);
        else Wake(held);
    }

    /// <summary>Ends a slice of construction: what it made stays dormant in <paramref name="held"/> instead of waking.</summary>
    private void HoldConstructed(List<SceneObject> held)
    {
        constructionDepth--;
        if (constructionDepth > 0) return;
        held.AddRange(constructed);
        constructed.Clear();
    }

    private void WakeConstructed()
    {
        var built = constructed.ToArray();
        constructed.Clear();
        Wake(built);
    }

    private void Wake(IReadOnlyList<SceneObject> built)
    {
        foreach (var o in built) o.Dormant = false;
        foreach (var o in built)
        {
            if (o.IsDestroyed) continue;
            o.SetActiveInHierarchy(o.ComputeActiveInHierarchy());
        }
        foreach (var o in built) Lifecycle.Awaken(o);
    }

    /// <summary>Destroys an object and everything below it at the end of this frame, or after a scaled delay.</summary>
    public void Destroy(SceneObject target, float delay = 0f)
    {
        if (target.IsDestroyed) return;
        if (delay > 0f)
        {
            Scheduler.Schedule(null, () => Destroy(target), delay, 0f);
            return;
        }
        if (!InFrame) { DestroyNow(target); return; }
        if (target.IsDestroying) return;
        MarkDestroying(target);
        destroyQueue.Add(target);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        if (InFrame) Scheduler.Schedule(null, () => DestroyComponentNow(component), 0f, 0f);
        else DestroyComponentNow(component);
    }

    /// <summary>Moves a root object into the persistent scene, which loads never replace.</summary>
    public void KeepAcrossLoads(SceneObject target)
    {
        var root = target;
        while (root.Parent is not null) root = root.Parent;
        if (root.Scene == Scenes.Persistent) return;
        root.DetachFromHierarchy();
        root.MoveToScene(Scenes.Persistent);
        root.AttachInitialParent(null);
    }

    /// <summary>First component of type T on an object active in the hierarchy, across the loaded scenes.</summary>
    public T? FindActive<T>() where T : class
    {
        var scenes = LoadedScenes;
        for (int s = 0; s < scenes.Length; s++)
        {
            var roots = scenes[s].RootList;
            for (int i = 0; i < roots.Count; i++)
            {
                var found = roots[i].GetComponentInChildren<T>();
                if (found is not null && found is not Component { IsDestroyed: true }) return found;
            }
        }
        return null;
    }

    public List<T> FindAllActive<T>() where T : class
    {
        var results = new List<T>();
        FindAllActive(results);
        return results;
    }

    /// <summary>Adds every active component of type T to <paramref name="results"/>; allocates nothing itself.</summary>
    public void FindAllActive<T>(List<T> results) where T : class
    {
        var scenes = LoadedScenes;
        for (int s = 0; s < scenes.Length; s++)
        {
            var roots = scenes[s].RootList;
            for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(results);
        }
    }

    /// <summary>The active scene, then the persistent one.</summary>
    public Scene[] LoadedScenes
    {
        get
        {
            loadedScenes[0] = Scenes.ActiveScene;
            loadedScenes[1] = Scenes.Persistent;
            return loadedScenes;
        }
    }

    internal void ReportComponentError(Component c, string callback, Exception e)
    {
        Log.WriteFault($"{e.GetType().Name} in {c.GetType().Name}.{callback} on '{c.Owner.Path}': {e.Message}");
    }

    internal void DestroySceneNow(Scene scene)
    {
        // All of the scene is going before any of it is told, so nothing being torn down brings another part back.
        var roots = scene.Roots.ToArray();
        foreach (var root in roots) MarkDestroying(root);
        foreach (var root in roots) DestroyNow(root);
    }

    private void ProcessDestroyQueue()
    {
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    private static void MarkDestroying(SceneObject o)
    {
        o.IsDestroying = true;
        foreach (var child in o.ChildList) MarkDestroying(child);
    }

    private void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed) return;
        MarkDestroying(target);
        bool wasLive = target.Scene.IsLive && !target.Dormant;
        target.IsDestroyed = true;
        Lifecycle.PropagateActivation(target);
        if (wasLive) CallDestroyed(target);
        else MarkComponentsDestroyed(target);
        target.DetachFromHierarchy();
    }

    private void CallDestroyed(SceneObject o)
    {
        var components = o.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            c.IsDestroyed = true;
            Scheduler.CancelAll(c);
            if (c.Created) Lifecycle.Call(c, Callback.Destroyed);
        }
        // A destroyed callback may change the child list, so walk a snapshot; a pooled one, since
        // every fallen enemy's body goes this way in play.
        var children = o.ChildList;
        int count = children.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var child = snapshot[i];
                child.IsDestroyed = true;
                Lifecycle.PropagateActivation(child);
                CallDestroyed(child);
            }
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private void MarkComponentsDestroyed(SceneObject o)
    {
        foreach (var c in o.ComponentList) { c.IsDestroyed = true; Scheduler.CancelAll(c); }
        foreach (var child in o.ChildList) { child.IsDestroyed = true; MarkComponentsDestroyed(child); }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        bool wasRunning = c.Running;
        c.IsDestroyed = true;
        Routines.StopAll(c);
        Scheduler.CancelAll(c);
        if (wasRunning)
        {
            c.Running = false;
            if (c is IListedWhileRunning) Running.Remove(c);
            Lifecycle.Call(c, Callback.Disabled);
        }
        if (c.Created) Lifecycle.Call(c, Callback.Destroyed);
        c.Owner.ComponentList.Remove(c);
    }

    /// <summary>Destroys every object, so singletons unregister, and flushes the store.</summary>
    public void Dispose()
    {
        // Singletons leave their slots as their objects go, so this world is the thread's while it
        // ends; afterwards the thread drives the world it drove before, or none if that was this one.
        var before = current;
        current = this;
        try
        {
            DestroySceneNow(Scenes.ActiveScene);
            DestroySceneNow(Scenes.Persistent);
            Scenes.Clear();
            Routines.StopEverything();
            Scheduler.Clear();
            Lifecycle.Forget();
            Audio.StopAll();
            Prefs.Flush();
        }
        finally
        {
            current = before == this ? null : before;
        }
    }
}
