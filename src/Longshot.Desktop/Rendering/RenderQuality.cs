namespace Longshot.Desktop.Rendering;

/// <summary>
/// What a quality level buys. Low draws the 3D view at the window's full resolution into a plain
/// texture, so without the window's multisampling, and without shadows; medium draws it straight to the
/// window with its multisampling; high adds the sun's soft shadow map.
/// </summary>
public readonly record struct RenderQuality(float RenderScale, bool AntiAliasing, bool Shadows, int ShadowMapSize)
{
    public static RenderQuality ForLevel(int level) => level switch
    {
        <= 1 => new RenderQuality(1f, AntiAliasing: false, Shadows: false, ShadowMapSize: 0),
        <= 3 => new RenderQuality(1f, AntiAliasing: true, Shadows: false, ShadowMapSize: 0),
        _ => new RenderQuality(1f, AntiAliasing: true, Shadows: true, ShadowMapSize: 2048),
    };

    /// <summary>The 3D view is drawn into a texture first: scaled, or kept clear of the window's multisampling.</summary>
    public bool DrawsOffscreen(int windowWidth, int windowHeight) => ViewSize(windowWidth, windowHeight) != (windowWidth, windowHeight) || !AntiAliasing;

    /// <summary>Size of the 3D image for a window size: never below one pixel.</summary>
    public (int Width, int Height) ViewSize(int windowWidth, int windowHeight) =>
        (Math.Max(1, (int)MathF.Round(windowWidth * RenderScale)), Math.Max(1, (int)MathF.Round(windowHeight * RenderScale)));
}
