using System.Collections;
using Longshot.Data;
using Longshot.Loadout;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;
using Longshot.Services;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>
/// The main screen of the menu scene. From it the player reaches the level list, the loadout
/// screens, both survival rings, the difficulty chooser, free cash for a video, a few outside links,
/// and quits. Each showing also decides whether the scene opens straight on the level list (back
/// from a mission's result), whether the first-run guide runs, and whether a name is still needed.
/// </summary>
public sealed class MainMenu : Component, IMainMenuRewardReceiver
{
    public const float DifficultyPause = 0.3f;
    public const int VideoReward = 50;
    private static readonly string[] DifficultyLabels = { "Easy", "Medium", "Hard", "Impossible" };

    public required AudioSource buttonAudioSource;
    public required SceneObject mainMenuScreen;
    public required SceneObject levelSelection;
    public required GearSelection gearSelection;
    public required TopBarScript topBar;
    public required Settings settings;
    public SceneObject? nameDialouge;
    public required SceneObject exitButton;
    public Tutorial? tutorial;
    public required SceneObject survivalMenu;
    public required SceneObject survivalBackBtn;
    public required SceneObject exitBtn;
    public required SceneObject gameDifficultyScreen;
    public required Toggle easyToggle;
    public required Toggle mediumToggle;
    public required Toggle HardToggle;
    public required Toggle ImpossibleToggle;
    public required Label difficultyText;
    public string storySceneName_One = GameplayScene.StoryOne;
    public string storySceneName_Two = GameplayScene.StoryTwo;
    private IAsyncLoad? ao;
    public required SceneObject Loading;
    public required Image loadingRadial;
    public required Label loadingText;
    public required InfoDialoge infoDialoge;
    /// <summary>The operatives screen, opened from its own button beside the weapons.</summary>
    public required CharacterSelection characterSelection;
    /// <summary>The career's two screens, each a full screen over this one.</summary>
    public required Career.AchievementsScreen achievementsScreen;
    public required Career.LeaderboardScreen leaderboardScreen;

    protected override void OnEnabled()
    {
        if (PlayerPrefsManager.GetTutorials() == 0) tutorial?.Init();
        if (PlayerPrefsManager.GetNext() == 3)
        {
            PlayerPrefsManager.SetNext(0);
            gearSelection.Owner.SetActive(false);
            Open(levelSelection);
            // Back from a won mission, its story's grid opens on the briefing of the mission to play next.
            int next = PlayerPrefsManager.GetMap() switch
            {
                1 => PlayerPrefsManager.GetCurrentLevelOfStoryOne(),
                2 => PlayerPrefsManager.GetCurrentLevelOfStoryTwo(),
                _ => 0,
            };
            levelSelection.GetComponent<LevelSelect.LevelSelect>()?.ShowBriefing(next);
        }
        else PlayerPrefsManager.SetSMap(0);
        topBar.Initialization();
        InitDifficulty();
        InitializeName();
        CheckForExitButton();
        settings.Initialization();
    }

    protected override void OnFirstFrame() => mainMenuScreen = Owner;

    private void InitDifficulty()
    {
        int stored = PlayerPrefsManager.GetGameDifficulty();
        if (stored is >= 0 and < StoredChoices.Difficulties) difficultyText.Text = DifficultyLabels[stored];
        else StoredChoices.Difficulty(World);
    }

    public void InitializeName()
    {
        if (PlayerPrefsManager.GetIsPlayerNameSet() != 3) nameDialouge?.SetActive(true);
    }

    private void CheckForExitButton() => exitButton.SetActive(true);

    public void ShowSurvivalMenu()
    {
        buttonAudioSource.Play();
        survivalBackBtn.SetActive(true);
        survivalMenu.SetActive(true);
        exitBtn.SetActive(false);
    }

    /// <summary>The survival panel's back button: the main screen as it was.</summary>
    public void HideSurvivalMenu()
    {
        buttonAudioSource.Play();
        survivalMenu.SetActive(false);
        survivalBackBtn.SetActive(false);
        exitBtn.SetActive(true);
    }

    /// <summary>Opens the difficulty chooser over the survival panel.</summary>
    public void ShowDifficultyChooser()
    {
        buttonAudioSource.Play();
        survivalMenu.SetActive(false);
        gameDifficultyScreen.SetActive(true);
    }

    /// <summary>Closes the chooser without a new choice, back to the survival panel.</summary>
    public void HideDifficultyChooser()
    {
        buttonAudioSource.Play();
        gameDifficultyScreen.SetActive(false);
        survivalMenu.SetActive(true);
    }

