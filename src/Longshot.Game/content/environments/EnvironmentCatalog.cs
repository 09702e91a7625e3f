using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>One mission place: the template that builds it, its layout and the palette its props share.</summary>
public sealed record EnvironmentEntry(string Name, Template Template, EnvironmentLayout Layout, PropPalette Palette);

/// <summary>The places of story one, in level order.</summary>
public static class EnvironmentCatalog
{
    public static IReadOnlyList<EnvironmentEntry> All { get; } = new EnvironmentEntry[]
    {
        new(HarbourEnvironment.Name, HarbourEnvironment.Template, HarbourLayout.Layout, HarbourPalette.Materials),
        new(TownSquareEnvironment.Name, TownSquareEnvironment.Template, TownSquareLayout.Layout, TownSquarePalette.Materials),
        new(RooftopEnvironment.Name, RooftopEnvironment.Template, RooftopLayout.Layout, RooftopPalette.Materials),
        new(MarketEnvironment.Name, MarketEnvironment.Template, MarketLayout.Layout, MarketPalette.Materials),
        new(RailYardEnvironment.Name, RailYardEnvironment.Template, RailYardLayout.Layout, RailYardPalette.Materials),
        new(MountainPassEnvironment.Name, MountainPassEnvironment.Template, MountainPassLayout.Layout, MountainPassPalette.Materials),
        new(RefineryEnvironment.Name, RefineryEnvironment.Template, RefineryLayout.Layout, RefineryPalette.Materials),
        new(DamSiteEnvironment.Name, DamSiteEnvironment.Template, DamSiteLayout.Layout, DamSitePalette.Materials),
        new(FortressEnvironment.Name, FortressEnvironment.Template, FortressLayout.Layout, FortressPalette.Materials),
        new(VillaEnvironment.Name, VillaEnvironment.Template, VillaLayout.Layout, VillaPalette.Materials),
    };

    /// <summary>The entry with this name (any case), or null.</summary>
    public static EnvironmentEntry? Find(string name) =>
        All.FirstOrDefault(e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));
}
