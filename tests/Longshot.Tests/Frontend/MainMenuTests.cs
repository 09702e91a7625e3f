/*
 * Drives the main menu of a headless game through its buttons and keys and checks what ends up on
 * screen, in the stored preferences and in the log. Each test builds a MenuScene, whose callback
 * writes preferences before the menu opens, because the main screen reads them when it is shown.
 * Clicks then go by object path, and time is advanced by hand wherever a load, a delay or an ad
 * has to run. Press supplies the key strokes, for other test classes too.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Frontend;

public class MainMenuTests
{
    [Fact]
    public void An_ordinary_showing_clears_the_story_and_a_results_level_list_request_opens_the_list_keeping_it()
    {
        // The story is stored before the menu opens, so the 0 read next shows that the first
        // showing cleared it.
        using var m = new MenuScene(() => PlayerPrefsManager.SetSMap(2));
        Assert.Equal(0, PlayerPrefsManager.GetMap());
        Assert.True(m.Menu.Owner.ActiveSelf);
        Assert.True(m.Menu.exitButton.ActiveSelf);

        // A next value of 3 turns the coming showing into a request for the level list: it is used
        // up and returns to 0, while story 1 survives and its list opens in place of the main
        // screen.
        PlayerPrefsManager.SetSMap(1);
        PlayerPrefsManager.SetNext(3);
        m.Reactivate();
        Assert.Equal((0, 1), (PlayerPrefsManager.GetNext(), PlayerPrefsManager.GetMap()));
        Assert.False(m.Menu.Owner.ActiveSelf);
        Assert.True(m.Select.Owner.ActiveSelf);
        Assert.True(m.Select.storyOne.ActiveSelf);

        // Next is 0 again by now, so coming back counts as an ordinary showing and clears the
        // story.
        m.Session.Click(m.Select.Owner.Find("Back")!);
        Assert.True(m.Menu.Owner.ActiveSelf);
        Assert.Equal(0, PlayerPrefsManager.GetMap());
    }

    /// <summary>
    /// Counts of 2 and 3 sit on either side of the limit: two unlocked levels are refused with a
    /// message naming the story, three let the player in.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "First Complete 3 levels of Story One.")]
    [InlineData(2, 2, "First Complete 3 levels of Second Story.")]
    [InlineData(1, 3, null)]
    [InlineData(2, 3, null)]
    public void A_survival_ring_opens_after_three_levels_of_its_story_behind_the_loading_display(int story, int unlocked, string? refusal)
    {
        // The other story stays at 1, so a ring that looked at the wrong story's count would still
        // refuse in the rows with 3.
        using var m = new MenuScene(() =>
        {
            PlayerPrefsManager.SetLevelsOfStory_One(story == 1 ? unlocked : 1);
            PlayerPrefsManager.SetLevelsOfStory_Two(story == 2 ? unlocked : 1);
        });
        m.Click("Survival");
        Assert.True(m.Menu.survivalMenu.ActiveSelf);
        Assert.True(m.Menu.survivalBackBtn.ActiveSelf);
        Assert.False(m.Menu.exitBtn.ActiveSelf);
        Assert.Equal(refusal is not null, m.Menu.survivalMenu.Find($"Panel/SurvivalMap{story}/Lock")!.ActiveSelf);

        m.Click($"SurvivalMenu/Panel/SurvivalMap{story}");
        if (refusal is not null)
        {
            Assert.Equal(refusal, m.Info.infoText.Text);
            Assert.True(m.Info.infoDialogeMenu.ActiveSelf);
            // A refused click must leave no trace: neither the story nor a current level may be
            // stored, or a later mission start could pick them up.
            Assert.Equal((0, 0, 0), (PlayerPrefsManager.GetMap(), PlayerPrefsManager.GetCurrentLevelOfStoryOne(), PlayerPrefsManager.GetCurrentLevelOfStoryTwo()));
            m.Info.HideDialoges();
            m.Session.Click(m.Menu.survivalBackBtn);
            Assert.False(m.Menu.survivalMenu.ActiveSelf);
            Assert.True(m.Menu.exitBtn.ActiveSelf);
            return;
        }
        Assert.True(m.Menu.Loading.ActiveSelf);
        Assert.Equal(story, PlayerPrefsManager.GetMap());
        // Both rings store level 11, each in its own story's preference; the map value tells which
        // story the level belongs to.
        Assert.Equal(11, story == 1 ? PlayerPrefsManager.GetCurrentLevelOfStoryOne() : PlayerPrefsManager.GetCurrentLevelOfStoryTwo());
        // One frame is enough to put a percentage on the loading label, and within one more second
        // the story's scene has replaced the menu.
        m.Session.AdvanceFrames(1);
        Assert.EndsWith("%", m.Menu.loadingText.Text);
        m.Session.Advance(1);
        Assert.Equal(story == 1 ? GameplayScene.StoryOne : GameplayScene.StoryTwo, m.Session.ActiveSceneName);
    }

    [Fact]
    public void The_difficulty_chooser_lights_the_stored_choice_and_a_new_one_shows_at_once_then_locks_for_a_moment()
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetGameDifficulty(2));
        var chooser = m.Menu.gameDifficultyScreen.GetComponent<DifficultyChooser>()!;
        Assert.Equal("Hard", m.Menu.difficultyText.Text);
        m.Click("Survival");
        m.Click("SurvivalMenu/Panel/ChangeDifficulty");
        Assert.False(m.Menu.survivalMenu.ActiveSelf);
        // Toggle positions match the stored number, so 2 lights the third toggle.
        Assert.Equal(new[] { false, false, true, false }, chooser.toggles.Select(t => t.IsOn));

        m.Session.Click(chooser.toggles[3].Owner);
        Assert.Equal(3, PlayerPrefsManager.GetGameDifficulty());
        Assert.Equal("Impossible", m.Menu.difficultyText.Text);
        Assert.Equal(new[] { false, false, false, true }, chooser.toggles.Select(t => t.IsOn));
        // The toggles lock as soon as a choice is made, so no second choice can be clicked while
        // the screen waits to close.
        Assert.All(chooser.toggles, t => Assert.False(t.Interactable));
        // The delay is bracketed: after 0.2 seconds the chooser is still open, after 0.2 + 0.15 =
        // 0.35 it has closed, brought the survival panel back and unlocked its toggles.
        m.Session.Advance(0.2);
        Assert.True(m.Menu.gameDifficultyScreen.ActiveSelf);
        m.Session.Advance(0.15);
        Assert.False(m.Menu.gameDifficultyScreen.ActiveSelf);
        Assert.True(m.Menu.survivalMenu.ActiveSelf);
        Assert.All(chooser.toggles, t => Assert.True(t.Interactable));

        // No toggle has position 4, so the method is called directly. The number is stored as
        // given, the label still reads Impossible, and the survival panel is still up once the
        // delay has passed.
        m.Menu.SetGameDifficulty(4);
        Assert.Equal(4, PlayerPrefsManager.GetGameDifficulty());
        Assert.Equal("Impossible", m.Menu.difficultyText.Text);
        m.Session.Advance(0.35);
        Assert.True(m.Menu.survivalMenu.ActiveSelf);
    }

    [Theory]
    [InlineData("lit")]
    [InlineData("close")]
    [InlineData("outside")]
    [InlineData("escape")]
    public void The_difficulty_chooser_closes_without_a_change_back_to_the_survival_panel(string how)
    {
        using var m = new MenuScene();
        var chooser = m.Menu.gameDifficultyScreen.GetComponent<DifficultyChooser>()!;
        m.Click("Survival");
        m.Click("SurvivalMenu/Panel/ChangeDifficulty");
        switch (how)
        {
            // Difficulty is 1 here, so this toggle is the lit one. Clicking it changes nothing and
            // closes the chooser at once, with no time advanced, unlike a new choice.
            case "lit": m.Session.Click(chooser.toggles[1].Owner); break;
            case "close": m.Session.Click(chooser.closeButton.Owner); break;
            case "outside": m.Session.World.Ui.ClickAt(new System.Numerics.Vector2(40, 700)); break;
            case "escape": Press(m, Key.Escape); break;
        }
        Assert.False(m.Menu.gameDifficultyScreen.ActiveSelf);
        Assert.True(m.Menu.survivalMenu.ActiveSelf);
        Assert.Equal(1, PlayerPrefsManager.GetGameDifficulty());
        Assert.Equal(new[] { false, true, false, false }, chooser.toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void A_stored_difficulty_out_of_range_keeps_the_labels_lights_medium_and_logs_one_line()
    {
        // The toggles cover 0 to 3, so 7 matches none. Label and lights fall back to Medium,
        // position 1, while the preference keeps its 7.
        using var m = new MenuScene(() => PlayerPrefsManager.SetGameDifficulty(7));
        Assert.Equal("Medium", m.Menu.difficultyText.Text);
        // Showing the menu again and opening the chooser gives the stored value further chances to
        // be reported; the log must still hold a single line.
        m.Reactivate();
        m.Click("Survival");
        m.Click("SurvivalMenu/Panel/ChangeDifficulty");
        var chooser = m.Menu.gameDifficultyScreen.GetComponent<DifficultyChooser>()!;
        Assert.Equal(new[] { false, true, false, false }, chooser.toggles.Select(t => t.IsOn));
        Assert.Single(m.Session.Log, l => l.StartsWith("Stored difficulty 7", StringComparison.Ordinal));
        Assert.Equal(7, PlayerPrefsManager.GetGameDifficulty());
    }

    [Theory]
    [InlineData(AdNetwork.VideoNet)]
    [InlineData(AdNetwork.SocialNet)]
    [InlineData(AdNetwork.MobileNet)]
    public void Free_cash_shows_the_first_network_with_a_video_and_its_reward_pays_fifty_at_once(AdNetwork only)
    {
        using var m = new MenuScene(ads: ads =>
        {
            // Only the network of this row has a video, so the button has to pass over the empty
            // ones to find it.
            foreach (var n in Enum.GetValues<AdNetwork>()) ads.SetFill(n, n == only);
        });
        // The networks need time to load before the click, and the balance is read just ahead of
        // it so that the difference is the reward alone.
        m.Session.Advance(3);
        int cash = PlayerPrefsManager.GetCash();
        m.Click("FreeCash");
        Assert.Equal(only, m.Session.Ads.Showing);
        Assert.Equal(RewardedVideoType.ForCashMainMenu, Services.AdsManager.instance!.rewardedVideoType);
        m.Session.Advance(9);
        m.Session.Ads.End(AdEnding.Watched);
        // The payment arrives within three frames of the ad's end, and the top bar must show the
        // new sum without the menu being reopened.
        m.Session.AdvanceFrames(3);
        Assert.Equal(cash + 50, PlayerPrefsManager.GetCash());
        Assert.Equal("You received coins 50 cash", m.Info.infoText.Text);
        Assert.Equal((cash + 50).ToString(), m.Menu.topBar.cashText.Text);
    }

    [Fact]
    public void Free_cash_without_any_video_says_so_and_pays_nothing()
    {
        using var m = new MenuScene(ads: ads =>
        {
            foreach (var n in Enum.GetValues<AdNetwork>()) ads.SetFill(n, false);
        });
        m.Session.Advance(4);
        int cash = PlayerPrefsManager.GetCash();
        m.Click("FreeCash");
        Assert.False(m.Session.Ads.IsShowing);
        Assert.True(m.Info.infoDialogeMenu.ActiveSelf);
        Assert.Equal("No video found! Try again later.", m.Info.infoText.Text);
        Assert.Equal(cash, PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void The_small_buttons_open_their_links_flip_the_links_panel_and_exit_quits()
    {
        using var m = new MenuScene();
        var links = m.Menu.Owner.Find("Links")!;
        m.Click("More");
        Assert.True(links.ActiveSelf);
        // The order of these clicks is part of the check, since the opened links are compared with
        // the expected ones as a sequence.
        foreach (var link in new[] { "RateUs", "MoreGames", "SocialPage", "HarbourRun", "Website" }) m.Click("Links/" + link);
        var opened = m.Session.Log.Where(l => l.StartsWith("Open link: ", StringComparison.Ordinal)).Select(l => l["Open link: ".Length..]).ToArray();
        Assert.Equal(new[]
        {
            StoreLinks.AppDetails(m.Session.World.App.Identifier), StoreLinks.DeveloperPage, StoreLinks.SocialPage,
            StoreLinks.AppDetails(StoreLinks.HarbourRunIdentifier), StoreLinks.Website,
        }, opened);
        m.Click("More");
        Assert.False(links.ActiveSelf);

        m.Click("Exit");
        Assert.True(m.Session.World.App.QuitRequested);
    }

    [Fact]
    public void The_loadout_buttons_open_their_screens_and_escape_walks_back_one_screen_at_a_time()
    {
        using var m = new MenuScene();
        m.Click("Weapons");
        m.Session.AdvanceFrames(1);
        Assert.True(m.Menu.gearSelection.Owner.ActiveSelf);
        Press(m, Key.Escape);
        Assert.True(m.Menu.Owner.ActiveSelf);

        m.Click("Play");
        m.Session.Click(m.Select.modeSelection.Find("StoryOneCard")!);
        // The first Escape only leaves the story's levels for the story chooser; the second leaves
        // the level list for the main screen.
        Press(m, Key.Escape);
        Assert.True(m.Select.modeSelection.ActiveSelf);
        Assert.False(m.Select.storyOne.ActiveSelf);
        Press(m, Key.Escape);
        Assert.True(m.Menu.Owner.ActiveSelf);

        // On the main screen Escape has nowhere to go back to: it neither hides the menu nor asks
        // the game to quit.
        Press(m, Key.Escape);
        Assert.True(m.Menu.Owner.ActiveSelf);
        Assert.False(m.Session.World.App.QuitRequested);

        // A message box closes on Enter as well.
        m.Menu.NoMainMenuReward();
        Press(m, Key.Enter);
        Assert.False(m.Info.infoDialogeMenu.ActiveSelf);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that the game sees both changes
    /// and the next press of the same key counts as new.
    /// </summary>
    internal static void Press(MenuScene m, Key key)
    {
        m.Session.World.Input.PressKey(key);
        m.Session.AdvanceFrames(1);
        m.Session.World.Input.ReleaseKey(key);
        m.Session.AdvanceFrames(1);
    }
}
