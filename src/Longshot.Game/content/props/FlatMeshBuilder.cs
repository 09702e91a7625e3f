using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// Collects triangles with one normal per face: the faceted look of the game's generated shapes.
/// A quad's two triangles share its four corners, so flat faces cost four vertices, not six.
/// </summary>
public sealed class FlatMeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    /// <summary>The faces of a box, named as seen after its facing: front is +Z.</summary>
    [Flags]
    public enum Faces
    {
        Front = 1, Back = 2, Right = 4, Left = 8, Top = 16, Bottom = 32,
        All = Front | Back | Right | Left | Top | Bottom,
    }

    /// <summary>A triangle wound counter-clockwise seen from the side it faces.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color? color = null)
    {
        var n = FaceNormal(a, b, c);
        int first = positions.Count;
        foreach (var p in stackalloc[] { a, b, c }) Corner(p, n, color);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color? color = null)
    {
        var n = FaceNormal(a, b, c);
        int first = positions.Count;
        foreach (var p in stackalloc[] { a, b, c, d }) Corner(p, n, color);
        foreach (int k in stackalloc[] { 0, 1, 2, 0, 2, 3 }) indices.Add(first + k);
    }

    /// <summary>An axis-aligned box; <paramref name="skipBack"/> leaves out the face against a wall (-Z side after <paramref name="facing"/>).</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion facing, Color? color = null, bool skipBack = false) =>
        Box(center, size, facing, skipBack ? Faces.All & ~Faces.Back : Faces.All, color);

    /// <summary>A box with only the faces that can be seen: a pane on a wall is its front alone.</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion facing, Faces faces, Color? color = null)
    {
        var h = size / 2;
        Vector3 P(float x, float y, float z) => center + Vector3.Transform(new Vector3(x * h.X, y * h.Y, z * h.Z), facing);
        if (faces.HasFlag(Faces.Front)) Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), color);
        if (faces.HasFlag(Faces.Back)) Quad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), color);
        if (faces.HasFlag(Faces.Right)) Quad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), color);
        if (faces.HasFlag(Faces.Left)) Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), color);
        if (faces.HasFlag(Faces.Top)) Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1), color);
        if (faces.HasFlag(Faces.Bottom)) Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), color);
    }

    public bool IsEmpty => positions.Count == 0;

    public Mesh Build(string name) => new(name, positions.ToArray(), normals.ToArray(), indices.ToArray(), colors.ToArray());

    private void Corner(Vector3 p, Vector3 n, Color? color)
    {
        positions.Add(p);
        normals.Add(n);
        colors.Add(color ?? Color.White);
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
    }
}
