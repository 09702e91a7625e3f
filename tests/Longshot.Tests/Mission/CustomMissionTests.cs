/*
 * Writes mission files into a temporary data folder and checks what the game makes of them, from
 * the entries read at start to a mission played and paid. The files must be in place before the
 * session starts, which is why SessionWith drops them first and MenuScene is given a callback that
 * does so. Most cases are the sound Dockside text with one value replaced, so a refusal can be
 * traced to that value.
 */
using Longshot.Data;
using Longshot.Kit.Hooks;
using Longshot.LevelSelect;
using Longshot.Mission;
using Longshot.Tests.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>A mission file dropped into the data folder's missions/ is checked at start, offered when sound, and plays like a story's.</summary>
public class CustomMissionTests
{
    private static void Drop(string dataFolder, params (string Name, string Json)[] files)
    {
        // CreateDirectory also succeeds when the folder exists, so the method may be called on any
        // data folder; a file of the same name is overwritten.
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "missions")).FullName;
        foreach (var (name, json) in files) File.WriteAllText(Path.Combine(folder, name), json);
    }

    /// <summary>A session over a data folder whose missions/ holds these files.</summary>
    private static GameSession SessionWith(TempDirectory dir, params (string Name, string Json)[] files)
    {
        Drop(dir.Path, files);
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
        // Both stories' progress is kept as one pair, so a single comparison after the win shows
        // that neither has moved.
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
        // The reward must be the file's cash plus a whole number of headshot bonuses. If the cash
        // were 500 and the bonus 50, 600 would pass as two headshots and 610 would fail.
        Assert.True(mission.LevelReward >= MissionFiles.DocksideCash && (mission.LevelReward - MissionFiles.DocksideCash) % MissionHud.HeadshotBonus == 0,
            $"paid {mission.LevelReward}: the file's {MissionFiles.DocksideCash} and headshot bonuses");
        Assert.Equal(cash + mission.LevelReward, PlayerPrefsManager.GetCash());
        Assert.Equal(opened, (PlayerPrefsManager.GetLevelsOfStory_One(), PlayerPrefsManager.GetLevelsOfStory_Two()));

        // RETRY plays the same custom mission again, not a story's level.
        mission.RetryButton();
        // The reloaded scene brings a new GameStateManager, so the loop runs until the static
        // instance is no longer the one that was won. The scene name alone could not show this, as
        // it is the same before and after.
        for (int frame = 0; frame < 20 * 60 && GameStateManager.instance == mission; frame++) session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Custom, session.ActiveSceneName);
        Assert.Equal(MissionFiles.DocksideId, GameStateManager.instance?.customMission?.Id);
    }

    [Fact]
    public void Bad_files_are_listed_with_their_error_in_one_log_line_each_and_the_game_goes_on()
    {
        using var dir = new TempDirectory();
        // The letters in front of the names fix the order in which the entries are expected, and
        // the indexes below rely on it. It also decides the twins: c-dockside.json comes first and
        // keeps the id, d-twin.json is refused.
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
        // Four bad files must not keep the game from reaching its menus; it is given up to 30
        // seconds of frames to get there.
        for (int frame = 0; frame < 30 * 60 && session.ActiveSceneName != "Menus"; frame++) session.AdvanceFrames(1);
        Assert.Equal("Menus", session.ActiveSceneName);
    }

    [Fact]
    public void The_story_chooser_has_a_custom_tab_listing_the_files_whose_sound_missions_play_from_their_button()
    {
        using var m = new MenuScene(dataFolder: path => Drop(path,
            ("a-no-kind.json", MissionFiles.Dockside.Replace("\"guard\"", "\"ninja\"")), ("b-dockside.json", MissionFiles.Dockside)));
        PlayerPrefsManager.SetSMap(0);
        m.Menu.OpenLevelSelection();
        var tab = m.Select.Owner.GetComponent<CustomMissionsTab>()!;
        Assert.False(tab.panel.ActiveSelf);

        m.Session.Click(m.Select.modeSelection.Find("Custom")!);
        Assert.True(tab.panel.ActiveSelf);
        Assert.False(m.Select.modeSelection.ActiveSelf);
        // The unsound file gives one error line and no button, and the sound one gives one button.
        // The message leads to the exact field, here the first enemy of the second cover, counting
        // from zero.
        Assert.StartsWith("missions/a-no-kind.json: covers[1].wave[0].kind: 'ninja' is no enemy kind", Assert.Single(tab.errorLines).Text);
        var play = Assert.Single(tab.missionButtons);
        Assert.Equal(MissionFiles.DocksideId, play.Key);
        Assert.Contains("DOCKSIDE SWEEP", play.Value.Owner.GetComponentInChildren<Longshot.Runtime.Ui.Label>()!.Text);

        m.Session.Click(play.Value.Owner);
        Assert.True(m.Select.Loading.ActiveSelf);
        // The click only puts up the loading screen; the scene changes some frames later, so the
        // test steps until it has.
        for (int frame = 0; frame < 20 * 60 && m.Session.ActiveSceneName != GameplayScene.Custom; frame++) m.Session.AdvanceFrames(1);
        Assert.Equal(GameplayScene.Custom, m.Session.ActiveSceneName);
        // The chosen mission's id is stored alongside map 0, so both are checked together once the
        // scene is up.
        Assert.Equal((0, MissionFiles.DocksideId), (PlayerPrefsManager.GetMap(), PlayerPrefsManager.GetCustomMission()));
    }
}
