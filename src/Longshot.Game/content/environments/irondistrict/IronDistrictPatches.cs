/*
 * Builds the iron district's switchable scenery as a flat set of named groups, one per patch,
 * under a single "Patches" group. Build walks the routes first and the Fixtures table second,
 * gives each entry its own group, runs its builder into it, hides the lot and hands the groups
 * back. Names is put together from the same two sources in the same order, so a name's index in
 * Names is also its group's index in the returned array. Gates and lorries stand at fixed spots,
 * and most other loose props are first tested against the firing lines and dropped where they
 * would block one.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>
/// What the iron district's levels switch on and off: every route's covers, the yard and works
/// gates shut or open, barricades, parked vehicles and the lights. All are built hidden; a level
/// shows its own set through the district's patch loader.
/// </summary>
public static class IronDistrictPatches
{
    /// <summary>
    /// These strings serve both as entries in Names and as the titles of the built groups. The shut
    /// and open versions of a gate are separate patches standing in the same opening, so showing
    /// both would overlap their leaves.
    /// </summary>
    public const string SouthGatesClosed = "South yard gates shut";
    public const string SouthGatesOpen = "South yard gates open";
    public const string NorthGatesClosed = "North yard gates shut";
    public const string NorthGatesOpen = "North yard gates open";
    public const string WorksGateClosed = "Works gate shut";
    public const string WorksGateOpen = "Works gate open";
    public const string RoadBarricades = "Works road barricades";
    public const string ArmouredTrucks = "Armoured trucks in the depot";
    public const string Convoy = "Convoy on the mill street";
    public const string Tankers = "Tankers in the tank farm";
    public const string QuayFloodlights = "Quay floodlights";
    public const string StreetLanterns = "Street lanterns";
    public const string FurnaceGlow = "Furnace glow";
    public const string DepotLights = "Depot lights";

    /// <summary>
    /// Names and Build both get a route's patch name here, which keeps the listed name and the
    /// group's name the same.
    /// </summary>
    public static string CoversOf(EnvironmentLayout route) => CoverPatches.NameOf(route);

    /// <summary>
    /// A name has to appear in this table to be built and listed, and its position sets its index
    /// after the routes. The gate entries drop the firing lines and fix the open flag, so that one
    /// method can build both states. Keep the table above Names: static initialisers run from top
    /// to bottom, and Names reads it while the type is being initialised.
    /// </summary>
    private static readonly (string Name, Action<SceneObject, PropPalette, FiringLines> Build)[] Fixtures =
    {
        (SouthGatesClosed, (g, p, _) => SouthGates(g, p, open: false)),
        (SouthGatesOpen, (g, p, _) => SouthGates(g, p, open: true)),
        (NorthGatesClosed, (g, p, _) => NorthGates(g, p, open: false)),
        (NorthGatesOpen, (g, p, _) => NorthGates(g, p, open: true)),
        (WorksGateClosed, (g, p, _) => WorksGate(g, p, open: false)),
        (WorksGateOpen, (g, p, _) => WorksGate(g, p, open: true)),
        (RoadBarricades, BuildRoadBarricades),
        (ArmouredTrucks, BuildArmouredTrucks),
        (Convoy, BuildConvoy),
        (Tankers, BuildTankers),
        (QuayFloodlights, BuildQuayFloodlights),
        (StreetLanterns, BuildStreetLanterns),
        (FurnaceGlow, BuildFurnaceGlow),
        (DepotLights, BuildDepotLights),
    };

    /// <summary>Patch names in the loader's order: each route's covers, then the fixtures.</summary>
    public static IReadOnlyList<string> Names { get; } =
        IronDistrictLayout.Routes.Select(r => CoversOf(r.Layout)).Concat(Fixtures.Select(f => f.Name)).ToArray();

    /// <summary>Builds every patch, hidden, under one group; returns them in <see cref="Names"/> order.</summary>
    internal static SceneObject[] Build(SceneObject root, PropPalette p, FiringLines lines)
    {
        // This parent sits at the origin, as do the patch groups inside it, so the builders can
        // give their positions in the district's own coordinates.
        var all = Parts.Group(root, "Patches", Vector3.Zero);
        var patches = new List<SceneObject>();
        foreach (var route in IronDistrictLayout.Routes)
        {
            var group = Parts.Group(all, CoversOf(route.Layout), Vector3.Zero);
            CoverBuilder.Build(group, p, route.Layout);
            patches.Add(group);
        }
        // The fixtures come after all the routes to match Names. With two routes, for example, the
        // first fixture would be at index 2 in both lists.
        foreach (var (name, build) in Fixtures)
        {
            var group = Parts.Group(all, name, Vector3.Zero);
            build(group, p, lines);
            patches.Add(group);
        }
        // Each patch is finished before it is hidden, so switching one on later needs no more than
        // activating its group.
        foreach (var patch in patches) patch.SetActive(false);
        return patches.ToArray();
    }

    private static readonly Color GatePaint = Color.FromHex("#2e4a5a");

    /// <summary>
    /// The two yard gate methods differ only in the z they pass on; width, height and paint are
    /// common to both banks.
    /// </summary>
    private static void SouthGates(SceneObject g, PropPalette p, bool open) => YardGatePair(g, p, IronDistrictSouthBank.GateZ, open);

    private static void NorthGates(SceneObject g, PropPalette p, bool open) => YardGatePair(g, p, IronDistrictNorthBank.GateZ, open);

    /// <summary>The gates either side of the street; open ones fold back into their yards, off the street.</summary>
    private static void YardGatePair(SceneObject g, PropPalette p, float z, bool open)
    {
        // The sizes come from the south bank's constants for both banks. The pairs stand at x =
        // -16 and x = 16, in line with the street walls, with opposite yaws so that they mirror
        // each other and open ones fold away from the street.
        float half = IronDistrictSouthBank.StreetHalfWidth, width = IronDistrictSouthBank.GateWidth, height = IronDistrictSouthBank.WallHeight;
        YardGates.Pair(g, p, new Vector3(-half, 0, z), 90f, width, height, open, GatePaint);
        YardGates.Pair(g, p, new Vector3(half, 0, z), -90f, width, height, open, GatePaint);
    }

    /// <summary>
    /// A single pair centred on x = 0 closes the road itself, so it has yaw 0 where the yard gates
    /// are turned by 90 degrees. Its leaves are 0.8 taller than the walls, 4.0 against 3.2.
    /// </summary>
    private static void WorksGate(SceneObject g, PropPalette p, bool open) =>
        YardGates.Pair(g, p, new Vector3(0, 0, IronDistrictNorthBank.WorksGateZ), 0f, IronDistrictNorthBank.WorksGateWidth, IronDistrictSouthBank.WallHeight + 0.8f, open, Color.FromHex("#5a2e2a"));

    private static void BuildRoadBarricades(SceneObject g, PropPalette p, FiringLines lines)
    {
        // Each barrier is tested by itself with a radius of 2.5, a little over half its length of
        // 4, so a blocked one is left out and the rest still stand.
        foreach (var (x, z, yaw) in new[] { (-9f, -44f, 10f), (10f, -64f, -8f), (-8f, -76f, 5f), (9f, -98f, 0f), (-10f, -104f, 12f) })
            if (lines.IsClear(new Vector3(x, 0, z), 2.5f)) Barriers.Jersey(g, p, new Vector3(x, 0, z), yaw, 4f);
        // The yaw is taken from x to keep the hedgehogs from lining up: x = 13 gives 169 degrees
        // and x = -3 gives -39.
        foreach (var (x, z) in new[] { (0f, -40f), (-3f, -70f), (3f, -92f), (13f, -46f), (-13f, -90f) })
            if (lines.IsClear(new Vector3(x, 0, z), 0.8f)) Barriers.Hedgehog(g, p, new Vector3(x, 0, z), x * 13f);
    }

    private static readonly Color Khaki = Color.FromHex("#4e5a3a");

    private static void BuildArmouredTrucks(SceneObject g, PropPalette p, FiringLines lines)
    {
        // The radius of 3.5 allows for a whole lorry at any yaw. A spot that fails the test is
        // skipped, not moved, so the depot may show fewer than five trucks.
        foreach (var (x, z, yaw) in new[] { (36f, 60f, 90f), (70f, 122f, 0f), (92f, 118f, 90f), (100f, 54f, 0f), (30f, 118f, 20f) })
            if (lines.IsClear(new Vector3(x, 0, z), 3.5f)) Vehicles.Lorry(g, p, new Vector3(x, 0, z), yaw, Khaki, Khaki.Scale(0.8f));
    }

    private static void BuildConvoy(SceneObject g, PropPalette p, FiringLines lines)
    {
        // Even lorries take x = -5 and odd ones x = 5, each 11 further along, which puts them at z
        // = 40, 51, 62 and 73 in a staggered column.
        for (int i = 0; i < 4; i++)
            Vehicles.Lorry(g, p, new Vector3(i % 2 == 0 ? -5f : 5f, 0, 40f + i * 11f), 0f, Color.FromHex("#2c4a6e"), Color.FromHex("#c8c2b0"));
    }

    private static void BuildTankers(SceneObject g, PropPalette p, FiringLines lines)
    {
        foreach (var (x, z, yaw) in new[] { (30f, -100f, 0f), (66f, -40f, 90f), (84f, -106f, 90f), (42f, -34f, 80f) })
            if (lines.IsClear(new Vector3(x, 0, z), 3.5f))
            {
                var at = new Vector3(x, 0, z);
                Vehicles.Lorry(g, p, at, yaw, Color.FromHex("#c8c6be"), null);
                // The tank's offset is turned by the lorry's yaw before it is added, so the tank
                // stays behind the cab whichever way the lorry points. At yaw 0 the tanker at (30,
                // -100) gets its tank centred at z = -101.6.
                var back = Vector3.Transform(new Vector3(0, 0, -1.6f), Parts.Yaw(yaw));
                // The cylinder is first laid along z and then turned with the lorry; swapping the
                // two rotations would leave the tank out of line with the chassis.
                Parts.Add(g, Runtime.Rendering.Mesh.Cylinder, p.Metal, at + back + new Vector3(0, 2.1f, 0), new Vector3(2f, 5.2f, 2f), Parts.Yaw(yaw) * Parts.AlongZ, Color.FromHex("#d8d4c8"));
            }
    }

    private static void BuildQuayFloodlights(SceneObject g, PropPalette p, FiringLines lines)
    {
        foreach (float side in new[] { -1f, 1f })
            for (float x = -130f; x <= 130f; x += 30f)
            {
                // The two quays are shifted by 7 in opposite directions, so their masts stand
                // staggered across the water. The loop gives nine places a side, from x = -130 to
                // 110 before the shift, because the next step, 140, is past the limit.
                var at = new Vector3(x + side * 7f, 0, side * 25f);
                if (lines.IsClear(at, 0.6f)) StreetLamps.Mast(g, p, at, side < 0 ? 0f : 180f, 12f, pool: true);
            }
    }

    private static void BuildStreetLanterns(SceneObject g, PropPalette p, FiringLines lines)
    {
        // Five rows, at z = 56, 73, 90, 107 and 124. The lanterns at x = 14.5 on either side stand
        // 1.5 inside the street walls, and those at -98 light the far side of the square.
        for (float z = 56f; z <= 124f; z += 17f)
            foreach (float x in new[] { -14.5f, 14.5f, -98f })
            {
                var at = new Vector3(x, 0, z);
                if (lines.IsClear(at, 0.4f)) StreetLamps.Lantern(g, p, at, x < 0 ? 0f : 180f, pool: true);
            }
        // This row closes the square's south edge with five places, from x = -92 to -24.
        for (float x = -92f; x <= -24f; x += 17f)
            if (lines.IsClear(new Vector3(x, 0, 126f), 0.4f)) StreetLamps.Lantern(g, p, new Vector3(x, 0, 126f), 90f, pool: true);
    }

    /// <summary>The casting floor's glow: pools of light round the furnace and braziers where the guards warm up.</summary>
    private static void BuildFurnaceGlow(SceneObject g, PropPalette p, FiringLines lines)
    {
        // The wide pool is a thin disc just above the floor. It lies 0.01 higher than the
        // braziers' pools, which keeps their centre planes apart where they meet.
        Parts.Add(g, Runtime.Rendering.Mesh.Cylinder, p.LightPool, new Vector3(-62f, 0.04f, -88f), new Vector3(30f, 0.02f, 22f), shadows: false);
        foreach (var (x, z) in new[] { (-36f, -48f), (-80f, -44f), (-60f, -74f), (-94f, -96f), (-24f, -90f), (-8f, -100f) })
        {
            var at = new Vector3(x, 0, z);
            // A blocked spot skips barrel, embers and pool together, so no glow is left without
            // its brazier.
            if (!lines.IsClear(at, 0.6f)) continue;
            Barrels.Barrel(g, p, at, Color.FromHex("#4a3a30"));
            Parts.Add(g, Runtime.Rendering.Mesh.Cylinder, p.WindowLit, at + new Vector3(0, 0.93f, 0), new Vector3(0.5f, 0.06f, 0.5f), shadows: false);
            Parts.Add(g, Runtime.Rendering.Mesh.Cylinder, p.LightPool, at + new Vector3(0, 0.03f, 0), new Vector3(6f, 0.02f, 6f), shadows: false);
        }
    }

    private static void BuildDepotLights(SceneObject g, PropPalette p, FiringLines lines)
    {
        foreach (var (x, z) in new[] { (22f, 56f), (106f, 56f), (22f, 124f), (64f, 124f), (106f, 100f) })
        {
            var at = new Vector3(x, 0, z);
            // The yaw is the bearing from the mast to the depot's middle at (64, 90), measured
            // from +Z towards +X, which is why x comes first in Atan2. From (22, 56) it is
            // Atan2(42, 34), about 51 degrees; from (64, 124) it is 180.
            if (lines.IsClear(at, 0.6f)) StreetLamps.Mast(g, p, at, MathF.Atan2(64f - x, 90f - z) * 180f / MathF.PI, 14f, pool: true);
        }
    }
}
