namespace Longshot.Runtime.Ui;

/// <summary>
/// The floating labels already placed on the screen this frame, in screen pixels. Each label put on
/// it is lifted above any placed one it would cover, until it is clear, so what is placed first keeps
/// its place. The HUD puts its marker labels here before the name tags over the view are drawn, and
/// those make way for them.
/// </summary>
public sealed class LabelBoard
{
    /// <summary>A little air between stacked labels, in pixels.</summary>
    public const float Gap = 2f;

    private Rect[] placed = new Rect[16];

    public int Count { get; private set; }

    public ReadOnlySpan<Rect> Placed => placed.AsSpan(0, Count);

    /// <summary>Forgets the labels placed after the first <paramref name="keep"/>.</summary>
    public void Clear(int keep = 0) => Count = Math.Clamp(keep, 0, Count);

    /// <summary>Places a label, only ever moved up, by whole steps past the labels it meets; returns where it went.</summary>
    public Rect Place(Rect box)
    {
        // Each lift clears one placed label for good (later lifts only go higher), so one pass per label is enough.
        for (int tries = 0; tries < Count; tries++)
        {
            int hit = -1;
            for (int p = 0; p < Count && hit < 0; p++)
                if (Overlap(box, placed[p])) hit = p;
            if (hit < 0) break;
            box = box with { Y = placed[hit].Y - box.Height - Gap };
        }
        if (Count == placed.Length) Array.Resize(ref placed, Count * 2);
        placed[Count++] = box;
        return box;
    }

    public static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
