using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// The few calls every prop is made of: an empty group, a static drawn part, and a solid box.
/// Parts are static so the renderer merges them per material; tints vary a look without a new material.
/// Round parts get as many sides as their size needs (<see cref="RoundShapes.Fitting"/>).
/// </summary>
public static class Parts
{
    public static SceneObject Group(SceneObject parent, string name, Vector3 position, float yawDegrees = 0f)
    {
        var group = parent.World.CreateObject(name, parent);
        group.Transform.LocalPosition = position;
        group.Transform.LocalRotation = Yaw(yawDegrees);
        return group;
    }

    public static MeshRenderer Add(SceneObject parent, Mesh mesh, Material material, Vector3 center, Vector3 size,
        Quaternion? rotation = null, Color? tint = null, bool shadows = true)
    {
        var part = parent.World.CreateObject(mesh.Name, parent);
        part.Transform.LocalPosition = center;
        part.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        part.Transform.LocalScale = size;
        return part.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = RoundShapes.Fitting(mesh, size);
            r.Material = material;
            r.IsStatic = true;
            r.CastsShadows = shadows;
            r.Tint = tint ?? Color.White;
        });
    }

    public static MeshRenderer Box(SceneObject parent, Material material, Vector3 center, Vector3 size, Color? tint = null,
        Quaternion? rotation = null) => Add(parent, Mesh.Box, material, center, size, rotation, tint);

    /// <summary>A box collider on layer 0 in the group's own space: blocks shots and sight lines.</summary>
    public static BoxCollider Solid(SceneObject group, Vector3 center, Vector3 size) =>
        group.AddComponent<BoxCollider>(c => { c.Center = center; c.Size = size; });

    /// <summary>A drawn box that is also solid.</summary>
    public static MeshRenderer SolidBox(SceneObject parent, Material material, Vector3 center, Vector3 size, Color? tint = null)
    {
        Solid(parent, center, size);
        return Box(parent, material, center, size, tint);
    }

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);

    /// <summary>A horizontal cylinder along local X (wheels, pipes, logs).</summary>
    public static Quaternion AlongX { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

    /// <summary>A horizontal cylinder along local Z.</summary>
    public static Quaternion AlongZ { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
}
