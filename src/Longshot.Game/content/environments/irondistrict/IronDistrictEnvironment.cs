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

    public static Lighting Light => PlaceStyles.Of(Name).Light;

    public static Template Template { get; } = PlaceBuilder.Template(new PlacePlan(Name, IronDistrictLayout.Routes.Select(r => r.Layout).ToArray())
    {
        Ground = BuildGround,
        Steps = [BuildCrossings, IronDistrictSouthBank.Build, IronDistrictNorthBank.Build],
        Backdrop = BuildBackdrop,
        Cover = BuildPatches,
    });

    /// <summary>The level switches the place's patches on and off, every route's covers among them.</summary>
    private static void BuildPatches(PlaceSite site)
    {
        var patches = IronDistrictPatches.Build(site.Root, site.Palette, site.Lines);
        site.Root.AddComponent<EnvPatchLoader>(l => l.patches = patches);
    }

    private static void BuildGround(PlaceSite site)
    {
        var (ground, p) = (site.Ground, site.Palette);
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, RiverHalfWidth + 150f), new Vector2(700f, 300f));
        Ground.Slab(ground, p.Ground, new Vector3(0, 0, -RiverHalfWidth - 150f), new Vector2(700f, 300f));
        Ground.Slab(ground, p.Water, new Vector3(0, 0, 0), new Vector2(700f, RiverHalfWidth * 2), top: WaterLevel);
        foreach (float side in new[] { -1f, 1f })
        {
            float edge = side * RiverHalfWidth;
            Parts.Box(ground, p.Concrete, new Vector3(0, WaterLevel / 2, edge + side * 0.2f), new Vector3(700f, -WaterLevel, 0.4f), Color.FromHex("#6a665e"));
            Parts.Box(ground, p.Concrete, new Vector3(0, 0.06f, edge + side * 0.45f), new Vector3(700f, 0.12f, 0.9f));
            Ground.Overlay(ground, p.Paving, new Vector3(0, 0, edge + side * 7f), new Vector2(700f, 13f), lift: 0.015f);
            for (float x = -150f; x <= 150f; x += 12f)
                if (MathF.Abs(x) > 10f && MathF.Abs(x - 70f) > 4f) StreetFurniture.Bollard(ground, p, new Vector3(x, 0, edge + side * 1.2f), mooring: true);
        }
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, 90f), new Vector2(28f, 130f));
        Ground.Overlay(ground, p.Road, new Vector3(0, 0, -75f), new Vector2(28f, 126f));
        Ground.Dashes(ground, p, new Vector3(0, 0, 28f), new Vector3(0, 0, 150f), Color.FromHex("#d8d0b0"));
        Ground.Dashes(ground, p, new Vector3(0, 0, -28f), new Vector3(0, 0, -138f), Color.FromHex("#d8d0b0"));
        Ground.Overlay(ground, p.Paving, new Vector3(-58f, 0, 88f), new Vector2(84f, 80f), lift: 0.012f);
    }

    private static void BuildCrossings(PlaceSite site)
    {
        var p = site.Palette;
        var crossings = Parts.Group(site.Root, "Crossings", Vector3.Zero);
        Bridges.Road(crossings, p, Vector3.Zero, RiverHalfWidth * 2, 14f, Color.FromHex("#4a6a78"));
        Bridges.Foot(crossings, p, new Vector3(70f, 0, 0), RiverHalfWidth * 2, Color.FromHex("#8a3a2e"));
    }

    private static void BuildBackdrop(PlaceSite site)
    {
        var (far, p) = (site.Backdrop, site.Palette);
        foreach (var (x, z, h) in new[] { (-150f, -220f, 46f), (-40f, -250f, 52f), (90f, -230f, 40f), (200f, -160f, 44f), (-230f, 120f, 38f) })
            IndustrialStacks.Chimney(far, p, new Vector3(x, 0, z), h, 3.2f);
        Backdrop.TvTower(far, p, new Vector3(160f, 0, 250f), 110f);
    }
}
