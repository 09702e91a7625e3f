/*
 * Holds the refinery's surfaces in a single PropPalette, which RefineryEnvironment.Build fetches
 * once and passes down to the ground, plant, yard, backdrop and cover builders. The slots have the
 * same role names as in the rail yard's palette, while their contents suit this place: Water is a
 * dark oil slick, Lamp a flame orange and Hills the dunes. A builder that asks for a role thus
 * needs no knowledge of which environment it is working in.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A desert plant under a high sun: pale sand, bleached concrete, white and ochre steel, a washed-out sky.</summary>
public static class RefineryPalette
{
    /// <summary>
    /// Look for a slot's other uses before changing it. Ground covers the desert slab and also the
    /// sand patches on the apron, Water gives the slicks among them, and Rock the stones scattered
    /// in the backdrop. Metal has a white base and takes a tint where it is used, such as the
    /// red-brown of the pump house cylinder; Hills is likewise passed two colours by BuildBackdrop.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Refinery Sand", "#dcc492", SurfacePattern.Noise, "#b89a64", 0.35f, 0.35f),
        Road = PropPalette.Look("Refinery Asphalt", "#6e675e", SurfacePattern.Noise, "#4a443e", 0.4f, 0.4f),
        Paving = PropPalette.Look("Refinery Slab", "#cfc5b0", SurfacePattern.Tiles, "#a89c84", 0.3f, 0.3f),
        Concrete = PropPalette.Look("Refinery Concrete", "#d8d0c0", SurfacePattern.Noise, "#aaa08c", 0.22f, 0.5f),
        Brick = PropPalette.Look("Refinery Block", "#c9a880", SurfacePattern.Bricks, "#e4d2b4", 0.3f, 0.9f),
        Plaster = PropPalette.Look("Refinery Render", "#f1e9d8", SurfacePattern.Noise, "#cabd9e", 0.12f, 0.5f),
        Corrugated = PropPalette.Look("Refinery Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.2f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Refinery Roof", "#9a9288", SurfacePattern.Stripes, "#6e675e", 0.35f, 2f),
        Metal = PropPalette.Look("Refinery Paint", "#ffffff", smoothness: 0.45f),
        DarkMetal = PropPalette.Look("Refinery Steel", "#3a3834", smoothness: 0.35f),
        Wood = PropPalette.Look("Refinery Pallet", "#c49a64", SurfacePattern.Planks, "#80603a", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Refinery Shade Cloth", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Refinery Glass", "#4a6a7a", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Refinery Lit Window", "#ffe4b0", 0.5f),
        Lamp = PropPalette.Glow("Refinery Flame", "#ffa040", 1.6f),
        LightPool = PropPalette.Pool("Refinery Light Pool", "#ffe0a0", 0.06f),
        Foliage = PropPalette.Look("Refinery Palm", "#6f8a3c", SurfacePattern.Noise, "#4a6428", 0.4f, 1f),
        Bark = PropPalette.Look("Refinery Trunk", "#8a7050"),
        Rubber = PropPalette.Look("Refinery Rubber", "#1e1e20", smoothness: 0.3f),
        Water = PropPalette.Look("Refinery Oil Slick", "#2a2a30", smoothness: 0.95f),
        Rock = PropPalette.Look("Refinery Rock", "#b08a64", SurfacePattern.Noise, "#7a5a40", 0.5f, 1.2f),
        Sandbag = PropPalette.Look("Refinery Sandbag", "#c4ae80", SurfacePattern.Noise, "#947e54", 0.35f, 2f),
        Paint = PropPalette.Look("Refinery Markings", "#ffffff"),
        Skyline = PropPalette.Look("Refinery Far Town", "#c8b494", SurfacePattern.Tiles, "#a08c6c", 0.3f, 0.25f),
        Hills = PropPalette.Look("Refinery Dunes", "#ffffff", SurfacePattern.Noise, "#000000", 0.1f, 0.02f),
    };
}
