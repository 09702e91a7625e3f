using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Runtime.Rendering;

/// <summary>
/// The vertical field of view a camera is drawn with in a window. A scene that fills the window keeps
/// the camera's own: a wider window sees more sideways, a narrower one less, down to a square; a window
/// taller than that keeps the square's width of view and sees more up and down. Otherwise the field
/// of view spans the reference canvas's height, and opens by as much as the bars above and below cover.
/// </summary>
public static class WindowView
{
    /// <summary>The narrowest window shape (width over height) that still sees the camera's own height of view.</summary>
    public const float NarrowestAspect = 1f;

    public static float FieldOfView(float fieldOfView, Vector2 screenSize, bool fillsWindow)
    {
        if (!(screenSize.X > 0f && screenSize.Y > 0f)) return fieldOfView;
        float opening = fillsWindow ? NarrowestAspect * screenSize.Y / screenSize.X : screenSize.Y / (CanvasScaler.For(screenSize).Scale * Canvas.ReferenceHeight);
        if (opening <= 1f + 1e-4f) return fieldOfView;
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f) * opening;
        return MathF.Atan(tanHalf) * 360f / MathF.PI;
    }
}
