/*
 * Builds the night-time iron district in stages under one root, with the river along z 0, the
 * south bank at positive z and the north bank at negative z. Build sets the light, lays the ground
 * and crossings, has the two bank classes add their buildings, then adds the backdrop. The patches
 * come last and are handed to an EnvPatchLoader on the root, so the parts that differ by level
 * stay apart from the common scenery. One FiringLines object, made from all the routes, is shared
 * by both banks and the patches.
 */
using System.Collections;
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Startup;

namespace Longshot.Content.Environments;

/// <summary>
/// The iron district by night: a black river under a riveted road bridge and a footbridge, the
/// ironworks' walled yards with the blast furnace, stacks and tank farm on the north bank, the old
/// brick mills, the station square and the tram depot on the south bank, the town's lights beyond.
/// Its barricades, gates, vehicles, lights and every route's covers are patches the level switches on.
/// </summary>
public static class IronDistrictEnvironment
{
    public const string Name = "IronDistrict";

    /// <summary>
    /// The half width is measured from z 0, and the ground, quay walls and both bridges are derived
    /// from it. WaterLevel must stay negative, because the quay walls use its opposite as their
    /// height.
    /// </summary>
    internal const float RiverHalfWidth = 12f, WaterLevel = -1.6f;

    /// <summary>
    /// The sun fields serve as the night's main light here: a pale blue at 0.42, against 1.05 in
    /// the harbour, with fog more than twice as dense.
    /// </summary>
    public static Lighting Light { get; } = new(
        SunElevation: 34f, SunBearing: 150f, SunColor: Color.FromHex("#9db4e6"), SunIntensity: 0.42f,
        SkyTop: Color.FromHex("#070c1e"), SkyHorizon: Color.FromHex("#3a3450"),
        AmbientSky: Color.FromHex("#6a7898"), AmbientGround: Color.FromHex("#4a3e36"),
        Fog: Color.FromHex("#1e2236"), FogDensity: 0.0062f);

    public static Template Template { get; } = new(Name, Build);

    private static IEnumerable Build(SceneObject root)
    {
        var p = IronDistrictPalette.Materials;
        // Covers the layouts of all the routes and not just the current one, because the banks are
        // built once and have to suit whichever route a level picks.
        var lines = new FiringLines(IronDistrictLayout.Routes.Select(r => r.Layout).ToArray());
        Light.Apply(root);
        BuildGround(root, p);
        yield return null;
        BuildCrossings(root, p);
        yield return null;
        IronDistrictSouthBank.Build(root, p, lines);
        yield return null;
        IronDistrictNorthBank.Build(root, p, lines);
        yield return null;
        BuildBackdrop(root, p);
        yield return null;
        var patches = IronDistrictPatches.Build(root, p, lines);
        root.AddComponent<EnvPatchLoader>(l => l.patches = patches);
    }

