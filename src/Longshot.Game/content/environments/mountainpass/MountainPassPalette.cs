/*
 * Gives the mountain pass its surface looks, filling the same slots as the market's palette so
 * that shared prop builders can work with either. MountainPassEnvironment reads the one shared
 * instance at the start of its build and passes it to each stage, which picks slots by role, such
 * as Road for the carriageway or WindowLit for the strip under the canopy.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A snowbound pass at first light: blue-white snow, wet dark road, black-green pines, pink rock.</summary>
public static class MountainPassPalette
{
    /// <summary>
    /// Ground is the snow itself and is used well beyond the floor: the banks, the strips along the
    /// road and the layer on the canopy roof take it, and the lodges and conifers are handed it
    /// too, so recolouring it changes them all together. Metal is white because its users bring
    /// their own colour, blue for the canopy and cream for the plate on the mast.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Pass Snow", "#e9eef5", SurfacePattern.Noise, "#b9c6d6", 0.3f, 0.4f, 0.35f),
        Road = PropPalette.Look("Pass Slush Road", "#4b4f57", SurfacePattern.Noise, "#8a909a", 0.35f, 0.5f, 0.5f),
        Paving = PropPalette.Look("Pass Kerb", "#9a9ca2", SurfacePattern.Tiles, "#6c6e74", 0.3f, 0.5f),
        Concrete = PropPalette.Look("Pass Concrete", "#c2c4c6", SurfacePattern.Noise, "#8c8e92", 0.25f, 0.6f),
        Brick = PropPalette.Look("Pass Stone", "#7d7268", SurfacePattern.Bricks, "#a89c90", 0.35f, 0.7f),
        Plaster = PropPalette.Look("Pass Render", "#f2efe8", SurfacePattern.Noise, "#c4bfb4", 0.12f, 0.5f),
        Corrugated = PropPalette.Look("Pass Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.22f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Pass Roof", "#3c4652", SurfacePattern.Stripes, "#262d36", 0.35f, 2f),
        Metal = PropPalette.Look("Pass Paint", "#ffffff", smoothness: 0.35f),
        DarkMetal = PropPalette.Look("Pass Iron", "#2a2e34", smoothness: 0.35f),
        Wood = PropPalette.Look("Pass Timber", "#8a6442", SurfacePattern.Planks, "#5a3e26", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Pass Tarp", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Pass Glass", "#33485e", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Pass Lit Window", "#ffcf86", 0.8f),
        Lamp = PropPalette.Glow("Pass Lamp", "#ffe6b8", 1.1f),
        LightPool = PropPalette.Pool("Pass Light Pool", "#ffd9a0", 0.12f),
        Foliage = PropPalette.Look("Pass Pine", "#2c4638", SurfacePattern.Noise, "#1a2e24", 0.4f, 1f),
        Bark = PropPalette.Look("Pass Bark", "#4a3a2e"),
        Rubber = PropPalette.Look("Pass Rubber", "#1e1e22", smoothness: 0.3f),
        Water = PropPalette.Look("Pass Ice", "#8aa4bc", smoothness: 0.9f),
        Rock = PropPalette.Look("Pass Rock", "#6e6a72", SurfacePattern.Noise, "#45424a", 0.5f, 1.2f),
        Sandbag = PropPalette.Look("Pass Sandbag", "#a89e84", SurfacePattern.Noise, "#7c7258", 0.35f, 2f),
        Paint = PropPalette.Look("Pass Markings", "#ffffff"),
        Skyline = PropPalette.Look("Pass Far Lodges", "#6e6a78", SurfacePattern.Tiles, "#4a4652", 0.4f, 0.25f),
        Hills = PropPalette.Look("Pass Mountains", "#ffffff", SurfacePattern.Noise, "#000000", 0.1f, 0.02f),
    };
}
