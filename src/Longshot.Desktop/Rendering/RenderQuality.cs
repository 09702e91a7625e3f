namespace Longshot.Desktop.Rendering;

/// <summary>
/// What a quality level buys. Low draws at the window's full resolution without multisampling or
/// shadows; medium smooths edges with the window's 4× multisampling; high adds the sun's soft shadow
/// map. Multisampling is fixed when the window opens, from the quality the game starts at: a window
/// opened without it draws medium and high unsmoothed until the next start, and one opened with it
/// draws low into a plain texture so the 3D view skips the multisampled pixels.
/// </summary>
public readonly record struct RenderQuality(float RenderScale, bool AntiAliasing, bool Shadows, int ShadowMapSize)
{
    public static RenderQuality ForLevel(int level) => level switch
    {
        <= 1 => new RenderQuality(1f, AntiAliasing: false, Shadows: false, ShadowMapSize: 0),
        <= 3 => new RenderQuality(1f, AntiAliasing: true, Shadows: false, ShadowMapSize: 0),
        _ => new RenderQuality(1f, AntiAliasing: true, Shadows: true, ShadowMapSize: 2048),
    };

    /// <summary>The 3D view is drawn into a texture first: scaled, or kept clear of a multisampled window it does not want.</summary>
    public bool DrawsOffscreen(int windowWidth, int windowHeight, bool multisampledWindow) =>
        ViewSize(windowWidth, windowHeight) != (windowWidth, windowHeight) || (multisampledWindow && !AntiAliasing);

    /// <summary>Size of the 3D image for a window size: never below one pixel.</summary>
    public (int Width, int Height) ViewSize(int windowWidth, int windowHeight) =>
        (Math.Max(1, (int)MathF.Round(windowWidth * RenderScale)), Math.Max(1, (int)MathF.Round(windowHeight * RenderScale)));
}
