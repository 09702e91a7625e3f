/*
 * Supplies the surface looks that market props are built from, each slot pairing a base colour
 * with an optional pattern, a second colour and numeric settings. The set is created once, when
 * the type is initialised, and the same instance goes to each reader, so altering it at run time
 * would reach whatever shares it. MarketStalls is handed a palette of this type and reads Wood for
 * its crates and Paint for the heaps of fruit.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A market town on a grey morning: wet granite cobbles, red brick and cream render, slate roofs, bright canvas.</summary>
public static class MarketPalette
{
    /// <summary>
    /// Slots with a white base, such as Metal, Fabric and Paint, leave the colour to the caller:
    /// the produce heaps pass a tint along with Paint, so one material serves five colours of
    /// fruit. Lit surfaces go through Glow and Pool instead of Look and take one number after the
    /// colour, 1.2 for the lamp against 0.7 for the window.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Market Cobbles", "#7d7c78", SurfacePattern.Bricks, "#4f4e4b", 0.55f, 2.4f, 0.35f),
        Road = PropPalette.Look("Market Asphalt", "#55575b", SurfacePattern.Noise, "#3a3c40", 0.45f, 0.35f, 0.3f),
        Paving = PropPalette.Look("Market Flagstones", "#a9a69e", SurfacePattern.Tiles, "#7b7870", 0.45f, 0.5f),
        Concrete = PropPalette.Look("Market Stone", "#d2ccbf", SurfacePattern.Noise, "#9c968a", 0.25f, 0.6f),
        Brick = PropPalette.Look("Market Brick", "#9a4b36", SurfacePattern.Bricks, "#d5c7b2", 0.45f, 1.3f),
        Plaster = PropPalette.Look("Market Render", "#f2eee6", SurfacePattern.Noise, "#bcb4a6", 0.14f, 0.5f),
        Corrugated = PropPalette.Look("Market Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.2f, 1.6f, 0.3f),
        Roof = PropPalette.Look("Market Slate", "#5b626b", SurfacePattern.Stripes, "#3a4048", 0.45f, 2.6f),
        Metal = PropPalette.Look("Market Paint", "#ffffff", smoothness: 0.5f),
        DarkMetal = PropPalette.Look("Market Iron", "#2a2e33", smoothness: 0.4f),
        Wood = PropPalette.Look("Market Timber", "#a77b4f", SurfacePattern.Planks, "#5e3f24", 0.4f, 0.9f),
        Fabric = PropPalette.Look("Market Canvas", "#ffffff", SurfacePattern.Stripes, "#f7f1e3", 0.8f, 1.1f),
        Glass = PropPalette.Look("Market Glass", "#46566a", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Market Lit Window", "#ffd89a", 0.7f),
        Lamp = PropPalette.Glow("Market Lamp", "#ffe0a8", 1.2f),
        LightPool = PropPalette.Pool("Market Lamp Glow", "#ffd08a", 0.12f),
        Foliage = PropPalette.Look("Market Leaves", "#58804a", SurfacePattern.Noise, "#37582c", 0.4f, 1f),
        Bark = PropPalette.Look("Market Bark", "#4e3e30"),
        Rubber = PropPalette.Look("Market Rubber", "#1d1e21", smoothness: 0.3f),
        Water = PropPalette.Look("Market Puddles", "#5d6a74", SurfacePattern.Noise, "#8c9aa4", 0.3f, 0.6f, 0.95f),
        Rock = PropPalette.Look("Market Rubble", "#8a8680", SurfacePattern.Noise, "#605c56", 0.4f, 1f),
        Sandbag = PropPalette.Look("Market Sacks", "#b3a47c", SurfacePattern.Noise, "#807252", 0.35f, 2f),
        Paint = PropPalette.Look("Market Paint Marks", "#ffffff"),
        Skyline = PropPalette.Look("Market Far Roofs", "#7c828a", SurfacePattern.Tiles, "#5d636b", 0.35f, 0.25f),
        Hills = PropPalette.Look("Market Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.15f, 0.02f),
    };
}
