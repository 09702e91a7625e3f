namespace Longshot.Career;

/// <summary>What an achievement asks: its names, its icon, the number it counts toward, and how far the career has got.</summary>
internal sealed record AchievementRule(string Id, string Title, string Description, string Icon, int Goal, Func<CareerFacts, int> Measure, string Unit = "");
