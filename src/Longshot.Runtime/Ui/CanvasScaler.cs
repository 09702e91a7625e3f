using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>Maps the reference canvas onto a screen: one uniform scale, centred, bars on the long side; a canvas that fills the window starts at its corner.</summary>
public readonly record struct CanvasScaler(float Scale, Vector2 Offset)
{
    public static CanvasScaler For(Vector2 screenSize)
    {
        float scale = MathF.Min(screenSize.X / Canvas.ReferenceWidth, screenSize.Y / Canvas.ReferenceHeight);
        if (scale <= 0f || float.IsNaN(scale)) scale = 1f;
        var used = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) * scale;
        return new CanvasScaler(scale, (screenSize - used) / 2f);
    }

    /// <summary>The mapping of one canvas, with its own scale on top.</summary>
    public static CanvasScaler For(Vector2 screenSize, Canvas? canvas)
    {
        var fit = For(screenSize);
        if (canvas is null) return fit;
        return new CanvasScaler(fit.Scale * canvas.Scale, canvas.FillsWindow ? Vector2.Zero : fit.Offset);
    }

    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - Offset) / Scale;
    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * Scale + Offset;
    public Rect CanvasToScreen(Rect r) => new(r.X * Scale + Offset.X, r.Y * Scale + Offset.Y, r.Width * Scale, r.Height * Scale);
}
