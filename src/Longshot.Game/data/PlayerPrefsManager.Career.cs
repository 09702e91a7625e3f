namespace Longshot.Data;

/// <summary>
/// The career's parts (statistics, achievements, boards) as text entries of their own in the
/// same store as progress: written atomically with it, and a damaged one spoils only itself.
/// </summary>
public static partial class PlayerPrefsManager
{
    public const string CareerStatsKey = "CareerStats";
    public const string CareerAchievementsKey = "CareerAchievements";
    public const string CareerBoardsKey = "CareerBoards";

    /// <summary>The stored text of a career part; false when there is none, or something other than text is stored.</summary>
    public static bool TryGetCareer(string key, out string json) => Store.TryGetString(key, out json);
    public static bool HasCareer(string key) => Store.HasKey(key);
    public static void SetCareer(string key, string json) => Store.SetString(key, json);
}
