namespace Longshot.Desktop.Ui;

/// <summary>
/// A text broken into lines for a width: the codepoints once, and each line as a slice of them.
/// Built when the text, size or width changes and reused for every frame in between. A rebuild
/// reuses the codepoint buffer, so a changing text (a clock, an ammo count) allocates only when it
/// grows longer than any text the layout held before.
/// </summary>
public sealed class TextLayout
{
    private readonly List<(int Start, int Length, float Width)> lines = new();

    /// <summary>The text's codepoints; past <see cref="CodepointCount"/> the buffer holds leftovers of older texts.</summary>
    public int[] Codepoints { get; private set; } = Array.Empty<int>();
    public int CodepointCount { get; private set; }
    public IReadOnlyList<(int Start, int Length, float Width)> Lines => lines;
    public float WidestLine { get; private set; }

    public string? Source { get; private set; }
    public int Version { get; private set; } = -1;
    public float Size { get; private set; }
    public float MaxWidth { get; private set; }
    public bool Wrap { get; private set; }
    public GlyphMetrics? Metrics { get; private set; }

    /// <summary>Whether the layout already fits these inputs (no work, no allocation).</summary>
    public bool Matches(string text, int version, float size, float maxWidth, bool wrap, GlyphMetrics metrics) =>
        Version == version && ReferenceEquals(Source, text) && Size == size && Wrap == wrap && ReferenceEquals(Metrics, metrics) &&
        (!wrap || MaxWidth == maxWidth);

    public void Build(string text, int version, float size, float maxWidth, bool wrap, GlyphMetrics metrics)
    {
        Source = text;
        Version = version;
        Size = size;
        MaxWidth = maxWidth;
        Wrap = wrap;
        Metrics = metrics;
        FillCodepoints(text);
        lines.Clear();
        int start = 0;
        for (int i = 0; i <= CodepointCount; i++)
        {
            if (i < CodepointCount && Codepoints[i] != '\n') continue;
            BreakParagraph(start, i - start, size, maxWidth, wrap, metrics);
            start = i + 1;
        }
        WidestLine = 0;
        for (int i = 0; i < lines.Count; i++) WidestLine = MathF.Max(WidestLine, lines[i].Width);
    }

    private void BreakParagraph(int start, int length, float size, float maxWidth, bool wrap, GlyphMetrics metrics)
    {
        int end = start + length;
        while (true)
        {
            int lineEnd = end;
            if (wrap && metrics.Width(Codepoints, start, end - start, size) > maxWidth)
                lineEnd = FitWords(start, end, size, maxWidth, metrics);
            int trimmed = lineEnd;
            while (trimmed > start && Codepoints[trimmed - 1] == ' ') trimmed--;
            lines.Add((start, trimmed - start, metrics.Width(Codepoints, start, trimmed - start, size)));
            if (lineEnd >= end) return;
            start = lineEnd;
            while (start < end && Codepoints[start] == ' ') start++;
            if (start >= end) return;
        }
    }

    /// <summary>End of the longest run of whole words from start that fits; a word too long alone overflows whole.</summary>
    private int FitWords(int start, int end, float size, float maxWidth, GlyphMetrics metrics)
    {
        int lastBreak = -1;
        for (int i = start + 1; i <= end; i++)
        {
            bool atBreak = i == end || Codepoints[i] == ' ';
            if (!atBreak) continue;
            if (metrics.Width(Codepoints, start, i - start, size) > maxWidth) return lastBreak > start ? lastBreak : i;
            lastBreak = i;
        }
        return end;
    }

    /// <summary>A string holds at most one codepoint per char, so a buffer of its length always suffices.</summary>
    private void FillCodepoints(string text)
    {
        if (Codepoints.Length < text.Length) Codepoints = new int[text.Length + text.Length / 2];
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                Codepoints[count++] = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else Codepoints[count++] = text[i];
        }
        CodepointCount = count;
    }
}
