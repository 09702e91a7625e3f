/*
 * Gives each place's materials a static name of their own. Every property passes the environment's
 * Name to PlaceStyles.Of and returns that style's Palette, storing nothing itself. The first
 * lookup makes PlaceStyles read all the place files, if nothing has yet; later ones only search
 * that list. A Name no file carries throws ContentFileException at the access.
 */
using Longshot.Content.Props;

namespace Longshot.Content.Environments;

// Each place's palette under the name it has always had; the looks themselves are in the place's file.

public static class HarbourPalette { public static PropPalette Materials => PlaceStyles.Of(HarbourEnvironment.Name).Palette; }
public static class TownSquarePalette { public static PropPalette Materials => PlaceStyles.Of(TownSquareEnvironment.Name).Palette; }
public static class RooftopPalette { public static PropPalette Materials => PlaceStyles.Of(RooftopEnvironment.Name).Palette; }
public static class MarketPalette { public static PropPalette Materials => PlaceStyles.Of(MarketEnvironment.Name).Palette; }
public static class RailYardPalette { public static PropPalette Materials => PlaceStyles.Of(RailYardEnvironment.Name).Palette; }
public static class MountainPassPalette { public static PropPalette Materials => PlaceStyles.Of(MountainPassEnvironment.Name).Palette; }
public static class RefineryPalette { public static PropPalette Materials => PlaceStyles.Of(RefineryEnvironment.Name).Palette; }
/// <summary>
/// Name is a constant, so using it here does not run DamSiteEnvironment's static initialisers,
/// which make its Template.
/// </summary>
public static class DamSitePalette { public static PropPalette Materials => PlaceStyles.Of(DamSiteEnvironment.Name).Palette; }
public static class FortressPalette { public static PropPalette Materials => PlaceStyles.Of(FortressEnvironment.Name).Palette; }
public static class VillaPalette { public static PropPalette Materials => PlaceStyles.Of(VillaEnvironment.Name).Palette; }
public static class IronDistrictPalette { public static PropPalette Materials => PlaceStyles.Of(IronDistrictEnvironment.Name).Palette; }
