using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// An old town square at dusk: a paved square with a fountain at its heart, a ring road, rows of
/// shops with lit windows and awnings, a clock tower to the north, lamps and festival lights coming on.
/// </summary>
public static class TownSquareEnvironment
{
    public const string Name = "TownSquareDusk";

    private const float SquareHalfWidth = 34f, SquareSouth = 36f, SquareNorth = -66f, Road = 9f;

    private static readonly Color[] Renders =
    {
        Color.FromHex("#e8cfa6"), Color.FromHex("#d98f6a"), Color.FromHex("#e6b866"), Color.FromHex("#b9c7a8"),
        Color.FromHex("#f0e4d0"), Color.FromHex("#c9a0a0"), Color.FromHex("#a8b8c8"), Color.FromHex("#d9b48f"),
    };

    private static readonly Color[] Awnings =
    {
        Color.FromHex("#b8372d"), Color.FromHex("#2f6b5a"), Color.FromHex("#2e4f8a"), Color.FromHex("#d9952b"), Color.FromHex("#6b3a6b"),
    };

    public static Lighting Light { get; } = new(
        SunElevation: 7f, SunBearing: 255f, SunColor: Color.FromHex("#ff9d62"), SunIntensity: 0.95f,
        SkyTop: Color.FromHex("#27346a"), SkyHorizon: Color.FromHex("#f2a06e"),
        AmbientSky: Color.FromHex("#7c78ac"), AmbientGround: Color.FromHex("#4d3b3a"),
        Fog: Color.FromHex("#9a7482"), FogDensity: 0.0055f);

    public static Template Template { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        var p = TownSquarePalette.Materials;
        Light.Apply(root);
        BuildGround(root, p);
        BuildRows(root, p);
        BuildSquare(root, p);
        BuildStreet(root, p);
        BuildBackdrop(root, p);
        CoverBuilder.Build(root, p, TownSquareLayout.Layout);
    }

