namespace Longshot.Career;

/// <summary>
/// A local board: the ten best entries, best first; an equal score keeps the earlier entry ahead.
/// It remembers its newest entry, which the leaderboard screen highlights while it is still on it.
/// </summary>
public sealed class Leaderboard
{
    public const int Places = 10;
    private readonly List<BoardEntry> entries = new();

    public Leaderboard(string id) => Id = id;

    public string Id { get; }
    public IReadOnlyList<BoardEntry> Entries => entries;
    /// <summary>The sequence of the entry posted last, kept or not; 0 before any.</summary>
    public long Newest { get; private set; }

    /// <summary>Posts an entry; the place it took from 1, or 0 when it did not make the board.</summary>
    public int Post(BoardEntry entry)
    {
        Newest = Math.Max(Newest, entry.Sequence);
        int place = entries.FindIndex(e => e.Score < entry.Score);
        if (place < 0) place = entries.Count;
        if (place >= Places) return 0;
        entries.Insert(place, entry);
        if (entries.Count > Places) entries.RemoveAt(Places);
        return place + 1;
    }

    /// <summary>Puts back a stored board as it was, in its stored order.</summary>
    internal void Restore(IEnumerable<BoardEntry> stored, long newest)
    {
        entries.Clear();
        entries.AddRange(stored.OrderByDescending(e => e.Score).ThenBy(e => e.Sequence).Take(Places));
        Newest = newest;
    }
}
