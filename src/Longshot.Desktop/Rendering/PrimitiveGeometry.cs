/*
 * Builds the triangles of each primitive shape on first request and hands out the cached result
 * afterwards. Box and plane are laid out as quads directly, while the round shapes are profiles of
 * radius, height and normal that Lathe turns around the Y axis, with Cap closing the flat ends.
 * Profiles run from top to bottom, because Lathe takes the first entry for the upper cap and the
 * last for the lower one.
 */
using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The unit primitives, centred on the origin with size 1, kept low-poly on purpose: flat-shaded
/// boxes and caps, smooth but coarse curves.
/// </summary>
public static class PrimitiveGeometry
{
    private const int Segments = 20;
    private static readonly Dictionary<PrimitiveShape, Geometry> Cache = new();

    public static Geometry For(PrimitiveShape shape)
    {
        // The lock covers the build as well as the lookup, so two threads asking for the same
        // shape get one shared instance. An unknown shape throws before anything is stored.
        lock (Cache)
        {
            if (!Cache.TryGetValue(shape, out var g)) Cache[shape] = g = Build(shape);
            return g;
        }
    }

    private static Geometry Build(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => Box(),
        PrimitiveShape.Sphere => Lathe(SphereProfile(0.5f, 0f, 0f, 12), caps: false),
        PrimitiveShape.Capsule => Lathe(CapsuleProfile(), caps: false),
        PrimitiveShape.Cylinder => Lathe(new[] { (0.5f, 0.5f, Vector2.UnitX), (0.5f, -0.5f, Vector2.UnitX) }, caps: true),
        PrimitiveShape.Cone => Lathe(ConeProfile(), caps: true),
        PrimitiveShape.Plane => Plane(),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "not a primitive"),
    };

    private static Geometry Box()
    {
        var b = new GeometryBuilder();
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        {
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        };
        // U × V equals N in each row, so the four corners run counter-clockwise seen from outside.
        // Each face has four vertices of its own, since a shared corner could not hold three
        // different normals.
        foreach (var (n, u, v) in faces)
        {
            var c = n * 0.5f;
            b.Quad(b.Vertex(c - (u + v) * 0.5f, n), b.Vertex(c + (u - v) * 0.5f, n),
                   b.Vertex(c + (u + v) * 0.5f, n), b.Vertex(c + (v - u) * 0.5f, n));
        }
        return b.Build();
    }

    private static Geometry Plane()
    {
        var b = new GeometryBuilder();
        var n = Vector3.UnitY;
        b.Quad(b.Vertex(new(-0.5f, 0, 0.5f), n), b.Vertex(new(0.5f, 0, 0.5f), n),
               b.Vertex(new(0.5f, 0, -0.5f), n), b.Vertex(new(-0.5f, 0, -0.5f), n));
        return b.Build();
    }

    /// <summary>Rings top to bottom: radius, height and the (radial, up) normal of the profile.</summary>
    private static (float R, float Y, Vector2 N)[] SphereProfile(float radius, float yTop, float yBottom, int rings)
    {
        var profile = new List<(float, float, Vector2)>();
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            // The upper half, equator included, is lifted by yTop and the rest by yBottom. The
            // capsule's top ring lands at 0.25 + 0.25 = 0.5 and its last at -0.5, giving a height
            // of 1.
            float y = MathF.Cos(theta) * radius + (i <= rings / 2 ? yTop : yBottom);
            profile.Add((MathF.Sin(theta) * radius, y, new Vector2(MathF.Sin(theta), MathF.Cos(theta))));
            // When the halves are apart, a second equator ring at yBottom forms the straight wall
            // between them; a sphere has equal offsets and skips it. This needs an even ring
            // count, so that the middle ring lies exactly on the equator.
            if (i == rings / 2 && yTop != yBottom)
                profile.Add((radius, yBottom, Vector2.UnitX));
        }
        return profile.ToArray();
    }

    private static (float, float, Vector2)[] CapsuleProfile() => SphereProfile(0.25f, 0.25f, -0.25f, 12);

    private static (float, float, Vector2)[] ConeProfile()
    {
        // The side runs 0.5 outwards while dropping 1, and (1, 0.5) is perpendicular to that: 0.5
        // × 1 - 1 × 0.5 = 0.
        var slant = Vector2.Normalize(new Vector2(1f, 0.5f));
        return new[] { (0f, 0.5f, slant), (0.5f, -0.5f, slant) };
    }

    private static Geometry Lathe((float R, float Y, Vector2 N)[] profile, bool caps)
    {
        var b = new GeometryBuilder();
        var rings = new int[profile.Length][];
        for (int i = 0; i < profile.Length; i++)
        {
            var (r, y, n) = profile[i];
            // One vertex more than there are segments: the last repeats the first one's position,
            // so the quads below can use s + 1 without wrapping around.
            rings[i] = new int[Segments + 1];
            for (int s = 0; s <= Segments; s++)
            {
                float a = MathF.Tau * s / Segments;
                var dir = new Vector3(MathF.Cos(a), 0, -MathF.Sin(a));
                // The result has unit length as long as the profile normal has, because dir and
                // the Y axis are perpendicular unit vectors.
                var normal = dir * n.X + Vector3.UnitY * n.Y;
                rings[i][s] = b.Vertex(dir * r + Vector3.UnitY * y, normal);
            }
        }
        for (int i = 0; i + 1 < profile.Length; i++)
            for (int s = 0; s < Segments; s++)
                b.Quad(rings[i][s], rings[i][s + 1], rings[i + 1][s + 1], rings[i + 1][s]);
        if (caps)
        {
            Cap(b, profile[0].R, profile[0].Y, Vector3.UnitY);
            Cap(b, profile[^1].R, profile[^1].Y, -Vector3.UnitY);
        }
        return b.Build();
    }

    private static void Cap(GeometryBuilder b, float radius, float y, Vector3 normal)
    {
        // The cone's tip has radius 0 and needs no disc, so only its base gets one.
        if (radius <= 0) return;
        int centre = b.Vertex(new Vector3(0, y, 0), normal);
        int previous = -1;
        for (int s = 0; s <= Segments; s++)
        {
            float a = MathF.Tau * s / Segments;
            // The rim gets vertices of its own instead of reusing the side's ring, whose normals
            // point outwards; that keeps the edge sharp.
            int v = b.Vertex(new Vector3(MathF.Cos(a) * radius, y, -MathF.Sin(a) * radius), normal);
            // The first rim vertex has no predecessor, so 21 vertices make a fan of 20 triangles.
            if (previous >= 0) b.Triangle(centre, previous, v);
            previous = v;
        }
    }
}
