using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Merges static renderers into world-space chunks per (material, casts shadows, ground cell, small
/// or not), with the renderer tint and vertex colours baked into the vertex colours: a level's props
/// cost a few draws, and each chunk is small enough to be skipped when the camera cannot see it.
/// </summary>
public static class StaticMerge
{
    /// <summary>Side of the square ground cells that chunks are cut by, in metres: smaller cuts more away but costs more draws.</summary>
    public const float CellSize = 64f;

    /// <summary>Props whose largest side is below this are small: their chunks may be skipped far away.</summary>
    public const float SmallSize = 1f;

    public sealed record Batch(Material? Material, bool CastsShadows, bool Small, Bounds Bounds, Geometry Geometry);

    /// <summary>What decides a renderer's chunk: its material, whether it casts shadows, its ground cell and whether it is small.</summary>
    public readonly record struct Key(Material? Material, bool CastsShadows, int CellX, int CellZ, bool Small);

    public static Key KeyOf(MeshRenderer r)
    {
        var bounds = r.WorldBounds;
        var size = bounds.Size;
        bool small = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallSize;
        var centre = bounds.Center;
        return new Key(r.Material, r.CastsShadows, (int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize), small);
    }

    public static List<Batch> Build(IReadOnlyList<MeshRenderer> statics)
    {
        var batches = new List<Batch>();
        foreach (var (key, renderers) in GroupByKey(statics)) batches.Add(Merge(key, renderers));
        return batches;
    }

    /// <summary>The renderers by chunk key, in the order their keys first appear.</summary>
    public static List<(Key Key, List<MeshRenderer> Renderers)> GroupByKey(IReadOnlyList<MeshRenderer> statics)
    {
        var groups = new Dictionary<Key, List<MeshRenderer>>();
        var ordered = new List<(Key, List<MeshRenderer>)>();
        foreach (var r in statics)
        {
            var key = KeyOf(r);
            if (!groups.TryGetValue(key, out var list))
            {
                groups[key] = list = new List<MeshRenderer>();
                ordered.Add((key, list));
            }
            list.Add(r);
        }
        return ordered;
    }

    /// <summary>One chunk: the renderers of one key joined in world space.</summary>
    public static Batch Merge(Key key, List<MeshRenderer> renderers)
    {
        var geometry = Merge(renderers);
        return new Batch(key.Material, key.CastsShadows, key.Small, BoundsOf(geometry.Positions), geometry);
    }

    private static Bounds BoundsOf(Vector3[] positions)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        return positions.Length == 0 ? default : new Bounds(min, max);
    }

    private static Geometry Merge(List<MeshRenderer> renderers)
    {
        int vertices = 0, indices = 0;
        foreach (var r in renderers)
        {
            var g = MeshCache.GeometryOf(r.Mesh);
            vertices += g.VertexCount;
            indices += g.Indices.Length;
        }
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var idx = new int[indices];
        int v = 0, i = 0;
        foreach (var r in renderers)
        {
            var g = MeshCache.GeometryOf(r.Mesh);
            var world = r.Transform.WorldMatrix;
            var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
            for (int k = 0; k < g.Indices.Length; k++) idx[i++] = g.Indices[k] + v;
            for (int k = 0; k < g.VertexCount; k++, v++)
            {
                positions[v] = Vector3.Transform(g.Positions[k], world);
                var n = Vector3.TransformNormal(g.Normals[k], normalMatrix);
                normals[v] = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
                colors[v] = Multiply(g.Colors?[k] ?? Color.White, r.Tint);
            }
        }
        return new Geometry(positions, normals, colors, idx);
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// A number that changes when the set of static renderers (or their meshes) changes, whatever
    /// order they are listed in, so a scene's chunks built before it is shown are found again after.
    /// </summary>
    public static long Signature(IReadOnlyList<MeshRenderer> statics)
    {
        long hash = statics.Count;
        for (int k = 0; k < statics.Count; k++) hash += Mix(statics[k]);
        return hash;
    }

    private static long Mix(MeshRenderer r)
    {
        long hash = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(r);
        hash = hash * 31 + r.Mesh.Version;
        hash = hash * 31 + (r.Material is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(r.Material));
        hash = hash * 2 + (r.CastsShadows ? 1 : 0);
        // Spread the bits so that sums of different sets rarely meet.
        ulong x = (ulong)hash;
        x ^= x >> 33;
        x *= 0xff51afd7ed558ccdUL;
        x ^= x >> 33;
        x *= 0xc4ceb9fe1a85ec53UL;
        x ^= x >> 33;
        return (long)x;
    }
}
