using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// A camera's field of view spans the canvas's height, not the window's: in a window taller than the
/// canvas the bars above and below cover part of the 3D view, so the view opens wider by that much.
/// The scope then frames alike at every window shape, and HUD markers projected onto the canvas land
/// on what they point at.
/// </summary>
public static class WindowFieldOfView
{
    public static float Of(float canvasFieldOfViewDegrees, int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return canvasFieldOfViewDegrees;
        float canvasHeight = CanvasScaler.For(new Vector2(windowWidth, windowHeight)).Scale * Canvas.ReferenceHeight;
        if (canvasHeight >= windowHeight - 0.5f) return canvasFieldOfViewDegrees;
        float tanHalf = MathF.Tan(canvasFieldOfViewDegrees * MathF.PI / 360f) * windowHeight / canvasHeight;
        return MathF.Atan(tanHalf) * 360f / MathF.PI;
    }
}
