/*
 * Holds the one set of materials from which the dam site is built. DamSiteEnvironment reads it
 * once per build and passes it whole to its own stages and to shared builders such as Vehicles,
 * Trees and CoverBuilder. A slot that DamSiteEnvironment does not use itself may therefore still
 * be read by one of those, so check the builders before dropping or repurposing an entry.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A dam building site at sunset: churned ochre earth, raw grey concrete gone orange in the low sun, crane yellow, a violet sky.</summary>
public static class DamSitePalette
{
    /// <summary>
    /// Created once, when the class is first used, and shared by each later build, so a change made
    /// to it at run time would carry over. Slots with a white base, such as Metal and Fabric, leave
    /// the colour to the tint given with each part: the spillway bays pass grey and the netting
    /// green. Ground serves both the slab and the darker mud patches, so recolouring it changes
    /// both.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Dam Earth", "#9c7a58", SurfacePattern.Noise, "#6a5038", 0.45f, 0.5f),
        Road = PropPalette.Look("Dam Haul Road", "#7a6a5a", SurfacePattern.Noise, "#54483c", 0.45f, 0.35f),
        Paving = PropPalette.Look("Dam Slab", "#b4aca0", SurfacePattern.Tiles, "#8a8278", 0.35f, 0.25f),
        Concrete = PropPalette.Look("Dam Concrete", "#c4bcb0", SurfacePattern.Noise, "#928a7e", 0.3f, 0.6f),
        Brick = PropPalette.Look("Dam Blockwork", "#a8a096", SurfacePattern.Bricks, "#cac2b6", 0.3f, 0.8f),
        Plaster = PropPalette.Look("Dam Cabin Panel", "#ece6da", SurfacePattern.Noise, "#bcb4a6", 0.12f, 0.5f),
        Corrugated = PropPalette.Look("Dam Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.24f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Dam Roof", "#5a5652", SurfacePattern.Stripes, "#3a3734", 0.35f, 2f),
        Metal = PropPalette.Look("Dam Paint", "#ffffff", smoothness: 0.35f),
        DarkMetal = PropPalette.Look("Dam Rebar", "#4a3a30", smoothness: 0.3f),
        Wood = PropPalette.Look("Dam Formwork", "#c09060", SurfacePattern.Planks, "#7a5838", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Dam Netting", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Dam Glass", "#3e4a5e", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Dam Lit Window", "#ffd090", 0.8f),
        Lamp = PropPalette.Glow("Dam Warning Light", "#ff6a3a", 1.4f),
        LightPool = PropPalette.Pool("Dam Light Pool", "#ffc890", 0.1f),
        Foliage = PropPalette.Look("Dam Scrub", "#5e7038", SurfacePattern.Noise, "#3e5024", 0.4f, 1f),
        Bark = PropPalette.Look("Dam Bark", "#4e3c2e"),
        Rubber = PropPalette.Look("Dam Rubber", "#1e1e20", smoothness: 0.3f),
        Water = PropPalette.Look("Dam Puddle", "#6a6a8a", smoothness: 0.95f),
        Rock = PropPalette.Look("Dam Gravel", "#8a7c6c", SurfacePattern.Noise, "#5a4e42", 0.55f, 1.6f),
        Sandbag = PropPalette.Look("Dam Sandbag", "#ac9a74", SurfacePattern.Noise, "#7e6e4e", 0.35f, 2f),
        Paint = PropPalette.Look("Dam Markings", "#ffffff"),
        Skyline = PropPalette.Look("Dam Far Pylons", "#6a5a6a", SurfacePattern.Tiles, "#4a3e4a", 0.3f, 0.25f),
        Hills = PropPalette.Look("Dam Valley", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