    public void SetGameDifficulty(int id)
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetGameDifficulty(id);
        if (id is >= 0 and < StoredChoices.Difficulties) difficultyText.Text = DifficultyLabels[id];
        GameToggle(false);
        StartRoutine(AfterDifficulty());
    }

    private IEnumerator AfterDifficulty()
    {
        yield return Wait.Seconds(DifficultyPause);
        gameDifficultyScreen.SetActive(false);
        survivalMenu.SetActive(true);
        GameToggle(true);
    }

    private void GameToggle(bool value)
    {
        easyToggle.Interactable = value;
        mediumToggle.Interactable = value;
        HardToggle.Interactable = value;
        ImpossibleToggle.Interactable = value;
    }

    public void SurvivalMap1()
    {
        if (PlayerPrefsManager.GetLevelsOfStory_One() <= 2)
        {
            infoDialoge.ShowInformation("First Complete 3 levels of Story One.");
            return;
        }
        PlayerPrefsManager.SetSMap(1);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(Content.MissionSet.BuiltIn.SurvivalLevel(1) ?? Content.MissionSet.BuiltIn.LevelsIn(1));
        StartRoutine(LoadTheLevel(storySceneName_One));
    }

    public void SurvivalMap2()
    {
        if (PlayerPrefsManager.GetLevelsOfStory_Two() <= 2)
        {
            infoDialoge.ShowInformation("First Complete 3 levels of Second Story.");
            return;
        }
        PlayerPrefsManager.SetSMap(2);
        PlayerPrefsManager.SetCurrentLevelOfStoryTwo(Content.MissionSet.BuiltIn.SurvivalLevel(2) ?? Content.MissionSet.BuiltIn.LevelsIn(2));
        StartRoutine(LoadTheLevel(storySceneName_Two));
    }

    /// <summary>Opens the weapon screen, which comes back here when it closes.</summary>
    public void CharacterSelection()
    {
        gearSelection.TakeMyReference(mainMenuScreen);
        Open(gearSelection.Owner);
    }

    /// <summary>Opens the operatives screen, which comes back here when it closes.</summary>
    public void OperativeSelection()
    {
        buttonAudioSource.Play();
        characterSelection.TakeMyReference(mainMenuScreen);
        Open(characterSelection.Owner);
    }

    /// <summary>The achievements, with the career page a tab away.</summary>
    public void ShowAchievements()
    {
        buttonAudioSource.Play();
        Open(achievementsScreen.Owner);
    }

    /// <summary>The local boards, opened on the first ring's.</summary>
    public void ShowLeaderboard()
    {
        buttonAudioSource.Play();
        Open(leaderboardScreen.Owner);
    }

    public void OpenLevelSelection()
    {
        buttonAudioSource.Play();
        Open(levelSelection);
    }

    /// <summary>Back from the level list, to the screen under it.</summary>
    public void CloseLevelSelection() => ScreenOf(levelSelection).Exit();

    /// <summary>Pushes one of the menu's screens over whatever is open.</summary>
    private static void Open(SceneObject screen)
    {
        var next = ScreenOf(screen);
        next.Stack!.Push(next);
    }

    private static Screen ScreenOf(SceneObject root) =>
        root.GetComponent<Screen>() ?? throw new InvalidOperationException($"'{root.Path}' is on no screen stack.");

    public void GetFreeCoins()
    {
        buttonAudioSource.Play();
        if (!RewardedVideos.Ask(RewardedVideoType.ForCashMainMenu)) NoMainMenuReward();
    }

    public void YesMainMenuReward()
    {
        PlayerPrefsManager.SetCash(VideoReward);
        Career.PlayerCareer.For(World)?.EarnedCash(VideoReward);
        infoDialoge.ShowInformation("You received coins 50 cash");
        topBar.Initialization();
    }

    public void NoMainMenuReward() => infoDialoge.ShowInformation("No video found! Try again later.");

    /// <summary>Quits; the window closes and the store is written on the way out.</summary>
    public void Exit()
    {
        buttonAudioSource.Play();
        World.App.Quit();
    }

    public void RateUs()
    {
        buttonAudioSource.Play();
        World.App.OpenUrl(StoreLinks.AppDetails(World.App.Identifier));
    }

    public void Promotion(string s)
    {
        buttonAudioSource.Play();
        World.App.OpenUrl(StoreLinks.AppDetails(s));
    }

    public void MoreGames()
    {
        buttonAudioSource.Play();
        World.App.OpenUrl(StoreLinks.DeveloperPage);
    }

    public void SocialPage()
    {
        buttonAudioSource.Play();
        World.App.OpenUrl(StoreLinks.SocialPage);
    }

    public void ToggleObject(SceneObject target)
    {
        buttonAudioSource.Play();
        target.SetActive(!target.ActiveSelf);
    }

    public void OpenURL(string val)
    {
        buttonAudioSource.Play();
        World.App.OpenUrl(val);
    }

    private IEnumerator LoadTheLevel(string a) =>
        SceneLoadRoutine.RunBehindOverlay(() => ao = World.Scenes.LoadAsync(a), Loading, loadingRadial, loadingText);
}
