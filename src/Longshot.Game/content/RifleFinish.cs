using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>
/// One rifle skin: what the stock and grip wear and what the receiver, scope and other dark metal
/// wear. The factory finish keeps each rifle's own materials. The chosen skin is one index shared by
/// every rifle, in the showcase and in the missions.
/// </summary>
public sealed record RifleFinish(string Name, Color Swatch, Material? Furniture, Material? Metal)
{
    public static readonly RifleFinish[] All =
    {
        new("FACTORY", Color.FromHex("#6B4226"), null, null),
        new("DESERT", Color.FromHex("#B9A27A"),
            new Material("Desert Furniture", Color.FromHex("#B9A27A")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#A38B62"), PatternScale = 4f, Smoothness = 0.2f },
            new Material("Desert Cerakote", Color.FromHex("#9C8863")) { Smoothness = 0.35f }),
        new("WOODLAND", Color.FromHex("#4F5E38"),
            new Material("Woodland Camo", Color.FromHex("#4F5E38")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#2E3622"), PatternScale = 7f, Smoothness = 0.2f },
            new Material("Woodland Metal", Color.FromHex("#353C2C")) { Smoothness = 0.35f }),
        new("ARCTIC", Color.FromHex("#DCE1E4"),
            new Material("Arctic Camo", Color.FromHex("#DCE1E4")) { Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#A9B2B8"), PatternScale = 6f, Smoothness = 0.25f },
            new Material("Arctic Metal", Color.FromHex("#B7BEC3")) { Smoothness = 0.4f }),
        new("NIGHT OPS", Color.FromHex("#1A1C1F"),
            new Material("Night Furniture", Color.FromHex("#1A1C1F")) { Smoothness = 0.3f },
            new Material("Night Metal", Color.FromHex("#141518")) { Emission = Color.FromHex("#07080A"), Smoothness = 0.55f }),
    };

    /// <summary>Per skin index, the material a part wears: its own at the factory finish, the finish's otherwise.</summary>
    public static Material[] FurnitureFor(Material own) => All.Select(f => f.Furniture ?? own).ToArray();

    public static Material[] MetalFor(Material own) => All.Select(f => f.Metal ?? own).ToArray();
}
