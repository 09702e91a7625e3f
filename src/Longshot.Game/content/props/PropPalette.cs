using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// The materials of one environment, one per look, shared by every prop built with it so the
/// renderer draws each look as one batch. Props vary colour with tints, not new materials.
/// </summary>
public sealed class PropPalette
{
    public required Material Ground { get; init; }
    public required Material Road { get; init; }
    public required Material Paving { get; init; }
    public required Material Concrete { get; init; }
    public required Material Brick { get; init; }
    /// <summary>Painted render on walls; near white so tints give the colour.</summary>
    public required Material Plaster { get; init; }
    /// <summary>Ribbed sheet metal (sheds, containers); near white so tints give the colour.</summary>
    public required Material Corrugated { get; init; }
    public required Material Roof { get; init; }
    /// <summary>Painted steel; near white so tints give the colour.</summary>
    public required Material Metal { get; init; }
    public required Material DarkMetal { get; init; }
    public required Material Wood { get; init; }
    /// <summary>Striped canvas for awnings; near white so tints give the colour.</summary>
    public required Material Fabric { get; init; }
    public required Material Glass { get; init; }
    public required Material WindowLit { get; init; }
    public required Material Lamp { get; init; }
    /// <summary>The soft glow a lamp throws on the ground; transparent and unlit.</summary>
    public required Material LightPool { get; init; }
    public required Material Foliage { get; init; }
    public required Material Bark { get; init; }
    public required Material Rubber { get; init; }
    public required Material Water { get; init; }
    public required Material Rock { get; init; }
    public required Material Sandbag { get; init; }
    /// <summary>Road markings, hazard paint; near white so tints give the colour.</summary>
    public required Material Paint { get; init; }
    /// <summary>Distant buildings: matte, left to the fog.</summary>
    public required Material Skyline { get; init; }
    public required Material Hills { get; init; }

    /// <summary>A material from sRGB hex colours with an optional pattern.</summary>
    public static Material Look(string name, string color, SurfacePattern pattern = SurfacePattern.None,
        string patternColor = "#000000", float patternStrength = 0.3f, float patternScale = 1f, float smoothness = 0.15f) =>
        new(name, Color.FromHex(color))
        {
            Pattern = pattern,
            PatternColor = Color.FromHex(patternColor).WithAlpha(patternStrength),
            PatternScale = patternScale,
            Smoothness = smoothness,
        };

    public static Material Glow(string name, string color, float strength = 1f) =>
        new(name, Color.FromHex(color)) { Emission = Color.FromHex(color).Scale(strength), Smoothness = 0f };

    public static Material Pool(string name, string color, float alpha) =>
        new(name, Color.FromHex(color).WithAlpha(alpha)) { Unlit = true, Transparent = true };
}
