using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// The roofs of a dense district in a summer haze: a long roof terrace the player crosses, blocks of
/// other heights across the streets either side crowded with tanks, AC units and antennas, and
/// towers fading into the smog all round.
/// </summary>
public static class RooftopEnvironment
{
    public const string Name = "RooftopDistrict";

    private sealed record BlockPlan(string Name, Vector2 Min, Vector2 Max, float Height, Color Wall, bool Brick);

    private static readonly Color[] Walls =
    {
        Color.FromHex("#e3d2b8"), Color.FromHex("#c98f6e"), Color.FromHex("#d8c08a"), Color.FromHex("#a9b4b0"),
        Color.FromHex("#e9e2d6"), Color.FromHex("#b88a7a"), Color.FromHex("#9fb0c0"),
    };

    /// <summary>The blocks the mission is fought over; posts stand on these roofs.</summary>
    private static readonly BlockPlan[] Core =
    {
        new("West 1", new(-48, 10), new(-20, 56), 12f, Walls[1], false),
        new("West 2", new(-48, -20), new(-20, 6), 16f, Walls[3], true),
        new("West 3", new(-48, -48), new(-20, -24), 18f, Walls[0], false),
        new("East 1", new(20, 28), new(48, 56), 12f, Walls[4], true),
        new("East 2", new(20, -8), new(48, 24), 14f, Walls[2], false),
        new("East 3", new(20, -48), new(48, -12), 18f, Walls[6], false),
        new("North 1", new(-30, -80), new(-6, -52), 17f, Walls[5], false),
        new("North 2", new(-2, -80), new(26, -52), 14f, Walls[0], true),
    };

    public static Lighting Light { get; } = new(
        SunElevation: 38f, SunBearing: 205f, SunColor: Color.FromHex("#ffe2b8"), SunIntensity: 1f,
        SkyTop: Color.FromHex("#8aaac4"), SkyHorizon: Color.FromHex("#e8d6b6"),
        AmbientSky: Color.FromHex("#a39c94"), AmbientGround: Color.FromHex("#6e6254"),
        Fog: Color.FromHex("#dccaa8"), FogDensity: 0.007f);

    public static Template Template { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        var p = RooftopPalette.Materials;
        var lines = new FiringLines(RooftopLayout.Layout);
        Light.Apply(root);
        var district = Parts.Group(root, "District", Vector3.Zero);
        Ground.Slab(district, p.Road, new Vector3(0, 0, -20f), new Vector2(700f, 700f));
        BuildTerrace(district, p, lines);
        for (int i = 0; i < Core.Length; i++)
        {
            var plan = Core[i];
            RoofBlock.Build(district, p, plan.Min, plan.Max, plan.Height, plan.Wall, plan.Brick, railing: false, 30 + i);
            Dress(district, p, lines, plan.Min, plan.Max, plan.Height, 40 + i);
        }
        BuildStreets(district, p);
        BuildSurroundings(district, p);
        CoverBuilder.Build(root, p, RooftopLayout.Layout);
    }

    /// <summary>The player's roof: one long block with a railing, dressed only at its edges so the walk stays free.</summary>
    private static void BuildTerrace(SceneObject district, PropPalette p, FiringLines lines)
    {
        float h = RooftopLayout.TerraceHeight;
        RoofBlock.Build(district, p, new Vector2(-8, -40), new Vector2(8, 56), h, Color.FromHex("#d9b48f"), false, railing: true, 20);
        var terrace = Parts.Group(district, "Terrace", new Vector3(0, h, 0));
        for (float z = -36f; z <= 52f; z += 7f)
            foreach (float x in new[] { -6f, 6f })
            {
                var at = new Vector3(x, h, z);
                if (!lines.IsClear(at, 1.2f)) continue;
                int pick = (int)MathF.Abs(z * 3 + x) % 4;
                var local = new Vector3(x, 0, z);
                if (pick == 0) RooftopGear.AcUnit(terrace, p, local, x < 0 ? 90f : -90f);
                else if (pick == 1) RooftopGear.Vents(terrace, p, local, (int)z);
                else if (pick == 2) Planters(terrace, p, local, (int)z);
                else Skylight(terrace, p, local);
            }
        RooftopGear.StairHut(terrace, p, new Vector3(-5.5f, 0, 31f), 90f, Color.FromHex("#c9a07a"));
        RooftopGear.WaterTank(terrace, p, new Vector3(5.5f, 0, 60f - 6f), 2.6f);
        RooftopGear.Antenna(terrace, p, new Vector3(6.5f, 0, 40f), 7f, 3);
    }

