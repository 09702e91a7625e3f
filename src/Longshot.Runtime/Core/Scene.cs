using System.Collections;

namespace Longshot.Runtime;

/// <summary>A set of root objects. Live scenes run callbacks; a scene being loaded is built dormant.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly Queue<IEnumerator> preparations = new();

    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        BuildIndex = buildIndex;
    }

    public World World { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLive { get; internal set; }

    /// <summary>
    /// Its 3D view and its canvases fill the window at any shape (the view sees more or less sideways,
    /// the widgets hold to the window's edges). Otherwise its canvases keep the reference 16:9 frame,
    /// centred, and the window bars the rest.
    /// </summary>
    public bool FillsWindow { get; set; }
    public IReadOnlyList<SceneObject> Roots => roots;
    internal List<SceneObject> RootList => roots;

    /// <summary>Creates an empty object in this scene, under <paramref name="parent"/> if given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => World.CreateObjectIn(this, name, parent);

    /// <summary>
    /// Work a build step leaves for the frames before the scene is shown: an asynchronous load runs
    /// one step of it a frame behind its loading display, an immediate load runs it through at once.
    /// A step that yields an unfinished <see cref="Task"/> is waiting on a worker: the load does no
    /// more in that frame.
    /// </summary>
    public void PrepareOverFrames(IEnumerator work) => preparations.Enqueue(work);

    internal bool HasPreparations => preparations.Count > 0;

    internal bool WaitsOnWorker => preparations.Count > 0 && preparations.Peek().Current is Task { IsCompleted: false };

    /// <summary>One step of the oldest unfinished work; false once none is left.</summary>
    internal bool RunPreparationStep()
    {
        while (preparations.Count > 0)
        {
            if (preparations.Peek().MoveNext()) return true;
            preparations.Dequeue();
        }
        return false;
    }

    public override string ToString() => $"Scene {Name} ({BuildIndex})";
}
