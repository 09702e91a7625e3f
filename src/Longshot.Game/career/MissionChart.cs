/*
 * Draws finished missions as two rows of bars that share an index: bar i in each row stands for
 * entry i of the history. Build creates the panel and a fixed number of bars once, every one two
 * units tall. Show then only toggles, resizes and recolours those bars, so it can run again
 * whenever the history changes.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>
/// Two small bar charts of the last missions, oldest on the left: the kills of each (scaled to the
/// most), and its accuracy from 0 to 100%. A lost mission's bars are drawn dimmer.
/// </summary>
public sealed class MissionChart : Component
{
    private const float BarHeight = 170f;

    /// <summary>
    /// Show loops over the length of this array and indexes both with it, so accuracyBars must be
    /// at least as long.
    /// </summary>
    public required Image[] killBars;
    public required Image[] accuracyBars;
    public required Label killsScale;
    public required Label empty;

    /// <summary>
    /// Entries beyond the last bar are not drawn, and bars beyond the last entry are hidden.
    /// </summary>
    public void Show(IReadOnlyList<MissionLine> history)
    {
        // Max throws on an empty list, hence the test. The floor of 1 keeps the division below
        // from being zero by zero when no listed mission has a kill.
        int most = Math.Max(1, history.Count == 0 ? 1 : history.Max(l => l.Kills));
        killsScale.Text = "most " + most.ToString(CultureInfo.InvariantCulture);
        empty.Owner.SetActive(history.Count == 0);
        for (int i = 0; i < killBars.Length; i++)
        {
            bool used = i < history.Count;
            killBars[i].Owner.SetActive(used);
            accuracyBars[i].Owner.SetActive(used);
            if (!used) continue;
            var line = history[i];
            // Multiplying by the float first avoids integer division: 6 kills with a most of 8
            // give 170 * 6 / 8 = 127.5, where 6 / 8 alone would be 0.
            Size(killBars[i], BarHeight * line.Kills / most);
            Size(accuracyBars[i], BarHeight * line.Accuracy);
            killBars[i].Color = line.Won ? Palette.Amber : Palette.AmberDark;
            accuracyBars[i].Color = line.Won ? Palette.Success : Palette.Steel;
        }
    }

    /// <summary>
    /// Changes the height only, and keeps at least 2 units so that a mission with a zero value
    /// still shows a sliver.
    /// </summary>
    private static void Size(Image bar, float height)
    {
        var rect = bar.GetComponent<UiRect>()!;
        rect.Size = rect.Size with { Y = Math.Max(2f, height) };
    }

    public static MissionChart Build(SceneObject parent, Vector2 at, Vector2 size)
    {
        var panel = UiFactory.CreateImage(parent, "Chart", Palette.Slate.WithAlpha(0.95f),
            r => r.Place(UiFactory.TopLeft, at, size), i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "LAST " + CareerStats.HistoryLength.ToString(CultureInfo.InvariantCulture) + " MISSIONS", 20, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(560, 28)), bold: true);
        var kills = Bars(panel, "Kills", "KILLS", 64, Palette.Amber, size.X, out var killsScale);
        // Accuracy has a fixed scale, so its scale label stays blank and is not kept.
        var accuracy = Bars(panel, "Accuracy", "ACCURACY (0-100%)", 300, Palette.Success, size.X, out _);
        var empty = UiFactory.CreateLabel(panel, "Empty", "Finish a mission to start the chart.", 18, Palette.TextDim,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(500, 30)));
        return panel.AddComponent(new MissionChart { killBars = kills, accuracyBars = accuracy, killsScale = killsScale, empty = empty });
    }

    /// <summary>A captioned row of bars standing on a base line, one slot per mission.</summary>
    private static Image[] Bars(SceneObject panel, string name, string caption, float top, Color color, float width, out Label scale)
    {
        // Each area is 210 tall, so the one starting at 64 ends at 274, clear of the next at 300.
        var area = UiFactory.CreateGroup(panel, name, r => r.Place(UiFactory.TopLeft, new Vector2(24, top), new Vector2(width - 48, BarHeight + 40)));
        UiFactory.CreateLabel(area, "Caption", caption, 15, Palette.TextDim, r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(300, 20)), TextAlign.Left, bold: true);
        scale = UiFactory.CreateLabel(area, "Scale", "", 15, Palette.TextDim, r => r.Place(UiFactory.TopRight, Vector2.Zero, new Vector2(200, 20)), TextAlign.Right);
        UiFactory.CreateImage(area, "Base", Palette.Steel, r => r.Place(UiFactory.BottomLeft, Vector2.Zero, new Vector2(width - 48, 2)));
        float pitch = (width - 48) / CareerStats.HistoryLength;
        var bars = new Image[CareerStats.HistoryLength];
        for (int i = 0; i < bars.Length; i++)
        {
            // Three units are left free on each side of a bar: with a pitch of 30, bar 1 spans 33
            // to 57 and bar 2 starts at 63.
            float x = i * pitch + 3;
            bars[i] = UiFactory.CreateImage(area, "Bar" + i.ToString(CultureInfo.InvariantCulture), color,
                r => r.Place(UiFactory.BottomLeft, new Vector2(x, -2), new Vector2(pitch - 6, 2)), b => b.CornerRadius = 3);
        }
        return bars;
    }
}
