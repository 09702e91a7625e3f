/*
 * Builds the fixed scenery of the south bank, working from the quay back to the terraces. Build
 * places the large blocks directly, then calls BuildStreetWalls for the yard walls and
 * BuildDressing for the loose props. The street and gate sizes declared here are shared with the
 * district's gate patches, which hang their leaves in the openings left by the walls. Random
 * choices come from generators with fixed seeds, so the same code and firing lines give the same
 * layout each time.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>The south bank: brick mills along the quay, the mill street between yard walls, the station square, the tram depot and the terraces.</summary>
internal static class IronDistrictSouthBank
{
    /// <summary>Half the width of the mill street and the works road, wall to wall.</summary>
    internal const float StreetHalfWidth = 16f;

    /// <summary>The yard gates' openings in the street walls, north and south bank (z of their middle).</summary>
    internal const float GateZ = 90f, GateWidth = 12f, WallHeight = 3.2f;

    /// <summary>
    /// The terrace loop picks from this list by its length, so colours can be added freely, though
    /// that changes which house gets which.
    /// </summary>
    private static readonly Color[] Renders =
    {
        Color.FromHex("#b8ae9c"), Color.FromHex("#9aa4a8"), Color.FromHex("#a89884"), Color.FromHex("#8e9a88"), Color.FromHex("#b4a48e"),
    };

    internal static void Build(PlaceSite site)
    {
        var p = site.Palette;
        var bank = Parts.Group(site.Root, "South Bank", Vector3.Zero);
        foreach (var (x0, x1, h, seed) in new[] { (-110f, -60f, 16f, 1), (-50f, -18f, 13f, 2), (18f, 50f, 15f, 3), (60f, 110f, 17f, 4) })
        {
            RoofBlock.Build(bank, p, new Vector2(x0, 32f), new Vector2(x1, 48f), h, Color.FromHex("#6a3a2c"), brick: true, railing: false, seed, litFraction: 0.3f);
            // The chimney stands 6 east of the mill's middle and 16 above its height: the first
            // mill, from -110 to -60 and 16 high, gets one at x = -79 that is 32 tall.
            IndustrialStacks.Chimney(bank, p, new Vector3((x0 + x1) / 2 + 6f, 0, 42f), h + 16f, 2.6f);
        }
        Warehouse.Build(bank, p, new Vector3(-138f, 0, 40f), 180f, new Vector3(50f, 11f, 18f), Color.FromHex("#5a6068"), Color.FromHex("#3a3e44"), 3);
        Warehouse.Build(bank, p, new Vector3(138f, 0, 40f), 180f, new Vector3(50f, 11f, 18f), Color.FromHex("#6a4a3a"), Color.FromHex("#3a3e44"), 3);

        RoofBlock.Build(bank, p, new Vector2(-126f, 54f), new Vector2(-102f, 124f), 12f, Color.FromHex("#8a7a66"), brick: false, railing: false, 11, litFraction: 0.4f);
        ClockTower.Build(bank, p, new Vector3(-108f, 0, 50f), 0f, 26f);
        Warehouse.Build(bank, p, new Vector3(124f, 0, 88f), -90f, new Vector3(64f, 10f, 24f), Color.FromHex("#3e5a4e"), Color.FromHex("#2e3238"), 4);
        // One generator serves both sides in turn, and each house draws its width, height, colour,
        // brick and seed in that order. An added or reordered draw reshuffles the houses that
        // follow.
        var random = new Random(5);
        foreach (float side in new[] { -1f, 1f })
            for (float x = 16f; x < 112f;)
            {
                float width = 14f + random.NextSingle() * 8f;
                // The western side mirrors the span and keeps the smaller x first. With x = 16 and
                // a width of 18 the house runs from -34 to -16 in the west and from 16 to 34 in
                // the east.
                float from = side < 0 ? -x - width : x, to = side < 0 ? -x : x + width;
                RoofBlock.Build(bank, p, new Vector2(from, 130f), new Vector2(to, 144f), 9f + random.Next(3) * 3f, Renders[random.Next(Renders.Length)],
                    brick: random.Next(3) == 0, railing: false, random.Next(), litFraction: 0.35f);
                // The next house starts where this one ends, so the terrace has no gaps. Only the
                // start is tested against 112, and the last house may reach well past it.
                x += width;
            }

        BuildStreetWalls(bank, p);
        WaterTower.Build(bank, p, new Vector3(100f, 0, 118f), 30f, 11f);
        BuildDressing(bank, p, site.Lines);
    }

    /// <summary>Brick walls between the street and the yards either side, with a gate opening in each; the gates themselves are patches.</summary>
    private static void BuildStreetWalls(SceneObject bank, PropPalette p)
    {
        var walls = Parts.Group(bank, "Street Walls", Vector3.Zero);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * StreetHalfWidth;
            // The walls stop 0.8 short of the opening on either side to leave room for the piers.
            // The gate spans z = 84 to 96, so the walls run from 50 to 83.2 and from 96.8 to 129.
            Wall(walls, p, x, 50f, GateZ - GateWidth / 2 - 0.8f);
            Wall(walls, p, x, GateZ + GateWidth / 2 + 0.8f, 129f);
            // The piers take the same centre, width and height as the gate patches; change these
            // values only through the constants, or leaves and piers will no longer meet.
            YardGates.Piers(walls, p, new Vector3(x, 0, GateZ), 90f, GateWidth, WallHeight);
        }
    }

    /// <summary>
    /// The wall is placed by its midpoint and turned 90 degrees to run along z. Taking the absolute
    /// length lets the two ends come in either order.
    /// </summary>
    internal static void Wall(SceneObject parent, PropPalette p, float x, float z0, float z1) =>
        Walls.Wall(parent, p, new Vector3(x, 0, (z0 + z1) / 2), 90f, MathF.Abs(z1 - z0), WallHeight, tint: Color.FromHex("#b08878"));

    /// <summary>Tram rails, benches, bins and piled stores in the square and the depot, kept off every route's lines.</summary>
    private static void BuildDressing(SceneObject bank, PropPalette p, FiringLines lines)
    {
        var dressing = Parts.Group(bank, "South Dressing", Vector3.Zero);
        Track.Line(dressing, p, new Vector3(-4f, 0, 150f), 120f);
        Track.Line(dressing, p, new Vector3(40f, 0, 126f), 70f);
        Track.Line(dressing, p, new Vector3(80f, 0, 126f), 70f);
        var random = new Random(31);
        for (int i = 0; i < 70; i++)
        {
            // Even turns fill the square, x from -98 to -18, and odd ones the depot, x from 18 to
            // 108. Both ranges start 2 outside the street walls and leave the street free.
            bool square = i % 2 == 0;
            var at = square
                ? new Vector3(-98f + random.NextSingle() * 80f, 0, 52f + random.NextSingle() * 74f)
                : new Vector3(18f + random.NextSingle() * 90f, 0, 52f + random.NextSingle() * 74f);
            // The kind is drawn before the test because a car needs more room than the other
            // props, 2.6 against 1.6.
            int kind = random.Next(4);
            float radius = kind == 3 ? 2.6f : 1.6f;
            // A rejected spot has used three draws but skips those for yaw and details, so a
            // change in the routes' lines can also alter the props placed after it.
            if (!lines.IsClear(at, radius)) continue;
            float yaw = random.Next(360);
            switch (kind)
            {
                case 0: Crates.Stack(dressing, p, at, yaw, 1 + random.Next(2), 2, i); break;
                case 1: Barrels.Cluster(dressing, p, at, yaw, 2 + random.Next(4), i); break;
                case 2: if (square) StreetFurniture.Bench(dressing, p, at, yaw); else Vehicles.Pallets(dressing, p, at, yaw, 2 + random.Next(5)); break;
                default: CarWrecks.Car(dressing, p, at, yaw, CarWrecks.Paints[i % CarWrecks.Paints.Length], wrecked: random.Next(2) == 0); break;
            }
        }
    }
}
