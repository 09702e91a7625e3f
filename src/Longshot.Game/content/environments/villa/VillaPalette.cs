/*
 * Gives the villa's props their surfaces through a single PropPalette, filled slot by slot, from
 * which prop builders take a material for a part. Plain surfaces come from Look, with a pattern
 * and second colour where wanted; lit windows, lamps and pool water come from Glow, and LightPool
 * from Pool. Nothing here places geometry, so editing a slot changes the look of the parts that
 * use it and leaves their shape and position alone.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A clifftop villa by moonlight: white render gone blue, warm glass walls, a glowing pool, black palms, ink sea.</summary>
public static class VillaPalette
{
    /// <summary>
    /// Filled once at type initialisation; later reads return the same instance, so users share its
    /// materials. Metal, Paint and Hills are plain white, which keeps them neutral under colours
    /// the builders bring along: Barrels passes a drum colour with Metal, and Backdrop.Hills gives
    /// each quad its own colour on Hills. Giving one of these slots a hue would affect props of
    /// many colours at once.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Villa Lawn", "#3e5a40", SurfacePattern.Noise, "#2a4030", 0.4f, 0.6f),
        Road = PropPalette.Look("Villa Drive", "#5a5650", SurfacePattern.Noise, "#3a3834", 0.4f, 0.4f),
        Paving = PropPalette.Look("Villa Terrace", "#c8bca8", SurfacePattern.Tiles, "#9a8e7a", 0.35f, 0.5f),
        Concrete = PropPalette.Look("Villa Stone", "#d4ccbe", SurfacePattern.Noise, "#a49c8e", 0.2f, 0.5f),
        Brick = PropPalette.Look("Villa Dry Stone", "#8a8070", SurfacePattern.Bricks, "#6a6256", 0.4f, 0.7f),
        Plaster = PropPalette.Look("Villa Render", "#f4f2ec", SurfacePattern.Noise, "#d0ccc2", 0.08f, 0.5f),
        Corrugated = PropPalette.Look("Villa Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.2f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Villa Roof Deck", "#6a6a6e", SurfacePattern.Tiles, "#4a4a4e", 0.3f, 0.6f),
        Metal = PropPalette.Look("Villa Paint", "#ffffff", smoothness: 0.5f),
        DarkMetal = PropPalette.Look("Villa Steel", "#26262a", smoothness: 0.4f),
        Wood = PropPalette.Look("Villa Teak", "#8a5e3a", SurfacePattern.Planks, "#5a3a22", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Villa Parasol", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.4f, 0.5f),
        Glass = PropPalette.Look("Villa Dark Glass", "#26344a", smoothness: 0.95f),
        WindowLit = PropPalette.Glow("Villa Lit Glass", "#ffcf8a", 0.9f),
        Lamp = PropPalette.Glow("Villa Lamp", "#ffe2b0", 1.2f),
        LightPool = PropPalette.Pool("Villa Light Pool", "#ffd49a", 0.16f),
        Foliage = PropPalette.Look("Villa Palm", "#32482e", SurfacePattern.Noise, "#1e2e1c", 0.4f, 1f),
        Bark = PropPalette.Look("Villa Trunk", "#5a4a3a"),
        Rubber = PropPalette.Look("Villa Rubber", "#1a1a1e", smoothness: 0.3f),
        Water = PropPalette.Glow("Villa Pool", "#3aa6c8", 0.55f),
        Rock = PropPalette.Look("Villa Cliff", "#5a5652", SurfacePattern.Noise, "#3a3632", 0.5f, 0.8f),
        Sandbag = PropPalette.Look("Villa Sandbag", "#9a8e70", SurfacePattern.Noise, "#6e6450", 0.35f, 2f),
        Paint = PropPalette.Look("Villa Markings", "#ffffff"),
        Skyline = PropPalette.Look("Villa Far Shore", "#2a3040", SurfacePattern.Tiles, "#1a2030", 0.3f, 0.25f),
        Hills = PropPalette.Look("Villa Headlands", "#ffffff", SurfacePattern.Noise, "#000000", 0.1f, 0.02f),
    };
}
