using System.Numerics;
using Longshot.Runtime.Ui;
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>
/// Black bars over whatever lies outside the scaled canvas, so at any window shape the 3D scene
/// never shows above the top bar or beside the screens.
/// </summary>
public static class Letterbox
{
    public static void Draw(int width, int height)
    {
        Span<Rectangle> bars = stackalloc Rectangle[4];
        int count = Bars(width, height, bars);
        for (int i = 0; i < count; i++) Raylib.DrawRectangleRec(bars[i], Raylib_cs.Color.Black);
    }

    /// <summary>Writes the screen areas outside the scaled canvas (above and below, or beside it) and returns how many.</summary>
    public static int Bars(int width, int height, Span<Rectangle> into)
    {
        var canvas = CanvasScaler.For(new Vector2(width, height)).CanvasToScreen(new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        // Rounded outwards by a pixel's fraction the bars would leave a seam of scene; inwards they may cover one row of canvas edge.
        int top = (int)MathF.Ceiling(canvas.Y), bottom = (int)MathF.Floor(canvas.Y + canvas.Height);
        int left = (int)MathF.Ceiling(canvas.X), right = (int)MathF.Floor(canvas.X + canvas.Width);
        int n = 0;
        if (top > 0) into[n++] = new Rectangle(0, 0, width, top);
        if (bottom < height) into[n++] = new Rectangle(0, bottom, width, height - bottom);
        if (left > 0) into[n++] = new Rectangle(0, 0, left, height);
        if (right < width) into[n++] = new Rectangle(right, 0, width - right, height);
        return n;
    }
}
