/*
 * Supplies the town square's materials as one PropPalette, made once when the type is initialised.
 * TownSquareEnvironment.Build reads it at the start and hands it to each stage, and the stages
 * pass it on to the prop builders. Those builders ask for slots such as Paving or Lamp, so the
 * look of the town can be changed here without touching the placement code.
 */
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>An old town at dusk: warm stone and render, terracotta roofs, amber lamps against a violet sky.</summary>
public static class TownSquarePalette
{
    /// <summary>
    /// Slots are roles, and one may serve several props: Concrete is both the stone round the
    /// fountain and whatever other builders make of it, so a change here spreads. Metal, Fabric and
    /// Paint are white because the café tables, parasols and road markings pass their own tint.
    /// RooftopPalette fills the same slots, so a new slot used by shared props needs a value in
    /// both.
    /// </summary>
    public static PropPalette Materials { get; } = new()
    {
        Ground = PropPalette.Look("Town Cobbles", "#8f8172", SurfacePattern.Bricks, "#5c5248", 0.5f, 1.6f),
        Road = PropPalette.Look("Town Asphalt", "#4a4a52", SurfacePattern.Noise, "#2c2c34", 0.5f, 0.35f),
        Paving = PropPalette.Look("Town Square Slabs", "#b3a491", SurfacePattern.Tiles, "#7a6c5e", 0.45f, 0.45f),
        Concrete = PropPalette.Look("Town Stone", "#c9bba6", SurfacePattern.Noise, "#8f8170", 0.25f, 0.6f),
        Brick = PropPalette.Look("Town Brick", "#94513c", SurfacePattern.Bricks, "#d8c6ac", 0.45f, 1.2f),
        Plaster = PropPalette.Look("Town Render", "#f4eee4", SurfacePattern.Noise, "#b9ad9c", 0.14f, 0.5f),
        Corrugated = PropPalette.Look("Town Sheet", "#ffffff", SurfacePattern.Stripes, "#000000", 0.2f, 1.6f, 0.3f),
        Roof = PropPalette.Look("Town Roof Tiles", "#a8533a", SurfacePattern.Stripes, "#5e2a1e", 0.45f, 2.2f),
        Metal = PropPalette.Look("Town Paint", "#ffffff", smoothness: 0.45f),
        DarkMetal = PropPalette.Look("Town Iron", "#25262b", smoothness: 0.4f),
        Wood = PropPalette.Look("Town Timber", "#a47448", SurfacePattern.Planks, "#5a3a20", 0.4f, 0.9f),
        Fabric = PropPalette.Look("Town Awning", "#ffffff", SurfacePattern.Stripes, "#fff6e6", 0.75f, 0.9f),
        Glass = PropPalette.Look("Town Glass", "#2c3550", smoothness: 0.9f),
        WindowLit = PropPalette.Glow("Town Lit Window", "#ffc978", 0.85f),
        Lamp = PropPalette.Glow("Town Lamp", "#ffd38a", 1.3f),
        LightPool = PropPalette.Pool("Town Lamp Glow", "#ffb65c", 0.2f),
        Foliage = PropPalette.Look("Town Leaves", "#4f7a3a", SurfacePattern.Noise, "#2f5228", 0.4f, 1f),
        Bark = PropPalette.Look("Town Bark", "#4e3a2a"),
        Rubber = PropPalette.Look("Town Rubber", "#1c1c20", smoothness: 0.3f),
        Water = PropPalette.Look("Town Fountain Water", "#3f7f9a", SurfacePattern.Noise, "#8fc3d6", 0.4f, 0.6f, 0.95f),
        Rock = PropPalette.Look("Town Rubble", "#8d8276", SurfacePattern.Noise, "#625a50", 0.4f, 1f),
        Sandbag = PropPalette.Look("Town Sandbag", "#a8976e", SurfacePattern.Noise, "#7a6c4c", 0.35f, 2f),
        Paint = PropPalette.Look("Town Paint Marks", "#ffffff"),
        Skyline = PropPalette.Look("Town Far Roofs", "#5a4a5e", SurfacePattern.Tiles, "#3a3044", 0.4f, 0.25f),
        Hills = PropPalette.Look("Town Hills", "#ffffff", SurfacePattern.Noise, "#000000", 0.15f, 0.02f),
    };
}
