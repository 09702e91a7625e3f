using System.Globalization;

namespace Longshot.Career;

/// <summary>A story's name as the achievements say it: "STORY ONE: DEEP WATER" is "Deep Water".</summary>
public static class StoryName
{
    public static string Of(string title)
    {
        int colon = title.IndexOf(':', StringComparison.Ordinal);
        string name = (colon < 0 ? title : title[(colon + 1)..]).Trim();
        return CultureInfo.InvariantCulture.TextInfo.ToTitleCase(name.ToLowerInvariant());
    }
}
