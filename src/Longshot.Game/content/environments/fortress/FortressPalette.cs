/*
 * Holds the one set of materials for the fortress. FortressEnvironment fetches it at the start of
 * a build and passes it whole to its own stages and to shared builders such as Battlements, Church
 * and CoverBuilder, which choose slots by role. The slots are the same as in the dam site's
 * palette, so those builders work in either place and only the looks differ. A slot not used
 * directly by FortressEnvironment may still be read by a builder.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>An old hill fortress in morning fog: wet grey-green stone, moss, slate-blue roofs, dark cypresses, a milky sky.</summary>
public static class FortressPalette
{
    /// <summary>
    /// Created on first use of the class and then shared by later builds, so treat it as read-only.
    /// Roof has a white base here, unlike the dam site's, because the cloister and well roofs are
    /// tinted with the Slate colour; a coloured base would mix with that tint. Ground is both the
    /// land outside and the moss between the flagstones, so the two change together.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Fortress Grass", "#7d8a6a", SurfacePattern.Noise, "#5a684a", 0.45f, 0.5f),
        Road = PropPalette.Look("Fortress Track", "#8a8070", SurfacePattern.Noise, "#62584a", 0.45f, 0.4f),
        Paving = PropPalette.Look("Fortress Flagstones", "#9a968a", SurfacePattern.Tiles, "#6e6a60", 0.45f, 0.5f),
        Concrete = PropPalette.Look("Fortress Ashlar", "#b4b0a4", SurfacePattern.Noise, "#86826e", 0.3f, 0.6f),
        Brick = PropPalette.Look("Fortress Stone", "#8e8c80", SurfacePattern.Bricks, "#6a6a5c", 0.45f, 0.45f),
        Plaster = PropPalette.Look("Fortress Lime", "#e6e0d0", SurfacePattern.Noise, "#b8b09c", 0.15f, 0.5f),
        Corrugated = PropPalette.Look("Fortress Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.22f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Fortress Slate", "#ffffff", SurfacePattern.Stripes, "#2a2e34", 0.35f, 2.5f),
        Metal = PropPalette.Look("Fortress Paint", "#ffffff", smoothness: 0.3f),
        DarkMetal = PropPalette.Look("Fortress Iron", "#2a2a2c", smoothness: 0.3f),
        Wood = PropPalette.Look("Fortress Oak", "#7a5a3c", SurfacePattern.Planks, "#4a3422", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Fortress Banner", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.3f, 0.5f),
        Glass = PropPalette.Look("Fortress Leaded Glass", "#3a4650", smoothness: 0.8f),
        WindowLit = PropPalette.Glow("Fortress Candle Window", "#ffc070", 0.8f),
        Lamp = PropPalette.Glow("Fortress Lantern", "#ffd69a", 1f),
        LightPool = PropPalette.Pool("Fortress Light Pool", "#ffd69a", 0.1f),
        Foliage = PropPalette.Look("Fortress Cypress", "#3a4e34", SurfacePattern.Noise, "#24341e", 0.45f, 1f),
        Bark = PropPalette.Look("Fortress Bark", "#4a3c30"),
        Rubber = PropPalette.Look("Fortress Rubber", "#1e1e20", smoothness: 0.3f),
        Water = PropPalette.Look("Fortress Well Water", "#4a5a5a", smoothness: 0.9f),
        Rock = PropPalette.Look("Fortress Rock", "#7a786e", SurfacePattern.Noise, "#54524a", 0.5f, 1.2f),
        Sandbag = PropPalette.Look("Fortress Sandbag", "#a09676", SurfacePattern.Noise, "#746a50", 0.35f, 2f),
        Paint = PropPalette.Look("Fortress Whitewash", "#ffffff"),
        Skyline = PropPalette.Look("Fortress Far Village", "#8a8c86", SurfacePattern.Tiles, "#6a6c66", 0.3f, 0.25f),
        Hills = PropPalette.Look("Fortress Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
