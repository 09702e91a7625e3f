using System.Globalization;
using Longshot.Data;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// Starts one of story one's built levels from the menu scene (locked levels cannot be pressed) and
/// sets the difficulty.
/// </summary>
public sealed class MissionPicker : Component
{
    public List<Button> levelButtons = new();
    public Label cashText = null!;
    public Settings settings = null!;
    public List<Toggle> difficultyToggles = new();

    protected override void OnEnabled()
    {
        int unlocked = PlayerPrefsManager.GetLevelsOfStory_One();
        for (int i = 0; i < levelButtons.Count; i++) levelButtons[i].Interactable = i < unlocked;
        cashText.Text = "CASH  " + PlayerPrefsManager.GetCash().ToString(CultureInfo.InvariantCulture);
        settings.Initialization();
        ShowDifficulty(PlayerPrefsManager.GetGameDifficulty());
    }

    /// <summary>One difficulty of the row is on at a time; pressing the chosen one again keeps it.</summary>
    public void ChooseDifficulty(int difficulty, bool on)
    {
        if (on) PlayerPrefsManager.SetGameDifficulty(difficulty);
        ShowDifficulty(PlayerPrefsManager.GetGameDifficulty());
    }

    private void ShowDifficulty(int difficulty)
    {
        for (int i = 0; i < difficultyToggles.Count; i++) difficultyToggles[i].SetIsOnWithoutNotify(i == difficulty);
    }

    public void Play(int level)
    {
        PlayerPrefsManager.SetSMap(1);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(level);
        World.Scenes.Load(GameplayScene.StoryOne);
    }
}
