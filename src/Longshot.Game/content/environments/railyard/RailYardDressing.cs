/*
 * Puts up the scenery around the rail yard's tracks. BuildBuildings and BuildYard are listed after
 * RailYardTrains.Build as steps of RailYardEnvironment's plan, and each hangs its pieces under its
 * own group on the site's root. Buildings stand at fixed places, while the clutter between the
 * roads is drawn from a seeded random sequence. Each draw must pass both the site's firing lines
 * and OnPatrol, which reads the guards' posts from RailYardLayout.Covers.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>What surrounds the tracks: the engine shed, water tower, goods sheds and offices, floodlights, and yard clutter.</summary>
internal static class RailYardDressing
{
    internal static void BuildBuildings(PlaceSite site)
    {
        var p = site.Palette;
        var buildings = Parts.Group(site.Root, "Buildings", Vector3.Zero);
        EngineShed.Build(buildings, p, new Vector3(0, 0, RailYardTrains.North - 20f), 0f, new Vector3(44f, 12f, 40f), RailYardTrains.OpenRoads);
        // BuildBackdrop in RailYardEnvironment leaves out scrub within 6 m of z -62 on the west
        // side for this tower, and within 5 m of z 0 on the east for the hut below, so moving
        // either means changing those tests too.
        WaterTower.Build(buildings, p, new Vector3(-38f, 0, -62f), 90f, 9f);
        Warehouse.Build(buildings, p, new Vector3(54f, 0, -40f), -90f, new Vector3(60f, 10f, 22f), Color.FromHex("#8a5a44"), Color.FromHex("#5a5e62"), 4);
        Warehouse.Build(buildings, p, new Vector3(-56f, 0, 4f), 90f, new Vector3(50f, 9f, 20f), Color.FromHex("#6f7f6a"), Color.FromHex("#5a5e62"), 3);
        ApartmentBlock.Build(buildings, p, new Vector3(50f, 0, 40f), -90f, new Vector3(22f, 0, 12f), 3, Color.FromHex("#d8c4a0"), 12, 0.2f);
        var hut = Parts.Group(buildings, "Relay Hut", new Vector3(36f, 0, 0f), -90f);
        Parts.SolidBox(hut, p.Brick, new Vector3(0, 1.6f, 0), new Vector3(6f, 3.2f, 4f));
        Parts.Add(hut, Shapes.Wedge, p.Roof, new Vector3(0, 3.7f, 0), new Vector3(6.6f, 1f, 4.6f), Parts.Yaw(90f));
        // The wall's face is at z 2, so a pane 0.06 thick centred at 2.02 shows 0.05 proud of it
        // instead of being buried in the brick.
        Parts.Box(hut, p.Glass, new Vector3(0, 2f, 2.02f), new Vector3(3f, 1f, 0.06f));
        // The two fence runs leave the stretch from x -6 to 12 open.
        Fences.Line(buildings, p, new Vector3(-45f, 0, 76f), new Vector3(-6f, 0, 76f));
        Fences.Line(buildings, p, new Vector3(12f, 0, 76f), new Vector3(45f, 0, 76f));
        Vehicles.Lorry(buildings, p, new Vector3(40f, 0, 20f), 90f, Color.FromHex("#c23b2e"), Containers.Colours[1]);
        Vehicles.Lorry(buildings, p, new Vector3(41f, 0, -55f), -90f, Color.FromHex("#2c5f9e"), null);
    }

    /// <summary>Floodlights along the yard's sides and the aisles, and clutter between the roads, kept off every firing line.</summary>
    internal static void BuildYard(PlaceSite site)
    {
        var p = site.Palette;
        var yard = Parts.Group(site.Root, "Yard", Vector3.Zero);
        for (float z = -80f; z <= 60f; z += 35f)
            foreach (float x in new[] { -34f, 34f })
                StreetLamps.Mast(yard, p, new Vector3(x, 0, z), x < 0 ? 90f : -90f, 18f, pool: false);
        // Six rows from z -75 to 55, in the aisles between the outer open roads at 13.5 and the
        // nearest trains at 20. Unlike the side masts above, these stand near the fighting, so a
        // mast that would block a firing line is dropped.
        for (float z = -75f; z <= 55f; z += 26f)
            foreach (float x in new[] { -17f, 17f })
                if (site.Lines.IsClear(new Vector3(x, 0, z), 0.6f))
                    StreetLamps.Mast(yard, p, new Vector3(x, 0, z), x < 0 ? 90f : -90f, 14f, pool: false);
        // The fixed seed gives the same yard on each build. A rejected spot uses four draws and
        // skips the rest, so changing a firing line, a post or a radius also reshuffles the
        // clutter that comes after it.
        var random = new Random(23);
        for (int i = 0; i < 60; i++)
        {
            // Picks a strip centred on x -9, 0 or 9 and strays up to 1.5 m, which keeps the centre
            // at least 3 m from the middle of the open roads at 4.5 and 13.5 either side.
            float x = (random.Next(3) - 1) * 9f + (random.NextSingle() - 0.5f) * 3f;
            var at = new Vector3(x, 0, -85f + random.NextSingle() * 145f);
            int kind = random.Next(5);
            // Rails are 6 m long, so a bundle reaches about 3.1 m from its centre to a corner and
            // needs the wider circle.
            float radius = kind == 4 ? 3.2f : 1.8f;
            if (!site.Lines.IsClear(at, radius) || OnPatrol(at, radius)) continue;
            float yaw = random.Next(-10, 10) + (random.Next(2) * 90f);
            switch (kind)
            {
                case 0: SleeperStack(yard, p, at, yaw, 3 + random.Next(4)); break;
                case 1: Crates.Stack(yard, p, at, yaw, 1 + random.Next(2), 2, i); break;
                case 2: Barrels.Cluster(yard, p, at, yaw, 2 + random.Next(4), i); break;
                case 3: Vehicles.Pallets(yard, p, at, yaw, 2 + random.Next(6)); break;
                // A bundle takes no yaw, so its rails lie along z like the tracks.
                default: RailBundle(yard, p, at); break;
            }
        }
    }

    /// <summary>Whether something here would stand on the walk between a post and the next one of its spot, where patrolling guards go.</summary>
    private static bool OnPatrol(Vector3 at, float radius)
    {
        var p = new Vector2(at.X, at.Z);
        foreach (var spot in RailYardLayout.Covers)
            for (int i = 0; i < spot.Enemies.Count; i++)
            {
                var a = new Vector2(spot.Enemies[i].Position.X, spot.Enemies[i].Position.Z);
                // The remainder wraps the last post back to the first, closing the round: three
                // posts give the legs 0-1, 1-2 and 2-0.
                var b = new Vector2(spot.Enemies[(i + 1) % spot.Enemies.Count].Position.X, spot.Enemies[(i + 1) % spot.Enemies.Count].Position.Z);
                var ab = b - a;
                // Projects the point onto the leg and clamps to its ends, so beyond a post the
                // distance is to the post itself. For a leg from (0, 0) to (10, 0) and a point at
                // (12, 1), t is 1.2, clamped to 1, and the distance is about 2.24, which blocks a
                // radius of 1.8 with its 1 m margin.
                float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
                if (Vector2.Distance(a + ab * t, p) < radius + 1f) return true;
            }
        return false;
    }

    /// <summary>Spare sleepers stacked crosswise, as a track gang leaves them.</summary>
    private static void SleeperStack(SceneObject parent, PropPalette p, Vector3 at, float yaw, int layers) =>
        BarStacks.Crosswise(parent, "Sleeper Stack", p.Wood, Color.FromHex("#6a5644"), at, yaw, layers, 3, 0.8f, new Vector3(0.26f, 0.16f, 2.5f));

    /// <summary>A bundle of spare rails on timber bearers.</summary>
    private static void RailBundle(SceneObject parent, PropPalette p, Vector3 at)
    {
        var bundle = Parts.Group(parent, "Rail Bundle", at);
        foreach (float z in new[] { -2.4f, 0f, 2.4f })
            Parts.Box(bundle, p.Wood, new Vector3(0, 0.08f, z), new Vector3(1.4f, 0.16f, 0.25f), Color.FromHex("#6a5644"));
        // Even rails lie on the bearers at x -0.5, 0 and 0.5; odd ones sit 0.14 higher, one rail's
        // height, in the gaps between them.
        for (int i = 0; i < 5; i++)
            Parts.Box(bundle, p.DarkMetal, new Vector3(-0.5f + i * 0.25f, 0.24f + (i % 2) * 0.14f, 0), new Vector3(0.1f, 0.14f, 6f), Color.FromHex("#6b4a38"));
        Parts.Solid(bundle, new Vector3(0, 0.25f, 0), new Vector3(1.4f, 0.5f, 6f));
    }
}
