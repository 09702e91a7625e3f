using System.Globalization;
using Longshot.Data;

namespace Longshot.Services;

/// <summary>
/// The mission events: the stored map picks the story's event name and current level; any other
/// map sends nothing, and so does a game without a registered analytics object.
/// </summary>
public static class LevelAnalytics
{
    public const string LevelIndexKey = "level_index";

    /// <summary>Sends <paramref name="prefix"/> + "1" or "2" (e.g. "level_start_") for the stored story.</summary>
    public static void Send(string prefix)
    {
        int level;
        switch (PlayerPrefsManager.GetMap())
        {
            case 1: level = PlayerPrefsManager.GetCurrentLevelOfStoryOne(); break;
            case 2: level = PlayerPrefsManager.GetCurrentLevelOfStoryTwo(); break;
            default: return;
        }
        if (AnalyticsScript.instance is not { } analytics) return;
        var payload = new Dictionary<string, object> { [LevelIndexKey] = level.ToString(CultureInfo.InvariantCulture) };
        analytics.AddAnalyticsEvent(prefix + PlayerPrefsManager.GetMap().ToString(CultureInfo.InvariantCulture), payload);
    }
}
