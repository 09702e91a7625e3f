using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// A camera's field of view spans the canvas's height, not the window's: in a window taller than the
/// canvas the bars above and below cover part of the 3D view, so the view opens wider by that much.
/// The scope then frames alike at every window shape, and HUD markers projected onto the canvas land
/// on what they point at. A scene that fills the window keeps the camera's own instead (see <see cref="WindowView"/>).
/// </summary>
public static class WindowFieldOfView
{
    public static float Of(float canvasFieldOfViewDegrees, int windowWidth, int windowHeight) =>
        Of(canvasFieldOfViewDegrees, windowWidth, windowHeight, fillsWindow: false);

    public static float Of(float fieldOfViewDegrees, int windowWidth, int windowHeight, bool fillsWindow) =>
        WindowView.FieldOfView(fieldOfViewDegrees, new Vector2(windowWidth, windowHeight), fillsWindow);
}
