using System.Collections;
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>
/// A freight rail yard in late afternoon: four open roads up the middle where the mission is fought,
/// parked trains of vans, tank cars and container flats either side, a signal gantry, a brick engine
/// shed to the north, a water tower, floodlight masts, and hills and a small town beyond.
/// </summary>
public static class RailYardEnvironment
{
    public const string Name = "RailYard";

    public static Lighting Light { get; } = new(
        SunElevation: 16f, SunBearing: 245f, SunColor: Color.FromHex("#ffc27a"), SunIntensity: 1.05f,
        SkyTop: Color.FromHex("#4f78a8"), SkyHorizon: Color.FromHex("#f3c992"),
        AmbientSky: Color.FromHex("#8e94a8"), AmbientGround: Color.FromHex("#6a5a48"),
        Fog: Color.FromHex("#dcc0a0"), FogDensity: 0.0021f);

    public static Template Template { get; } = new(Name, Build);

    private static IEnumerable Build(SceneObject root)
    {
        var p = RailYardPalette.Materials;
        var lines = new FiringLines(RailYardLayout.Layout);
        Light.Apply(root);
        BuildGround(root, p);
        yield return null;
        RailYardTrains.Build(root, p);
        yield return null;
        RailYardDressing.BuildBuildings(root, p);
        yield return null;
        RailYardDressing.BuildYard(root, p, lines);
        yield return null;
        BuildBackdrop(root, p);
        yield return null;
        CoverBuilder.Build(root, p, RailYardLayout.Layout);
    }

    private static void BuildGround(SceneObject root, PropPalette p)
    {
        var ground = Parts.Group(root, "Ground", Vector3.Zero);
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -20f), new Vector2(640f, 640f));
        Ground.Overlay(ground, p.Road, new Vector3(40f, 0, -10f), new Vector2(9f, 170f));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 82f), new Vector2(120f, 10f));
        Ground.Dashes(ground, p, new Vector3(-60f, 0, 82f), new Vector3(60f, 0, 82f), Color.FromHex("#e8e0c8"), 3f, 3f);
        var random = new Random(4);
        for (int i = 0; i < 14; i++)
        {
            // Oil-dark and sun-bleached patches: a yard's gravel is never one colour.
            var at = new Vector3(-34f + random.NextSingle() * 68f, 0, -90f + random.NextSingle() * 150f);
            Ground.Overlay(ground, p.Ground, at, new Vector2(4f + random.NextSingle() * 8f, 3f + random.NextSingle() * 10f), random.Next(360),
                Color.White.Scale(i % 3 == 0 ? 1.12f : 0.78f), 0.012f);
        }
    }

    private static void BuildBackdrop(SceneObject root, PropPalette p)
    {
        var far = Parts.Group(root, "Backdrop", Vector3.Zero);
        Backdrop.Hills(far, p, 210f, 520f, 70f, 17, Color.FromHex("#6f8446"), Color.FromHex("#a8a070"));
        Backdrop.Skyline(far, p, 25f, 155f, 160f, 250f, 6f, 15f, 90, 41, pitched: true);
        Backdrop.Skyline(far, p, 200f, 250f, 170f, 240f, 6f, 12f, 25, 43, pitched: true);
        for (int i = 0; i < 40; i++)
        {
            // Scrub along the yard's edges: green against the gravel and rust, clear of the water tower, hut and lorries.
            bool west = i % 2 == 0;
            var at = new Vector3(west ? -37f - (i * 7 % 5) : 36.8f, 0, -95f + i * 4.3f);
            if (west ? MathF.Abs(at.Z + 62f) < 6f : MathF.Abs(at.Z) < 5f) continue;
            Parts.Add(far, Shapes.Blobs[i % Shapes.Blobs.Count], p.Foliage, at + new Vector3(0, 0.4f, 0), new Vector3(2.2f, 1.3f, 2f) * (0.7f + (i % 4) * 0.2f),
                Parts.Yaw(i * 37), Color.White.Scale(0.8f + (i % 3) * 0.12f));
        }
        ClockTower.Build(far, p, new Vector3(70f, 0, -200f), 20f, 28f);
        var random = new Random(9);
        for (int i = 0; i < 36; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            float radius = 95f + random.NextSingle() * 60f;
            var at = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius - 20f);
            if (i % 3 == 0) Trees.Broadleaf(far, p, at, 8f + random.NextSingle() * 4f, i);
            else Trees.Conifer(far, p, at, 10f + random.NextSingle() * 6f, i);
        }
    }
}
