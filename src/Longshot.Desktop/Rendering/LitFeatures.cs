using Material = Longshot.Runtime.Rendering.Material;

namespace Longshot.Desktop.Rendering;

/// <summary>The parts of the lit shader one compiled variant carries; each name is its switch in the shader source.</summary>
[Flags]
public enum LitFeatures
{
    None = 0,
    /// <summary>The sun's shadow map is sampled.</summary>
    Shadows = 1,
    /// <summary>The sun's highlight, per pixel.</summary>
    Shiny = 2,
    /// <summary>The material's pattern mask is projected on the surface.</summary>
    Pattern = 4,
    /// <summary>The colour grade.</summary>
    Grading = 8,
    /// <summary>Colour and emission only: no light, no fog.</summary>
    Unlit = 16,
}

public static class LitFeaturesOf
{
    public const int Count = 32;

    /// <summary>Whether <see cref="For"/> can ask for this set: unlit surfaces take no shadow and no highlight.</summary>
    public static bool IsUsed(LitFeatures features) =>
        !features.HasFlag(LitFeatures.Unlit) || (features & (LitFeatures.Shadows | LitFeatures.Shiny)) == 0;

    /// <summary>What drawing a material needs in a frame with or without shadows and grading.</summary>
    public static LitFeatures For(Material material, bool shadows, bool grading)
    {
        var features = grading ? LitFeatures.Grading : LitFeatures.None;
        if (material.Pattern != Runtime.Rendering.SurfacePattern.None) features |= LitFeatures.Pattern;
        if (material.Unlit) return features | LitFeatures.Unlit;
        if (shadows) features |= LitFeatures.Shadows;
        if (material.Smoothness > 0f) features |= LitFeatures.Shiny;
        return features;
    }
}
