/*
 * Keeps the studio's haze colour and surface materials in static fields, created once and shared
 * by all that read them. A change to one of these materials therefore reaches each object wearing
 * it.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>The character studio's surfaces: pale and faintly self-lit, so the studio stays bright under any sun.</summary>
internal static class StudioMaterials
{
    public static readonly Color Haze = Color.FromHex("#D9D5CD");

    public static readonly Material Floor = new("Studio Floor", Color.FromHex("#CFCAC1"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#BDB7AD"), PatternScale = 0.5f,
        Emission = Color.FromHex("#2A2826"), Smoothness = 0.35f,
    };

    public static readonly Material Backdrop = new("Studio Backdrop", Color.FromHex("#E4E0D8"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#D6D1C8"), PatternScale = 0.3f,
        Emission = Color.FromHex("#4A4743"),
    };

    /// <summary>
    /// Plinth and plinth top set no emission, unlike floor, backdrop and ring, so their look
    /// depends more on the scene's light.
    /// </summary>
    public static readonly Material Plinth = new("Studio Plinth", Color.FromHex("#253241")) { Smoothness = 0.5f };

    public static readonly Material PlinthTop = new("Studio Plinth Top", Color.FromHex("#3A4A5C"))
    {
        Pattern = SurfacePattern.Noise, PatternColor = Color.FromHex("#2E3B4A"), PatternScale = 2f, Smoothness = 0.45f,
    };

    /// <summary>
    /// Its emission is a darker shade of its own amber, far stronger in red than the floor's or
    /// backdrop's, so the ring stands out as glowing.
    /// </summary>
    public static readonly Material Ring = new("Studio Ring", Color.FromHex("#E8A33D")) { Emission = Color.FromHex("#B9781F") };
}
