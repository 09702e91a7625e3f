namespace Longshot.Runtime;

/// <summary>A set of root objects. Live scenes run callbacks; a scene being loaded is built dormant.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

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
    public IReadOnlyList<SceneObject> Roots => roots;
    internal List<SceneObject> RootList => roots;

    /// <summary>Creates an empty object in this scene, under <paramref name="parent"/> if given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => World.CreateObjectIn(this, name, parent);

    public override string ToString() => $"Scene {Name} ({BuildIndex})";
}
