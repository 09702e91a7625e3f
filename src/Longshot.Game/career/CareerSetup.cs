namespace Longshot.Career;

/// <summary>What a career is measured against: the rifles by name, the operatives, the stories' missions and titles, the contracts, and the clock.</summary>
public sealed record CareerSetup(IReadOnlyList<string> Rifles, int Operatives, Func<int, int> StoryLevels, Func<int, string> StoryTitle, Func<DateTimeOffset> Now)
{
    /// <summary>How many contracts there are, a board each.</summary>
    public int Contracts { get; init; }
}
