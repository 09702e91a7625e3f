/*
 * Builds the rooftop district in slices, so that whoever enumerates BuildDistrict can pause
 * between pieces. The terrace comes first, then one core block per slice with its roof dressed,
 * then the fixed roof gear and the streets together, and last the surrounding blocks one at a
 * time. WallColours is shared by the core blocks and the surroundings. Street level is at height
 * 0, and a block's height is the level its roof gear stands on.
 */
using System.Collections;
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

    /// <summary>
    /// Min and Max are opposite corners on the ground plane, with the vector's Y holding world z;
    /// Min is the north-west corner.
    /// </summary>
    private sealed record BlockPlan(string Name, Vector2 Min, Vector2 Max, float Height, Color Wall, bool Brick);

    /// <summary>
    /// Must stay above Core, whose initializer reads it: static fields are set in textual order, so
    /// below Core it would still be null and the type would fail to initialise.
    /// </summary>
    internal static readonly Color[] WallColours =
    {
        Color.FromHex("#e3d2b8"), Color.FromHex("#c98f6e"), Color.FromHex("#d8c08a"), Color.FromHex("#a9b4b0"),
        Color.FromHex("#e9e2d6"), Color.FromHex("#b88a7a"), Color.FromHex("#9fb0c0"),
    };

    /// <summary>The blocks the mission is fought over; posts stand on these roofs.</summary>
    private static readonly BlockPlan[] Core =
    {
        new("West 1", new(-48, 10), new(-20, 56), 12f, WallColours[1], false),
        new("West 2", new(-48, -20), new(-20, 6), 16f, WallColours[3], true),
        new("West 3", new(-48, -48), new(-20, -24), 18f, WallColours[0], false),
        new("East 1", new(20, 28), new(48, 56), 12f, WallColours[4], true),
        new("East 2", new(20, -8), new(48, 24), 14f, WallColours[2], false),
        new("East 3", new(20, -48), new(48, -12), 18f, WallColours[6], false),
        new("North 1", new(-30, -80), new(-6, -52), 17f, WallColours[5], false),
        new("North 2", new(-2, -80), new(26, -52), 14f, WallColours[0], true),
    };

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [RooftopLayout.Layout]) { Slices = BuildDistrict });

    /// <summary>
    /// As an iterator, it builds nothing until enumerated, and stopping early leaves the remaining
    /// slices unbuilt.
    /// </summary>
    private static IEnumerable BuildDistrict(PlaceSite site)
    {
        var (p, lines) = (site.Palette, site.Lines);
        var district = Parts.Group(site.Root, "District", Vector3.Zero);
        RooftopRoofs.BuildTerrace(district, p, lines);
        yield return null;
        for (int i = 0; i < Core.Length; i++)
        {
            var plan = Core[i];
            // The numbers derived from i run from 30 to 37 here and from 40 to 47 for the
            // dressing. Inserting or reordering entries in Core changes them for the blocks that
            // move, so add new blocks at the end to leave the others as they are.
            RoofBlock.Build(district, p, plan.Min, plan.Max, plan.Height, plan.Wall, plan.Brick, railing: false, 30 + i);
            RooftopRoofs.Dress(district, p, lines, plan.Min, plan.Max, plan.Height, 40 + i);
            yield return null;
        }
        // The height of 12 is the roof level of East 1, and the two laundry lines below stand on
        // West 1 at the same height. Change those blocks' heights and these must follow.
        RooftopGear.Billboard(district, p, new Vector3(36f, 12f, 44f), -90f, Color.FromHex("#2f4f7f"), Color.FromHex("#f2a31f"));
        RooftopGear.Laundry(district, p, new Vector3(-38f, 12f, 44f), 20f, 7f, 3);
        RooftopGear.Laundry(district, p, new Vector3(-34f, 12f, 36f), -10f, 6f, 4);
        BuildStreets(district, p);
        yield return null;
        // The inner iterator has to be walked and its slices passed on; merely calling it would
        // build no surroundings.
        foreach (var slice in BuildSurroundings(district, p)) yield return slice;
    }

    /// <summary>The streets far below: pavements, parked cars and lamps, glimpsed over the railing.</summary>
    private static void BuildStreets(SceneObject district, PropPalette p)
    {
        var streets = Parts.Group(district, "Streets", Vector3.Zero);
        foreach (float x in new[] { -14f, 14f })
        {
            // Each street is centred on x -14 or 14. For 14, the pavements cover x 8.1 to 10.7 and
            // 17.3 to 19.9, ending just short of the core blocks' walls at 20.
            foreach (float side in new[] { -4.6f, 4.6f })
                Ground.Overlay(streets, p.Paving, new Vector3(x + side, 0.05f, 8f), new Vector2(2.6f, 96f));
            for (float z = -30f; z <= 50f; z += 16f)
                CarWrecks.Car(streets, p, new Vector3(x + 2.2f, 0, z + (x > 0 ? 6f : 0f)), 90f, CarWrecks.Paints[(int)MathF.Abs(z / 16f + x) % 5], wrecked: false);
            for (float z = -34f; z <= 54f; z += 22f)
                StreetLamps.Lantern(streets, p, new Vector3(x - 4.6f, 0, z), 0f, pool: false);
        }
        Ground.Overlay(streets, p.Paving, new Vector3(0, 0.05f, -46f), new Vector2(100f, 2.5f));
    }

    /// <summary>Blocks of every height around the core, then a broadcast tower on the skyline.</summary>
    private static IEnumerable BuildSurroundings(SceneObject district, PropPalette p)
    {
        var random = new Random(77);
        var around = Parts.Group(district, "Surroundings", Vector3.Zero);
        for (float x = -150f; x <= 150f; x += 34f)
            for (float z = -190f; z <= 160f; z += 34f)
            {
                // Leaves a hole for the core, whose blocks span x -48 to 48 and z -80 to 56. The
                // test comes before any draw, so resizing the hole also changes the blocks that
                // follow.
                if (x > -60f && x < 60f && z > -94f && z < 70f) continue;
                // Squaring favours low blocks within the range 9 to 49: a draw of 0.5 gives 19,
                // not 29.
                float h = 9f + MathF.Pow(random.NextSingle(), 2f) * 40f;
                var min = new Vector2(x - 12f - random.NextSingle() * 3f, z - 12f - random.NextSingle() * 3f);
                // A block reaches at most 15 m from its centre on a 34 m grid, so at least 4 m of
                // street is left between neighbours.
                var max = new Vector2(x + 12f + random.NextSingle() * 3f, z + 12f + random.NextSingle() * 3f);
                bool brick = random.Next(3) == 0;
                RoofBlock.Build(around, p, min, max, h, WallColours[random.Next(WallColours.Length)], brick, railing: false, (int)(x * 13 + z), sills: false);
                if (random.Next(2) == 0) RooftopGear.WaterTank(around, p, new Vector3(x + 4f, h, z - 3f), 2.8f);
                if (random.Next(3) == 0) RooftopGear.Antenna(around, p, new Vector3(x - 5f, h, z + 4f), 8f, (int)x);
                yield return null;
            }
        Backdrop.TvTower(around, p, new Vector3(180f, 0, -300f), 170f);
    }
}
