/*
 * Supplies the materials that the rooftop builders draw with. The palette is made once, when the
 * type is initialised, by filling the slots of one PropPalette through its Look, Glow and Pool
 * helpers. Code such as RooftopRoofs takes the palette as a parameter and asks for a slot such as
 * Roof or Glass, so prop code can be shared between districts and still look different in each.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A dense district in a warm summer haze: sun-bleached render, dark tar roofs, rusty tanks, a dusty sky.</summary>
public static class RooftopPalette
{
    /// <summary>
    /// Builders read slots by name, and TownSquarePalette fills the same set, so a slot dropped
    /// here would leave shared props without this district's material. Slots with a white base suit
    /// parts whose caller passes a tint, as the town's café does with Metal and Fabric. The
    /// property has no setter, so readers share this one instance and an edit to a slot reaches
    /// every part built from it.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Rooftop Street", "#6b6660", SurfacePattern.Noise, "#4a4540", 0.4f, 0.3f),
        Road = PropPalette.Look("Rooftop Asphalt", "#47474b", SurfacePattern.Noise, "#2e2e32", 0.45f, 0.35f),
        Paving = PropPalette.Look("Rooftop Pavement", "#a49c90", SurfacePattern.Tiles, "#7a7266", 0.35f, 0.5f),
        Concrete = PropPalette.Look("Rooftop Concrete", "#bdb4a6", SurfacePattern.Noise, "#8a8174", 0.3f, 0.6f),
        Brick = PropPalette.Look("Rooftop Brick", "#8e4f3a", SurfacePattern.Bricks, "#c9b59c", 0.4f, 1.2f),
        Plaster = PropPalette.Look("Rooftop Render", "#f3ece0", SurfacePattern.Noise, "#b3a898", 0.16f, 0.5f),
        Corrugated = PropPalette.Look("Rooftop Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.22f, 1.6f, 0.3f),
        Roof = PropPalette.Look("Rooftop Tar", "#4a4846", SurfacePattern.Noise, "#2f2d2b", 0.45f, 0.4f),
        Metal = PropPalette.Look("Rooftop Paint", "#ffffff", smoothness: 0.4f),
        DarkMetal = PropPalette.Look("Rooftop Iron", "#2e3033", smoothness: 0.4f),
        Wood = PropPalette.Look("Rooftop Timber", "#b48a5c", SurfacePattern.Planks, "#6a4a2c", 0.4f, 0.9f),
        Fabric = PropPalette.Look("Rooftop Canvas", "#ffffff", SurfacePattern.Stripes, "#fff8ea", 0.6f, 0.8f),
        Glass = PropPalette.Look("Rooftop Glass", "#4c6273", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Rooftop Lit Window", "#ffe0a0", 0.5f),
        Lamp = PropPalette.Glow("Rooftop Beacon", "#ff5a3a", 1.2f),
        LightPool = PropPalette.Pool("Rooftop Light Pool", "#fff0c8", 0.1f),
        Foliage = PropPalette.Look("Rooftop Plants", "#6f8f46", SurfacePattern.Noise, "#46652c", 0.4f, 1f),
        Bark = PropPalette.Look("Rooftop Bark", "#5a4330"),
        Rubber = PropPalette.Look("Rooftop Rubber", "#1e1e20", smoothness: 0.3f),
        Water = PropPalette.Look("Rooftop Water", "#4d7f8f", smoothness: 0.9f),
        Rock = PropPalette.Look("Rooftop Gravel", "#9a9186", SurfacePattern.Noise, "#6a6258", 0.4f, 1f),
        Sandbag = PropPalette.Look("Rooftop Sandbag", "#b3a27a", SurfacePattern.Noise, "#857552", 0.35f, 2f),
        Paint = PropPalette.Look("Rooftop Signs", "#ffffff"),
        Skyline = PropPalette.Look("Rooftop Far Towers", "#9a968e", SurfacePattern.Tiles, "#6e6a64", 0.45f, 0.3f),
        Hills = PropPalette.Look("Rooftop Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
