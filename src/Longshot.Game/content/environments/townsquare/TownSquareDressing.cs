/*
 * Furnishes the town square and the ring road around it through two entry points, BuildSquare and
 * BuildStreet, each with its own group under the site's root. Cafe and Scatter are helpers of
 * BuildSquare. The square's bounds, the road's width and the awning colours come from
 * TownSquareEnvironment through the static using. Lamps, string lights and bollards are placed
 * from those bounds, but stalls, planters, café tables and many parked cars stand at plain
 * coordinates and won't move if the square is resized. Only Scatter tests its spots against the
 * firing lines.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using static Longshot.Content.Environments.TownSquareEnvironment;

namespace Longshot.Content.Environments;

/// <summary>What fills the square and the ring road: fountain, lamps, planters, market, café, parked cars, festival lights.</summary>
internal static class TownSquareDressing
{
    internal static void BuildSquare(PlaceSite site)
    {
        var p = site.Palette;
        var square = Parts.Group(site.Root, "Square", Vector3.Zero);
        // Scatter repeats this position as a literal to keep clutter off the fountain, so move
        // both together.
        Fountain.Build(square, p, new Vector3(0, 0, -10f));
        for (float z = SquareNorth + 6f; z <= SquareSouth - 2f; z += 17f)
            foreach (float x in new[] { -SquareHalfWidth + 1f, SquareHalfWidth - 1f })
                StreetLamps.Lantern(square, p, new Vector3(x, 0, z), x < 0 ? 0f : 180f, pool: true);
        foreach (float x in new[] { -20f, 20f })
        {
            StreetLamps.Lantern(square, p, new Vector3(x, 0, SquareSouth - 1f), -90f, pool: true);
            StreetLamps.Lantern(square, p, new Vector3(x, 0, SquareNorth + 1f), 90f, pool: true);
        }
        // Five rows from z -52 to 24. Each tree is raised 0.7 to grow out of its planter, and its
        // last argument is built from the position, which gives the ten trees ten different
        // values.
        for (float z = -52f; z <= 24f; z += 19f)
            foreach (float x in new[] { -29f, 29f })
            {
                StreetFurniture.Planter(square, p, new Vector3(x, 0, z), 90f, 3f);
                Trees.Broadleaf(square, p, new Vector3(x, 0.7f, z), 7f, (int)(z * 3 + x));
            }
        // The order sets which stall gets which colour, and needs at least four entries in
        // Awnings.
        var canopies = new[] { Awnings[0], Awnings[3], Awnings[1], Awnings[2] };
        for (int i = 0; i < 4; i++)
            StreetFurniture.Stall(square, p, new Vector3(-24f, 0, -16f + i * 7.5f), 90f, canopies[i], i);
        Crates.Stack(square, p, new Vector3(-21f, 0, 14f), 30f, 2, 2, 5);
        Vehicles.Pallets(square, p, new Vector3(-20f, 0, -24f), 15f, 4);
        // Remainder and whole-number division turn i into a two by two grid: 0 is at (22, 18), 1
        // at (26, 18), 2 at (22, 22.5) and 3 at (26, 22.5).
        for (int i = 0; i < 4; i++) Cafe(square, p, new Vector3(22f + (i % 2) * 4f, 0, 18f + (i / 2) * 4.5f), i);
        foreach (float z in new[] { -40f, -20f })
            StreetFurniture.Bench(square, p, new Vector3(25f, 0, z), -90f);
        StreetFurniture.Bench(square, p, new Vector3(-6f, 0, -18f), 180f);
        StreetFurniture.Bench(square, p, new Vector3(6f, 0, -2f), 0f);
        float high = 6.5f;
        foreach (float z in new[] { -45f, -28f, 6f })
            StringLights.Between(square, p, new Vector3(-SquareHalfWidth - Road - 1f, high, z), new Vector3(SquareHalfWidth + Road + 1f, high, z + 4f), 1.6f);
        Rubble.Heap(square, p, new Vector3(16f, 0, -40f), 1.4f, 7);
        Scatter(square, p, site.Lines);
        Walls.Ruin(square, p, new Vector3(27f, 0, -43f), 90f, 4f, 1.8f, 8);
    }

    /// <summary>A café table under a parasol, two chairs.</summary>
    private static void Cafe(SceneObject parent, PropPalette p, Vector3 at, int seed)
    {
        // The seed turns each table a further 40 degrees and also picks its parasol colour,
        // wrapping if there are more tables than awnings.
        var table = Parts.Group(parent, "Cafe Table", at, seed * 40f);
        Parts.Add(table, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 0.37f, 0), new Vector3(0.08f, 0.74f, 0.08f));
        Parts.Add(table, Mesh.Cylinder, p.Metal, new Vector3(0, 0.75f, 0), new Vector3(0.8f, 0.04f, 0.8f), tint: Color.FromHex("#e8e4da"));
        Parts.Add(table, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 1.3f, 0), new Vector3(0.04f, 1.2f, 0.04f));
        Parts.Add(table, Mesh.Cone, p.Fabric, new Vector3(0, 2.05f, 0), new Vector3(2.4f, 0.5f, 2.4f), tint: Awnings[seed % Awnings.Length]);
        foreach (float x in new[] { -0.65f, 0.65f })
        {
            Parts.Box(table, p.Wood, new Vector3(x, 0.45f, 0), new Vector3(0.42f, 0.05f, 0.42f));
            // Scaling x by 1.3 pushes the chair's back to the seat's outer edge, 0.845 from the
            // table's middle, and keeps its sign, so both chairs face inwards.
            Parts.Box(table, p.Wood, new Vector3(x * 1.3f, 0.7f, 0), new Vector3(0.05f, 0.5f, 0.42f));
        }
    }
    internal static void BuildStreet(PlaceSite site)
    {
        var p = site.Palette;
        var street = Parts.Group(site.Root, "Ring Road", Vector3.Zero);
        float roadMid = SquareHalfWidth + Road / 2 + 0.5f;
        // The last number in each entry is an index into CarWrecks.Paints.
        foreach (var (x, z, yaw, i) in new[] { (-27f, 41f, 0f, 0), (-15f, 40.5f, 180f, 1), (17f, 41f, 0f, 2), (28f, 40.5f, 0f, 3), (12f, -70f, 180f, 4), (25f, -71f, 0f, 0) })
            CarWrecks.Car(street, p, new Vector3(x, 0, z), yaw, CarWrecks.Paints[i], wrecked: false);
        foreach (var (z, i) in new[] { (-42f, 1), (-24f, 2), (8f, 3), (24f, 4) })
        {
            CarWrecks.Car(street, p, new Vector3(roadMid + 1.5f, 0, z), 90f, CarWrecks.Paints[i], wrecked: false);
            // The west cars stand 7 m further south than their east partners, and the paint is
            // shifted by two so a pair never shares an index. Only the second pair's west car, at
            // z -17, is a wreck.
            CarWrecks.Car(street, p, new Vector3(-roadMid - 1.5f, 0, z + 7f), -90f, CarWrecks.Paints[(i + 2) % 5], wrecked: i == 2);
        }
        // The lamps are set 10 m beyond the loop's z, so the first stands at SquareNorth + 10 and
        // the last can stand up to 10 m past SquareSouth.
        for (float z = SquareNorth; z <= SquareSouth; z += 20f)
            foreach (float x in new[] { -(SquareHalfWidth + Road + 0.5f), SquareHalfWidth + Road + 0.5f })
                StreetLamps.Lantern(street, p, new Vector3(x, 0, z + 10f), x < 0 ? 0f : 180f, pool: true);
        for (float z = 60f; z <= 120f; z += 15f)
            foreach (float x in new[] { -5.5f, 5.5f })
                StreetLamps.Lantern(street, p, new Vector3(x, 0, z), x < 0 ? 0f : 180f, pool: true);
        // Two groups of three leave an 18 m opening between x -9 and 9 on the square's south edge.
        foreach (float x in new[] { -12f, -10.5f, -9f, 9f, 10.5f, 12f })
            StreetFurniture.Bollard(street, p, new Vector3(x, 0, SquareSouth + 0.2f), mooring: false);
    }

    /// <summary>Benches, flower tubs and street clutter over the open square, only where no firing line or step of the route passes.</summary>
    private static void Scatter(SceneObject square, PropPalette p, FiringLines lines)
    {
        // The fixed seed repeats the same scatter on each build. A rejected spot uses only its two
        // position draws, so new firing lines also change what follows.
        var random = new Random(12);
        for (int i = 0; i < 50; i++)
        {
            // Keeps centres at least 4 m inside the square's edges on all four sides.
            var at = new Vector3(-SquareHalfWidth + 4f + random.NextSingle() * (SquareHalfWidth * 2 - 8f), 0, SquareNorth + 4f + random.NextSingle() * (SquareSouth - SquareNorth - 8f));
            if (Vector3.Distance(at, new Vector3(0, 0, -10f)) < 7f || !lines.IsClear(at, 1.4f)) continue;
            float yaw = random.Next(8) * 45f;
            switch (random.Next(4))
            {
                case 0: StreetFurniture.Bench(square, p, at, yaw); break;
                case 1: StreetFurniture.Planter(square, p, at, yaw, 1.4f); break;
                case 2: Barrels.Barrel(square, p, at, Color.FromHex("#3b5b3b")); break;
                default: Crates.Crate(square, p, at, yaw, 0.8f); break;
            }
        }
    }
}
