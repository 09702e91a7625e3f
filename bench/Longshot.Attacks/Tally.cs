namespace Longshot.Attacks;

/// <summary>Outcomes of one attack by name, and the ones that count as failures.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly List<string> failures = new();

    public int Tried { get; private set; }

    public void Add(string outcome)
    {
        Tried++;
        counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
    }

    /// <summary>A crash, hang or loss: counted, and the first few kept to show.</summary>
    public void Fail(string outcome, string detail)
    {
        Add(outcome);
        if (failures.Count < 5) failures.Add($"{outcome}: {detail}");
    }

    public bool Report(string attack)
    {
        Console.WriteLine($"{attack}: {Tried} tried: " + string.Join(", ", counts.Select(c => $"{c.Value} {c.Key}")) +
            $"; {failures.Count} failures");
        foreach (var f in failures) Console.WriteLine("  " + f);
        return failures.Count == 0;
    }
}
