using Longshot.Runtime.Ui;

namespace Longshot.Desktop.Ui;

/// <summary>
/// Lays floating labels out so none covers another: taken nearest first, each that would overlap one
/// already placed is lifted above it, until it is clear. The nearest keep their places over their
/// characters; those behind them stack upwards, so two tags never merge into one word.
/// </summary>
public static class LabelSpacing
{
    /// <summary>A little air between stacked labels, in pixels.</summary>
    public const float Gap = LabelBoard.Gap;

    /// <summary>
    /// Moves the boxes in place. <paramref name="order"/> lists their indexes nearest first; a box is
    /// only ever moved up, by whole steps past the boxes it meets.
    /// </summary>
    public static void Spread(Span<Rect> boxes, ReadOnlySpan<int> order) => Spread(boxes, order, new LabelBoard());

    /// <summary>As above, the boxes also making way for the labels already on <paramref name="board"/>; they stay on it.</summary>
    public static void Spread(Span<Rect> boxes, ReadOnlySpan<int> order, LabelBoard board)
    {
        foreach (int i in order) boxes[i] = board.Place(boxes[i]);
    }

    public static bool Overlap(Rect a, Rect b) => LabelBoard.Overlap(a, b);
}
