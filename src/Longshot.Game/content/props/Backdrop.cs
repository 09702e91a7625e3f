using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>What lies beyond the play area: rolling hills and skyline blocks that the fog turns to silhouettes.</summary>
public static class Backdrop
{
    /// <summary>A ring of hills between two radii around the centre, higher towards its middle, faceted.</summary>
    public static MeshRenderer Hills(SceneObject parent, PropPalette p, float inner, float outer, float height, int seed,
        Color low, Color high)
    {
        const int segments = 72, rings = HillRings;
        var random = new Random(seed);
        var phase = new[] { random.NextSingle() * 6f, random.NextSingle() * 6f, random.NextSingle() * 6f };
        float Height(float angle, int ring) => HillHeight(height, phase, angle, ring);
        var grid = new Vector3[segments + 1, rings + 1];
        for (int s = 0; s <= segments; s++)
            for (int r = 0; r <= rings; r++)
            {
                float angle = MathF.Tau * s / segments;
                float radius = inner + (outer - inner) * r / rings + (r > 0 && r < rings ? (random.NextSingle() - 0.5f) * 8f : 0f);
                grid[s, r] = new Vector3(MathF.Cos(angle) * radius, Height(angle, r), MathF.Sin(angle) * radius);
            }
        var b = new FlatMeshBuilder();
        for (int s = 0; s < segments; s++)
            for (int r = 0; r < rings; r++)
            {
                Vector3 a = grid[s, r], c = grid[s + 1, r], d = grid[s + 1, r + 1], e = grid[s, r + 1];
                float t = Math.Clamp((a.Y + d.Y) / (2 * height), 0f, 1f);
                b.Quad(a, c, d, e, Color.Lerp(low, high, t));
            }
        return Parts.Add(parent, b.Build("Hills"), p.Hills, Vector3.Zero, Vector3.One, shadows: false);
    }

    private const int HillRings = 5;

    /// <summary>The hills' height at an angle (radians from +X towards +Z) on a ring (0 the inner edge, 5 the outer).</summary>
    private static float HillHeight(float height, float[] phase, float angle, int ring)
    {
        if (ring <= 0 || ring >= HillRings) return ring <= 0 ? -1f : 0f;
        float wave = 0.55f + 0.25f * MathF.Sin(angle * 3 + phase[0]) + 0.15f * MathF.Sin(angle * 7 + phase[1]) + 0.1f * MathF.Sin(angle * 13 + phase[2]);
        float profile = MathF.Sin(MathF.PI * ring / HillRings);
        return height * wave * profile;
    }

    /// <summary>
    /// How high the hills of <see cref="Hills"/> rise over a point of the place, within a metre or two of
    /// the drawn slope (which jitters its rings a little); 0 inside and outside the ring.
    /// </summary>
    public static float HillSurface(float inner, float outer, float height, int seed, float x, float z)
    {
        float radius = MathF.Sqrt(x * x + z * z);
        if (radius <= inner || radius >= outer) return 0f;
        var random = new Random(seed);
        var phase = new[] { random.NextSingle() * 6f, random.NextSingle() * 6f, random.NextSingle() * 6f };
        float angle = MathF.Atan2(z, x);
        if (angle < 0f) angle += MathF.Tau;
        float along = (radius - inner) / (outer - inner) * HillRings;
        int ring = Math.Min((int)along, HillRings - 1);
        float t = along - ring;
        return MathF.Max(0f, HillHeight(height, phase, angle, ring) * (1f - t) + HillHeight(height, phase, angle, ring + 1) * t);
    }

