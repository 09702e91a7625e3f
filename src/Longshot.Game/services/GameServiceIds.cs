/*
 * Constant id strings, prefixed lb_ for leaderboards and ach_ for achievements; as constants they
 * are compiled into the assemblies that use them, so a changed id needs those rebuilt.
 */
namespace Longshot.Services;

/// <summary>Leaderboard and achievement identifiers reserved with the game services.</summary>
public static class GameServiceIds
{
    public const string leaderboard_totalkilled = "lb_total_killed";
    public const string leaderboard_high_score = "lb_high_score";
    public const string achievement_collector = "ach_collector";
    public const string achievement_the_executioner = "ach_the_executioner";
    public const string achievement_login = "ach_login";
    public const string achievement_the_hunter = "ach_the_hunter";
    public const string achievement_blood_thrust = "ach_blood_thrust";
}
