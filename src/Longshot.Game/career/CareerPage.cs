/*
 * Builds a fixed grid of label pairs beside a mission chart, and fills both from the career
 * statistics. Build makes the empty rows once; Show then only changes their text, pairing each row
 * with the line of the same index from Lines. Lines is a pure formatter in invariant culture, so
 * its text does not vary with the machine's language.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>
/// The career page: the statistics in two columns, accuracy and headshot rate as percentages, the
/// wins by story and difficulty, and a chart of kills and accuracy over the last missions.
/// </summary>
public sealed class CareerPage : Component
{
    /// <summary>
    /// Runs parallel to values: the same index is the same row, and Show walks both by this array's
    /// length, so values must not be shorter.
    /// </summary>
    public required Label[] names;
    public required Label[] values;
    public required MissionChart chart;

    public void Show(CareerStats? stats)
    {
        // Without statistics there are no lines, which blanks the rows below and empties the
        // chart.
        var lines = stats is null ? Array.Empty<(string, string)>() : Lines(stats);
        for (int i = 0; i < names.Length; i++)
        {
            // Rows past the last line are cleared, so no text stays from an earlier call. Lines
            // past the last row would be dropped without a word.
            bool used = i < lines.Length;
            names[i].Text = used ? lines[i].Item1 : "";
            values[i].Text = used ? lines[i].Item2 : "";
        }
        chart.Show(stats?.History ?? Array.Empty<MissionLine>());
    }

    /// <summary>What the page says, line by line: the name and the figure.</summary>
    public static (string Name, string Value)[] Lines(CareerStats s) =>
    [
        ("Missions played", Whole(s.MissionsPlayed)),
        ("Shots fired", Whole(s.ShotsFired)),
        ("Hits", Whole(s.Hits)),
        ("Accuracy", Percent(s.Accuracy)),
        ("Headshots", Whole(s.Headshots)),
        ("Headshot rate", Percent(s.HeadshotRate)),
        ("Kills", Whole(s.Kills)),
        ("Longest kill", s.LongestKill.ToString("0", CultureInfo.InvariantCulture) + " m"),
        ("Final-kill camera kills", Whole(s.FinalKillCameraKills)),
        ("Long-range targets hit", Whole(s.LongRangeHits)),
        ("Best survival, ring 1", Whole(s.BestSurvival(1)) + " kills"),
        ("Best survival, ring 2", Whole(s.BestSurvival(2)) + " kills"),
        ("Wins, story 1 (E/M/H/I)", WinsOf(s, 1)),
        ("Wins, story 2 (E/M/H/I)", WinsOf(s, 2)),
        ("Time played", TimeSpan.FromSeconds(s.SecondsPlayed).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture)),
        ("Cash earned", Whole(s.CashEarned)),
    ];

    /// <summary>
    /// Groups thousands with a comma: 12345 becomes "12,345".
    /// </summary>
    private static string Whole(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
    /// <summary>
    /// Takes a share from 0 to 1 and rounds to a whole percentage: 0.256 becomes "26%".
    /// </summary>
    private static string Percent(float f) => (f * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    /// <summary>
    /// One figure per difficulty, easiest first, to match the (E/M/H/I) in the line's name, such as
    /// "5 / 2 / 0 / 1".
    /// </summary>
    private static string WinsOf(CareerStats s, int story) =>
        string.Join(" / ", Enumerable.Range(0, Difficulty.Count).Select(d => Whole(s.Wins(story, d))));

    /// <summary>
    /// Must keep up with the number of entries in Lines, now 16; an entry added there without
    /// raising this gets no row.
    /// </summary>
    public const int LineCount = 16;

    public static CareerPage Build(SceneObject root)
    {
        var page = UiFactory.CreateGroup(root, "CareerPage");
        var panel = UiFactory.CreateImage(page, "Statistics", Palette.Slate.WithAlpha(0.95f),
            r => r.Place(UiFactory.TopLeft, new Vector2(40, 148), new Vector2(560, 540)), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        var names = new Label[LineCount];
        var values = new Label[LineCount];
        for (int i = 0; i < LineCount; i++)
        {
            // Rows are 32 apart from 16 down. The last, row 15, starts at 496 and ends at 524,
            // inside the panel's height of 540; one more row would run past it.
            float y = 16 + i * 32;
            names[i] = UiFactory.CreateLabel(panel, "Name" + i.ToString(CultureInfo.InvariantCulture), "", 18, Palette.TextDim,
                r => r.Place(UiFactory.TopLeft, new Vector2(24, y), new Vector2(320, 28)), TextAlign.Left);
            values[i] = UiFactory.CreateLabel(panel, "Value" + i.ToString(CultureInfo.InvariantCulture), "", 18, Palette.Text,
                r => r.Place(UiFactory.TopRight, new Vector2(-24, y), new Vector2(200, 28)), TextAlign.Right, bold: true);
        }
        var chart = MissionChart.Build(page, new Vector2(640, 148), new Vector2(600, 540));
        return page.AddComponent(new CareerPage { names = names, values = values, chart = chart });
    }
}
