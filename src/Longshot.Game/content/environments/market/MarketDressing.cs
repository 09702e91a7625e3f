/*
 * Dresses the open street between the stall rows, using the street's measures and canvas colours
 * from MarketEnvironment. Build sets the vans, planters, lanterns, bunting and pendants at fixed
 * places, then leaves the aisle to Scatter. Scatter tries random spots from a fixed seed and keeps
 * those that the firing lines leave free.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using static Longshot.Content.Environments.MarketEnvironment;

namespace Longshot.Content.Environments;

/// <summary>What fills the street itself: the kidnappers' vans, bunting and lamps overhead, planters, and market clutter in the aisle.</summary>
internal static class MarketDressing
{
    internal static void Build(PlaceSite site)
    {
        var p = site.Palette;
        var street = Parts.Group(site.Root, "Street", Vector3.Zero);
        foreach (var (x, z, yaw, paint) in new[] { (-12f, -78f, -82f, "#e9e9e4"), (-2f, -79.5f, -95f, "#3d4550"), (9f, -77f, -87f, "#27406b") })
            DeliveryVans.Van(street, p, new Vector3(x, 0, z), yaw, Color.FromHex(paint));
        Vehicles.Pallets(street, p, new Vector3(15f, 0, -80f), 10f, 5);
        Crates.Stack(street, p, new Vector3(-16f, 0, -76f), 90f, 2, 2, 7);
        CarWrecks.Car(street, p, new Vector3(-14.5f, 0, 55f), 90f, CarWrecks.Paints[1], wrecked: false);
        foreach (float x in new[] { -8f, 8f })
        {
            StreetFurniture.Planter(street, p, new Vector3(x, 0, 58f), 0f, 3f);
            // The tree is raised by 0.7 to stand in the planter, and the seeds 12 and 28 make the
            // two differ.
            Trees.Broadleaf(street, p, new Vector3(x, 0.7f, 58f), 6.5f, (int)x + 20);
        }
        foreach (float z in new[] { 52f, 9f, -33f, -68f })
            foreach (float side in new[] { -1f, 1f })
                StreetLamps.Lantern(street, p, new Vector3(side * (StreetHalfWidth - 1.2f), 0, z), side < 0 ? 0f : 180f, pool: true);
        var flags = new[] { Canvas[0], Color.FromHex("#f1ece0"), Canvas[2], Canvas[3], Canvas[1] };
        // Ten strings, starting at z = 50 and ending with -76. Each slants 7 north as it crosses,
        // so the last one reaches -83 and stays short of the hall front at -88.
        for (float z = 50f; z > HallFront; z -= 14f)
            Bunting.Between(street, p, new Vector3(-StreetHalfWidth + 0.2f, 7.2f, z), new Vector3(StreetHalfWidth - 0.2f, 7.2f, z - 7f), 1.2f, flags);
        // The pendants stop 8 before the hall front, the last at z = -68, and hang 0.8 below the
        // bunting's ends.
        for (float z = 44f; z > HallFront + 8f; z -= 14f)
            HangingLamps.Pendant(street, p, new Vector3(0, 6.4f, z), 1.2f, Color.FromHex("#2f5a4a"));
        Scatter(street, p, site.Lines);
    }

    /// <summary>Boxes, barrels and pallets left about the aisle, only where no firing line or step of the route passes.</summary>
    private static void Scatter(SceneObject street, PropPalette p, FiringLines lines)
    {
        var random = new Random(21);
        for (int i = 0; i < 40; i++)
        {
            // Spots fall within x = -9 to 9 and z = -72 to 50, inside the stall rows.
            var at = new Vector3(-9f + random.NextSingle() * 18f, 0, -72f + random.NextSingle() * 122f);
            // Skipping leaves the later draws unused, so moving a firing line can change the
            // clutter that follows.
            if (!lines.IsClear(at, 1.2f)) continue;
            float yaw = random.Next(8) * 45f;
            switch (random.Next(3))
            {
                case 0: Vehicles.Pallets(street, p, at, yaw, 1 + random.Next(3)); break;
                case 1: Barrels.Barrel(street, p, at, Color.FromHex("#4a6a8a")); break;
                default: Crates.Crate(street, p, at, yaw, 0.8f); break;
            }
        }
    }
}