    private static void BuildGround(SceneObject root, PropPalette p)
    {
        var ground = Parts.Group(root, "Ground", Vector3.Zero);
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -15f), new Vector2(500f, 500f));
        float centerZ = (SquareSouth + SquareNorth) / 2, length = SquareSouth - SquareNorth;
        Ground.Overlay(ground, p.Paving, new Vector3(0, 0, centerZ), new Vector2(SquareHalfWidth * 2, length), lift: 0.02f);
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, SquareSouth + Road / 2 + 0.5f), new Vector2(SquareHalfWidth * 2 + Road * 2 + 2, Road));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, SquareNorth - Road / 2 - 0.5f), new Vector2(SquareHalfWidth * 2 + Road * 2 + 2, Road));
        foreach (float side in new[] { -1f, 1f })
            Ground.Overlay(ground, p.Road, new Vector3(side * (SquareHalfWidth + Road / 2 + 0.5f), 0, centerZ), new Vector2(Road, length + Road * 2 + 2));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 90f), new Vector2(12f, 80f));
        Ground.Dashes(ground, p, new Vector3(-SquareHalfWidth - 5f, 0, SquareSouth + 5f), new Vector3(SquareHalfWidth + 5f, 0, SquareSouth + 5f), Color.FromHex("#e8e0c8"), 2f, 2.5f);
        for (float x = -3.5f; x <= 3.6f; x += 1.4f)
            Ground.Overlay(ground, p.Paint, new Vector3(x, 0, SquareSouth + 1.8f), new Vector2(0.7f, 2.6f), tint: Color.FromHex("#e8e0c8"), lift: 0.03f);
        Ground.Overlay(ground, p.Concrete, new Vector3(0, 0, -10f), new Vector2(15f, 15f), 45f, lift: 0.03f);
    }

    /// <summary>Shops round the square, leaving the four corner streets and the south street open.</summary>
    private static void BuildRows(SceneObject root, PropPalette p)
    {
        var rows = Parts.Group(root, "Shop Rows", Vector3.Zero);
        float front = SquareHalfWidth + Road + 1f;
        float southFront = SquareSouth + Road + 1f, northFront = SquareNorth - Road - 1f;
        Row(rows, p, new Vector3(0, 0, northFront), Vector3.UnitX, 0f, -60f, -22f, 11);
        ClockTower.Build(rows, p, new Vector3(-14f, 0, northFront - 6f), 0f, 26f);
        Row(rows, p, new Vector3(0, 0, northFront), Vector3.UnitX, 0f, -6f, 58f, 12);
        Row(rows, p, new Vector3(0, 0, southFront), -Vector3.UnitX, 180f, -60f, -8f, 13);
        Row(rows, p, new Vector3(0, 0, southFront), -Vector3.UnitX, 180f, 8f, 60f, 14);
        Row(rows, p, new Vector3(-front, 0, 0), -Vector3.UnitZ, 90f, -80f, 40f, 15);
        Row(rows, p, new Vector3(front, 0, 0), Vector3.UnitZ, -90f, -80f, 40f, 16);
        foreach (float x in new[] { -9f, 9f })
            for (float z = 62f; z < 125f; z += 11f)
                Shop.Build(rows, p, new Vector3(x + MathF.Sign(x) * 5f, 0, z), -90f * MathF.Sign(x), new Vector2(10f, 10f), 2 + (int)(z % 3),
                    new Shop.Look(Renders[(int)(z + x) & 7], Awnings[(int)z % Awnings.Length], Renders[(int)z % 8].Scale(0.6f), true, 0.4f), (int)z);
    }

    /// <summary>Shops side by side along <paramref name="along"/> from one offset to another, fronts on <paramref name="frontLine"/>.</summary>
    private static void Row(SceneObject parent, PropPalette p, Vector3 frontLine, Vector3 along, float yaw, float from, float to, int seed)
    {
        var random = new Random(seed);
        var outward = Vector3.Transform(-Vector3.UnitZ, Parts.Yaw(yaw));
        float at = from;
        while (at < to - 6f)
        {
            float width = MathF.Min(8f + random.NextSingle() * 4f, to - at);
            float depth = 10f + random.NextSingle() * 3f;
            var look = new Shop.Look(Renders[random.Next(Renders.Length)], Awnings[random.Next(Awnings.Length)],
                Renders[random.Next(Renders.Length)].Scale(0.55f), random.Next(10) < 7, 0.45f);
            var center = frontLine + along * (at + width / 2) + outward * (depth / 2);
            Shop.Build(parent, p, center, yaw, new Vector2(width - 0.1f, depth), 2 + random.Next(3), look, random.Next());
            at += width;
        }
    }

    private static void BuildSquare(SceneObject root, PropPalette p)
    {
        var square = Parts.Group(root, "Square", Vector3.Zero);
        Fountain.Build(square, p, new Vector3(0, 0, -10f));
        for (float z = SquareNorth + 6f; z <= SquareSouth - 2f; z += 17f)
            foreach (float x in new[] { -SquareHalfWidth + 1f, SquareHalfWidth - 1f })
                StreetLamps.Lantern(square, p, new Vector3(x, 0, z), x < 0 ? 0f : 180f, pool: true);
        foreach (float x in new[] { -20f, 20f })
        {
            StreetLamps.Lantern(square, p, new Vector3(x, 0, SquareSouth - 1f), -90f, pool: true);
            StreetLamps.Lantern(square, p, new Vector3(x, 0, SquareNorth + 1f), 90f, pool: true);
        }
        for (float z = -52f; z <= 24f; z += 19f)
            foreach (float x in new[] { -29f, 29f })
            {
                StreetFurniture.Planter(square, p, new Vector3(x, 0, z), 90f, 3f);
                Trees.Broadleaf(square, p, new Vector3(x, 0.7f, z), 7f, (int)(z * 3 + x));
            }
        var canopies = new[] { Awnings[0], Awnings[3], Awnings[1], Awnings[2] };
        for (int i = 0; i < 4; i++)
            StreetFurniture.Stall(square, p, new Vector3(-24f, 0, -16f + i * 7.5f), 90f, canopies[i], i);
        Crates.Stack(square, p, new Vector3(-21f, 0, 14f), 30f, 2, 2, 5);
        Vehicles.Pallets(square, p, new Vector3(-20f, 0, -24f), 15f, 4);
        for (int i = 0; i < 4; i++) Cafe(square, p, new Vector3(22f + (i % 2) * 4f, 0, 18f + (i / 2) * 4.5f), i);
        foreach (float z in new[] { -40f, -20f })
            StreetFurniture.Bench(square, p, new Vector3(25f, 0, z), -90f);
        StreetFurniture.Bench(square, p, new Vector3(-6f, 0, -18f), 180f);
        StreetFurniture.Bench(square, p, new Vector3(6f, 0, -2f), 0f);
        float high = 6.5f;
        foreach (float z in new[] { -45f, -28f, 6f })
            StringLights.Between(square, p, new Vector3(-SquareHalfWidth - Road - 1f, high, z), new Vector3(SquareHalfWidth + Road + 1f, high, z + 4f), 1.6f);
        Rubble.Heap(square, p, new Vector3(16f, 0, -40f), 1.4f, 7);
        Walls.Ruin(square, p, new Vector3(27f, 0, -43f), 90f, 4f, 1.8f, 8);
    }

    /// <summary>A café table under a parasol, two chairs.</summary>
    private static void Cafe(SceneObject parent, PropPalette p, Vector3 at, int seed)
    {
        var table = Parts.Group(parent, "Cafe Table", at, seed * 40f);
        Parts.Add(table, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 0.37f, 0), new Vector3(0.08f, 0.74f, 0.08f));
        Parts.Add(table, Mesh.Cylinder, p.Metal, new Vector3(0, 0.75f, 0), new Vector3(0.8f, 0.04f, 0.8f), tint: Color.FromHex("#e8e4da"));
        Parts.Add(table, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 1.3f, 0), new Vector3(0.04f, 1.2f, 0.04f));
        Parts.Add(table, Mesh.Cone, p.Fabric, new Vector3(0, 2.05f, 0), new Vector3(2.4f, 0.5f, 2.4f), tint: Awnings[seed % Awnings.Length]);
        foreach (float x in new[] { -0.65f, 0.65f })
        {
            Parts.Box(table, p.Wood, new Vector3(x, 0.45f, 0), new Vector3(0.42f, 0.05f, 0.42f));
            Parts.Box(table, p.Wood, new Vector3(x * 1.3f, 0.7f, 0), new Vector3(0.05f, 0.5f, 0.42f));
        }
    }

    private static void BuildStreet(SceneObject root, PropPalette p)
    {
        var street = Parts.Group(root, "Ring Road", Vector3.Zero);
        float roadMid = SquareHalfWidth + Road / 2 + 0.5f;
        foreach (var (x, z, yaw, i) in new[] { (-27f, 41f, 0f, 0), (-15f, 40.5f, 180f, 1), (17f, 41f, 0f, 2), (28f, 40.5f, 0f, 3), (12f, -70f, 180f, 4), (25f, -71f, 0f, 0) })
            CarWrecks.Car(street, p, new Vector3(x, 0, z), yaw, CarWrecks.Paints[i], wrecked: false);
        foreach (var (z, i) in new[] { (-42f, 1), (-24f, 2), (8f, 3), (24f, 4) })
        {
            CarWrecks.Car(street, p, new Vector3(roadMid + 1.5f, 0, z), 90f, CarWrecks.Paints[i], wrecked: false);
            CarWrecks.Car(street, p, new Vector3(-roadMid - 1.5f, 0, z + 7f), -90f, CarWrecks.Paints[(i + 2) % 5], wrecked: i == 2);
        }
        for (float z = SquareNorth; z <= SquareSouth; z += 20f)
            foreach (float x in new[] { -(SquareHalfWidth + Road + 0.5f), SquareHalfWidth + Road + 0.5f })
                StreetLamps.Lantern(street, p, new Vector3(x, 0, z + 10f), x < 0 ? 0f : 180f, pool: true);
        for (float z = 60f; z <= 120f; z += 15f)
            foreach (float x in new[] { -5.5f, 5.5f })
                StreetLamps.Lantern(street, p, new Vector3(x, 0, z), x < 0 ? 0f : 180f, pool: true);
        foreach (float x in new[] { -12f, -10.5f, -9f, 9f, 10.5f, 12f })
            StreetFurniture.Bollard(street, p, new Vector3(x, 0, SquareSouth + 0.2f), mooring: false);
    }

    private static void BuildBackdrop(SceneObject root, PropPalette p)
    {
        var far = Parts.Group(root, "Backdrop", Vector3.Zero);
        Backdrop.Hills(far, p, 330f, 620f, 75f, 21, Color.FromHex("#4f5a5a"), Color.FromHex("#6f6a74"));
        Backdrop.Skyline(far, p, 0f, 360f, 120f, 230f, 7f, 18f, 110, 23, pitched: true);
        ClockTower.Build(far, p, new Vector3(140f, 0, -170f), 30f, 34f);
        for (int i = 0; i < 14; i++)
        {
            float angle = i * 0.45f;
            Trees.Conifer(far, p, new Vector3(MathF.Cos(angle) * 95f, 0, -100f + MathF.Sin(angle) * 20f - i * 3f), 9f + i % 4, i);
        }
    }
}
