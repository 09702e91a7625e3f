using Longshot.Content;
using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

[Collection(SessionCollection.Name)]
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
        for (int i = 0; i < loader.levels.Length; i++) Assert.Equal(i == level - 1, loader.levels[i].ActiveSelf);
        var environment = StoryLevels.Blueprint(story, level).Environment;
        Assert.Single(m.World.Scenes.ActiveScene.Roots, r => r.Name.StartsWith(environment.Name, StringComparison.Ordinal));
        var (name, payload) = Assert.Single(m.Session.AnalyticsEvents, e => e.Name.StartsWith("level_start_"));
        Assert.Equal($"level_start_{story}", name);
        Assert.Equal(level.ToString(), payload["level_index"]);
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
        m.Session.Advance(0.6 + objective.Length * 0.04);
        Assert.Equal(objective, mission.objectiveTextTyperwithOutCutScene.textt.Text);

        m.Session.Click(mission.playButton);
        Assert.False(mission.gameObjectiveScreen.ActiveSelf);
        Assert.True(mission.gameplayScreen.ActiveSelf);
        Assert.True(mission.pauseButton.ActiveSelf);
        Assert.False(mission.timeBar.ActiveSelf);
        Assert.Single(m.Session.FindAllActive<PlayerController>());
    }

    [Fact]
    public void A_cut_scene_offers_skip_after_its_delay_and_then_its_end_leaves_play_hidden()
    {
        using var m = new MissionSession(1, 2);
        var mission = m.Mission;
        Assert.Null(mission.player);
        m.Session.Advance(3.9);
        Assert.False(mission.skipButton.ActiveSelf);
        m.Session.Advance(0.2);
        Assert.True(mission.skipButton.ActiveSelf);
        mission.CutSceneCompleted();
        Assert.False(mission.playButton.ActiveSelf);

        m.Session.Click(mission.skipButton);
        Assert.NotNull(mission.player);
        Assert.True(mission.gameplayScreen.ActiveSelf);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    [Fact]
    public void A_cut_scene_that_ends_before_the_skip_delay_shows_play_and_no_skip()
    {
        using var m = new MissionSession(1, 2);
        m.Session.Advance(1);
        m.Mission.CutSceneCompleted();
        Assert.True(m.Mission.playButton.ActiveSelf);
        m.Session.Advance(4);
        Assert.False(m.Mission.skipButton.ActiveSelf);
    }

    [Fact]
    public void A_cut_scene_that_must_be_watched_never_offers_skip()
    {
        using var m = new MissionSession(1, 2, configureLevel: level => level.mustWatch = true);
        m.Session.Advance(6);
        Assert.False(m.Mission.skipButton.ActiveSelf);
    }

    [Fact]
    public void The_selected_character_is_spawned_at_the_levels_spawn_point_with_its_path()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetCurrentlySelectedCharacter(4));
        Assert.Equal("Player " + Characters.Names[4] + " (copy)", m.Player.Name);
        var spawn = m.World.FindActive<LevelManager>()!.playerInsPos.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(spawn, m.Player.Transform.Position) < 0.5f);
        var levelPath = m.World.FindActive<LevelManager>()!.playerInsPos.GetComponent<Longshot.Kit.Paths.WaypointList>()!;
        Assert.Equal(levelPath.Waypoints, m.Player.GetComponent<Longshot.Kit.Paths.WaypointList>()!.Waypoints);
        Assert.NotNull(m.Mission.MainCamera);
    }
}
