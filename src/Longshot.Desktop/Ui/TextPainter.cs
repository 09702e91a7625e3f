/*
 * Positions an already built TextLayout inside a box and draws it line by line: the alignment
 * fixes the block's top edge once and each line's left edge separately. Size and line widths come
 * from the layout, and text larger than the box runs past its edges.
 */
using System.Numerics;
using Longshot.Runtime.Ui;
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>Draws laid-out text inside a screen rectangle with one of the nine alignments.</summary>
public static unsafe class TextPainter
{
    public const float LineHeight = 1.2f;

    public static void Draw(UiFont font, TextLayout layout, Rectangle box, TextAlign align, Raylib_cs.Color color)
    {
        float size = layout.Size;
        var lines = layout.Lines;
        float blockHeight = lines.Count * size * LineHeight;
        float y = Vertical(align) switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) / 2f,
            _ => box.Y + box.Height - blockHeight,
        };
        // Splits the extra line spacing above and below the glyphs: at size 20 a line takes 24
        // pixels, so its text starts 2 pixels down.
        y += size * (LineHeight - 1f) / 2f;
        fixed (int* codepoints = layout.Codepoints)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                var (start, length, width) = lines[i];
                float x = Horizontal(align) switch
                {
                    0 => box.X,
                    1 => box.X + (box.Width - width) / 2f,
                    _ => box.X + box.Width - width,
                };
                // An empty line draws nothing yet still moves y on, so blank lines keep their
                // height.
                if (length > 0)
                    Raylib.DrawTextCodepoints(font.Font, codepoints + start, length, new Vector2(MathF.Round(x), MathF.Round(y)),
                        size, UiFont.Spacing(size), color);
                y += size * LineHeight;
            }
        }
    }

    /// <summary>0 left, 1 centre, 2 right.</summary>
    public static int Horizontal(TextAlign a) => (int)a % 3;

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    public static int Vertical(TextAlign a) => (int)a / 3;
}
