/*
 * Lays out the covered stall rows, mirrored about the street's centre line. For each side and each
 * run Build puts up one canopy, then steps along it placing stalls and produce where the firing
 * lines allow, and last hangs the lamps. A single running seed links the whole pass, choosing
 * canvas colours and varying stalls and crates.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using static Longshot.Content.Environments.MarketEnvironment;

namespace Longshot.Content.Environments;

/// <summary>The covered rows down both sides of the street: canvas roofs, stalls facing the aisle, produce stacked behind, lamps hung under the canvas.</summary>
internal static class MarketStalls
{
    /// <summary>Covered runs along the street (north end, south end), with gaps where side alleys cross.</summary>
    private static readonly (float North, float South)[] Runs = { (12f, 46f), (-30f, 6f), (-64f, -36f) };

    /// <summary>
    /// RowX is the canopy's centre line, so with a width of 5.6 the canvas covers x from 10.6 to
    /// 16.2 on either side.
    /// </summary>
    private const float RowX = 13.4f, CanopyWidth = 5.6f, CanopyHeight = 3.4f;

    private static readonly Color[] Produce =
    {
        Color.FromHex("#d94a2b"), Color.FromHex("#e8b02f"), Color.FromHex("#6aa33a"), Color.FromHex("#e07b2a"), Color.FromHex("#8a2f4a"),
    };

    internal static void Build(PlaceSite site)
    {
        var p = site.Palette;
        var market = Parts.Group(site.Root, "Market Rows", Vector3.Zero);
        var lines = site.Lines;
        int seed = 0;
        foreach (float side in new[] { -1f, 1f })
            foreach (var (north, south) in Runs)
            {
                // North is the smaller z, so this order gives a positive length: the run from 12
                // to 46 is 34 long with its middle at 29.
                float length = south - north, middle = (north + south) / 2;
                var stripes = new[] { Canvas[seed % Canvas.Length], Color.FromHex("#f1ece0"), Canvas[(seed + 2) % Canvas.Length] };
                MarketCanopy.Run(market, p, new Vector3(side * RowX, 0, middle), side < 0 ? 0f : 180f, length, CanopyWidth, CanopyHeight, stripes);
                for (float z = north + 2f; z <= south - 1.5f; z += 3.4f)
                {
                    var stall = new Vector3(side * (RowX - 1.1f), 0, z);
                    // The colour uses the seed before the increment and the stall gets the value
                    // after it: from 0, the colour is Canvas[0] and the stall's seed 1. A blocked
                    // stall leaves the seed alone, which shifts the colours after it.
                    if (lines.IsClear(stall, 1.6f))
                        StreetFurniture.Stall(market, p, stall, side < 0 ? 90f : -90f, Canvas[seed++ % Canvas.Length], seed);
                    var behind = new Vector3(side * (RowX + 1.6f), 0, z + 0.6f);
                    // The crates have their own test with a smaller radius, so they may stand
                    // where the stall in front was left out.
                    if (lines.IsClear(behind, 0.8f)) ProduceCrates(market, p, behind, seed++);
                }
                for (float z = north + 4f; z < south; z += 8f)
                    HangingLamps.Pendant(market, p, new Vector3(side * (RowX - 0.6f), CanopyHeight + 0.1f, z), 0.7f, Color.FromHex("#2f5a4a"));
            }
    }

    /// <summary>Two or three shallow crates of fruit and veg stacked at the back of a stall.</summary>
    private static void ProduceCrates(SceneObject parent, PropPalette p, Vector3 at, int seed)
    {
        var random = new Random(seed);
        var group = Parts.Group(parent, "Produce", at, random.Next(-12, 12));
        int levels = 2 + random.Next(2);
        for (int i = 0; i < levels; i++)
        {
            // Crates are 0.32 high and set 0.34 apart, which leaves a gap of 0.02 between levels;
            // the first has its centre at 0.16 and so rests on the ground.
            var crate = new Vector3(random.NextSingle() * 0.1f, 0.16f + i * 0.34f, 0);
            Parts.Box(group, p.Wood, crate, new Vector3(0.8f, 0.32f, 0.55f), rotation: Parts.Yaw(random.Next(-6, 6)));
        }
        Parts.Add(group, Shapes.Lumps[seed % Shapes.Lumps.Count], p.Paint, new Vector3(0, levels * 0.34f + 0.02f, 0), new Vector3(0.72f, 0.26f, 0.48f),
            tint: Produce[random.Next(Produce.Length)]);
        // One solid box stands for the whole pile. With three levels it is 1.02 high and centred
        // at 0.51, and it leaves out the small shifts and turns of each crate.
        Parts.Solid(group, new Vector3(0, levels * 0.17f, 0), new Vector3(0.8f, levels * 0.34f, 0.55f));
    }
}
