/*
 * Gives the rail yard its surfaces through one PropPalette, filled when the class is first
 * initialised and handed out as the same object on each read. Its slots are general roles such as
 * Ground, Metal and Water, and prop builders receive the palette as an argument, so
 * FreightCars.Tank can be called for this yard or for the refinery and is given the matching set.
 * Changing a slot here leaves the refinery alone, since that has its own palette.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A goods yard in low sun: warm grey gravel, rust-brown rails and wagons, red brick, a honey sky.</summary>
public static class RailYardPalette
{
    /// <summary>
    /// Slots with a plain finish, such as Glass and Rubber, name only a smoothness and leave the
    /// pattern arguments at their defaults. Corrugated, Metal and Hills have a white base, which
    /// leaves room for a colour chosen where a prop is placed. The "Yard" prefix keeps these labels
    /// distinct from the refinery's labels for the same slots.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Yard Gravel", "#a39a8c", SurfacePattern.Noise, "#6f665a", 0.45f, 0.6f),
        Road = PropPalette.Look("Yard Asphalt", "#5a5856", SurfacePattern.Noise, "#34322f", 0.5f, 0.35f),
        Paving = PropPalette.Look("Yard Platform", "#b2a898", SurfacePattern.Tiles, "#7e7466", 0.35f, 0.4f),
        Concrete = PropPalette.Look("Yard Concrete", "#bfb6a6", SurfacePattern.Noise, "#8a8172", 0.25f, 0.5f),
        Brick = PropPalette.Look("Yard Brick", "#9a4e36", SurfacePattern.Bricks, "#d6c2a6", 0.45f, 1.1f),
        Plaster = PropPalette.Look("Yard Render", "#efe6d6", SurfacePattern.Noise, "#b4a892", 0.14f, 0.5f),
        Corrugated = PropPalette.Look("Yard Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.24f, 1.4f, 0.3f),
        Roof = PropPalette.Look("Yard Slate", "#4e5258", SurfacePattern.Stripes, "#2c2f34", 0.4f, 2f),
        Metal = PropPalette.Look("Yard Paint", "#ffffff", smoothness: 0.35f),
        DarkMetal = PropPalette.Look("Yard Iron", "#2f2d2c", smoothness: 0.35f),
        Wood = PropPalette.Look("Yard Timber", "#b48656", SurfacePattern.Planks, "#6a4a2c", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Yard Tarp", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Yard Glass", "#3e5262", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Yard Lit Window", "#ffd08a", 0.7f),
        Lamp = PropPalette.Glow("Yard Floodlight", "#fff1cf", 1.1f),
        LightPool = PropPalette.Pool("Yard Light Pool", "#ffe2a8", 0.1f),
        Foliage = PropPalette.Look("Yard Scrub", "#6f8a3c", SurfacePattern.Noise, "#4a6428", 0.4f, 1f),
        Bark = PropPalette.Look("Yard Bark", "#5a4330"),
        Rubber = PropPalette.Look("Yard Rubber", "#1e1e20", smoothness: 0.3f),
        Water = PropPalette.Look("Yard Puddle", "#4f6f7f", smoothness: 0.9f),
        Rock = PropPalette.Look("Yard Ballast", "#7c746a", SurfacePattern.Noise, "#4c463f", 0.55f, 1.4f),
        Sandbag = PropPalette.Look("Yard Sandbag", "#b3a27a", SurfacePattern.Noise, "#857552", 0.35f, 2f),
        Paint = PropPalette.Look("Yard Markings", "#ffffff"),
        Skyline = PropPalette.Look("Yard Far Town", "#8a7a70", SurfacePattern.Tiles, "#5a4c46", 0.4f, 0.25f),
        Hills = PropPalette.Look("Yard Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
