using System.Collections;
using Longshot.Data;
using Longshot.LevelSelect;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>
/// The menu scene's main screen until the full main menu arrives: it opens the level selection (at
/// once when a mission's result asked for the level list), starts the survival rings, opens the
/// loadout screens and holds the settings.
/// </summary>
public sealed class MenuHub : Component
{
    public LevelSelect.LevelSelect levelSelect = null!;
    public Settings settings = null!;
    public TopBarScript topBar = null!;
    public AudioSource click = null!;
    public SceneObject loading = null!;
    public Image loadingRadial = null!;
    public Label loadingText = null!;
    public ScreenLink? weapons;
    public ScreenLink? operatives;
    private IAsyncLoad? ao;

    protected override void OnEnabled()
    {
        topBar.Initialization();
        settings.Initialization();
        if (PlayerPrefsManager.GetNext() != 3) return;
        PlayerPrefsManager.SetNext(0);
        OpenLevelSelect();
    }

    public void OpenLevelSelect()
    {
        Owner.SetActive(false);
        levelSelect.Owner.SetActive(true);
    }

    /// <summary>Back from the level selection.</summary>
    public void Show()
    {
        levelSelect.Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void OpenWeapons() => Open(weapons);
    public void OpenOperatives() => Open(operatives);

    private void Open(ScreenLink? screen)
    {
        if (screen is null) return;
        click.Play();
        screen.OpenFrom(Owner);
    }

    /// <summary>Stores the story and its survival level and loads the story's gameplay scene behind the loading display.</summary>
    public void PlaySurvival(int story)
    {
        click.Play();
        PlayerPrefsManager.SetSMap(story);
        if (story == 1) PlayerPrefsManager.SetCurrentLevelOfStoryOne(Content.Catalogue.LevelsPerStory);
        else PlayerPrefsManager.SetCurrentLevelOfStoryTwo(Content.Catalogue.LevelsPerStory);
        StartRoutine(LoadTheLevel(story == 1 ? GameplayScene.StoryOne : GameplayScene.StoryTwo));
    }

    private IEnumerator LoadTheLevel(string a) =>
        SceneLoadRoutine.Run(() => ao = World.Scenes.LoadAsync(a), () =>
        {
            loading.SetActive(true);
            loadingRadial.FillAmount = 0f;
            loadingText.Text = "";
        }, loadingRadial, loadingText, "%");
}
