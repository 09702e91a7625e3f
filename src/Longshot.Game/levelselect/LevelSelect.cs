/*
 * Runs the level selection from the choices kept in PlayerPrefsManager: the stored story decides
 * which panel shows, whose briefings are read and which scene loads. Enabling the screen refreshes
 * the top bar, locks, panels and difficulty label from storage, so progress made elsewhere appears
 * on return. The setters store a choice first and then read the story back to pick the panel.
 * LoadLevel stores the level and starts a routine that loads the scene behind the loading display.
 * LevelSelectScreen builds the objects and wires the buttons to these methods.
 */
using System.Collections;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Timing;
using Longshot.Runtime.Ui;
using Longshot.Services;
using Longshot.Startup;

namespace Longshot.LevelSelect;

/// <summary>
/// The level selection screen: choose a story, see its levels with the locked ones disabled, set the
/// difficulty, get free cash for a video, open the weapon screen, and start a mission behind the
/// loading display.
/// </summary>
public sealed class LevelSelect : Component, ILevelSelectRewardReceiver
{
    /// <summary>
    /// Seconds between picking a difficulty and the difficulty screen closing; the toggles take no
    /// clicks meanwhile.
    /// </summary>
    public const float DifficultyPause = 0.3f;
    /// <summary>
    /// Indexed by the stored difficulty, so 0 reads "Easy Mode" and 3 "Impossible Mode".
    /// </summary>
    private static readonly string[] DifficultyLabels = { "Easy Mode", "Medium Mode", "Hard Mode", "Impossible Mode" };

    /// <summary>
    /// Null until the first frame; CharacterSelection does nothing before then.
    /// </summary>
    private SceneObject? levelSelectionScreen;
    /// <summary>The weapon screen, which comes back here when it closes.</summary>
    public ScreenLink? gearSelection;
    public required SceneObject modeSelection;
    public required SceneObject storyOne;
    public required SceneObject storyTwo;
    /// <summary>
    /// Tiles in level order, so level n sits at index n - 1; the length also bounds ShowBriefing.
    /// </summary>
    public SceneObject[] levelsOfStoryOne = Array.Empty<SceneObject>();
    public SceneObject[] levelsOfStoryTwo = Array.Empty<SceneObject>();
    /// <summary>
    /// The level last passed to LoadLevel while story 1 or 2 was stored; 0 before that.
    /// </summary>
    private int levelCounter;
    public required TopBarScript topBar;
    public required SceneObject gameDifficultyScreen;
    public required Toggle easyToggle;
    public required Toggle mediumToggle;
    public required Toggle HardToggle;
    public required Toggle ImpossibleToggle;
    public required Label difficultyText_One;
    public required Label difficultyText_Two;
    public required AudioSource buttonAudioSource;
    public string storySceneName_One = GameplayScene.StoryOne;
    public string storySceneName_Two = GameplayScene.StoryTwo;
    private IAsyncLoad? ao;
    public required SceneObject Loading;
    public required Image loadingRadial;
    public required Label loadingText;
    public required InfoDialoge infoDialoge;
    public required LevelObjective briefing;

    public int LevelCounter => levelCounter;

    /// <summary>Shows the briefing of a level of the stored story, so PLAY on it is one click away.</summary>
    public void ShowBriefing(int level)
    {
        // Without a stored story the count is 0, so the next check turns away any level.
        int levels = PlayerPrefsManager.GetMap() switch { 1 => levelsOfStoryOne.Length, 2 => levelsOfStoryTwo.Length, _ => 0 };
        if (level < 1 || level > levels) return;
        briefing.Owner.SetActive(true);
        // The briefing counts from 0: level 3 is passed as index 2.
        briefing.SetObjectiveIndex(level - 1);
    }

    protected override void OnEnabled()
    {
        // Locks and panels are worked out again on every enabling, because the stored progress and
        // story may have changed while the screen was hidden.
        topBar.Initialization();
        CheckLocks();
        InitScreens();
        InitDifficulty();
    }

    protected override void OnFirstFrame() => levelSelectionScreen = Owner;

    public void CheckLocks()
    {
        Lock(levelsOfStoryOne, PlayerPrefsManager.GetLevelsOfStory_One());
        Lock(levelsOfStoryTwo, PlayerPrefsManager.GetLevelsOfStory_Two());
    }

    /// <summary>
    /// Opens the first unlocked tiles and locks the rest: with 3 unlocked of 5, indexes 0 to 2 open
    /// and 3 and 4 lock. A count above the number of tiles opens them all, and 0 opens none.
    /// </summary>
    private static void Lock(SceneObject[] buttons, int unlocked)
    {
        unlocked = Math.Min(unlocked, buttons.Length);
        for (int i = 0; i < buttons.Length; i++)
        {
            bool open = i < unlocked;
            var button = buttons[i];
            // The first child is taken to be the lock icon, which StoryPanel creates before the
            // tile's labels.
            if (button.Children.Count > 0) button.Children[0].SetActive(!open);
            if (button.GetComponent<Button>() is { } b) b.Interactable = open;
            if (button.GetComponent<Image>() is { } image) image.Enabled = open;
            // Without its amber face a locked tile shows the dark slot, so its number turns light to stay readable.
            foreach (var label in button.GetComponentsInChildren<Label>(includeInactive: true)) label.Color = open ? Palette.Night : Palette.TextDim;
        }
    }

