/*
 * Supplies the set of materials that the harbour's builders draw on. HarbourEnvironment.Build
 * reads it once and passes it down as the palette argument, so props ask for a role such as Road
 * or Rubber and never name a harbour colour themselves. The same prop code can thus be dressed for
 * another environment by handing it another palette.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>Docks in clear daylight: pale concrete, saturated freight colours, deep teal water.</summary>
public static class HarbourPalette
{
    /// <summary>
    /// Created once, when the class is first used, and the same object is returned on every read,
    /// so a change to an entry reaches every prop that uses it. Paint, Metal and Corrugated have a
    /// white base because callers give a colour with each piece, as for the yellow quay line and
    /// the blue site office; a darker base would risk muddying those colours. DarkMetal and Rubber
    /// carry their own dark colour, and the quay's rails and fenders use them without a tint.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Harbour Apron", "#b9b3a7", SurfacePattern.Tiles, "#8a8478", 0.35f, 0.125f),
        Road = PropPalette.Look("Harbour Asphalt", "#5b5e62", SurfacePattern.Noise, "#2e3034", 0.55f, 0.35f),
        Paving = PropPalette.Look("Harbour Slabs", "#a9a397", SurfacePattern.Tiles, "#7a7468", 0.3f, 0.25f),
        Concrete = PropPalette.Look("Harbour Concrete", "#c4beb2", SurfacePattern.Noise, "#8f897d", 0.25f, 0.5f),
        Brick = PropPalette.Look("Harbour Brick", "#9a5a43", SurfacePattern.Bricks, "#d9cbb6", 0.45f, 1f),
        Plaster = PropPalette.Look("Harbour Render", "#f2efe8", SurfacePattern.Noise, "#b8b2a6", 0.12f, 0.4f),
        Corrugated = PropPalette.Look("Harbour Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.22f, 1.6f, 0.3f),
        Roof = PropPalette.Look("Harbour Roof", "#d7d9d6", SurfacePattern.Stripes, "#000000", 0.18f, 1f, 0.35f),
        Metal = PropPalette.Look("Harbour Paint", "#ffffff", smoothness: 0.4f),
        DarkMetal = PropPalette.Look("Harbour Steel", "#35383b", smoothness: 0.45f),
        Wood = PropPalette.Look("Harbour Crate", "#c9955b", SurfacePattern.Planks, "#6e4a2a", 0.4f, 0.8f),
        Fabric = PropPalette.Look("Harbour Tarp", "#ffffff", SurfacePattern.Stripes, "#ffffff", 0.5f, 0.5f),
        Glass = PropPalette.Look("Harbour Glass", "#4f6d80", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Harbour Lit Window", "#ffe2a8", 0.6f),
        Lamp = PropPalette.Glow("Harbour Lamp", "#fff4d6", 0.9f),
        LightPool = PropPalette.Pool("Harbour Light Pool", "#fff0c8", 0.08f),
        Foliage = PropPalette.Look("Harbour Leaves", "#5f8f3e", SurfacePattern.Noise, "#3c6a2a", 0.35f, 1f),
        Bark = PropPalette.Look("Harbour Bark", "#5e4630"),
        Rubber = PropPalette.Look("Harbour Rubber", "#1e1f21", smoothness: 0.3f),
        Water = PropPalette.Look("Harbour Water", "#2c6f84", SurfacePattern.Noise, "#4f9bb0", 0.35f, 0.08f, 0.95f),
        Rock = PropPalette.Look("Harbour Rock", "#8f8a80", SurfacePattern.Noise, "#6a655c", 0.4f, 1f),
        Sandbag = PropPalette.Look("Harbour Sandbag", "#b9a77e", SurfacePattern.Noise, "#8a7a58", 0.35f, 2f),
        Paint = PropPalette.Look("Harbour Marking", "#ffffff"),
        Skyline = PropPalette.Look("Harbour Skyline", "#6f7f8f", SurfacePattern.Tiles, "#3d4a57", 0.5f, 0.3f),
        Hills = PropPalette.Look("Harbour Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.12f, 0.02f),
    };
}
