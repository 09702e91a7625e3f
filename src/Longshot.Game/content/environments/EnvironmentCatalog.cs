using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>One walk through a place, with the names of the place's patches it shows.</summary>
public sealed record PlaceRoute(EnvironmentLayout Layout, IReadOnlyList<string> Patches);

/// <summary>One mission place: the template that builds it, its layout and the palette its props share.</summary>
public sealed record EnvironmentEntry(string Name, Template Template, EnvironmentLayout Layout, PropPalette Palette)
{
    /// <summary>What the place is called on screen (menu buttons, briefings).</summary>
    public string Title { get; init; } = Name.ToUpperInvariant();

    /// <summary>Every walk fought in this place; a place of one walk has its layout and no patches.</summary>
    public IReadOnlyList<PlaceRoute> Routes { get; init; } = new[] { new PlaceRoute(Layout, Array.Empty<string>()) };

    /// <summary>The place's switchable patches, in the order its patch loader holds them.</summary>
    public IReadOnlyList<string> Patches { get; init; } = Array.Empty<string>();

    /// <summary>The patch loader's indexes of a route's patches.</summary>
    public int[] PatchIndexes(PlaceRoute route) => route.Patches.Select(name =>
    {
        int index = Patches.ToList().IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"{Name} has no patch '{name}'.");
    }).ToArray();
}

/// <summary>The places of both stories: story one's in level order, then story two's district.</summary>
public static class EnvironmentCatalog
{
    public static IReadOnlyList<EnvironmentEntry> All { get; } = new EnvironmentEntry[]
    {
        new(HarbourEnvironment.Name, HarbourEnvironment.Template, HarbourLayout.Layout, HarbourPalette.Materials)
        {
            Routes = CoverPatches.Routes(HarbourLayout.Walks),
            Patches = CoverPatches.Names(HarbourLayout.Walks),
        },
        new(TownSquareEnvironment.Name, TownSquareEnvironment.Template, TownSquareLayout.Layout, TownSquarePalette.Materials) { Title = "TOWN SQUARE" },
        new(RooftopEnvironment.Name, RooftopEnvironment.Template, RooftopLayout.Layout, RooftopPalette.Materials) { Title = "ROOFTOPS" },
        new(MarketEnvironment.Name, MarketEnvironment.Template, MarketLayout.Layout, MarketPalette.Materials) { Title = "MARKET" },
        new(RailYardEnvironment.Name, RailYardEnvironment.Template, RailYardLayout.Layout, RailYardPalette.Materials) { Title = "RAIL YARD" },
        new(MountainPassEnvironment.Name, MountainPassEnvironment.Template, MountainPassLayout.Layout, MountainPassPalette.Materials) { Title = "MOUNTAIN PASS" },
        new(RefineryEnvironment.Name, RefineryEnvironment.Template, RefineryLayout.Layout, RefineryPalette.Materials) { Title = "REFINERY" },
        new(DamSiteEnvironment.Name, DamSiteEnvironment.Template, DamSiteLayout.Layout, DamSitePalette.Materials) { Title = "DAM SITE" },
        new(FortressEnvironment.Name, FortressEnvironment.Template, FortressLayout.Layout, FortressPalette.Materials) { Title = "FORTRESS" },
        new(VillaEnvironment.Name, VillaEnvironment.Template, VillaLayout.Layout, VillaPalette.Materials) { Title = "VILLA" },
        new(IronDistrictEnvironment.Name, IronDistrictEnvironment.Template, IronDistrictLayout.Layout, IronDistrictPalette.Materials)
        {
            Title = "IRON DISTRICT",
            Routes = IronDistrictLayout.Routes,
            Patches = IronDistrictPatches.Names,
        },
    };

    /// <summary>The entry with this name (any case), or null.</summary>
    public static EnvironmentEntry? Find(string name) =>
        All.FirstOrDefault(e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The entry that builds this place, or null.</summary>
    public static EnvironmentEntry? Of(Template template) => All.FirstOrDefault(e => e.Template == template);
}
