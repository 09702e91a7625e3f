using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>How wide each character is at the font's base size, read once from the font.</summary>
public sealed unsafe class GlyphMetrics
{
    private readonly Dictionary<int, float> advances = new();
    private readonly float fallback;

    public GlyphMetrics(Font font)
    {
        BaseSize = font.BaseSize;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        fallback = advances.TryGetValue('?', out var q) ? q : BaseSize * 0.5f;
    }

    private GlyphMetrics(float baseSize, float fallback)
    {
        BaseSize = baseSize;
        this.fallback = fallback;
    }

    /// <summary>Every character half the base size wide: for tests and as a placeholder.</summary>
    public static GlyphMetrics Monospace { get; } = new(64, 32);

    public float BaseSize { get; }

    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out var a) ? a : fallback;

    /// <summary>Width of codepoints [start, start+length) at a pixel size, as raylib draws them.</summary>
    public float Width(int[] codepoints, int start, int length, float size)
    {
        if (length <= 0) return 0;
        float sum = 0;
        for (int i = start; i < start + length; i++) sum += Advance(codepoints[i]);
        return sum * size / BaseSize + (length - 1) * UiFont.Spacing(size);
    }
}
