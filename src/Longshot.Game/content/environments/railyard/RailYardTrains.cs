using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>The tracks and what stands on them: parked trains either side of the open roads, a shunter, the signal gantry.</summary>
internal static class RailYardTrains
{
    internal const float South = 68f, North = -104f;

    /// <summary>The four roads kept clear through the middle of the yard.</summary>
    internal static readonly float[] OpenRoads = { -13.5f, -4.5f, 4.5f, 13.5f };

    private enum Stock { Mixed, Tanks, Flats }

    /// <summary>A parked train: its road, and the stretches left open between wagons (where guards stand).</summary>
    private sealed record Train(float X, Stock Stock, float From, float To, (float North, float South)[] Gaps, int Seed);

    private static readonly Train[] Trains =
    {
        new(-20f, Stock.Mixed, -92f, 62f, new[] { (-22f, -9f) }, 1),
        new(20f, Stock.Mixed, -92f, 62f, new[] { (-49f, -35f), (10f, 23f) }, 2),
        new(-24.5f, Stock.Tanks, -96f, 56f, new[] { (-40f, -30f) }, 3),
        new(24.5f, Stock.Tanks, -80f, 60f, new[] { (0f, 8f) }, 4),
        new(-29f, Stock.Flats, -90f, 50f, System.Array.Empty<(float, float)>(), 5),
        new(29f, Stock.Flats, -96f, 44f, new[] { (-20f, -8f) }, 6),
    };

    internal static void Build(PlaceSite site)
    {
        var p = site.Palette;
        var yard = Parts.Group(site.Root, "Tracks", Vector3.Zero);
        foreach (float x in OpenRoads) Road(yard, p, x, Array.Empty<(float, float)>());
        foreach (var train in Trains) Road(yard, p, train.X, Park(yard, p, train));
        Locomotive.Shunter(yard, p, new Vector3(13.5f, 0, -84f), -90f, Color.FromHex("#d9a21f"));
        FreightCars.Van(yard, p, new Vector3(-13.5f, 0, -90f), 90f, 12f, FreightCars.VanColours[3]);
        FreightCars.Van(yard, p, new Vector3(4.5f, 0, -96f), 90f, 12f, FreightCars.VanColours[0]);
        SignalGantry.Build(yard, p, new Vector3(0, 0, -27f), 0f, 34.6f, 7.2f, OpenRoads);
    }

    /// <summary>A road of track the length of the yard, its sleepers left out under the wagons parked on it (north, south ends).</summary>
    private static void Road(SceneObject yard, PropPalette p, float x, IEnumerable<(float North, float South)> wagons)
    {
        // Under a wagon's body the ground lies in its shadow and out of sight from anywhere but right beside it.
        var covered = wagons.Select(w => (South - w.South + Underhang, South - w.North - Underhang)).ToArray();
        Track.Line(yard, p, new Vector3(x, 0, South), South - North, covered: covered);
        Track.BufferStop(yard, p, new Vector3(x, 0, South - 0.5f), 180f);
    }

    /// <summary>How far in from a wagon's ends the hidden stretch under it begins.</summary>
    private const float Underhang = 0.8f;

    /// <summary>Couples wagons from the train's north end southwards, skipping any that would block one of its gaps; returns where each stands.</summary>
    private static List<(float North, float South)> Park(SceneObject yard, PropPalette p, Train train)
    {
        var wagons = new List<(float, float)>();
        var random = new Random(train.Seed);
        var group = Parts.Group(yard, "Train", Vector3.Zero);
        float z = train.From;
        while (true)
        {
            float length = train.Stock == Stock.Tanks ? 12f : train.Stock == Stock.Flats ? (random.Next(3) == 0 ? 9f : 14f) : 14f;
            float north = z, south = z + length + 0.6f;
            if (south > train.To) return wagons;
            var gap = train.Gaps.FirstOrDefault(g => south > g.North && north < g.South);
            if (gap != default)
            {
                z = gap.South;
                continue;
            }
            var at = new Vector3(train.X, 0, (north + south) / 2);
            switch (train.Stock)
            {
                case Stock.Tanks: FreightCars.Tank(group, p, at, 90f, length, FreightCars.TankColours[random.Next(FreightCars.TankColours.Length)]); break;
                case Stock.Flats: FreightCars.Flat(group, p, at, 90f, length, Containers.Colours[random.Next(Containers.Colours.Length)]); break;
                default:
                    if (random.Next(4) == 0) FreightCars.Tank(group, p, at, 90f, length, FreightCars.TankColours[random.Next(FreightCars.TankColours.Length)]);
                    else FreightCars.Van(group, p, at, 90f, length, FreightCars.VanColours[random.Next(FreightCars.VanColours.Length)]);
                    break;
            }
            wagons.Add((north, south));
            z = south + 0.2f;
        }
    }
}
