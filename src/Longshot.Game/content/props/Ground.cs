using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Flat ground: a solid slab under the play area, and thin overlays for roads, paving and paint.</summary>
public static class Ground
{
    /// <summary>A patterned surface at height <paramref name="top"/> with a solid slab under it so shots land.</summary>
    public static SceneObject Slab(SceneObject parent, Material surface, Vector3 center, Vector2 size, float top = 0f, float depth = 2f)
    {
        var slab = Parts.Group(parent, "Ground", center);
        Parts.Add(slab, Mesh.Plane, surface, new Vector3(0, top, 0), new Vector3(size.X, 1, size.Y), shadows: false);
        Parts.Solid(slab, new Vector3(0, top - depth / 2, 0), new Vector3(size.X, depth, size.Y));
        return slab;
    }

    /// <summary>A drawn-only overlay lying a few millimetres above the ground (no collider).</summary>
    public static MeshRenderer Overlay(SceneObject parent, Material surface, Vector3 center, Vector2 size, float yaw = 0f, Color? tint = null, float lift = 0.01f) =>
        Parts.Add(parent, Mesh.Plane, surface, center + new Vector3(0, lift, 0), new Vector3(size.X, 1, size.Y), Parts.Yaw(yaw), tint, shadows: false);

    /// <summary>Dashed paint along local X: lane lines, parking bays, hazard edges.</summary>
    public static void Dashes(SceneObject parent, PropPalette p, Vector3 from, Vector3 to, Color colour, float dash = 2f, float gap = 2f, float width = 0.15f)
    {
        var delta = to - from;
        float length = delta.Length();
        var direction = delta / length;
        float yaw = MathF.Atan2(-direction.Z, direction.X) * 180f / MathF.PI;
        for (float s = 0; s + dash <= length; s += dash + gap)
            Overlay(parent, p.Paint, from + direction * (s + dash / 2), new Vector2(dash, width), yaw, colour, 0.02f);
    }
}
