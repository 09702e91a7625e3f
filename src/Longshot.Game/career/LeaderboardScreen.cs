using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>
/// The local boards, a tab each: the two survival rings, the firing range, every story mission and
/// every contract, the contracts' tabs by their titles.
/// It opens on the board the player was last put on.
/// The open board lists its ten places with the name, score, rifle, difficulty and date, and the
/// player's newest entry stands out in amber while it is on the board.
/// </summary>
public sealed class LeaderboardScreen : Component
{
    public required BoardTab[] tabs;
    public required BoardRow[] rows;
    public required Label heading;
    public required Label scoredBy;
    public required Label empty;
    /// <summary>The contracts' titles in their numbers' order, which name their boards.</summary>
    public IReadOnlyList<string> contractTitles = Array.Empty<string>();

    public sealed record BoardTab(string Id, Button Button);

    public sealed record BoardRow(SceneObject Root, Image Back, Label Place, Label Name, Label Score, Label Rifle, Label Difficulty, Label Date);

    /// <summary>The board on show.</summary>
    public string Open { get; private set; } = BoardIds.Survival(1);

    /// <summary>The row of the newest entry, when it is on the open board; -1 when not.</summary>
    public int Highlighted { get; private set; } = -1;

    /// <summary>Opens on the board the player was last put on, else on the one shown before.</summary>
    protected override void OnEnabled() => ShowBoard(PlayerCareer.For(World)?.LatestBoard ?? Open);

