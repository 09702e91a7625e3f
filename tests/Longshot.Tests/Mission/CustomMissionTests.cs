using Longshot.Data;
using Longshot.Kit.Hooks;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>A mission file dropped into the data folder's missions/ is checked at start, offered when sound, and plays like a story's.</summary>
public class CustomMissionTests
{
    /// <summary>A session over a data folder whose missions/ holds these files.</summary>
    private static GameSession SessionWith(TempDirectory dir, params (string Name, string Json)[] files)
    {
        Directory.CreateDirectory(dir.File("missions"));
        foreach (var (name, json) in files) File.WriteAllText(Path.Combine(dir.File("missions"), name), json);
        var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        return session;
    }

    [Fact]
    public void A_custom_mission_plays_is_won_by_the_autoplayer_and_pays_its_reward_without_moving_a_story()
    {
        using var dir = new TempDirectory();
        using var session = SessionWith(dir, ("dockside.json", MissionFiles.Dockside));
        int cash = PlayerPrefsManager.GetCash();
        var opened = (PlayerPrefsManager.GetLevelsOfStory_One(), PlayerPrefsManager.GetLevelsOfStory_Two());

        session.StartCustomMission(MissionFiles.DocksideId);
        session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Custom, session.ActiveSceneName);
        var mission = GameStateManager.instance!;
        KitHooks.RandomSeed = 3;
        session.Autoplay = true;
        for (int frame = 0; frame < 300 * 60 && !mission.levelCompletedScreen.ActiveSelf && !mission.levelFailScreen.ActiveSelf; frame++)
            session.AdvanceFrames(1);

        Assert.True(mission.levelCompletedScreen.ActiveSelf, "the autoplayer did not win the custom mission");
        Assert.StartsWith("Two crews", mission.objectiveTextTyperwithOutCutScene.textt.Text);
        Assert.True(mission.LevelReward >= MissionFiles.DocksideCash && (mission.LevelReward - MissionFiles.DocksideCash) % MissionHud.HeadshotBonus == 0,
            $"paid {mission.LevelReward}: the file's {MissionFiles.DocksideCash} and headshot bonuses");
        Assert.Equal(cash + mission.LevelReward, PlayerPrefsManager.GetCash());
        Assert.Equal(opened, (PlayerPrefsManager.GetLevelsOfStory_One(), PlayerPrefsManager.GetLevelsOfStory_Two()));
    }

    [Fact]
    public void Bad_files_are_listed_with_their_error_in_one_log_line_each_and_the_game_goes_on()
    {
        using var dir = new TempDirectory();
        using var session = SessionWith(dir,
            ("a-no-place.json", MissionFiles.Dockside.Replace("\"Harbour\"", "\"Atlantis\"")),
            ("b-not-json.json", "{ \"id\": "),
            ("c-dockside.json", MissionFiles.Dockside),
            ("d-twin.json", MissionFiles.Dockside),
            ("e-story-id.json", MissionFiles.Dockside.Replace(MissionFiles.DocksideId, "story1-01-harbour")));

        var entries = session.CustomMissions.Entries;
        Assert.Equal(new[] { false, false, true, false, false }, entries.Select(e => e.Playable));
        Assert.StartsWith("missions/a-no-place.json: place: ", entries[0].Error);
        Assert.StartsWith("missions/b-not-json.json: not readable JSON", entries[1].Error);
        Assert.Equal("missions/d-twin.json: id: 'dockside-sweep' is also the id of missions/c-dockside.json", entries[3].Error);
        Assert.Equal("missions/e-story-id.json: id: 'story1-01-harbour' is also the id of missions/story1/01-harbour.json", entries[4].Error);
        foreach (var bad in entries.Where(e => !e.Playable))
            Assert.Single(session.Log, line => line.Contains(bad.Error!));
        Assert.Equal(MissionFiles.DocksideId, Assert.Single(session.CustomMissions.Playable).Id);
        for (int frame = 0; frame < 30 * 60 && session.ActiveSceneName != "Menus"; frame++) session.AdvanceFrames(1);
        Assert.Equal("Menus", session.ActiveSceneName);
    }
}
