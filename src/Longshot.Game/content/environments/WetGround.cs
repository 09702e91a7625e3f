using System.Runtime.CompilerServices;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// Rain-soaked ground: the place's ground, road and paving drawn darker and glossier. Each wet
/// surface is made once per dry one and shared, so the soaked ground still merges as the dry did.
/// </summary>
public static class WetGround
{
    /// <summary>How much of its colour a soaked surface keeps.</summary>
    public const float Darkening = 0.62f;
    public const float WetSmoothness = 0.75f;
    private static readonly ConditionalWeakTable<Material, Material> wet = new();

    /// <summary>Swaps every renderer under <paramref name="root"/> drawn in one of the palette's ground surfaces for its wet surface.</summary>
    public static void Soak(SceneObject root, PropPalette palette)
    {
        var dry = new HashSet<Material> { palette.Ground, palette.Road, palette.Paving };
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Material is { } material && dry.Contains(material)) renderer.Material = Of(material);
    }

    /// <summary>The wet surface of a dry one.</summary>
    public static Material Of(Material dry) => wet.GetValue(dry, d => new Material(d.Name + " Wet", d.Color.Scale(Darkening))
    {
        Pattern = d.Pattern,
        PatternColor = d.PatternColor.Scale(Darkening),
        PatternScale = d.PatternScale,
        Emission = d.Emission,
        Smoothness = MathF.Max(d.Smoothness, WetSmoothness),
        Unlit = d.Unlit,
        Transparent = d.Transparent,
    });
}
