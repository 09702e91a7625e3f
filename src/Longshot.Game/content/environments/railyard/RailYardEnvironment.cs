using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>
/// A freight rail yard in late afternoon: four open roads up the middle where the mission is fought,
/// parked trains of vans, tank cars and container flats either side, a signal gantry, a brick engine
/// shed to the north, a water tower, floodlight masts, and hills and a small town beyond.
/// </summary>
public static class RailYardEnvironment
{
    public const string Name = "RailYard";

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, [RailYardLayout.Layout])
    {
        Ground = BuildGround,
        Steps = [RailYardTrains.Build, RailYardDressing.BuildBuildings, RailYardDressing.BuildYard],
        Backdrop = BuildBackdrop,
    });

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        Ground.Overlay(ground, p.Road, new Vector3(40f, 0, -10f), new Vector2(9f, 170f));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 82f), new Vector2(120f, 10f));
        Ground.Dashes(ground, p, new Vector3(-60f, 0, 82f), new Vector3(60f, 0, 82f), Color.FromHex("#e8e0c8"), 3f, 3f);
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        for (int i = 0; i < 40; i++)
        {
            // Scrub along the yard's edges: green against the gravel and rust, clear of the water tower, hut and lorries.
            bool west = i % 2 == 0;
            var at = new Vector3(west ? -37f - (i * 7 % 5) : 36.8f, 0, -95f + i * 4.3f);
            if (west ? MathF.Abs(at.Z + 62f) < 6f : MathF.Abs(at.Z) < 5f) continue;
            Parts.Add(far, Shapes.Blobs[i % Shapes.Blobs.Count], p.Foliage, at + new Vector3(0, 0.4f, 0), new Vector3(2.2f, 1.3f, 2f) * (0.7f + (i % 4) * 0.2f),
                Parts.Yaw(i * 37), Color.White.Scale(0.8f + (i % 3) * 0.12f));
        }
        ClockTower.Build(far, p, new Vector3(70f, 0, -200f), 20f, 28f);
    }
}
