using System.Globalization;

namespace Longshot.Career;

/// <summary>
/// One achievement as the player sees it: its goal, how far the player has got toward it and, once
/// reached, when. Unlocked is for good: progress that falls back later does not lock it again.
/// </summary>
public sealed class Achievement
{
    internal Achievement(AchievementRule rule) => Rule = rule;

    internal AchievementRule Rule { get; }
    public string Id => Rule.Id;
    public string Title => Rule.Title;
    /// <summary>The goal in one line, shown locked or not.</summary>
    public string Description => Rule.Description;
    /// <summary>The name of the picture the game draws for it.</summary>
    public string Icon => Rule.Icon;
    /// <summary>The number it counts toward; 1 for a thing done once.</summary>
    public int Goal => Rule.Goal;
    public int Progress { get; internal set; }
    public bool Unlocked => UnlockedAt is not null;
    public DateTimeOffset? UnlockedAt { get; internal set; }
    /// <summary>Counts toward a number: worth showing as "37/100".</summary>
    public bool Counts => Goal > 1;

    /// <summary>"37/100", with the unit where it has one ("212/300 m"); empty for a thing done once.</summary>
    public string ProgressText => !Counts ? ""
        : string.Create(CultureInfo.InvariantCulture, $"{Math.Min(Progress, Goal)}/{Goal}{(Rule.Unit.Length == 0 ? "" : " " + Rule.Unit)}");
}
