/*
 * Starts missions and checks what their setup leaves in the world: the shown level, its
 * environment and wind, the briefing, the cut scene's buttons and the spawned player. Expected
 * values come from StoryLevels.Blueprint and the Catalogue, so the tests follow the level data.
 * The cut-scene tests depend on order: what the play and skip buttons do is decided by whether the
 * cut scene ends before or after the skip delay.
 */
using Longshot.Content;
using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class MissionSetupTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 11)]
    public void The_stored_level_is_shown_with_its_environment_and_its_start_is_reported(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var loader = m.World.FindActive<LevelLoader>()!;
        // Levels count from 1 and the array from 0, so level 11 is index 10. The loop also proves
        // that the other levels are switched off.
        for (int i = 0; i < loader.levels.Length; i++) Assert.Equal(i == level - 1, loader.levels[i].ActiveSelf);
        var environment = StoryLevels.Blueprint(story, level).Environment;
        // A prefix is compared because the root in the scene may carry more than the template's
        // name. Assert.Single also fails if the environment was built twice.
        Assert.Single(m.World.Scenes.ActiveScene.Roots, r => r.Name.StartsWith(environment.Name, StringComparison.Ordinal));
        var (name, payload) = Assert.Single(m.Session.AnalyticsEvents, e => e.Name.StartsWith("level_start_"));
        Assert.Equal($"level_start_{story}", name);
        Assert.Equal(level.ToString(), payload["level_index"]);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 2)]
    public void The_level_starts_with_its_missions_wind_and_gusts_from_its_seed(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var expected = StoryLevels.Blueprint(story, level).Wind;
        var wind = Longshot.Kit.Weapons.Wind.For(m.World);
        // Guards the comparison below: a level without wind could match a Wind that was never set
        // up.
        Assert.True(expected.Speed > 0f);
        Assert.Equal((expected.Mean, expected.Gust, expected.Seed), (wind.Mean, wind.Gust, wind.Seed));
    }

    [Fact]
    public void Without_a_cut_scene_the_player_walks_during_the_briefing_and_play_brings_up_the_hud()
    {
        using var m = new MissionSession(1, 1);
        var mission = m.Mission;
        Assert.True(mission.gameObjectiveScreen.ActiveSelf);
        Assert.True(mission.playButton.ActiveSelf);
        Assert.NotNull(mission.player);
        Assert.True(AiComponents.AnyOn(m.Player));

        string objective = Catalogue.Embedded.StoryOne.Objectives[0];
        // Allows 0.6 s plus 0.04 s for each character to be typed, so an objective of 50
        // characters is given 2.6 s. A slower typewriter would leave the text incomplete and fail
        // the next line.
        m.Session.Advance(0.6 + objective.Length * 0.04);
        Assert.Equal(objective, mission.objectiveTextTyperwithOutCutScene.textt.Text);

        m.Session.Click(mission.playButton);
        Assert.False(mission.gameObjectiveScreen.ActiveSelf);
        Assert.True(mission.gameplayScreen.ActiveSelf);
        Assert.True(mission.pauseButton.ActiveSelf);
        Assert.False(mission.timeBar.ActiveSelf);
        // The player already existed during the briefing, so clicking play must not spawn a second
        // one.
        Assert.Single(m.Session.FindAllActive<PlayerController>());
    }

    [Fact]
    public void A_cut_scene_offers_skip_after_its_delay_and_skip_stays_the_way_on_after_its_end()
    {
        using var m = new MissionSession(1, 2);
        var mission = m.Mission;
        Assert.Null(mission.player);
        // The two advances bracket the delay: skip is still hidden at 3.9 s and showing at 4.1 s.
        m.Session.Advance(3.9);
        Assert.False(mission.skipButton.ActiveSelf);
        m.Session.Advance(0.2);
        Assert.True(mission.skipButton.ActiveSelf);
        // The cut scene ends here with skip already on offer. Play must then stay hidden, so that
        // the player has one button to go on with and not two.
        mission.CutSceneCompleted();
        m.Session.Advance(1);
        Assert.False(mission.playButton.ActiveSelf);
        Assert.True(mission.skipButton.ActiveSelf);

        m.Session.Click(mission.skipButton);
        // With a cut scene the player is null until skip is clicked, unlike the level without one,
        // where it is there during the briefing.
        Assert.NotNull(mission.player);
        Assert.True(mission.gameplayScreen.ActiveSelf);
        Assert.False(mission.gameObjectiveScreen.ActiveSelf);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    [Fact]
    public void A_cut_scene_that_ends_before_the_skip_delay_shows_play_and_no_skip()
    {
        using var m = new MissionSession(1, 2);
        m.Session.Advance(1);
        m.Mission.CutSceneCompleted();
        Assert.True(m.Mission.playButton.ActiveSelf);
        // This brings the total to 5 s, past the point where skip would have appeared. The early
        // end must have cancelled the offer and not just come before it.
        m.Session.Advance(4);
        Assert.False(m.Mission.skipButton.ActiveSelf);
    }

    [Fact]
    public void A_cut_scene_that_must_be_watched_never_offers_skip()
    {
        // The flag is set through configureLevel on the same level that offers skip in the tests
        // above, so mustWatch alone makes the difference. Six seconds is well past the usual
        // delay.
        using var m = new MissionSession(1, 2, configureLevel: level => level.mustWatch = true);
        m.Session.Advance(6);
        Assert.False(m.Mission.skipButton.ActiveSelf);
    }

    [Fact]
    public void The_selected_character_is_spawned_at_the_levels_spawn_point_with_its_path()
    {
        // The choice is stored before the mission starts, because spawning reads it. Index 4 is
        // used for both the stored choice and the expected name.
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetCurrentlySelectedCharacter(4));
        Assert.Equal("Player " + Characters.Names[4] + " (copy)", m.Player.Name);
        var spawn = m.World.FindActive<LevelManager>()!.playerInsPos.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(spawn, m.Player.Transform.Position) < 0.5f);
        var levelPath = m.World.FindActive<LevelManager>()!.playerInsPos.GetComponent<Longshot.Kit.Paths.WaypointList>()!;
        // The player needs the spawn point's waypoints on its own WaypointList, so the two lists
        // are compared by content.
        Assert.Equal(levelPath.Waypoints, m.Player.GetComponent<Longshot.Kit.Paths.WaypointList>()!.Waypoints);
        Assert.NotNull(m.Mission.MainCamera);
    }

    public static TheoryData<int, int> CutSceneLevels()
    {
        // Collected from the blueprints of both stories, so a level that gains a cut scene path is
        // tested without a change here.
        var levels = new TheoryData<int, int>();
        for (int story = 1; story <= 2; story++)
            for (int level = 1; level <= Catalogue.LevelsPerStory; level++)
                if (StoryLevels.Blueprint(story, level).CutScenePath is not null) levels.Add(story, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(CutSceneLevels))]
    public void A_fly_over_ends_framing_the_first_cover_from_open_air_and_keeps_its_skip_as_the_way_on(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var camera = m.World.FindActive<LevelManager>()!.storyCamera!;
        var mover = camera.GetComponent<Longshot.Kit.Paths.PathMover>()!;
        m.AdvanceUntil(() => mover.HasEnded, 120, "the fly-over ends");
        // Leaves time after the path's end for the mission to react, so the button checks see the
        // settled state.
        m.Session.Advance(1.5);
        Assert.True(m.Mission.skipButton.ActiveInHierarchy);
        Assert.False(m.Mission.playButton.ActiveInHierarchy);

        var spot = m.Progress.covers[0].Transform.Position;
        var eye = camera.Transform.Position;
        var toCover = System.Numerics.Vector3.Normalize(spot - eye);
        // The dot product of two unit vectors is the cosine of the angle between them. Rounding
        // can push it just past 1, where Acos gives NaN, hence the clamp. The 25 degree limit
        // below matches a dot product of about 0.906.
        float off = MathF.Acos(Math.Clamp(System.Numerics.Vector3.Dot(camera.Transform.Forward, toCover), -1f, 1f)) * 180f / MathF.PI;
        Assert.True(off < 25f, $"the fly-over ends looking {off:0} degrees away from the first cover");
        // The ray is only 0.0001 long, so a hit means that the eye itself is in or touching a
        // collider. The failure message names that collider.
        Assert.False(m.World.Physics.Raycast(eye, System.Numerics.Vector3.UnitY, out var inside, 1e-4f), $"the fly-over ends inside {inside.Collider?.Owner.Path}");
        // Being outside geometry is not enough: something could still stand between the eye and
        // the cover.
        Assert.False(m.World.Physics.Linecast(eye, spot, out var hit), $"the view of the first cover is blocked by {hit.Collider?.Owner.Path}");
    }
}