    /// <summary>Scatters roof gear over a block's roof, skipping anything that would sit on a firing line.</summary>
    private static void Dress(SceneObject district, PropPalette p, FiringLines lines, Vector2 min, Vector2 max, float height, int seed)
    {
        var random = new Random(seed);
        var roof = Parts.Group(district, "Roof Gear", new Vector3(0, height, 0));
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3(min.X + 3f + random.NextSingle() * (max.X - min.X - 6f), 0, min.Y + 3f + random.NextSingle() * (max.Y - min.Y - 6f));
            int kind = random.Next(6);
            float radius = kind == 0 ? 2.2f : 1.4f;
            if (!lines.IsClear(at + new Vector3(0, height, 0), radius)) continue;
            switch (kind)
            {
                case 0: RooftopGear.WaterTank(roof, p, at, 2.4f + random.NextSingle()); break;
                case 1: RooftopGear.AcUnit(roof, p, at, random.Next(4) * 90f); break;
                case 2: RooftopGear.Antenna(roof, p, at, 5f + random.NextSingle() * 6f, seed + i); break;
                case 3: RooftopGear.Dish(roof, p, at, random.Next(360)); break;
                case 4: RooftopGear.StairHut(roof, p, at, random.Next(4) * 90f, Walls[random.Next(Walls.Length)]); break;
                default: RooftopGear.Vents(roof, p, at, seed * 7 + i); break;
            }
        }
    }

    private static void Planters(SceneObject parent, PropPalette p, Vector3 at, int seed)
    {
        for (int i = 0; i < 3; i++)
        {
            var pot = at + new Vector3(0, 0, (i - 1) * 0.9f);
            Parts.Add(parent, Mesh.Cylinder, p.Brick, pot + new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.5f, 0.6f));
            Parts.Add(parent, Shapes.Blobs[(seed + i) & 1], p.Foliage, pot + new Vector3(0, 0.75f, 0), new Vector3(0.8f, 0.7f, 0.8f));
        }
    }

    private static void Skylight(SceneObject parent, PropPalette p, Vector3 at)
    {
        Parts.Box(parent, p.Concrete, at + new Vector3(0, 0.2f, 0), new Vector3(1.8f, 0.4f, 2.6f));
        Parts.Add(parent, Shapes.Wedge, p.Glass, at + new Vector3(0, 0.65f, 0), new Vector3(1.7f, 0.5f, 2.5f));
    }

    /// <summary>The streets far below: pavements, parked cars and lamps, glimpsed over the railing.</summary>
    private static void BuildStreets(SceneObject district, PropPalette p)
    {
        var streets = Parts.Group(district, "Streets", Vector3.Zero);
        foreach (float x in new[] { -14f, 14f })
        {
            foreach (float side in new[] { -4.6f, 4.6f })
                Ground.Overlay(streets, p.Paving, new Vector3(x + side, 0.05f, 8f), new Vector2(2.6f, 96f));
            for (float z = -30f; z <= 50f; z += 16f)
                CarWrecks.Car(streets, p, new Vector3(x + 2.2f, 0, z + (x > 0 ? 6f : 0f)), 90f, CarWrecks.Paints[(int)MathF.Abs(z / 16f + x) % 5], wrecked: false);
            for (float z = -34f; z <= 54f; z += 22f)
                StreetLamps.Lantern(streets, p, new Vector3(x - 4.6f, 0, z), 0f, pool: false);
        }
        Ground.Overlay(streets, p.Paving, new Vector3(0, 0.05f, -46f), new Vector2(100f, 2.5f));
    }

    /// <summary>Blocks of every height around the core, then hazy towers and a broadcast tower on the skyline.</summary>
    private static void BuildSurroundings(SceneObject district, PropPalette p)
    {
        var random = new Random(77);
        var around = Parts.Group(district, "Surroundings", Vector3.Zero);
        for (float x = -150f; x <= 150f; x += 34f)
            for (float z = -190f; z <= 160f; z += 34f)
            {
                if (x > -60f && x < 60f && z > -94f && z < 70f) continue;
                float h = 9f + MathF.Pow(random.NextSingle(), 2f) * 40f;
                var min = new Vector2(x - 12f - random.NextSingle() * 3f, z - 12f - random.NextSingle() * 3f);
                var max = new Vector2(x + 12f + random.NextSingle() * 3f, z + 12f + random.NextSingle() * 3f);
                bool brick = random.Next(3) == 0;
                RoofBlock.Build(around, p, min, max, h, Walls[random.Next(Walls.Length)], brick, railing: false, (int)(x * 13 + z));
                if (random.Next(2) == 0) RooftopGear.WaterTank(around, p, new Vector3(x + 4f, h, z - 3f), 2.8f);
                if (random.Next(3) == 0) RooftopGear.Antenna(around, p, new Vector3(x - 5f, h, z + 4f), 8f, (int)x);
            }
        Backdrop.Skyline(around, p, 0f, 360f, 240f, 420f, 25f, 110f, 90, 5);
        Backdrop.TvTower(around, p, new Vector3(180f, 0, -300f), 170f);
        Backdrop.Hills(around, p, 480f, 800f, 110f, 9, Color.FromHex("#9a9684"), Color.FromHex("#b8ae98"));
    }
}