    /// <summary>A broadcast tower: a tapering shaft, a pod with a glowing band, a mast with a beacon.</summary>
    public static void TvTower(SceneObject parent, PropPalette p, Vector3 foot, float height)
    {
        // Heights scale with the argument but widths are fixed. The mast is centred on height, so
        // the tower ends above it: at height 100 the mast runs from 85 to 115, with the beacon on
        // its tip.
        var tower = Parts.Group(parent, "TV Tower", foot);
        Parts.Add(tower, Mesh.Cone, p.Concrete, new Vector3(0, height * 0.4f, 0), new Vector3(9f, height * 0.8f, 9f));
        Parts.Add(tower, Mesh.Cylinder, p.Concrete, new Vector3(0, height * 0.45f, 0), new Vector3(3.2f, height * 0.9f, 3.2f));
        Parts.Add(tower, Mesh.Sphere, p.Concrete, new Vector3(0, height * 0.78f, 0), new Vector3(16f, 12f, 16f));
        // Slightly wider than the pod's 16, so the band shows outside the sphere instead of being
        // buried in it.
        Parts.Add(tower, Mesh.Cylinder, p.WindowLit, new Vector3(0, height * 0.78f, 0), new Vector3(16.3f, 1.2f, 16.3f));
        Parts.Add(tower, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height, 0), new Vector3(0.8f, height * 0.3f, 0.8f));
        Parts.Add(tower, Mesh.Sphere, p.Lamp, new Vector3(0, height * 1.15f, 0), new Vector3(1.2f));
    }

    /// <summary>Slight warm and cool shifts so a skyline does not read as one flat colour.</summary>
    private static readonly Color[] Hues = { Color.White, new(1.06f, 1f, 0.9f), new(0.9f, 0.96f, 1.06f), new(1f, 0.93f, 0.9f) };

    /// <summary>Blocks scattered in a band of angles (degrees: 0 = +X, 90 = -Z) and radii.</summary>
    public static void Skyline(SceneObject parent, PropPalette p, float fromAngle, float toAngle, float inner, float outer,
        float minHeight, float maxHeight, int count, int seed, bool pitched = false)
    {
        // With pitched set, the one-in-three draw for a roof block is skipped, so switching it
        // also changes the blocks that follow for the same seed.
        var random = new Random(seed);
        var city = Parts.Group(parent, "Skyline", Vector3.Zero);
        for (int i = 0; i < count; i++)
        {
            // Each block gets its own slice of the band and a random place within it, which avoids
            // large gaps. From 0 to 90 degrees with 9 blocks, block 3 falls between 30 and 40.
            float angle = (fromAngle + (toAngle - fromAngle) * (i + random.NextSingle()) / count) * MathF.PI / 180f;
            float radius = inner + (outer - inner) * random.NextSingle();
            // The power favours low blocks: a draw of 0.5 becomes about 0.33, so a range of 10 to
            // 50 gives about 23 instead of 30.
            float h = minHeight + (maxHeight - minHeight) * MathF.Pow(random.NextSingle(), 1.6f);
            float w = 10f + random.NextSingle() * 18f, d = 10f + random.NextSingle() * 14f;
            var at = new Vector3(MathF.Cos(angle) * radius, 0, -MathF.Sin(angle) * radius);
            var tint = Hues[random.Next(Hues.Length)].Scale(0.85f + 0.25f * random.NextSingle());
            var turn = Parts.Yaw(-angle * 180f / MathF.PI);
            Parts.Box(city, p.Skyline, at + new Vector3(0, h / 2, 0), new Vector3(w, h, d), tint, turn);
            if (pitched)
                Parts.Add(city, Shapes.Wedge, p.Roof, at + new Vector3(0, h + w * 0.15f, 0), new Vector3(w + 0.6f, w * 0.3f, d + 0.6f), turn * Parts.Yaw(90), shadows: false);
            else if (random.Next(3) == 0)
                Parts.Box(city, p.Skyline, at + new Vector3(0, h + 2.5f, 0), new Vector3(w * 0.5f, 5f, d * 0.5f), tint, turn);
            if (random.Next(4) == 0)
                Parts.Add(city, Mesh.Cylinder, p.DarkMetal, at + new Vector3(0, h + 8f, 0), new Vector3(0.4f, 16f, 0.4f));
        }
    }

    /// <summary>A ring of sharp mountain peaks between two radii: faceted rock pyramids with a snow cap of the same shape on top.</summary>
    public static void Peaks(SceneObject parent, PropPalette p, float inner, float outer, float minHeight, float maxHeight, int count, int seed,
        Color rock, Color snow, float snowLine = 0.55f)
    {
        var random = new Random(seed);
        var range = Parts.Group(parent, "Peaks", Vector3.Zero);
        for (int i = 0; i < count; i++)
        {
            // The offset uses only 0.6 of a slot, so neighbours keep apart: 12 peaks have slots of
            // 30 degrees and stand at least 12 degrees from each other.
            float angle = MathF.Tau * (i + random.NextSingle() * 0.6f) / count;
            float radius = inner + (outer - inner) * random.NextSingle();
            float h = minHeight + (maxHeight - minHeight) * random.NextSingle();
            float w = h * (1.6f + random.NextSingle() * 0.8f);
            var at = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
            var turn = Parts.Yaw(random.Next(360));
            Parts.Add(range, Shapes.Pyramid, p.Hills, at + new Vector3(0, h / 2, 0), new Vector3(w, h, w * 0.8f), turn, rock.Scale(0.85f + 0.2f * random.NextSingle()), shadows: false);
            // snowLine is the bare fraction of the height: at 0.55, a peak of 100 has a cap of 45.
            float cap = h * (1f - snowLine);
            // A pyramid narrows evenly, so at the snow line the rock is (1 - snowLine) of its base
            // width. The extra 4 percent and 0.8 of height keep the snow outside the rock; the 0.4
            // lift leaves the cap's foot on the line and raises its tip 0.8 above the summit. It
            // must share the rock's turn to fit.
            Parts.Add(range, Shapes.Pyramid, p.Hills, at + new Vector3(0, h - cap / 2 + 0.4f, 0), new Vector3(w * (1f - snowLine) * 1.04f, cap + 0.8f, w * 0.8f * (1f - snowLine) * 1.04f), turn, snow, shadows: false);
        }
    }
}
