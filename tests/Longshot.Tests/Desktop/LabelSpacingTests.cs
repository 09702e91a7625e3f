/*
 * Checks that LabelSpacing.Spread separates overlapping label boxes by moving them up, never
 * sideways or down. Without a board, the nearest label keeps its place and the others make way.
 * With a LabelBoard, the labels already placed on it stay fixed and the tags are fitted around
 * them and added to it. Both theories compare every pair of boxes for overlap.
 */
using Longshot.Desktop.Ui;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Desktop;

public class LabelSpacingTests
{
    private static Rect Tag(float x, float y) => new(x, y, 60, 20);

    /// <summary>
    /// The last array holds indexes into the boxes, nearest first: 3, 1, 0, 2 makes the fourth box
    /// the one that must not move. In the first case the tags span 100 to 160 and 140 to 200, so
    /// they share 20 units of width.
    /// </summary>
    public static TheoryData<string, Rect[], int[]> Crowds => new()
    {
        // Two enemies side by side: their tags would read as one word.
        { "two abreast", new[] { Tag(100, 100), Tag(140, 104) }, new[] { 0, 1 } },
        // A knot of four at one spot, farther ones first in the list.
        { "four in a knot", new[] { Tag(100, 100), Tag(110, 102), Tag(95, 98), Tag(105, 101) }, new[] { 3, 1, 0, 2 } },
        { "apart already", new[] { Tag(100, 100), Tag(300, 100), Tag(100, 200) }, new[] { 0, 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void No_label_covers_another_and_the_nearest_stays_where_it_was(string crowd, Rect[] boxes, int[] nearestFirst)
    {
        // Spread changes the array it is given, so the starting places are copied first.
        var before = (Rect[])boxes.Clone();
        LabelSpacing.Spread(boxes, nearestFirst);
        Assert.Equal(before[nearestFirst[0]], boxes[nearestFirst[0]]);
        for (int i = 0; i < boxes.Length; i++)
        {
            Assert.Equal(before[i].X, boxes[i].X);
            // Y grows downwards, so a label that moved up has a smaller Y.
            Assert.True(boxes[i].Y <= before[i].Y, $"{crowd}: a label moved down");
            for (int j = i + 1; j < boxes.Length; j++)
                Assert.False(LabelSpacing.Overlap(boxes[i], boxes[j]), $"{crowd}: labels {i} and {j} overlap");
        }
        // The checks above would accept a needless move upwards; labels that were clear must not
        // move at all.
        if (crowd == "apart already") Assert.Equal(before, boxes);
    }

    /// <summary>
    /// In the stack, the markers cover 74 to 98 and 100 to 124. The gap of 2 cannot hold a tag 20
    /// high, so clearing the lower marker is not enough and the tag must pass the upper one too.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[]> TagsUnderHudLabels => new()
    {
        // A marker's distance sits right where an enemy's name tag is drawn.
        { "tag under a marker", new[] { new Rect(100, 100, 64, 24) }, new[] { Tag(102, 104) } },
        // A marker and a spot tag stacked over one enemy, two tags of a knot beneath them.
        { "stack over a knot", new[] { new Rect(100, 100, 64, 24), new Rect(100, 74, 64, 24) }, new[] { Tag(110, 110), Tag(90, 96) } },
        { "clear of the markers", new[] { new Rect(400, 100, 64, 24) }, new[] { Tag(100, 100), Tag(100, 200) } },
    };

    [Theory]
    [MemberData(nameof(TagsUnderHudLabels))]
    public void Tags_make_way_for_the_hud_labels_placed_before_them_which_keep_their_places(string crowd, Rect[] hud, Rect[] tags)
    {
        var board = new LabelBoard();
        foreach (var label in hud) Assert.Equal(label, board.Place(label));
        var before = (Rect[])tags.Clone();
        LabelSpacing.Spread(tags, Enumerable.Range(0, tags.Length).ToArray(), board);

        // The board lists labels in the order placed, so the HUD labels come first and the tags
        // follow.
        Assert.Equal(hud, board.Placed[..hud.Length].ToArray());
        Assert.Equal(hud.Length + tags.Length, board.Count);
        var all = board.Placed.ToArray();
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                Assert.False(LabelSpacing.Overlap(all[i], all[j]), $"{crowd}: labels {i} and {j} overlap");
        for (int i = 0; i < tags.Length; i++) Assert.True(tags[i].Y <= before[i].Y && tags[i].X == before[i].X, $"{crowd}: tag {i} moved sideways or down");
        if (crowd == "clear of the markers") Assert.Equal(before, tags);
    }
}
