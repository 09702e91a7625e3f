/*
 * Holds the materials a rifle record can choose for its furniture. The catalogue reader looks them
 * up in ByName while reading a shape, by exact case and by the dictionary's key rather than the
 * material's own name: "Walnut", not "Walnut Stock". The material fields must stay above ByName,
 * because static initializers run in textual order and it would otherwise store nulls.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>What the rifles' stocks and forends are made of, as their records name it.</summary>
internal static class RifleFurniture
{
    public static readonly Material Walnut = new("Walnut Stock", Color.FromHex("#6B4226"))
    {
        Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex("#563419"), PatternScale = 6f, Smoothness = 0.55f,
    };

    public static readonly Material Olive = new("Olive Stock", Color.FromHex("#4D5A3A"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#3F4A2F"), PatternScale = 3f, Smoothness = 0.25f,
    };

    public static readonly Material Tan = new("Tan Stock", Color.FromHex("#B39B72"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#9F875E"), PatternScale = 3f, Smoothness = 0.25f,
    };

    /// <summary>
    /// Sets no pattern, unlike the other three.
    /// </summary>
    public static readonly Material Graphite = new("Graphite Chassis", Color.FromHex("#3A3F45")) { Smoothness = 0.45f };

    /// <summary>By the name the catalogue gives them.</summary>
    public static readonly IReadOnlyDictionary<string, Material> ByName = new Dictionary<string, Material>(StringComparer.Ordinal)
    {
        ["Walnut"] = Walnut,
        ["Olive"] = Olive,
        ["Tan"] = Tan,
        ["Graphite"] = Graphite,
    };
}
