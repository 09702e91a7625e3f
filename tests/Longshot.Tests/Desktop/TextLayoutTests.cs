/*
 * Checks line breaking, measured widths, cache matching and buffer reuse in TextLayout. Build
 * fills a layout with code points and with lines that are ranges into them, and LinesOf turns
 * those ranges back into strings for comparison. Matches tells whether a built layout still fits
 * the given inputs.
 */
using Longshot.Desktop.Ui;

namespace Longshot.Tests.Desktop;

/// <summary>Line breaking with monospace metrics: every character is half the size wide, plus 2 % spacing.</summary>
public sealed class TextLayoutTests
{
    private static readonly GlyphMetrics Mono = GlyphMetrics.Monospace;

    private static string[] Lines(string text, float width, bool wrap = true)
    {
        var layout = new TextLayout();
        layout.Build(text, 1, 20f, width, wrap, Mono);
        return LinesOf(layout);
    }

    private static string[] LinesOf(TextLayout layout)
    {
        // The cast to char is enough for the test texts, whose characters each fit in one UTF-16
        // unit.
        return layout.Lines.Select(l => new string(layout.Codepoints.Skip(l.Start).Take(l.Length).Select(c => (char)c).ToArray())).ToArray();
    }

    /// <summary>
    /// At size 20, n characters take 10n + 0.4(n - 1) pixels. "ONE SHOT ONE" is 124.4 wide and fits
    /// 130 but not 100, and "ONE TARGET" at 103.6 also misses 100, so it breaks again. A single
    /// word wider than the box overflows instead of being split.
    /// </summary>
    [Theory]
    [InlineData("ONE SHOT ONE TARGET", 200f, new[] { "ONE SHOT ONE TARGET" })]
    [InlineData("ONE SHOT ONE TARGET", 100f, new[] { "ONE SHOT", "ONE", "TARGET" })]
    [InlineData("ONE SHOT ONE TARGET", 130f, new[] { "ONE SHOT ONE", "TARGET" })]
    [InlineData("LONGSHOT", 40f, new[] { "LONGSHOT" })]
    [InlineData("A\nB C", 200f, new[] { "A", "B C" })]
    [InlineData("", 100f, new[] { "" })]
    public void WrapsAtSpacesAndKeepsLongWordsWhole(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void WithoutWrapOnlyNewlinesBreak() =>
        Assert.Equal(new[] { "ONE SHOT ONE TARGET", "GO" }, Lines("ONE SHOT ONE TARGET\nGO", 10f, wrap: false));

    [Fact]
    public void LineWidthsMatchRaylibsMeasure()
    {
        var layout = new TextLayout();
        layout.Build("ABCD", 1, 20f, 1000f, true, Mono);
        // Four glyphs of 10 px and three gaps of 0.4 px.
        Assert.Equal(41.2f, layout.Lines[0].Width, 3);
    }

    [Fact]
    public void ALayoutMatchesUntilTheTextOrItsBoxChanges()
    {
        var layout = new TextLayout();
        const string text = "READY";
        layout.Build(text, 3, 20f, 100f, true, Mono);
        Assert.True(layout.Matches(text, 3, 20f, 100f, true, Mono));
        // The text is identical and only the number passed with it differs, which is enough to
        // make the layout stale.
        Assert.False(layout.Matches(text, 4, 20f, 100f, true, Mono));
        Assert.False(layout.Matches(text, 3, 24f, 100f, true, Mono));
        Assert.False(layout.Matches(text, 3, 20f, 120f, true, Mono));
        Assert.False(layout.Matches(text, 3, 20f, 100f, false, Mono));
    }

    /// <summary>A clock's text changes every second: the rebuild reuses the longer text's buffer, and none of it shows.</summary>
    [Fact]
    public void ARebuiltShorterTextShowsOnlyItselfAndAllocatesNothing()
    {
        var layout = new TextLayout();
        layout.Build("10:00 LEFT", 1, 20f, 1000f, true, Mono);
        // This build runs before the measurement, so that one-time allocations are not counted in
        // it.
        layout.Build("9:59", 2, 20f, 1000f, true, Mono);
        long before = GC.GetAllocatedBytesForCurrentThread();
        layout.Build("9:58", 3, 20f, 1000f, true, Mono);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // LinesOf allocates, so it may run only after the byte count has been taken.
        Assert.Equal(new[] { "9:58" }, LinesOf(layout));
        Assert.Equal(4, layout.CodepointCount);
        Assert.Equal(0, allocated);
    }
}