    public void ShowBoard(string id)
    {
        Open = id;
        foreach (var tab in tabs) Tabs.Mark(tab.Button, tab.Id == id);
        var career = PlayerCareer.For(World);
        var entries = career?.Board(id) ?? Array.Empty<BoardEntry>();
        long newest = career?.NewestOn(id) ?? 0;
        heading.Text = Title(id);
        scoredBy.Text = ScoredBy(id);
        empty.Owner.SetActive(entries.Count == 0);
        Highlighted = -1;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            row.Root.SetActive(i < entries.Count);
            if (i >= entries.Count) continue;
            var e = entries[i];
            bool isNewest = e.Sequence == newest;
            if (isNewest) Highlighted = i;
            row.Back.Color = isNewest ? Palette.Amber.WithAlpha(0.9f) : (i % 2 == 0 ? Palette.Slate : Palette.SlateLight).WithAlpha(0.95f);
            var ink = isNewest ? Palette.Night : Palette.Text;
            row.Place.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            row.Name.Text = e.Name;
            row.Score.Text = e.Score.ToString("N0", CultureInfo.InvariantCulture);
            row.Rifle.Text = e.Rifle;
            row.Difficulty.Text = Difficulty.Name(e.Difficulty);
            row.Date.Text = e.Date.ToLocalTime().ToString("d MMM yyyy", CultureInfo.InvariantCulture);
            foreach (var label in new[] { row.Place, row.Name, row.Score, row.Rifle, row.Difficulty, row.Date }) label.Color = ink;
        }
    }

    private string Title(string id) => id switch
    {
        _ when BoardIds.ContractNumber(id) is int number => ContractTitle(contractTitles, number, "CONTRACT " + number.ToString(CultureInfo.InvariantCulture) + ": "),
        BoardIds.Range => "FIRING RANGE",
        _ when id.StartsWith("survival-", StringComparison.Ordinal) => "SURVIVAL RING " + id["survival-".Length..],
        _ when id.StartsWith("story-", StringComparison.Ordinal) => "STORY " + id["story-".Length..].Replace("-", ", MISSION ", StringComparison.Ordinal),
        _ => id.ToUpperInvariant(),
    };

    private static string ScoredBy(string id) => id switch
    {
        BoardIds.Range => "Scored by a group of five on one plate: its distance over the group's spread.",
        _ when id.StartsWith("survival-", StringComparison.Ordinal) => "Scored by the kills of one run.",
        _ => "Scored by the mission score: time left, accuracy, headshots, weighed by difficulty.",
    };

    /// <summary>A contract's title by its number, after <paramref name="prefix"/>; the number alone for one not listed.</summary>
    private static string ContractTitle(IReadOnlyList<string> titles, int number, string prefix) =>
        number >= 1 && number <= titles.Count ? prefix + titles[number - 1] : "CONTRACT " + number.ToString(CultureInfo.InvariantCulture);

    // Rows of tabs stand this far apart under the first, and the heading and table below the last.
    private const float TabRowStep = 40f;
    private const float FirstTabRowY = 140f;

    public static LeaderboardScreen Build(SceneObject canvas, IReadOnlyList<string> boardIds, IReadOnlyList<string>? contractTitles = null)
    {
        var root = ScreenFrame.Root(canvas, "Leaderboard");
        contractTitles ??= Array.Empty<string>();
        var tabs = TabRows(root, boardIds, contractTitles, out float below);
        var heading = UiFactory.CreateLabel(root, "Heading", "", 26, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(40, below + 8), new Vector2(700, 34)), TextAlign.Left, bold: true);
        var scoredBy = UiFactory.CreateLabel(root, "ScoredBy", "", 16, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(-40, below + 16), new Vector2(640, 24)), TextAlign.Right);
        var table = UiFactory.CreateGroup(root, "Table", r => r.Place(UiFactory.Top, new Vector2(0, below + 48), new Vector2(1200, 380), UiFactory.Top));
        Row(table, "Header", 0, Palette.TextDim, out _, new[] { "#", "NAME", "SCORE", "RIFLE", "DIFFICULTY", "DATE" });
        var rows = new BoardRow[Leaderboard.Places];
        for (int i = 0; i < rows.Length; i++)
        {
            var labels = Row(table, "Row" + i.ToString(CultureInfo.InvariantCulture), 32 + i * 34, Palette.Text, out var backImage, new string[6]);
            rows[i] = new BoardRow(backImage.Owner, backImage, labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);
        }
        var empty = UiFactory.CreateLabel(table, "Empty", "No entries yet. Play to put your name here.", 20, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 120), new Vector2(900, 30), UiFactory.Top));
        var screen = root.AddComponent(new LeaderboardScreen { tabs = tabs, rows = rows, heading = heading, scoredBy = scoredBy, empty = empty, contractTitles = contractTitles });
        foreach (var tab in tabs)
        {
            string id = tab.Id;
            tab.Button.Click.AddListener(() => screen.ShowBoard(id));
        }
        root.SetActive(false);
        return screen;
    }

    /// <summary>
    /// The rings and the range on the first row, each story's missions on a row of its own, then the
    /// contracts on theirs, wider for their titles; <paramref name="below"/> is where the rows end.
    /// </summary>
    private static BoardTab[] TabRows(SceneObject root, IReadOnlyList<string> ids, IReadOnlyList<string> contractTitles, out float below)
    {
        var tabs = new List<BoardTab>();
        var first = ids.Where(id => !id.StartsWith("story-", StringComparison.Ordinal) && BoardIds.ContractNumber(id) is null).ToArray();
        for (int i = 0; i < first.Length; i++)
            tabs.Add(new BoardTab(first[i], Tabs.Button(root, "Tab-" + first[i], BoardIds.Caption(first[i]), new Vector2(-160 + i * 160, 92), new Vector2(150, 44))));
        float y = FirstTabRowY;
        for (int story = 1; story <= 2; story++, y += TabRowStep)
        {
            string prefix = "story-" + story.ToString(CultureInfo.InvariantCulture) + "-";
            var row = ids.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
            RowCaption(root, "StoryCaption" + story.ToString(CultureInfo.InvariantCulture), "STORY " + story.ToString(CultureInfo.InvariantCulture), y);
            for (int i = 0; i < row.Length; i++)
                tabs.Add(new BoardTab(row[i], Tabs.Button(root, "Tab-" + row[i], BoardIds.Caption(row[i]), new Vector2(-432 + i * 96, y), new Vector2(88, 36), 16)));
        }
        var contracts = ids.Where(id => BoardIds.ContractNumber(id) is not null).ToArray();
        if (contracts.Length > 0)
        {
            RowCaption(root, "ContractsCaption", "CONTRACTS", y);
            // The story rows' span, shared out among the contracts.
            float step = MathF.Min(192f, 960f / contracts.Length);
            for (int i = 0; i < contracts.Length; i++)
            {
                string caption = ContractTitle(contractTitles, BoardIds.ContractNumber(contracts[i])!.Value, "");
                tabs.Add(new BoardTab(contracts[i], Tabs.Button(root, "Tab-" + contracts[i], caption,
                    new Vector2(-480 + step * (i + 0.5f), y), new Vector2(step - 8, 36), caption.Length > 14 ? 13 : 15)));
            }
            y += TabRowStep;
        }
        below = y;
        return tabs.ToArray();
    }

    private static void RowCaption(SceneObject root, string name, string text, float y) =>
        UiFactory.CreateLabel(root, name, text, 16, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(40, y + 8), new Vector2(120, 24)), TextAlign.Left, bold: true);

    private static readonly (float X, float Width, TextAlign Align)[] Columns =
    {
        (16, 50, TextAlign.Left), (80, 330, TextAlign.Left), (420, 160, TextAlign.Right), (620, 250, TextAlign.Left), (880, 150, TextAlign.Left), (1040, 150, TextAlign.Left),
    };

    private static Label[] Row(SceneObject table, string name, float y, Color ink, out Image back, string[] captions)
    {
        var rowBack = UiFactory.CreateImage(table, name, Palette.Slate.WithAlpha(name == "Header" ? 0f : 0.95f),
            r => r.Place(UiFactory.TopLeft, new Vector2(0, y), new Vector2(1200, 30)), i => i.CornerRadius = 6);
        back = rowBack;
        var labels = new Label[Columns.Length];
        for (int c = 0; c < Columns.Length; c++)
        {
            var (x, width, align) = Columns[c];
            labels[c] = UiFactory.CreateLabel(rowBack.Owner, "Column" + c.ToString(CultureInfo.InvariantCulture), captions[c] ?? "", 17, ink,
                r => r.Place(new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(width, 28)), align, bold: c == 2 || name == "Header");
        }
        return labels;
    }
}
