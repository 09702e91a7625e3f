using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Unit-sized generated shapes the primitives lack, made once and shared by every prop.</summary>
public static class Shapes
{
    /// <summary>A gable: a triangular prism spanning -0.5..0.5, ridge along Z at the top.</summary>
    public static Mesh Wedge { get; } = BuildWedge();

    /// <summary>A four-sided pyramid on a unit square base (tower spires, hip roofs).</summary>
    public static Mesh Pyramid { get; } = BuildPyramid();

    /// <summary>Lumpy faceted blobs of about unit size (foliage, rocks, rubble), a few variants.</summary>
    public static IReadOnlyList<Mesh> Blobs { get; } = new[] { BuildBlob(1), BuildBlob(2), BuildBlob(3) };

    /// <summary>Coarser blobs of twenty facets for small heaps (produce on a crate), where the blobs' eighty are lost.</summary>
    public static IReadOnlyList<Mesh> Lumps { get; } = new[] { BuildBlob(1, refine: false), BuildBlob(2, refine: false), BuildBlob(3, refine: false) };

    private static Mesh BuildWedge()
    {
        var b = new FlatMeshBuilder();
        Vector3 l0 = new(-0.5f, -0.5f, 0.5f), r0 = new(0.5f, -0.5f, 0.5f), t0 = new(0, 0.5f, 0.5f);
        Vector3 l1 = new(-0.5f, -0.5f, -0.5f), r1 = new(0.5f, -0.5f, -0.5f), t1 = new(0, 0.5f, -0.5f);
        b.Triangle(l0, r0, t0);
        b.Triangle(r1, l1, t1);
        b.Quad(r0, r1, t1, t0);
        b.Quad(l1, l0, t0, t1);
        b.Quad(l1, r1, r0, l0);
        return b.Build("Wedge");
    }

    private static Mesh BuildPyramid()
    {
        var b = new FlatMeshBuilder();
        var top = new Vector3(0, 0.5f, 0);
        Vector3 a = new(-0.5f, -0.5f, 0.5f), c = new(0.5f, -0.5f, 0.5f), d = new(0.5f, -0.5f, -0.5f), e = new(-0.5f, -0.5f, -0.5f);
        b.Triangle(a, c, top);
        b.Triangle(c, d, top);
        b.Triangle(d, e, top);
        b.Triangle(e, a, top);
        b.Quad(e, d, c, a);
        return b.Build("Pyramid");
    }

    /// <summary>An icosahedron, subdivided once if <paramref name="refine"/>, its corners pushed in and out by a seeded jitter.</summary>
    private static Mesh BuildBlob(int seed, bool refine = true)
    {
        var random = new Random(seed);
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        var corners = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        int[] faces =
        {
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        };
        var midpoints = new Dictionary<(int, int), int>();
        int Mid(int a, int c)
        {
            var key = a < c ? (a, c) : (c, a);
            if (!midpoints.TryGetValue(key, out int index))
            {
                index = corners.Count;
                corners.Add((corners[a] + corners[c]) / 2);
                midpoints[key] = index;
            }
            return index;
        }
        var refined = new List<int>();
        if (!refine) refined.AddRange(faces);
        for (int i = 0; refine && i < faces.Length; i += 3)
        {
            int a = faces[i], c = faces[i + 1], d = faces[i + 2];
            int ac = Mid(a, c), cd = Mid(c, d), da = Mid(d, a);
            refined.AddRange(new[] { a, ac, da, c, cd, ac, d, da, cd, ac, cd, da });
        }
        var points = corners.Select(p => Vector3.Normalize(p) * (0.5f * (0.82f + 0.3f * (float)random.NextDouble()))).ToArray();
        var b = new FlatMeshBuilder();
        for (int i = 0; i < refined.Count; i += 3)
        {
            Vector3 p0 = points[refined[i]], p1 = points[refined[i + 1]], p2 = points[refined[i + 2]];
            // Wind every face outwards whatever the jitter did, so culling and lighting agree.
            if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), p0 + p1 + p2) < 0) (p1, p2) = (p2, p1);
            b.Triangle(p0, p1, p2);
        }
        return b.Build(refine ? $"Blob {seed}" : $"Lump {seed}");
    }
}
