namespace Longshot.Desktop.Rendering;

/// <summary>
/// What a quality level buys. Low draws the 3D view at half resolution without anti-aliasing or
/// shadows; medium draws it full size with the window's multisampling; high adds the sun's soft shadow map.
/// </summary>
public readonly record struct RenderQuality(float RenderScale, bool AntiAliasing, bool Shadows, int ShadowMapSize)
{
    public static RenderQuality ForLevel(int level) => level switch
    {
        <= 1 => new RenderQuality(0.5f, AntiAliasing: false, Shadows: false, ShadowMapSize: 0),
        <= 3 => new RenderQuality(1f, AntiAliasing: true, Shadows: false, ShadowMapSize: 0),
        _ => new RenderQuality(1f, AntiAliasing: true, Shadows: true, ShadowMapSize: 2048),
    };

    /// <summary>Size of the 3D image for a window size: never below one pixel.</summary>
    public (int Width, int Height) ViewSize(int windowWidth, int windowHeight) =>
        (Math.Max(1, (int)MathF.Round(windowWidth * RenderScale)), Math.Max(1, (int)MathF.Round(windowHeight * RenderScale)));
}
