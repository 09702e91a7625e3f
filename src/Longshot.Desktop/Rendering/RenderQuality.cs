namespace Longshot.Desktop.Rendering;

/// <summary>
/// What a quality level buys. Low draws at the window's full resolution without smoothing or
/// shadows; medium smooths the 3D view's edges with a post pass and draws the HUD crisp over it;
/// the next level adds the sun's soft shadow map, and high keeps the window's 4× multisampling for
/// what a post pass cannot rebuild: wires and rails thinner than a pixel. Multisampling is fixed when
/// the window opens, from the quality the game starts at: a window opened without it smooths high
/// with the post pass until the next start, and one opened with it draws the lower levels into a
/// plain texture so the 3D view skips the multisampled pixels.
/// </summary>
public readonly record struct RenderQuality(float RenderScale, EdgeSmoothing Smoothing, bool Shadows, int ShadowMapSize)
{
    public static RenderQuality ForLevel(int level) => level switch
    {
        <= 1 => new RenderQuality(1f, EdgeSmoothing.None, Shadows: false, ShadowMapSize: 0),
        <= 3 => new RenderQuality(1f, EdgeSmoothing.PostPass, Shadows: false, ShadowMapSize: 0),
        4 => new RenderQuality(1f, EdgeSmoothing.PostPass, Shadows: true, ShadowMapSize: 2048),
        _ => new RenderQuality(1f, EdgeSmoothing.Multisampling, Shadows: true, ShadowMapSize: 2048),
    };

    /// <summary>Whether edges are smoothed at all.</summary>
    public bool AntiAliasing => Smoothing != EdgeSmoothing.None;

    /// <summary>Whether a window opened for this quality asks for multisampling.</summary>
    public bool MultisampledWindow => Smoothing == EdgeSmoothing.Multisampling;

    /// <summary>The smoothing drawn in a window opened with or without multisampling, with the post pass usable or not (its shader may not compile).</summary>
    public EdgeSmoothing SmoothingIn(bool multisampledWindow, bool postPassReady) => Smoothing switch
    {
        EdgeSmoothing.None => EdgeSmoothing.None,
        EdgeSmoothing.Multisampling when multisampledWindow => EdgeSmoothing.Multisampling,
        _ => postPassReady ? EdgeSmoothing.PostPass : EdgeSmoothing.None,
    };

    /// <summary>The 3D view is drawn into a texture first: scaled, smoothed by the post pass, or kept clear of a multisampled window it does not use.</summary>
    public bool DrawsOffscreen(int windowWidth, int windowHeight, bool multisampledWindow, bool postPassReady)
    {
        var smoothing = SmoothingIn(multisampledWindow, postPassReady);
        return ViewSize(windowWidth, windowHeight) != (windowWidth, windowHeight) || smoothing == EdgeSmoothing.PostPass ||
            (multisampledWindow && smoothing != EdgeSmoothing.Multisampling);
    }

    /// <summary>Size of the 3D image for a window size: never below one pixel.</summary>
    public (int Width, int Height) ViewSize(int windowWidth, int windowHeight) =>
        (Math.Max(1, (int)MathF.Round(windowWidth * RenderScale)), Math.Max(1, (int)MathF.Round(windowHeight * RenderScale)));
}
