using System.Globalization;

namespace Longshot.Bench.Levels;

/// <summary>
/// One mission's line of the levels table. A null cell was not measured in this run (a difficulty
/// left out), so the stored row's cell stays.
/// </summary>
public sealed record LevelsRow(string Key, IReadOnlyList<string?> Cells)
{
    public string MergedOver(string? storedLine)
    {
        var stored = storedLine?.Split('|', StringSplitOptions.TrimEntries) ?? [];
        var merged = Cells.Select((cell, i) => cell ?? (i + 1 < stored.Length - 1 ? stored[i + 1] : "–"));
        return "| " + string.Join(" | ", merged) + " |";
    }
}

/// <summary>
/// The balance table of docs/levels.md between its two markers. A run of some missions replaces
/// their rows and keeps the others, so one story or level can be measured on its own.
/// </summary>
public static class LevelsTable
{
    public const string Begin = "<!-- balance table: written by the bench's --levels run -->";
    public const string End = "<!-- end of balance table -->";
    private static readonly string[] DifficultyNames = { "Easy", "Medium", "Hard", "Impossible" };
    private const int Medium = 1;

    private static readonly string Header =
        "| Mission | Place | Covers | Enemies | Clock | " + string.Join(" | ", DifficultyNames) + " | Median length (Medium) |\n" +
        "|---|---|---:|---:|---|" + string.Concat(DifficultyNames.Select(_ => "---:|")) + "---:|";

    public static LevelsRow Row(MissionFacts facts, IReadOnlyList<RunResult> runs)
    {
        string key = $"{facts.Story}-{facts.Level}";
        var cells = new List<string?> { key, facts.IsShell ? "shell" : facts.Survival ? facts.Place + " ring" : facts.Place, facts.Covers.ToString(CultureInfo.InvariantCulture), facts.Enemies.ToString(CultureInfo.InvariantCulture), facts.Clock };
        for (int d = 0; d < DifficultyNames.Length; d++)
        {
            var atDifficulty = runs.Where(r => r.Job.Difficulty == d).ToList();
            cells.Add(facts.Survival ? SurvivalCell(atDifficulty) : WinCell(atDifficulty));
        }
        bool mediumMeasured = runs.Any(r => r.Job.Difficulty == Medium);
        var timed = runs.Where(r => r.Job.Difficulty == Medium && (facts.Survival || r.Outcome == RunOutcome.Won));
        var lengths = timed.Select(r => r.Seconds).ToList();
        cells.Add(!mediumMeasured ? null : facts.Survival ? RunLengthsCell(lengths) : MedianCell(lengths));
        return new LevelsRow(key, cells);
    }

    /// <summary>Wins over runs, with what ended the lost ones; null when the difficulty was not run.</summary>
    internal static string? WinCell(IReadOnlyList<RunResult> runs)
    {
        if (runs.Count == 0) return null;
        int wins = runs.Count(r => r.Outcome == RunOutcome.Won);
        var losses = runs.Where(r => r.Outcome != RunOutcome.Won).GroupBy(r => r.Outcome)
            .Select(g => $"{g.Count()} {LossName(g.Key)}").ToList();
        return losses.Count == 0 ? $"{wins}/{runs.Count}" : $"{wins}/{runs.Count} ({string.Join(", ", losses)})";
    }

    /// <summary>A survival ring's runs: the median of the enemies shot before falling, and how many still stood at the limit.</summary>
    private static string? SurvivalCell(IReadOnlyList<RunResult> runs)
    {
        if (runs.Count == 0) return null;
        var kills = runs.Select(r => (double)r.Kills).ToList();
        int standing = runs.Count(r => r.Outcome == RunOutcome.Stalled);
        string median = $"{Median(kills):0} kills";
        return standing == 0 ? median : $"{median} ({standing} standing)";
    }

    private static string LossName(RunOutcome outcome) => outcome switch
    {
        RunOutcome.Died => "died",
        RunOutcome.TimeOver => "time over",
        RunOutcome.RuleBroken => "rule broken",
        _ => "stalled",
    };

    private static string MedianCell(List<double> seconds)
    {
        if (seconds.Count == 0) return "–";
        return Clock(Median(seconds));
    }

    /// <summary>A survival ring's runs at Medium: the median time standing, with the shortest and the longest.</summary>
    private static string RunLengthsCell(List<double> seconds)
    {
        if (seconds.Count == 0) return "–";
        return $"{MedianCell(seconds)} ({Clock(seconds.Min())}–{Clock(seconds.Max())})";
    }

    private static string Clock(double seconds)
    {
        int whole = (int)Math.Round(seconds);
        return $"{whole / 60}:{whole % 60:00}";
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
    }

    /// <summary>
    /// Writes <paramref name="rows"/> into the table of the file, keeping the rows of missions not
    /// measured now, the cells of difficulties not run now, and all text outside the markers.
    /// </summary>
    public static void Update(string path, IReadOnlyList<LevelsRow> rows) => Update(path, rows, Begin, End, Header);

    /// <summary>The same for the table between <paramref name="beginMarker"/> and <paramref name="endMarker"/>, under <paramref name="header"/>.</summary>
    internal static void Update(string path, IReadOnlyList<LevelsRow> rows, string beginMarker, string endMarker, string header)
    {
        string text = File.Exists(path) ? File.ReadAllText(path) : DefaultDocument();
        int begin = text.IndexOf(beginMarker, StringComparison.Ordinal);
        int end = text.IndexOf(endMarker, StringComparison.Ordinal);
        if (begin < 0 || end < begin)
        {
            text = text.TrimEnd() + "\n\n" + beginMarker + "\n" + endMarker + "\n";
            begin = text.IndexOf(beginMarker, StringComparison.Ordinal);
            end = text.IndexOf(endMarker, StringComparison.Ordinal);
        }
        var kept = new SortedDictionary<string, string>(Comparer<string>.Create(CompareKeys));
        foreach (var line in text[(begin + beginMarker.Length)..end].Split('\n'))
            if (KeyOf(line) is { } key) kept[key] = line.TrimEnd();
        foreach (var row in rows) kept[row.Key] = row.MergedOver(kept.GetValueOrDefault(row.Key));
        string table = header + "\n" + string.Join("\n", kept.Values);
        File.WriteAllText(path, text[..(begin + beginMarker.Length)] + "\n" + table + "\n" + text[end..]);
    }

    private static string? KeyOf(string line)
    {
        var cells = line.Split('|', StringSplitOptions.TrimEntries);
        return cells.Length > 2 && cells[1].Length >= 3 && char.IsDigit(cells[1][0]) && cells[1][1] == '-' ? cells[1] : null;
    }

    private static int CompareKeys(string a, string b)
    {
        static (int, int) Parts(string k) => (int.Parse(k[..k.IndexOf('-')], CultureInfo.InvariantCulture), int.Parse(k[(k.IndexOf('-') + 1)..], CultureInfo.InvariantCulture));
        return Parts(a).CompareTo(Parts(b));
    }

    private static string DefaultDocument() => "# Levels\n\n" + Begin + "\n" + End + "\n";
}
