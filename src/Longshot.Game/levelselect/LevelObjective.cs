using System.Globalization;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.LevelSelect;

/// <summary>
/// The briefing panel of the level selection: mission number, typed objective, experience and reward,
/// and PLAY, which plays the mission briefed when it is open.
/// </summary>
public sealed class LevelObjective : Component
{
    public const float TypingDelay = 0.1f;

    public required Label missionCounterText;
    public required TextTyper objectiveText;
    public required Label expText;
    public required Label levelCashText;
    public required GameData gameData;
    public required Button playButton;

    /// <summary>The level (from 1) of the stored story the panel briefs; 0 before any.</summary>
    public int ShownLevel { get; private set; }

    /// <summary>Fills the panel for level <paramref name="index"/> + 1 of the stored story.</summary>
    public void SetObjectiveIndex(int index)
    {
        ShownLevel = index + 1;
        int unlocked = PlayerPrefsManager.GetMap() switch
        {
            1 => PlayerPrefsManager.GetLevelsOfStory_One(),
            2 => PlayerPrefsManager.GetLevelsOfStory_Two(),
            _ => 0,
        };
        playButton.Interactable = ShownLevel <= unlocked;
        missionCounterText.Text = "Mission No. " + (index + 1).ToString(CultureInfo.InvariantCulture);
        switch (PlayerPrefsManager.GetMap())
        {
            case 1:
                Fill(gameData.levelObjectives_StoryOne[index], gameData.levelExperience_StoryOne[index], gameData.levelCash_StoryOne[index]);
                break;
            case 2:
                Fill(gameData.levelObjectives_StoryTwo[index], gameData.levelExperience_StoryTwo[index], gameData.levelCash_StoryTwo[index]);
                break;
        }
    }

    public void StopTexting() => objectiveText.Stop();

    private void Fill(string objective, int experience, int cash)
    {
        objectiveText.StartTexting(objective, TypingDelay);
        expText.Text = "Exp +" + experience.ToString(CultureInfo.InvariantCulture);
        levelCashText.Text = "Reward " + cash.ToString(CultureInfo.InvariantCulture);
    }
}
