/*
 * Exercises the level selection screen inside a whole menu scene: choosing a story, opening
 * levels, difficulty, briefings, rewards and the way to the loadout screens and back. Most tests
 * store a story or progress in PlayerPrefsManager, open the screen, act on it, then compare the
 * visible panels with the stored values. The stored story decides which panel opens: 0 gives the
 * chooser, 1 and 2 their level lists. Loading and delayed closing need session time, so those
 * tests advance the clock before they check.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.LevelSelect;
using Longshot.Mission;
using Longshot.Startup;
using Longshot.Tests.Frontend;

namespace Longshot.Tests.LevelSelect;

public class LevelSelectTests
{
    [Fact]
    public void Play_opens_the_story_chooser_and_an_unlocked_level_loads_behind_the_loading_display()
    {
        using var m = new MenuScene();
        m.Session.Click(m.Menu.Owner.Find("Play")!);
        Assert.True(m.Select.Owner.ActiveSelf);
        Assert.True(m.Select.modeSelection.ActiveSelf);
        Assert.False(m.Select.storyOne.ActiveSelf);

        m.Session.Click(m.Select.modeSelection.Find("StoryOneCard")!);
        Assert.Equal(1, PlayerPrefsManager.GetMap());
        Assert.True(m.Select.storyOne.ActiveSelf);
        int buttons = Longshot.Content.StoryLevels.BuiltLevels(1);
        Assert.InRange(buttons, 3, 10);
        // On fresh progress only the first level can be clicked. The next line checks the reverse
        // for each button's first child, which shows on the locked levels: with three levels,
        // interactable reads true, false, false and the child false, true, true.
        Assert.Equal(Enumerable.Range(0, buttons).Select(i => i == 0), m.Select.levelsOfStoryOne.Select(b => b.GetComponent<Longshot.Runtime.Ui.Button>()!.Interactable));
        Assert.Equal(Enumerable.Range(0, buttons).Select(i => i > 0), m.Select.levelsOfStoryOne.Select(b => b.Children[0].ActiveSelf));

        // The locked level is clicked first, while the menu scene is still there to show that
        // nothing was loaded.
        m.Session.Click(m.Select.levelsOfStoryOne[1]);
        Assert.Equal("Menus", m.Session.ActiveSceneName);
        m.Session.Click(m.Select.levelsOfStoryOne[0]);
        Assert.True(m.Select.Loading.ActiveSelf);
        Assert.Equal(1, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        m.Session.Advance(1);
        Assert.Equal(GameplayScene.StoryOne, m.Session.ActiveSceneName);
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    public void The_screen_shows_the_stored_story_and_a_results_level_list_request_opens_it_at_once(int map, bool chooser, bool one, bool two)
    {
        // Progress of 25 lies beyond the end of the list, so every story one button must be open,
        // whichever story is stored.
        using var m = new MenuScene(() => PlayerPrefsManager.SetLevelsOfStory_One(25));
        PlayerPrefsManager.SetSMap(map);
        PlayerPrefsManager.SetNext(3);
        m.Reactivate();
        Assert.False(m.Menu.Owner.ActiveSelf);
        Assert.True(m.Select.Owner.ActiveSelf);
        // The request is used up when it is read. Were it to stay stored, the next activation of
        // the menu would jump to the level list again.
        Assert.Equal(0, PlayerPrefsManager.GetNext());
        Assert.Equal((chooser, one, two), (m.Select.modeSelection.ActiveSelf, m.Select.storyOne.ActiveSelf, m.Select.storyTwo.ActiveSelf));
        Assert.All(m.Select.levelsOfStoryOne, b => Assert.True(b.GetComponent<Longshot.Runtime.Ui.Button>()!.Interactable));
    }

    [Fact]
    public void A_difficulty_shows_at_once_and_the_chooser_closes_a_moment_later()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(1);
        m.Menu.OpenLevelSelection();
        m.Select.gameDifficultyScreen.SetActive(true);
        m.Select.SetGameDifficulty(2);
        Assert.Equal("Hard Mode", m.Select.difficultyText_One.Text);
        Assert.Equal("Hard Mode", m.Select.difficultyText_Two.Text);
        // The toggles are locked until the chooser has closed, so a second choice cannot be
        // clicked during the delay.
        Assert.False(m.Select.easyToggle.Interactable);
        m.Session.Advance(0.35);
        Assert.False(m.Select.gameDifficultyScreen.ActiveSelf);
        Assert.True(m.Select.storyOne.ActiveSelf);
        Assert.True(m.Select.easyToggle.Interactable);

        // A choice with no name of its own is stored as it comes, while the label keeps the last
        // name it showed.
        m.Select.SetGameDifficulty(5);
        Assert.Equal(5, PlayerPrefsManager.GetGameDifficulty());
        Assert.Equal("Hard Mode", m.Select.difficultyText_One.Text);
    }

    [Fact]
    public void A_level_of_story_two_is_stored_for_story_two_and_loads_its_scene()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(2);
        m.Menu.OpenLevelSelection();
        // LoadLevel takes the level number counted from 1 and writes it to the slot of the stored
        // story. Story one's slot must stay at 0, since the two stories keep separate current
        // levels.
        m.Select.LoadLevel(4);
        Assert.Equal(4, PlayerPrefsManager.GetCurrentLevelOfStoryTwo());
        Assert.Equal(0, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        m.Session.Advance(1);
        Assert.Equal(GameplayScene.StoryTwo, m.Session.ActiveSceneName);
    }

    [Fact]
    public void The_briefing_panel_fills_from_the_stored_story_and_keeps_its_texts_without_one()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(1);
        var panel = m.Select.Owner.GetComponentInChildren<LevelObjective>(includeInactive: true)!;
        var data = m.Session.World.Services.Get<GameData>();
        // The panel takes an index counted from 0 and shows a number counted from 1, so index 0
        // reads as mission 1 and picks the first entry of the experience and cash tables.
        panel.SetObjectiveIndex(0);
        Assert.Equal("Mission No. 1", panel.missionCounterText.Text);
        Assert.Equal("Exp +" + data.levelExperience_StoryOne[0], panel.expText.Text);
        Assert.Equal("Reward " + data.levelCash_StoryOne[0], panel.levelCashText.Text);

        // With no story stored there is no table to read. The counter still follows the index, 3
        // giving mission 4, but the reward keeps the text that the call for index 0 left behind.
        PlayerPrefsManager.SetSMap(0);
        panel.SetObjectiveIndex(3);
        Assert.Equal("Mission No. 4", panel.missionCounterText.Text);
        Assert.Equal("Reward " + data.levelCash_StoryOne[0], panel.levelCashText.Text);
    }

    [Fact]
    public void A_watched_video_pays_fifty_and_without_one_the_screen_says_so()
    {
        using var m = new MenuScene();
        m.Menu.OpenLevelSelection();
        int cash = PlayerPrefsManager.GetCash();
        // The reward method is called directly, with no ad played. It must update the balance, the
        // dialog and the top bar together, as the bar shows a text of its own.
        m.Select.YesLevelSelectReward();
        Assert.Equal(cash + 50, PlayerPrefsManager.GetCash());
        Assert.Equal("You received coins 50 cash", m.Select.infoDialoge.infoText.Text);
        Assert.Equal((cash + 50).ToString(), m.Select.topBar.cashText.Text);
        m.Select.NoLevelSelectReward();
        Assert.Equal("No video found! Try again later.", m.Select.infoDialoge.infoText.Text);
    }

    [Fact]
    public void The_loadout_screens_open_from_the_main_screen_and_the_level_list_and_return_to_their_opener()
    {
        using var m = new MenuScene();
        PlayerPrefsManager.SetSMap(1);
        // The loadout screens are hidden until opened, so the search goes through every scene root
        // and includes inactive objects.
        var gear = m.Menu.Owner.Scene.Roots
            .Select(r => r.GetComponentInChildren<Longshot.Loadout.GearSelection>(includeInactive: true)).First(g => g is not null)!;
        var operatives = m.Menu.Owner.Scene.Roots
            .Select(r => r.GetComponentInChildren<Longshot.Loadout.CharacterSelection>(includeInactive: true)).First(c => c is not null)!;

        m.Session.Click(m.Menu.Owner.Find("Weapons")!);
        m.Session.AdvanceFrames(1);
        Assert.True(gear.Owner.ActiveSelf);
        Assert.False(m.Menu.Owner.ActiveSelf);
        gear.GoToPreviousScreen();
        Assert.True(m.Menu.Owner.ActiveSelf);

        m.Session.Click(m.Menu.Owner.Find("Operatives")!);
        m.Session.AdvanceFrames(1);
        Assert.True(operatives.Owner.ActiveSelf);
        operatives.GoToPreviousScreen();
        Assert.True(m.Menu.Owner.ActiveSelf);

        m.Menu.OpenLevelSelection();
        m.Session.AdvanceFrames(1);
        // This time the level list is the opener, so going back must lead there and not to the
        // main menu as in the two trips before. Each opening hands the screen its own way back.
        m.Select.CharacterSelection();
        m.Session.AdvanceFrames(1);
        Assert.True(gear.Owner.ActiveSelf);
        Assert.False(m.Select.Owner.ActiveSelf);
        gear.GoToPreviousScreen();
        Assert.True(m.Select.Owner.ActiveSelf);
    }

    [Fact]
    public void A_stored_story_out_of_range_opens_the_story_chooser_alone_with_one_log_line()
    {
        using var m = new MenuScene();
        // Valid stories run from 0 to 2. A value of 9 must fall back to the chooser, with neither
        // level list showing behind it, and be logged once only.
        PlayerPrefsManager.SetSMap(9);
        PlayerPrefsManager.SetNext(3);
        m.Reactivate();
        Assert.True(m.Select.Owner.ActiveSelf);
        Assert.Equal((true, false, false), (m.Select.modeSelection.ActiveSelf, m.Select.storyOne.ActiveSelf, m.Select.storyTwo.ActiveSelf));
        Assert.Single(m.Session.Log, l => l.StartsWith("Stored story 9", StringComparison.Ordinal));

        m.Session.Click(m.Select.modeSelection.Find("StoryOneCard")!);
        Assert.Equal((false, true), (m.Select.modeSelection.ActiveSelf, m.Select.storyOne.ActiveSelf));
        // Closing the difficulty chooser shows a story panel again. By then the card has replaced
        // the bad value, so the level list must stay and the story chooser must not return.
        m.Select.SetGameDifficulty(0);
        m.Session.Advance(0.35);
        Assert.Equal((false, true), (m.Select.modeSelection.ActiveSelf, m.Select.storyOne.ActiveSelf));
    }

    [Fact]
    public void Sweeping_the_pointer_over_two_levels_types_only_the_second_briefing()
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetLevelsOfStory_One(3));
        m.Menu.OpenLevelSelection();
        m.Session.Click(m.Select.modeSelection.Find("StoryOneCard")!);
        var panel = m.Select.Owner.GetComponentInChildren<LevelObjective>(includeInactive: true)!;
        var input = m.Session.World.Input;
        input.PointerMove(0, m.Session.World.Ui.ScreenCenterOf(m.Select.levelsOfStoryOne[0]));
        // Two frames let the first briefing begin before the pointer moves on. If its typing were
        // not stopped, its letters would mix with those of the second text.
        m.Session.AdvanceFrames(2);
        input.PointerMove(0, m.Session.World.Ui.ScreenCenterOf(m.Select.levelsOfStoryOne[1]));
        // Twelve seconds leave time for the second briefing to be typed out in full before it is
        // compared with the stored objective.
        m.Session.Advance(12);
        var data = m.Session.World.Services.Get<GameData>();
        Assert.Equal("Mission No. 2", panel.missionCounterText.Text);
        Assert.Equal(data.levelObjectives_StoryOne[1], panel.objectiveText.textt.Text);
    }

    [Fact]
    public void The_level_lists_difficulty_chooser_lights_the_stored_choice_and_closes_on_the_lit_one()
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetGameDifficulty(3));
        m.Menu.OpenLevelSelection();
        m.Session.Click(m.Select.modeSelection.Find("StoryOneCard")!);
        m.Session.Click(m.Select.storyOne.Find("ChangeDifficulty")!);
        var chooser = m.Select.gameDifficultyScreen.GetComponent<DifficultyChooser>()!;
        Assert.Equal(new[] { false, false, false, true }, chooser.toggles.Select(t => t.IsOn));
        // Clicking a lit toggle could be taken for switching it off. Here it confirms the stored
        // choice: the toggle stays lit, the value stays 3, and the chooser is closed with no time
        // advanced.
        m.Session.Click(chooser.toggles[3].Owner);
        Assert.False(m.Select.gameDifficultyScreen.ActiveSelf);
        Assert.True(chooser.toggles[3].IsOn);
        Assert.Equal(3, PlayerPrefsManager.GetGameDifficulty());
    }
}
