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
    public static string Contract(int number) =>
        string.Create(CultureInfo.InvariantCulture, $"contract-{number}");

    /// <summary>Every board in the order the leaderboard screen shows their tabs.</summary>
    public static IReadOnlyList<string> All(Func<int, int> storyLevels)
    {
        var ids = new List<string> { Survival(1), Survival(2), Range };
        for (int story = 1; story <= 2; story++)
            for (int level = 1; level <= storyLevels(story); level++) ids.Add(Story(story, level));
        return ids;
    }

    /// <summary>The tab's caption: "RING 1", "RANGE", "1-4".</summary>
    public static string Caption(string id) => id switch
    {
        Range => "RANGE",
        _ when id.StartsWith("survival-", StringComparison.Ordinal) => "RING " + id["survival-".Length..],
        _ when id.StartsWith("story-", StringComparison.Ordinal) => id["story-".Length..],
        _ => id,
    };
}
