namespace Longshot.Bench.Levels;

/// <summary>
/// The table of docs/levels.md of each story mission's wins under each ballistics preset: the
/// instant shot, and the round in flight with the scope's aids and without. Written by a run with
/// --presets, kept apart from the balance table, which is the instant shot's.
/// </summary>
public static class PresetTable
{
    public const string Begin = "<!-- preset table: written by the bench's --levels --presets run -->";
    public const string End = "<!-- end of preset table -->";
    public static readonly int[] Presets = { 0, 1, 2 };
    private static readonly string[] PresetNames = { "Arcade", "Marksman", "Realist" };

    private static readonly string Header =
        "| Mission | Place | " + string.Join(" | ", PresetNames) + " |\n" +
        "|---|---|" + string.Concat(PresetNames.Select(_ => "---:|"));

    public static LevelsRow Row(MissionFacts facts, IReadOnlyList<RunResult> runs)
    {
        string key = $"{facts.Story}-{facts.Level}";
        var cells = new List<string?> { key, facts.IsShell ? "shell" : facts.Place };
        foreach (int preset in Presets) cells.Add(LevelsTable.WinCell(runs.Where(r => r.Job.Preset == preset).ToList()));
        return new LevelsRow(key, cells);
    }

    public static void Update(string path, IReadOnlyList<LevelsRow> rows) => LevelsTable.Update(path, rows, Begin, End, Header);
}
