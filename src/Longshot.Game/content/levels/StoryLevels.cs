using Longshot.Mission;

namespace Longshot.Content;

/// <summary>The levels of both stories, as their mission files under content/missions describe them.</summary>
public static class StoryLevels
{
    public static LevelBlueprint Blueprint(int story, int level) => MissionSet.BuiltIn.Mission(story, level).Blueprint;

    /// <summary>The on-screen name of the place a level is fought in.</summary>
    public static string PlaceTitle(int story, int level) => MissionSet.BuiltIn.Mission(story, level).Place.Title;

    /// <summary>How many levels of a story, counted from level 1, are fought wave by wave; survival not counted.</summary>
    public static int BuiltLevels(int story) => MissionSet.BuiltIn.BuiltLevels(story);
}
