using System.Globalization;

namespace Longshot.Career;

/// <summary>The names of the local boards: one per survival ring, one per story mission, one per contract, and the firing range's.</summary>
public static class BoardIds
{
    public const string Range = "range";

    public static string Survival(int ring) => "survival-" + ring.ToString(CultureInfo.InvariantCulture);

    public static string Story(int story, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"story-{story}-{level}");

    /// <summary>A contract's board, by its number in the contract list.</summary>
    public static string Contract(int number) => ContractPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every board in the order the leaderboard screen shows their tabs.</summary>
    public static IReadOnlyList<string> All(Func<int, int> storyLevels) => All(storyLevels, contracts: 0);

    /// <summary>Every board, the <paramref name="contracts"/> contracts' last.</summary>
    public static IReadOnlyList<string> All(Func<int, int> storyLevels, int contracts)
    {
        var ids = new List<string> { Survival(1), Survival(2), Range };
        for (int story = 1; story <= 2; story++)
            for (int level = 1; level <= storyLevels(story); level++) ids.Add(Story(story, level));
        for (int number = 1; number <= contracts; number++) ids.Add(Contract(number));
        return ids;
    }

    /// <summary>The contract number of a contract's board; null for any other board.</summary>
    public static int? ContractNumber(string id) =>
        id.StartsWith(ContractPrefix, StringComparison.Ordinal) && int.TryParse(id.AsSpan(ContractPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number : null;

    private const string ContractPrefix = "contract-";

    /// <summary>The tab's caption: "RING 1", "RANGE", "1-4".</summary>
    public static string Caption(string id) => id switch
    {
        Range => "RANGE",
        _ when id.StartsWith("survival-", StringComparison.Ordinal) => "RING " + id["survival-".Length..],
        _ when id.StartsWith("story-", StringComparison.Ordinal) => id["story-".Length..],
        _ => id,
    };
}
