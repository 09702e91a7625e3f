using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Runtime.Ui;

/// <summary>
/// How the view of a camera in a canvas's own scene lies on that canvas in the window now: canvas
/// units per unit of tangent off the line of sight (alike across and up, the pixels being square),
/// and half the canvas's size. The line of sight meets the canvas at its centre.
/// </summary>
public readonly record struct CanvasView(float PerTangent, Vector2 HalfSize)
{
    /// <summary>The reference 16:9 canvas with a view of this vertical field of view spanning its height.</summary>
    public static CanvasView Reference(float fieldOfView) =>
        new(Canvas.ReferenceHeight / 2f / TanHalf(fieldOfView), Canvas.ReferenceRect.Size / 2f);

    public static CanvasView Of(Canvas canvas, float fieldOfView)
    {
        var screen = canvas.World.Input.ScreenSize;
        if (!(screen.X > 0f && screen.Y > 0f)) return Reference(fieldOfView);
        float drawn = WindowView.FieldOfView(fieldOfView, screen, canvas.FillsWindow);
        float pixelsPerTangent = screen.Y / 2f / TanHalf(drawn);
        return new CanvasView(pixelsPerTangent / CanvasScaler.For(screen, canvas).Scale, canvas.LayoutRect.Size / 2f);
    }

    private static float TanHalf(float fieldOfView) => MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 170f) * MathF.PI / 360f);
}
