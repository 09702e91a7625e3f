/*
 * Writes each leaderboard under its id, with its newest sequence number and its entries, and
 * rebuilds the boards from that JSON. Read also hands back the highest sequence number met on the
 * boards, so its caller knows which numbers are taken. A value that does not fit throws and fails
 * the whole read, so no half-read set of boards comes out.
 */
using System.Globalization;
using Longshot.Content.Places;

namespace Longshot.Career;

/// <summary>The boards as one entry of the store.</summary>
internal static class BoardsEntry
{
    public static (Dictionary<string, Leaderboard> Boards, long Sequence) Read(DataNode top)
    {
        var boards = new Dictionary<string, Leaderboard>(StringComparer.Ordinal);
        long sequence = 0;
        if (top.Find("boards") is not { } all) return (boards, sequence);
        foreach (var (id, node) in all.Members())
        {
            var entries = node.Items("entries").Select(Entry).ToArray();
            // Count gives 0 when "newest" is left out, so such a board still reads.
            long newest = node.Count("newest");
            var board = new Leaderboard(id);
            board.Restore(entries, newest);
            boards[id] = board;
            // The running maximum spans the boards read so far: with newest 7 and entries numbered
            // 3 and 9 it becomes at least 9. Max throws on an empty sequence of numbers, hence the
            // 0 for a board without entries.
            sequence = Math.Max(sequence, Math.Max(newest, entries.Length == 0 ? 0 : entries.Max(e => e.Sequence)));
        }
        return (boards, sequence);
    }

    private static BoardEntry Entry(DataNode node)
    {
        string date = node.Text("date");
        if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var when))
            throw node.Fault("date", $"is \"{date}\", not a date");
        return new BoardEntry(node.Text("name"), node.Whole("score", 0), when, node.Text("rifle"), node.Whole("difficulty", 0), node.Whole("seq", 1));
    }

    public static string Write(IEnumerable<Leaderboard> boards) => CareerJson.Write(w =>
    {
        w.WriteStartObject("boards");
        // Ordinal order by id makes the text the same whatever order the caller's boards come in.
        foreach (var board in boards.OrderBy(b => b.Id, StringComparer.Ordinal))
        {
            w.WriteStartObject(board.Id);
            w.WriteNumber("newest", board.Newest);
            w.WriteStartArray("entries");
            foreach (var e in board.Entries)
            {
                w.WriteStartObject();
                w.WriteString("name", e.Name);
                w.WriteNumber("score", e.Score);
                w.WriteString("date", e.Date.ToString("O", CultureInfo.InvariantCulture));
                w.WriteString("rifle", e.Rifle);
                w.WriteNumber("difficulty", e.Difficulty);
                w.WriteNumber("seq", e.Sequence);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndObject();
    });
}
