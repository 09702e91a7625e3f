namespace Longshot.Desktop.Rendering;

/// <summary>How the 3D view's edges are smoothed.</summary>
public enum EdgeSmoothing
{
    None,
    /// <summary>The view drawn into a texture, then a pass over its pixels blends along the edges it finds (<see cref="EdgeSmoothingPass"/>).</summary>
    PostPass,
    /// <summary>The window's 4× multisampling, which also multiplies the cost of every pixel drawn after the view, the HUD too.</summary>
    Multisampling,
}
