using System.Numerics;

namespace Longshot.Runtime.Rendering;

/// <summary>
/// Cylinders, cones and balls with as few sides as a part needs, each made once per side count and
/// shared: a wheel, a bulb or a hand shows no more facets at a few sides than at the primitives'
/// twenty, at a fraction of the triangles. The same unit size and axis as the primitives (Y up,
/// -0.5..0.5), smooth round sides and flat caps, so one drops in for the other.
/// </summary>
public static class RoundMeshes
{
    private static readonly Dictionary<(char, int), Mesh> Made = new();

    public static Mesh Cylinder(int sides) => Get('c', sides, () => Lathe($"Cylinder {sides}", sides, new[] { (0.5f, 0.5f, Vector2.UnitX), (0.5f, -0.5f, Vector2.UnitX) }));

    /// <summary>A cylinder open at both ends, for a drum whose ends are closed by other parts.</summary>
    public static Mesh Tube(int sides) => Get('t', sides, () => Lathe($"Tube {sides}", sides, new[] { (0.5f, 0.5f, Vector2.UnitX), (0.5f, -0.5f, Vector2.UnitX) }, capped: false));

    public static Mesh Cone(int sides)
    {
        var slant = Vector2.Normalize(new Vector2(1f, 0.5f));
        return Get('k', sides, () => Lathe($"Cone {sides}", sides, new[] { (0f, 0.5f, slant), (0.5f, -0.5f, slant) }));
    }

    /// <summary>A ball of <paramref name="sides"/> around and about half as many bands from pole to pole, an even number so it has an equator.</summary>
    public static Mesh Ball(int sides) => Get('b', sides, () =>
    {
        int bands = Math.Max(2, (sides / 2 + 1) & ~1);
        var profile = new (float, float, Vector2)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            float a = MathF.PI * i / bands;
            profile[i] = (0.5f * MathF.Sin(a), 0.5f * MathF.Cos(a), new Vector2(MathF.Sin(a), MathF.Cos(a)));
        }
        return Lathe($"Ball {sides}", sides, profile);
    });

    /// <summary>
    /// Half a ball from its base ring (y -0.5) to its pole (y 0.5), open underneath: the end of a drum
    /// or a tank, whose base sits against the part it closes. A quarter of <paramref name="sides"/> bands up.
    /// </summary>
    public static Mesh Dome(int sides) => Get('d', sides, () =>
    {
        int bands = Math.Max(1, sides / 4);
        var profile = new (float, float, Vector2)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            float a = MathF.PI / 2 * i / bands;
            // Stretched to a unit height, so its normals are those of a ball squashed the same way.
            profile[i] = (0.5f * MathF.Sin(a), MathF.Cos(a) - 0.5f, Vector2.Normalize(new Vector2(MathF.Sin(a), 0.5f * MathF.Cos(a))));
        }
        return Lathe($"Dome {sides}", sides, profile, capped: false);
    });

    private static Mesh Get(char kind, int sides, Func<Mesh> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((kind, sides), out var mesh)) Made[(kind, sides)] = mesh = make();
            return mesh;
        }
    }

    /// <summary>Turns a profile (radius, height, radial-and-up normal; top to bottom) round the Y axis; open ends get flat caps.</summary>
    private static Mesh Lathe(string name, int sides, (float R, float Y, Vector2 N)[] profile, bool capped = true)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        int Vertex(Vector3 p, Vector3 n) { positions.Add(p); normals.Add(Vector3.Normalize(n)); return positions.Count - 1; }
        void Triangle(int a, int b, int c)
        {
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (face.LengthSquared() < 1e-12f) return;
            if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
            indices.Add(a); indices.Add(b); indices.Add(c);
        }
        Vector3 Around(int s) { float a = MathF.Tau * s / sides; return new Vector3(MathF.Cos(a), 0, -MathF.Sin(a)); }

        var rings = new int[profile.Length][];
        for (int i = 0; i < profile.Length; i++)
        {
            var (r, y, n) = profile[i];
            rings[i] = new int[sides + 1];
            for (int s = 0; s <= sides; s++)
                rings[i][s] = Vertex(Around(s) * r + Vector3.UnitY * y, Around(s) * n.X + Vector3.UnitY * n.Y);
        }
        for (int i = 0; i + 1 < profile.Length; i++)
            for (int s = 0; s < sides; s++)
            {
                Triangle(rings[i][s], rings[i][s + 1], rings[i + 1][s + 1]);
                Triangle(rings[i][s], rings[i + 1][s + 1], rings[i + 1][s]);
            }
        foreach (var (r, y, up) in new[] { (profile[0].R, profile[0].Y, 1f), (profile[^1].R, profile[^1].Y, -1f) })
        {
            if (r <= 0 || !capped) continue;
            var cap = new int[sides];
            for (int s = 0; s < sides; s++) cap[s] = Vertex(Around(s) * r + Vector3.UnitY * y, Vector3.UnitY * up);
            for (int s = 1; s + 1 < sides; s++) Triangle(cap[0], cap[s], cap[s + 1]);
        }
        return new Mesh(name, positions.ToArray(), normals.ToArray(), indices.ToArray());
    }
}
