namespace Longshot.Bench.Levels;

/// <summary>What a balance run plays: which story and level, how many seeds, which difficulties and ballistics presets, on how many processes.</summary>
public sealed record BalanceOptions
{
    public int? Story { get; init; }
    public int? Level { get; init; }
    public int Seeds { get; init; } = 5;
    public int[] Difficulties { get; init; } = { 0, 1, 2, 3 };
    /// <summary>Every preset: the run writes the table of wins by preset instead of the balance table.</summary>
    public bool ByPreset { get; init; }
    public int Workers { get; init; } = Math.Clamp(Environment.ProcessorCount / 3, 1, 6);
    /// <summary>The levels document to update; null: docs/levels.md of the checkout the bench runs from.</summary>
    public string? Output { get; init; }

    public static BalanceOptions Parse(IReadOnlyList<string> args)
    {
        var options = new BalanceOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            options = args[i] switch
            {
                "--story" => options with { Story = int.Parse(Next()) },
                "--level" => options with { Level = int.Parse(Next()) },
                "--seeds" => options with { Seeds = int.Parse(Next()) },
                "--difficulty" => options with { Difficulties = new[] { int.Parse(Next()) } },
                "--workers" => options with { Workers = Math.Max(1, int.Parse(Next())) },
                "--out" => options with { Output = Next() },
                "--presets" => options with { ByPreset = true },
                _ => throw new ArgumentException($"Unknown option {args[i]}"),
            };
        }
        return options;
    }
}