    private static void BuildGround(SceneObject root, PropPalette p)
    {
        var ground = Parts.Group(root, "Ground", Vector3.Zero);
        // Centred 150 beyond the river's edge and 300 deep, so the bank starts exactly at z 12.
        // With its twin below it leaves a gap 24 wide, which the water slab fills.
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, RiverHalfWidth + 150f), new Vector2(700f, 300f));
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -RiverHalfWidth - 150f), new Vector2(700f, 300f));
        Ground.Slab(ground, p.Water, new Vector3(0, 0, 0), new Vector2(700f, RiverHalfWidth * 2), top: WaterLevel);
        foreach (float side in new[] { -1f, 1f })
        {
            // Side is 1 for the south bank and -1 for the north, and every offset is multiplied by
            // it so that it points away from the water. The wall then fills y from -1.6 to 0 and z
            // from 12 to 12.4, mirrored on the other bank.
            float edge = side * RiverHalfWidth;
            Parts.Box(ground, p.Concrete, new Vector3(0, WaterLevel / 2, edge + side * 0.2f), new Vector3(700f, -WaterLevel, 0.4f), Color.FromHex("#6a665e"));
            Parts.Box(ground, p.Concrete, new Vector3(0, 0.06f, edge + side * 0.45f), new Vector3(700f, 0.12f, 0.9f));
            Ground.Overlay(ground, p.Paving, new Vector3(0, 0, edge + side * 7f), new Vector2(700f, 13f), lift: 0.015f);
            // Leaves out the bollards at x -6, 6 and 66, which would stand at the ends of the road
            // bridge at x 0 and the footbridge at x 70. If a bridge moves in BuildCrossings, its
            // gap must move here.
            for (float x = -150f; x <= 150f; x += 12f)
                if (MathF.Abs(x) > 10f && MathF.Abs(x - 70f) > 4f) StreetFurniture.Bollard(ground, p, new Vector3(x, 0, edge + side * 1.2f), mooring: true);
        }
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 90f), new Vector2(28f, 130f));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, -75f), new Vector2(28f, 126f));
        Ground.Dashes(ground, p, new Vector3(0, 0, 28f), new Vector3(0, 0, 150f), Color.FromHex("#d8d0b0"));
        Ground.Dashes(ground, p, new Vector3(0, 0, -28f), new Vector3(0, 0, -138f), Color.FromHex("#d8d0b0"));
        Ground.Overlay(ground, p.Paving, new Vector3(-58f, 0, 88f), new Vector2(84f, 80f), lift: 0.012f);
        // A fixed seed, so the patches fall in the same places on every build.
        var random = new Random(12);
        for (int i = 0; i < 18; i++)
        {
            // Wet patches that catch the lamps: cinder yards are never one colour.
            var at = new Vector3(-100f + random.NextSingle() * 200f, 0, (random.Next(2) == 0 ? -1f : 1f) * (30f + random.NextSingle() * 80f));
            // Every third patch is slightly lighter than the road material and the others are
            // darker. They measure 4 to 13 by 3 to 11, with centres 30 to 110 from the river's
            // middle, behind the quay paving that ends at 25.5.
            Ground.Overlay(ground, p.Road, at, new Vector2(4f + random.NextSingle() * 9f, 3f + random.NextSingle() * 8f), random.Next(360),
                Color.White.Scale(i % 3 == 0 ? 1.1f : 0.7f), 0.013f);
        }
    }

    private static void BuildCrossings(SceneObject root, PropPalette p)
    {
        var crossings = Parts.Group(root, "Crossings", Vector3.Zero);
        // Both bridges get the full river width, 24, as their span, so they still reach from bank
        // to bank if RiverHalfWidth changes.
        Bridges.Road(crossings, p, Vector3.Zero, RiverHalfWidth * 2, 14f, Color.FromHex("#4a6a78"));
        Bridges.Foot(crossings, p, new Vector3(70f, 0, 0), RiverHalfWidth * 2, Color.FromHex("#8a3a2e"));
    }

    private static void BuildBackdrop(SceneObject root, PropPalette p)
    {
        var far = Parts.Group(root, "Backdrop", Vector3.Zero);
        Backdrop.Hills(far, p, 330f, 620f, 55f, 31, Color.FromHex("#141826"), Color.FromHex("#232a3a"));
        Backdrop.Skyline(far, p, 0f, 360f, 190f, 300f, 10f, 34f, 110, 61);
        Backdrop.Skyline(far, p, 200f, 340f, 160f, 190f, 8f, 16f, 30, 62, pitched: true);
        // Five chimneys stand 247 to 266 from the origin, beyond the routes but still on the
        // ground slabs, which end at x 350 and z 312 either way.
        foreach (var (x, z, h) in new[] { (-150f, -220f, 46f), (-40f, -250f, 52f), (90f, -230f, 40f), (200f, -160f, 44f), (-230f, 120f, 38f) })
            IndustrialStacks.Chimney(far, p, new Vector3(x, 0, z), h, 3.2f);
        Backdrop.TvTower(far, p, new Vector3(160f, 0, 250f), 110f);
    }
}
