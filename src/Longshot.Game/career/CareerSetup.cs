namespace Longshot.Career;

/// <summary>What a career is measured against: the rifles by name, the operatives, the stories' missions and titles, and the clock.</summary>
public sealed record CareerSetup(IReadOnlyList<string> Rifles, int Operatives, Func<int, int> StoryLevels, Func<int, string> StoryTitle, Func<DateTimeOffset> Now);
