using Longshot.Content.Environments;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>
/// Story two: ten levels and the survival ring, all in the iron district, each on a route of its
/// own with its own patches, clock and cut-scene. Waves are larger and the clocks tighter than in
/// story one.
/// </summary>
public static class StoryTwoLevels
{
    public static EnvironmentEntry District => EnvironmentCatalog.Find(IronDistrictEnvironment.Name)!;

    public static LevelBlueprint Blueprint(int level) => level switch
    {
        1 => OnRoute(1, new[] { 4, 5, 5 }, patrolEvery: 2),
        2 => OnRoute(2, new[] { 5, 5, 5 }, patrolEvery: 2) with { Timed = true, Minutes = 2, Seconds = 5 },
        3 => OnRoute(3, new[] { 4, 5, 5 }, patrolEvery: 2),
        4 => OnRoute(4, new[] { 4, 5, 5 }, patrolEvery: 2) with { Timed = true, Minutes = 1, Seconds = 45 },
        5 => OnRoute(5, new[] { 5, 5, 5 }, patrolEvery: 2) with { ConvoyDamagePerShot = 0.02f },
        6 => OnRoute(6, new[] { 5, 5, 5 }, patrolEvery: 2) with { Timed = true, Minutes = 1, Seconds = 50 },
        7 => OnRoute(7, new[] { 3, 4, 4 }, patrolEvery: 2) with { Timed = true, Minutes = 2, Seconds = 0 },
        8 => OnRoute(8, new[] { 4, 5, 4 }, patrolEvery: 2),
        9 => OnRoute(9, new[] { 5, 5, 5 }, patrolEvery: 2) with { CutScenePath = StoryLevels.FlyOver(Route(9).Layout) },
        10 => OnRoute(10, new[] { 4, 5, 4, 5 }, patrolEvery: 2) with { Timed = true, Minutes = 2, Seconds = 50 },
        _ => OnRoute(11, new[] { 4, 4, 4, 4 }) with { Survival = true, Escalation = StoryLevels.RingEscalation },
    };

    /// <summary>The route of a level number (the survival ring is level 11).</summary>
    public static PlaceRoute Route(int level) => District.Routes[level - 1];

    private static LevelBlueprint OnRoute(int level, int[] waveSizes, int patrolEvery = 0)
    {
        var route = Route(level);
        return StoryLevels.Fought(District.Template, route.Layout, waveSizes, patrolEvery) with { Patches = District.PatchIndexes(route) };
    }
}
