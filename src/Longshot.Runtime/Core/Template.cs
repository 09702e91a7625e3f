using System.Numerics;

namespace Longshot.Runtime;

/// <summary>
/// A named recipe for scene objects. <see cref="World.Instantiate(Template, SceneObject?)"/> runs the
/// recipe on a fresh object and only then gives the new objects their created and enabled calls.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build, Vector3 position = default, Quaternion? rotation = null)
    {
        Name = name;
        this.build = build;
        Position = position;
        Rotation = rotation ?? Quaternion.Identity;
    }

    public string Name { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }

    internal void Build(SceneObject root) => build(root);

    public override string ToString() => $"Template {Name}";
}
