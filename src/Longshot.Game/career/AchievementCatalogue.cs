/*
 * Builds the rule list behind the achievements. Each rule joins fixed texts, an icon name and a
 * goal number with a function that reads the progress from the career figures it is handed. The
 * goals for stories, rifles and operatives come from the caller, and storyTitle and levels are
 * called for stories 1 and 2 while the list is built; the progress functions run only when a rule
 * is evaluated. A goal of 1 makes Achievement show no count. Progress is a whole number, so the
 * casts cut fractions off: a longest kill of 299.9 m reads 299 and misses the 300 goal, and 3599
 * seconds read as 59 minutes.
 */
namespace Longshot.Career;

/// <summary>
/// Every achievement, in the order the achievements screen lists them: kills, aim, range, stories,
/// survival, the loadout and the long haul.
/// </summary>
internal static class AchievementCatalogue
{
    /// <summary>
    /// Icon names travel as plain strings through Achievement.Icon to the cell's image, so a value
    /// here must name a picture the game can draw. This one marks wins with a condition attached:
    /// headshots only, no hit taken, or ten at Hard or Impossible.
    /// </summary>
    public const string Medal = "medal";
    /// <summary>
    /// Marks the higher goal where two rules count the same figure, 1000 kills over 100 and 50
    /// survival kills over 20, and also both stories won entirely at Impossible.
    /// </summary>
    public const string Trophy = "trophy";
    /// <summary>
    /// Shared by the 100 kills rule and the first win at Impossible, so changing the value changes
    /// the picture of both.
    /// </summary>
    public const string Skull = "skull";

    /// <param name="storyTitle">A story's short name by its number, such as "Deep Water".</param>
    /// <param name="levels">The missions of a story before its survival ring.</param>
    public static IReadOnlyList<AchievementRule> Rules(Func<int, string> storyTitle, Func<int, int> levels, int rifles, int operatives) =>
    [
        new("first-kill", "First Blood", "Kill an enemy.", "hit-marker", 1, f => f.Stats.Kills),
        new("kills-100", "Centurion", "Kill 100 enemies.", Skull, 100, f => f.Stats.Kills),
        new("kills-1000", "Legend of the Scope", "Kill 1000 enemies.", Trophy, 1000, f => f.Stats.Kills),
        new("headshots-row-5", "Five in a Row", "Land five headshots in a row.", "reticle", 5, f => f.Stats.BestHeadshotStreak),
        new("headshots-100", "Head Hunter", "Land 100 headshots.", "reticle", 100, f => f.Stats.Headshots),
        new("headshots-only", "Clean Work", "Win a mission in which every kill is a headshot.", Medal, 1, f => f.Stats.HeadshotOnlyWins),
        new("untouched", "Untouchable", "Win a mission without taking a hit.", Medal, 1, f => f.Stats.UntouchedWins),
        new("no-miss", "Every Round Counts", "Win a mission without missing a shot.", "check", 1, f => f.Stats.WinsWithoutAMiss),
        new("kill-300", "Long Reach", "Kill an enemy 300 m away or more.", "arrow-right", 300, f => (int)f.Stats.LongestKill, "m"),
        new("kill-600", "Beyond the Horizon", "Kill an enemy 600 m away or more.", "arrow-right", 600, f => (int)f.Stats.LongestKill, "m"),
        new("story-1", storyTitle(1) + " Cleared", "Win every mission of " + storyTitle(1) + ".", "star", levels(1), f => f.LevelsWon(1), "missions"),
        new("story-2", storyTitle(2) + " Cleared", "Win every mission of " + storyTitle(2) + ".", "star", levels(2), f => f.LevelsWon(2), "missions"),
        new("story-1-impossible", storyTitle(1) + ": Impossible", "Win every mission of " + storyTitle(1) + " at Impossible.", Trophy, levels(1),
            f => f.LevelsWonAt(1, Difficulty.Impossible), "missions"),
        new("story-2-impossible", storyTitle(2) + ": Impossible", "Win every mission of " + storyTitle(2) + " at Impossible.", Trophy, levels(2),
            f => f.LevelsWonAt(2, Difficulty.Impossible), "missions"),
        new("impossible-win", "No Mercy", "Win a mission at Impossible.", Skull, 1, f => f.WinsAtLeast(Difficulty.Impossible)),
        new("hard-wins-10", "Hardened", "Win 10 missions at Hard or Impossible.", Medal, 10, f => f.WinsAtLeast(2)),
        new("wins-25", "Veteran", "Win 25 missions.", "star", 25, f => f.WinsAtLeast(0)),
        new("survival-20", "Holding the Line", "Kill 20 enemies in one survival run.", "lock", 20, f => f.BestSurvival),
        new("survival-50", "Last One Standing", "Kill 50 enemies in one survival run.", Trophy, 50, f => f.BestSurvival),
        new("rifles-all", "Armoury", "Own every rifle.", "gear", rifles, f => f.RiflesOwned, "rifles"),
        new("operatives-all", "Full Roster", "Own every operative.", "gear", operatives, f => f.OperativesOwned, "operatives"),
        new("rifles-kill", "Jack of All Rifles", "Kill an enemy with every rifle.", "hit-marker", rifles, f => f.RiflesWithAKill, "rifles"),
        new("long-range-story-1", storyTitle(1) + " Long Shots", "Hit a long-range target in every mission of " + storyTitle(1) + ".", "reticle", levels(1),
            f => f.LevelsWithALongRangeHit(1), "missions"),
        new("long-range-story-2", storyTitle(2) + " Long Shots", "Hit a long-range target in every mission of " + storyTitle(2) + ".", "reticle", levels(2),
            f => f.LevelsWithALongRangeHit(2), "missions"),
        new("final-kill-camera-10", "Slow Motion", "Watch 10 final kills from the bullet camera.", "play", 10, f => f.Stats.FinalKillCameraKills),
        new("shots-1000", "Brass on the Floor", "Fire 1000 shots.", "hit-marker", 1000, f => f.Stats.ShotsFired),
        new("cash-10000", "Paid in Full", "Earn 10000 cash.", "coin", 10000, f => f.Stats.CashEarned),
        new("time-hour", "Dedicated", "Play missions for an hour.", "pause", 60, f => (int)(f.Stats.SecondsPlayed / 60), "min"),
    ];
}