    /// <summary>The stored story's panel, or the story chooser; never both, so only one of them takes clicks.</summary>
    private void InitScreens()
    {
        switch (StoredChoices.Map(World))
        {
            case 1:
                modeSelection.SetActive(false);
                storyOne.SetActive(true);
                storyTwo.SetActive(false);
                break;
            case 2:
                modeSelection.SetActive(false);
                storyOne.SetActive(false);
                storyTwo.SetActive(true);
                break;
            default:
                modeSelection.SetActive(true);
                storyOne.SetActive(false);
                storyTwo.SetActive(false);
                break;
        }
    }

    private void InitDifficulty()
    {
        // Only a stored value within range is shown here; otherwise StoredChoices handles it and
        // the labels keep their text.
        int stored = PlayerPrefsManager.GetGameDifficulty();
        if (stored is >= 0 and < StoredChoices.Difficulties) ShowDifficulty(stored);
        else StoredChoices.Difficulty(World);
    }

    private void ShowDifficulty(int difficulty)
    {
        // An out-of-range value leaves both labels as they were, which also guards the array
        // lookups below.
        if (difficulty < 0 || difficulty >= DifficultyLabels.Length) return;
        difficultyText_One.Text = DifficultyLabels[difficulty];
        difficultyText_Two.Text = DifficultyLabels[difficulty];
    }

    public void SetMap(int value)
    {
        buttonAudioSource.Play();
        // Must come before ShowStoredStory, which reads the story back from storage.
        PlayerPrefsManager.SetSMap(value);
        ShowStoredStory();
        gameDifficultyScreen.SetActive(false);
    }

    private void ShowStoredStory()
    {
        // Has no default case, unlike InitScreens: with a story other than 1 or 2 stored, the
        // panels stay as they are.
        switch (PlayerPrefsManager.GetMap())
        {
            case 1:
                modeSelection.SetActive(false);
                storyOne.SetActive(true);
                storyTwo.SetActive(false);
                break;
            case 2:
                modeSelection.SetActive(false);
                storyOne.SetActive(false);
                storyTwo.SetActive(true);
                break;
        }
    }

    public void SetGameDifficulty(int id)
    {
        buttonAudioSource.Play();
        PlayerPrefsManager.SetGameDifficulty(id);
        ShowDifficulty(id);
        // Disabling the toggles before the pause keeps a second pick from starting another
        // routine; AfterDifficulty enables them again.
        GameToggle(false);
        StartRoutine(AfterDifficulty());
    }

    private IEnumerator AfterDifficulty()
    {
        yield return Wait.Seconds(DifficultyPause);
        // The story panel comes up before the difficulty screen over it is hidden.
        ShowStoredStory();
        gameDifficultyScreen.SetActive(false);
        GameToggle(true);
    }

    private void GameToggle(bool value)
    {
        easyToggle.Interactable = value;
        mediumToggle.Interactable = value;
        HardToggle.Interactable = value;
        ImpossibleToggle.Interactable = value;
    }

    /// <summary>
    /// Takes a level counted from 1 and does not compare it with the unlocked count; that rule is
    /// kept by the Interactable state of the tiles and of PLAY. With no story stored, only the
    /// click sounds.
    /// </summary>
    public void LoadLevel(int id)
    {
        buttonAudioSource.Play();
        switch (PlayerPrefsManager.GetMap())
        {
            case 1:
                levelCounter = id;
                PlayerPrefsManager.SetCurrentLevelOfStoryOne(id);
                StartRoutine(LoadTheLevel(storySceneName_One));
                break;
            case 2:
                levelCounter = id;
                PlayerPrefsManager.SetCurrentLevelOfStoryTwo(id);
                StartRoutine(LoadTheLevel(storySceneName_Two));
                break;
        }
    }

    /// <summary>Plays the level last chosen through <see cref="LoadLevel"/> in story one.</summary>
    public void PlayLevel()
    {
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(levelCounter);
        StartRoutine(LoadTheLevel(storySceneName_One));
    }

    /// <summary>
    /// The load is passed as a function, so it starts when the routine calls it, not when this
    /// method is called.
    /// </summary>
    private IEnumerator LoadTheLevel(string a) =>
        SceneLoadRoutine.RunBehindOverlay(() => ao = World.Scenes.LoadAsync(a), Loading, loadingRadial, loadingText);

    /// <summary>Opens the weapon screen, which comes back here when it closes.</summary>
    public void CharacterSelection()
    {
        if (gearSelection is null || levelSelectionScreen is null) return;
        gearSelection.OpenFrom(levelSelectionScreen);
    }

    public void GetFreeCoins()
    {
        buttonAudioSource.Play();
        // False means no video could be asked for, so the player is told at once; on true nothing
        // more happens here.
        if (!RewardedVideos.Ask(RewardedVideoType.ForCashLevelSelect)) NoLevelSelectReward();
    }

    public void YesLevelSelectReward()
    {
        PlayerPrefsManager.SetCash(50);
        infoDialoge.ShowInformation("You received coins 50 cash");
        // Runs after the cash is stored, so the top bar is set up again from the new state.
        topBar.Initialization();
    }

    public void NoLevelSelectReward() => infoDialoge.ShowInformation("No video found! Try again later.");
}
