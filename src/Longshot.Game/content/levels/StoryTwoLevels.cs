using Longshot.Content.Environments;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>
/// Story two: its levels and the survival ring, all in the iron district, each on a route of its
/// own with its own patches, clock and cut-scene.
/// </summary>
public static class StoryTwoLevels
{
    public static EnvironmentEntry District => EnvironmentCatalog.Find(IronDistrictEnvironment.Name)!;

    public static LevelBlueprint Blueprint(int level) => StoryLevels.Blueprint(2, level);

    /// <summary>The district's route of a level number, whose covers and patches the level shows.</summary>
    public static PlaceRoute Route(int level) => District.Routes[level - 1];
}
