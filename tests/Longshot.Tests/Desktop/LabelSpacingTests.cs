using Longshot.Desktop.Ui;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Desktop;

public class LabelSpacingTests
{
    private static Rect Tag(float x, float y) => new(x, y, 60, 20);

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
        var before = (Rect[])boxes.Clone();
        LabelSpacing.Spread(boxes, nearestFirst);
        Assert.Equal(before[nearestFirst[0]], boxes[nearestFirst[0]]);
        for (int i = 0; i < boxes.Length; i++)
        {
            Assert.Equal(before[i].X, boxes[i].X);
            Assert.True(boxes[i].Y <= before[i].Y, $"{crowd}: a label moved down");
            for (int j = i + 1; j < boxes.Length; j++)
                Assert.False(LabelSpacing.Overlap(boxes[i], boxes[j]), $"{crowd}: labels {i} and {j} overlap");
        }
        if (crowd == "apart already") Assert.Equal(before, boxes);
    }
}
