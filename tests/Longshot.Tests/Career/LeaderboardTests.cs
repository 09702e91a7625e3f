/*
 * Posts a fixed run of scores to one Leaderboard and checks the place each Post returns, the
 * entries that remain and the newest sequence number.
 */
using Longshot.Career;

namespace Longshot.Tests.Career;

public sealed class LeaderboardTests
{
    /// <summary>
    /// All entries share one time, so only the order of posting, or the sequence, can separate
    /// equal scores.
    /// </summary>
    private static BoardEntry Entry(int score, long sequence) => new("P" + sequence, score, DateTimeOffset.UnixEpoch, "R", 1, sequence);

    [Fact]
    public void A_board_keeps_the_ten_best_best_first_an_equal_score_behind_the_earlier_and_says_where_each_went()
    {
        var board = new Leaderboard("survival-1");
        int[] scores = { 5, 9, 5, 1, 12, 7, 7, 3, 8, 2, 6, 4, 0, 10 };
        var places = scores.Select((score, i) => board.Post(Entry(score, i + 1))).ToArray();

        // Place 0 means not kept. The second 7 comes fourth, behind the first in third; the later
        // 6 pushes out the 1, and 0 finds ten better scores.
        Assert.Equal(new[] { 1, 1, 3, 4, 1, 3, 4, 7, 3, 9, 6, 9, 0, 2 }, places);
        Assert.Equal(new[] { 12, 10, 9, 8, 7, 7, 6, 5, 5, 4 }, board.Entries.Select(e => e.Score));
        Assert.Equal(new long[] { 6, 7 }, board.Entries.Where(e => e.Score == 7).Select(e => e.Sequence));
        Assert.Equal(new long[] { 1, 3 }, board.Entries.Where(e => e.Score == 5).Select(e => e.Sequence));
        // The newest entry is remembered even when it fell off the board.
        Assert.Equal(14, board.Newest);
        board.Post(Entry(1, 15));
        Assert.Equal(15, board.Newest);
        Assert.DoesNotContain(board.Entries, e => e.Sequence == 15);
    }
}
