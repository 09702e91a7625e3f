/*
 * Holds one shared set of materials for the night ironworks, a look for each slot of PropPalette.
 * Prop builders take such a palette as a parameter and ask for a slot, such as Wood or DarkMetal,
 * so a colour changed here changes each prop that uses the slot. Lit windows and lamps are made
 * with Glow and the light on the ground with Pool, while the remaining slots are plain looks.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>An ironworks by night: wet black asphalt, soot-dark brick, rust and sodium orange under a blue moon.</summary>
public static class IronDistrictPalette
{
    /// <summary>
    /// Created once, when the type is first initialised, and handed out as the same object on each
    /// read. Some slots serve more than their names suggest: the furnace braziers take their embers
    /// from WindowLit and their ground light from LightPool, so retuning the windows also alters
    /// the fires. Metal has a white base, and the tankers' tanks pass a colour of their own with
    /// it.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Iron Cinders", "#6a6660", SurfacePattern.Noise, "#3e3a36", 0.45f, 0.6f),
        Road = PropPalette.Look("Iron Asphalt", "#3e4046", SurfacePattern.Noise, "#26282c", 0.45f, 0.4f, 0.45f),
        Paving = PropPalette.Look("Iron Setts", "#77736c", SurfacePattern.Tiles, "#4a4640", 0.4f, 0.9f, 0.3f),
        Concrete = PropPalette.Look("Iron Concrete", "#9a968c", SurfacePattern.Noise, "#6a665e", 0.25f, 0.5f),
        Brick = PropPalette.Look("Iron Brick", "#7a4232", SurfacePattern.Bricks, "#b49a84", 0.4f, 1.1f),
        Plaster = PropPalette.Look("Iron Render", "#d8d0c2", SurfacePattern.Noise, "#9a9284", 0.15f, 0.5f),
        Corrugated = PropPalette.Look("Iron Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.26f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Iron Slate", "#3e424a", SurfacePattern.Stripes, "#24262c", 0.4f, 2f),
        Metal = PropPalette.Look("Iron Paint", "#ffffff", smoothness: 0.35f),
        DarkMetal = PropPalette.Look("Iron Black", "#26262a", smoothness: 0.4f),
        Wood = PropPalette.Look("Iron Timber", "#8a6a4a", SurfacePattern.Planks, "#54402c", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Iron Tarp", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Iron Glass", "#26323e", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Iron Lit Window", "#ffb45a", 0.9f),
        Lamp = PropPalette.Glow("Iron Sodium Lamp", "#ffcf80", 1.3f),
        LightPool = PropPalette.Pool("Iron Light Pool", "#ffb860", 0.16f),
        Foliage = PropPalette.Look("Iron Weeds", "#4a5a34", SurfacePattern.Noise, "#2e3a20", 0.4f, 1f),
        Bark = PropPalette.Look("Iron Bark", "#3e3028"),
        Rubber = PropPalette.Look("Iron Rubber", "#18181a", smoothness: 0.3f),
        Water = PropPalette.Look("Iron River", "#1c2c3a", SurfacePattern.Noise, "#3a5a70", 0.35f, 0.08f, 0.95f),
        Rock = PropPalette.Look("Iron Ore", "#5a4a42", SurfacePattern.Noise, "#2e2420", 0.55f, 1.4f),
        Sandbag = PropPalette.Look("Iron Sandbag", "#9a8c6a", SurfacePattern.Noise, "#6a5e44", 0.35f, 2f),
        Paint = PropPalette.Look("Iron Markings", "#ffffff"),
        Skyline = PropPalette.Look("Iron Far Town", "#3a3c48", SurfacePattern.Tiles, "#e8a050", 0.35f, 0.25f),
        Hills = PropPalette.Look("Iron Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
