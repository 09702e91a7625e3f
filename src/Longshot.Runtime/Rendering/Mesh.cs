using System.Numerics;

namespace Longshot.Runtime.Rendering;

public enum PrimitiveShape { None, Box, Sphere, Capsule, Cylinder, Plane, Cone }

/// <summary>
/// Geometry for a renderer: one of the unit primitives (centred on the origin, size 1; the plane
/// lies in XZ facing +Y) or triangles the game generates. The renderer uploads a mesh once and
/// again only when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    public static readonly Mesh Box = new(PrimitiveShape.Box);
    public static readonly Mesh Sphere = new(PrimitiveShape.Sphere);
    public static readonly Mesh Capsule = new(PrimitiveShape.Capsule);
    public static readonly Mesh Cylinder = new(PrimitiveShape.Cylinder);
    public static readonly Mesh Plane = new(PrimitiveShape.Plane);
    public static readonly Mesh Cone = new(PrimitiveShape.Cone);
    public static readonly IReadOnlyList<Mesh> Primitives = [Box, Sphere, Capsule, Cylinder, Plane, Cone];

    private Mesh(PrimitiveShape shape)
    {
        Shape = shape;
        Name = shape.ToString();
        Positions = Array.Empty<Vector3>();
        Normals = Array.Empty<Vector3>();
        Indices = Array.Empty<int>();
    }

    public Mesh(string name, Vector3[] positions, Vector3[] normals, int[] indices, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (normals.Length != positions.Length) throw new ArgumentException($"Mesh '{name}' has {positions.Length} positions but {normals.Length} normals.");
        if (indices.Length % 3 != 0) throw new ArgumentException($"Mesh '{name}' has {indices.Length} indices, not whole triangles.");
        Name = name;
        Shape = PrimitiveShape.None;
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Colors = colors;
        Uvs = uvs;
    }

    public string Name { get; }
    public PrimitiveShape Shape { get; }
    public bool IsPrimitive => Shape != PrimitiveShape.None;
    public Vector3[] Positions { get; private set; }
    public Vector3[] Normals { get; private set; }
    public int[] Indices { get; private set; }
    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; private set; }
    public Vector2[]? Uvs { get; private set; }
    public int Version { get; private set; }

    /// <summary>Local bounds; primitives span -0.5..0.5 (the plane has no height). Worked out once per version, as renderers ask every frame.</summary>
    public (Vector3 Min, Vector3 Max) LocalBounds => bounds ??= BoundsOfShape();

    private (Vector3 Min, Vector3 Max)? bounds;

    private (Vector3 Min, Vector3 Max) BoundsOfShape()
    {
        if (Shape == PrimitiveShape.Plane) return (new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, 0.5f));
        if (IsPrimitive || Positions.Length == 0) return (new Vector3(-0.5f), new Vector3(0.5f));
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        return (min, max);
    }

    public void Replace(Vector3[] positions, Vector3[] normals, int[] indices, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (IsPrimitive) throw new InvalidOperationException("Primitive meshes are shared and cannot be changed.");
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Colors = colors;
        Uvs = uvs;
        bounds = null;
        Version++;
    }

    public override string ToString() => Name;
}
