using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Mission;
using Longshot.Runtime;

namespace Longshot.Content;

/// <summary>
/// The levels of both stories, laid out on the environments' cover spots: story one on a place of
/// its own per level, story two on the routes of its district.
/// </summary>
public static class StoryLevels
{
    public static LevelBlueprint Blueprint(int story, int level) => (story, level) switch
    {
        (1, 1) => Fought(Place("Harbour"), waveSizes: new[] { 2, 3, 3 }),
        (1, 2) => Fought(Place("TownSquareDusk"), waveSizes: new[] { 2, 3, 2, 3 }) with { CutScenePath = FlyOver(Place("TownSquareDusk")) },
        (1, 3) => Fought(Place("RooftopDistrict"), waveSizes: new[] { 2, 3, 3 }, patrolEvery: 2) with { Timed = true, Minutes = 1, Seconds = 30 },
        (1, 4) => Fought(Place("RailYard"), waveSizes: new[] { 2, 3, 2, 3 }, patrolEvery: 3) with { Timed = true, Minutes = 2, Seconds = 30 },
        (1, 5) => Fought(Place("Market"), waveSizes: new[] { 2, 3, 3, 3 }, patrolEvery: 2) with { CutScenePath = FlyOver(Place("Market")) },
        (1, 6) => Fought(Place("MountainPass"), waveSizes: new[] { 2, 3, 2, 3 }, patrolEvery: 3) with { CutScenePath = FlyOver(Place("MountainPass")), CutSceneSkipTime = 5 },
        (1, 7) => Fought(Place("Refinery"), waveSizes: new[] { 3, 3, 2, 2 }) with { Timed = true, Minutes = 2, Seconds = 40 },
        (1, 8) => Fought(Place("DamSite"), waveSizes: new[] { 2, 3, 2, 3 }, patrolEvery: 3) with { CutScenePath = FlyOver(Place("DamSite")), CutSceneSkipTime = 3 },
        (1, 9) => Fought(Place("Fortress"), waveSizes: new[] { 2, 2, 3, 3 }, patrolEvery: 2) with
        {
            PoliceAt = new[] { new Vector3(24f, 0f, 72f), new Vector3(36.5f, 0f, 73f) },
        },
        (1, 10) => Fought(Place("Villa"), waveSizes: new[] { 3, 2, 3, 2 }, patrolEvery: 3) with { CutScenePath = FlyOver(Place("Villa")), EscapeCountdown = true },
        (1, 11) => Fought(Place("Harbour"), waveSizes: new[] { 3, 3, 4, 4 }) with { Survival = true, Escalation = RingEscalation },
        _ => StoryTwoLevels.Blueprint(level),
    };

    /// <summary>Both survival rings: each lap's fresh enemies hit a third harder, a tenth more often and react a little sooner.</summary>
    internal static readonly Encounters.SurvivalEscalation RingEscalation = new(DamagePerLap: 1.25f, HitChancePerLap: 0.2f, ReactionPerLap: 0.12f);

    /// <summary>The on-screen name of the place a level is fought in.</summary>
    public static string PlaceTitle(int story, int level)
    {
        var template = Blueprint(story, level).Environment;
        return EnvironmentCatalog.All.FirstOrDefault(e => e.Template == template)?.Title ?? "";
    }

    /// <summary>How many levels of a story, counted from level 1, have covers to fight from; survival not counted.</summary>
    public static int BuiltLevels(int story)
    {
        int built = 0;
        while (built < Catalogue.LevelsPerStory - 1 && Blueprint(story, built + 1).Covers.Length > 0) built++;
        return built;
    }

    private static EnvironmentEntry Place(string name) => EnvironmentCatalog.Find(name) ?? EnvironmentCatalog.All[0];

    /// <summary>One wave per cover, from the first posts of each spot; every <paramref name="patrolEvery"/>th enemy walks to the next post and back.</summary>
    private static LevelBlueprint Fought(EnvironmentEntry place, int[] waveSizes, int patrolEvery = 0) =>
        Fought(place.Template, place.Layout, waveSizes, patrolEvery);

    /// <summary>The same on one route of a place.</summary>
    internal static LevelBlueprint Fought(Template template, EnvironmentLayout layout, int[] waveSizes, int patrolEvery = 0)
    {
        var covers = new CoverPlacement[Math.Min(waveSizes.Length, layout.Covers.Count)];
        for (int c = 0; c < covers.Length; c++)
        {
            var spot = layout.Covers[c];
            var posts = spot.Enemies;
            var wave = new EnemyPlacement[Math.Min(waveSizes[c], posts.Count)];
            for (int e = 0; e < wave.Length; e++)
            {
                bool patrols = patrolEvery > 0 && (e + 1) % patrolEvery == 0;
                var post = posts[e].Position;
                var other = posts[(e + 1) % posts.Count].Position;
                wave[e] = new EnemyPlacement(post, patrols ? new[] { post, Vector3.Lerp(post, other, 0.6f) } : null);
            }
            covers[c] = new CoverPlacement(spot.Position, wave);
        }
        return new LevelBlueprint(template, layout.PlayerSpawn, layout.PlayerSpawn + layout.SpawnFacing, covers);
    }

    private static Vector3[] FlyOver(EnvironmentEntry place) => FlyOver(place.Layout);

    internal static Vector3[] FlyOver(EnvironmentLayout layout) => layout.FlyOver.Select(w => w.Position).ToArray();
}
