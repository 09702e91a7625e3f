using System.Collections;
using System.Numerics;

namespace Longshot.Runtime;

/// <summary>
/// A named recipe for scene objects. <see cref="World.Instantiate(Template, SceneObject?)"/> runs the
/// recipe on a fresh object and only then gives the new objects their created and enabled calls. A
/// recipe written as an iterator yields between its slices, so a loading scene can build it over
/// several frames (<see cref="World.InstantiateOverFrames"/>).
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject, IEnumerable> build;

    public Template(string name, Action<SceneObject> build, Vector3 position = default, Quaternion? rotation = null)
        : this(name, root => Whole(build, root), position, rotation)
    {
    }

    public Template(string name, Func<SceneObject, IEnumerable> buildInSlices, Vector3 position = default, Quaternion? rotation = null)
    {
        Name = name;
        build = buildInSlices;
        Position = position;
        Rotation = rotation ?? Quaternion.Identity;
    }

    public string Name { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }

    internal void Build(SceneObject root)
    {
        foreach (var _ in build(root)) { }
    }

    /// <summary>The recipe's slices: each step of the enumerator builds one.</summary>
    internal IEnumerator Slices(SceneObject root) => build(root).GetEnumerator();

    private static IEnumerable Whole(Action<SceneObject> build, SceneObject root)
    {
        build(root);
        yield break;
    }

    public override string ToString() => $"Template {Name}";
}
