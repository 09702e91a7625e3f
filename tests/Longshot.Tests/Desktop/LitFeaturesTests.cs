using Longshot.Desktop.Rendering;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Tests.Desktop;

public class LitFeaturesTests
{
    /// <summary>
    /// The renderer compiles only the variants marked as used and draws with whatever a material asks
    /// for, so every material in every frame setting must ask for a compiled one, and get what it shows.
    /// </summary>
    [Theory]
    [InlineData(SurfacePattern.None, 0f, false, false, false, LitFeatures.None)]
    [InlineData(SurfacePattern.Bricks, 0.2f, false, false, false, LitFeatures.Pattern | LitFeatures.Shiny)]
    [InlineData(SurfacePattern.Noise, 0f, false, true, true, LitFeatures.Pattern | LitFeatures.Shadows | LitFeatures.Grading)]
    [InlineData(SurfacePattern.None, 0.9f, true, true, false, LitFeatures.Unlit)]
    [InlineData(SurfacePattern.Tiles, 0.5f, true, true, true, LitFeatures.Unlit | LitFeatures.Pattern | LitFeatures.Grading)]
    public void A_material_asks_for_a_compiled_variant_with_what_it_shows(SurfacePattern pattern, float smoothness, bool unlit, bool shadows, bool grading, LitFeatures expected)
    {
        var material = new Material("Test", Color.White) { Pattern = pattern, Smoothness = smoothness, Unlit = unlit };

        var features = LitFeaturesOf.For(material, shadows, grading);

        Assert.Equal(expected, features);
        Assert.True(LitFeaturesOf.IsUsed(features));
        Assert.InRange((int)features, 0, LitFeaturesOf.Count - 1);
    }
}
