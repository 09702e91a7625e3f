namespace Longshot.Runtime.Scenes;

/// <summary>
/// How to build a scene: its name, its build index and the steps that create its objects. An
/// asynchronous load runs one step per frame, so its progress is real work done.
/// </summary>
public sealed class SceneDefinition
{
    public SceneDefinition(string name, int buildIndex, params Action<Scene>[] steps)
    {
        if (steps.Length == 0) throw new ArgumentException($"Scene '{name}' has no build steps.", nameof(steps));
        Name = name;
        BuildIndex = buildIndex;
        Steps = steps;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<Action<Scene>> Steps { get; }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
