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
    public const float Gap = 2f;

    /// <summary>
    /// Moves the boxes in place. <paramref name="order"/> lists their indexes nearest first; a box is
    /// only ever moved up, by whole steps past the boxes it meets.
    /// </summary>
    public static void Spread(Span<Rect> boxes, ReadOnlySpan<int> order)
    {
        for (int n = 1; n < order.Length; n++)
        {
            ref var box = ref boxes[order[n]];
            // Each lift clears one placed box; a box can be lifted past every placed one at most.
            for (int tries = 0; tries < n; tries++)
            {
                int hit = -1;
                for (int p = 0; p < n && hit < 0; p++)
                    if (Overlap(box, boxes[order[p]])) hit = order[p];
                if (hit < 0) break;
                box = box with { Y = boxes[hit].Y - box.Height - Gap };
            }
        }
    }

    public static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
