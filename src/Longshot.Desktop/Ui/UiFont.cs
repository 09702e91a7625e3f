using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>A loaded font and its glyph advances.</summary>
public sealed class UiFont
{
    public UiFont(Font font) => Font = font;

    public Font Font { get; }
    public GlyphMetrics Measure { get; set; } = GlyphMetrics.Monospace;

    /// <summary>Letter spacing at a pixel size, as a fraction of the size.</summary>
    public static float Spacing(float size) => size * 0.02f;
}
