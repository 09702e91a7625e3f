using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>
/// Every story mission puts one long-range target out where at least one cover sees it, 300 to 900 m
/// off; the player's hit, a ray or a flown round, topples it and pays its bonus on the result screen,
/// and leaves the waves as they were; nobody else's shot counts.
/// </summary>
public class LongShotTests
{
    public static TheoryData<int, int> StoryLevels()
    {
        var levels = new TheoryData<int, int>();
        foreach (int story in MissionFileReader.Stories)
            for (int level = 1; level < MissionSet.BuiltIn.SurvivalLevel(story); level++) levels.Add(story, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(StoryLevels))]
    public void Every_story_missions_long_shot_is_in_clear_sight_of_a_cover_300_to_900_m_off(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var blueprint = Longshot.Content.StoryLevels.Blueprint(story, level);
        var shot = Assert.IsType<LongShot>(blueprint.LongShot);
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        var centre = Centre(target);
        var hills = PlaceStyles.Of(EnvironmentCatalog.Of(blueprint.Environment)!.Name).Backdrop.Hills;

        var seen = new List<string>();
        var views = blueprint.Covers.Select((cover, i) =>
        {
            var eye = cover.Spot + new Vector3(0, CharacterMotor.StandingHeadY, 0);
            float distance = shot.DistanceFrom(cover.Spot);
            string view = $"cover {i} ({distance:0} m): ";
            if (distance is < LongShot.Nearest or > LongShot.Farthest) return view + "out of the long shot's distances";
            if (!m.World.Physics.Linecast(eye, centre, out var hit) || hit.Collider.Owner != target.Owner)
                return view + $"blocked by {hit.Collider?.Owner.Path}";
            for (int k = 1; k < 100; k++)
            {
                var along = Vector3.Lerp(eye, centre, k / 100f);
                if (along.Y < hills.SurfaceAt(along.X, along.Z)) return view + $"behind the hills at {along}";
            }
            return null;
        }).ToList();
        Assert.True(views.Any(v => v is null), $"Story {story} level {level}: no cover sees the {shot.Kind}:\n" + string.Join("\n", views));
    }

    [Fact]
    public void The_players_hit_topples_the_target_and_pays_its_bonus_on_the_result_screen_once()
    {
        using var m = new MissionSession(1, 1);
        var shot = Longshot.Content.StoryLevels.Blueprint(1, 1).LongShot!;
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        var watch = m.World.FindActive<LongShotWatch>()!;
        var heard = new List<LongShotHit>();
        m.Session.LongShots.Hit += heard.Add;
        int reward = m.Mission.LevelReward;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        int alive = m.Progress.currentEnemies.Count;

        var enemy = m.Progress.currentEnemies[0];
        Fire(m, enemy, target);
        Assert.Equal(1, target.Strikes);
        Assert.False(watch.Fallen);
        Assert.Equal(0, m.Session.LongShots.Hits);

        var tilt = target.Owner.Transform.Rotation;
        Fire(m, m.Player, target);
        Fire(m, m.Player, target);
        Assert.True(watch.Fallen);
        Assert.NotEqual(tilt, target.Owner.Transform.Rotation);
        Assert.False(watch.beacon.ActiveSelf);
        var hit = Assert.Single(heard);
        Assert.Equal((1, shot.Bonus), (m.Session.LongShots.Hits, hit.Bonus));
        Assert.Equal((1, true), (m.Session.Career.Stats.LongRangeHits, m.Session.Career.Stats.LongRangeHitIn(1, 1)));
        Assert.InRange(hit.Distance, LongShot.Nearest - 80f, LongShot.Farthest);
        Assert.Equal((shot.Bonus, reward + shot.Bonus), (m.Mission.LongShotBonus, m.Mission.LevelReward));
        Assert.Equal(alive, m.Progress.currentEnemies.Count);
        Assert.False(m.Mission.OutcomeDecided);

        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 8, "the result shows");
        Assert.True(m.Mission.longShotText.Owner.ActiveInHierarchy);
        Assert.Equal(GameStateManager.LongShotPrefix + shot.Bonus, m.Mission.longShotText.Text);
        Assert.Equal("Cash earned : " + (reward + shot.Bonus), m.Mission.currentEarnedCash.Text);
    }

    [Fact]
    public void A_mission_won_without_the_long_shot_shows_no_bonus_and_a_flown_round_counts_as_the_ray_does()
    {
        using var m = new MissionSession(2, 6);
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        m.Session.Click(m.Mission.playButton);
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 8, "the result shows");
        Assert.False(m.Mission.longShotText.Owner.ActiveInHierarchy);
        Assert.Equal(0, m.Mission.LongShotBonus);

        // A round from the player, held over for its drop in still air, strikes it on arrival.
        Wind.For(m.World).Set(Vector3.Zero, 0f);
        var rifle = m.Player.GetComponent<PlayerController>()!.CurrentWeapon!.Description;
        var eye = Near(m, target, 120f);
        var centre = Centre(target);
        var flat = centre - eye;
        float range = new Vector2(flat.X, flat.Z).Length();
        float drop = Ballistics.At(rifle.Flight, range, 0f).Drop;
        var round = Bullets.Fire(m.World, m.Player, eye, centre + Vector3.UnitY * drop - eye, rifle);
        m.World.Clock.TimeScale = 1f;
        m.AdvanceUntil(() => !round.InFlight, 5, "the round arrives");
        Assert.Equal(1, target.Strikes);
        Assert.Equal(0, m.Session.LongShots.Hits);
    }

    private static Vector3 Centre(ShotTarget target)
    {
        var box = target.Owner.GetComponent<BoxCollider>()!;
        return Vector3.Transform(box.Center, target.Owner.Transform.WorldMatrix);
    }

    /// <summary>A point on the line from the target back towards the player, clear of whatever stands between them.</summary>
    private static Vector3 Near(MissionSession m, ShotTarget target, float metres)
    {
        var centre = Centre(target);
        return centre + Vector3.Normalize(m.Player.Transform.Position + new Vector3(0, CharacterMotor.StandingHeadY, 0) - centre) * metres;
    }

    private static void Fire(MissionSession m, SceneObject shooter, ShotTarget target)
    {
        var from = Near(m, target, 40f);
        ShotResolver.Fire(m.World, shooter, from, Centre(target) - from, 2000f, 100f, from, fromEnemy: false);
    }
}
