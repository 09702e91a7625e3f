/*
 * Fills the Harbour's container yard and the lane through it, as two steps that HarbourEnvironment
 * puts in its plan. BuildYard lays regular rows of container stacks on both sides and parks
 * vehicles and goods beyond them, varying them by arithmetic on a counter or a coordinate.
 * BuildLane sets lamp masts and hand-placed props, then calls Scatter for random litter. Only
 * Scatter asks the firing lines whether a spot is clear, so everything else stands exactly where
 * its numbers put it.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>The container yard and the lane through it where the Harbour mission is fought.</summary>
internal static class HarbourYard
{
    /// <summary>Container blocks either side of the lane, stacked one to three high, with aisles between.</summary>
    internal static void BuildYard(PlaceSite site)
    {
        var p = site.Palette;
        var yard = Parts.Group(site.Root, "Container Yard", Vector3.Zero);
        // The counter runs on through all eight columns of ten stacks, from 1 to 80. Adding a
        // column or row in the middle therefore changes the stacks that come after it.
        int seed = 1;
        foreach (float x in new[] { -24f, -26.9f, -34f, -36.9f, 26f, 28.9f, 36f, 38.9f })
            for (float z = -80f; z <= 40f; z += 13.2f)
            {
                // 7919 leaves 2 when divided by 3, so the heights repeat as 3, 2, 1: seed 1 gives
                // 1 + 2 = 3 levels, seed 2 gives 2 and seed 3 gives 1.
                int levels = 1 + (seed * 7919 % 3);
                // This touches only the columns at -24, -26.9 and 26, close to the lane, where
                // every fourth seed drops to a single level. Seed 4 would have been 3 high and
                // becomes 1.
                if (MathF.Abs(x) < 27f && seed % 4 == 0) levels = 1;
                Containers.Stack(yard, p, new Vector3(x, 0, z), 90f, levels, seed++);
            }
        Containers.Container(yard, p, new Vector3(-29f, 0, 54f), 8f, Containers.Colours[1]);
        Containers.Container(yard, p, new Vector3(31f, 0, 52f), -5f, Containers.Colours[0], isShort: true);
        Crates.Stack(yard, p, new Vector3(-20.5f, 0, 48f), 90f, 3, 2, 3);
        Crates.Stack(yard, p, new Vector3(22.5f, 0, -20f), 90f, 2, 3, 4);
        Barrels.Cluster(yard, p, new Vector3(22f, 0, 30f), 0f, 6, 5);
        Barrels.Cluster(yard, p, new Vector3(-20f, 0, -48f), 90f, 5, 6);
        var cabs = new[] { Color.FromHex("#c23b2e"), Color.FromHex("#e8e2d0"), Color.FromHex("#2c5f9e"), Color.FromHex("#3f7a4f") };
        // The third lorry carries nothing; the others take colours 1, 3 and 7, so
        // Containers.Colours needs at least eight entries.
        for (int i = 0; i < 4; i++)
            Vehicles.Lorry(yard, p, new Vector3(50f + (i % 2) * 0.6f, 0, -64f + i * 24f), 90f, cabs[i], i == 2 ? null : Containers.Colours[i * 2 + 1]);
        foreach (float z in new[] { -50f, -30f, 14f, 30f })
        {
            // The cast and the remainder come before the addition, so z -50 gives 4 + 50 % 4 = 6.
            // The absolute value keeps the remainder from going negative.
            Vehicles.Pallets(yard, p, new Vector3(55f, 0, z), 10f, 4 + (int)MathF.Abs(z) % 4);
            Crates.Stack(yard, p, new Vector3(55.5f, 0, z + 4f), 90f, 2, 3, (int)MathF.Abs(z));
        }
        // The remainder keeps the paint index within the array whatever its length. Cars at z -40
        // and 40 share a paint, because the sign is dropped.
        foreach (var (x, z, yaw) in new[] { (-45f, 10f, 90f), (-48f, -40f, 80f), (45f, -3f, 0f), (48f, 40f, 90f) })
            CarWrecks.Car(yard, p, new Vector3(x, 0, z), yaw, CarWrecks.Paints[(int)MathF.Abs(z) % CarWrecks.Paints.Length], wrecked: false);
    }

    /// <summary>Lamp masts at the lane's edges and the odd bit of yard litter, kept off the firing lines.</summary>
    internal static void BuildLane(PlaceSite site)
    {
        var p = site.Palette;
        var lane = Parts.Group(site.Root, "Lane", Vector3.Zero);
        // Four passes give eight masts, with the east one 20 further south than its west partner,
        // so the two sides alternate. Both rows stand 1.5 outside the lane's road.
        for (float z = -70f; z <= 50f; z += 40f)
        {
            StreetLamps.Mast(lane, p, new Vector3(-19.5f, 0, z), 0f, 16f, pool: false);
            StreetLamps.Mast(lane, p, new Vector3(21.5f, 0, z + 20f), 180f, 16f, pool: false);
        }
        // The pieces placed by hand here are not tested against the firing lines, so moving one
        // calls for a check against the route.
        Rubble.Heap(lane, p, new Vector3(16f, 0, 46f), 1.6f, 3);
        Vehicles.Lorry(lane, p, new Vector3(14f, 0, 40f), 95f, Color.FromHex("#2c5f9e"), Containers.Colours[3]);
        Vehicles.Lorry(lane, p, new Vector3(-19f, 0, -84f), -88f, Color.FromHex("#c23b2e"), null);
        Vehicles.Forklift(lane, p, new Vector3(-14f, 0, 8f), 120f, Color.FromHex("#e3a21a"));
        Vehicles.Forklift(lane, p, new Vector3(17f, 0, -30f), 200f, Color.FromHex("#e3a21a"));
        Vehicles.Pallets(lane, p, new Vector3(-15.5f, 0, 30f), 10f, 6);
        Vehicles.Pallets(lane, p, new Vector3(-16.5f, 0, 28.6f), 40f, 3);
        Vehicles.Pallets(lane, p, new Vector3(17.5f, 0, 0f), 0f, 8);
        Crates.Stack(lane, p, new Vector3(17f, 0, 14f), 90f, 2, 2, 8);
        Barrels.Cluster(lane, p, new Vector3(-16f, 0, -10f), 90f, 4, 9);
        Scatter(lane, p, site.Lines);
        Crates.Crate(lane, p, new Vector3(-15f, 0, 52f), 20f);
        Crates.Crate(lane, p, new Vector3(-14.2f, 0, 50.8f), 60f, 0.8f);
    }

    /// <summary>Yard litter over the lane, each piece dropped only where it blocks no firing line and no step of the route.</summary>
    private static void Scatter(SceneObject lane, PropPalette p, FiringLines lines)
    {
        // The fixed seed repeats the same litter on each build, but a rejected spot skips its
        // later draws, so a change to the lines alters the pieces after it.
        var random = new Random(31);
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(-15f + random.NextSingle() * 32f, 0, -78f + random.NextSingle() * 130f);
            // The kind is drawn before the test because it sets the clearance: a container needs
            // 6.5 where the smaller pieces need 1.5.
            int kind = random.Next(5);
            if (!lines.IsClear(at, kind == 4 ? 6.5f : 1.5f)) continue;
            float yaw = random.Next(360);
            switch (kind)
            {
                case 0: Vehicles.Pallets(lane, p, at, yaw, 2 + random.Next(6)); break;
                case 1: Crates.Stack(lane, p, at, yaw, 1 + random.Next(2), 2, i); break;
                case 2: Barrels.Cluster(lane, p, at, yaw, 2 + random.Next(4), i); break;
                case 3: Tyres(lane, p, at, 2 + random.Next(4)); break;
                default: Containers.Container(lane, p, at, yaw, Containers.Colours[random.Next(Containers.Colours.Length)], isShort: true); break;
            }
        }
    }
    private static void Tyres(SceneObject parent, PropPalette p, Vector3 at, int count)
    {
        var stack = Parts.Group(parent, "Tyres", at);
        // Each tyre is 0.28 high and centred half that above the one below's top, so the pile has
        // no gaps; odd ones sit 0.08 aside for an uneven look.
        for (int i = 0; i < count; i++)
            Parts.Add(stack, Mesh.Cylinder, p.Rubber, new Vector3(i % 2 * 0.08f, 0.14f + i * 0.28f, 0), new Vector3(1.1f, 0.28f, 1.1f));
        // One box covers the whole pile: four tyres give a height of 1.12 centred at 0.56. It
        // ignores the small sideways shift.
        Parts.Solid(stack, new Vector3(0, count * 0.14f, 0), new Vector3(1.1f, count * 0.28f, 1.1f));
    }
}
