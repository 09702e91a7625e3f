using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>A survival map's card: locked until three levels of its story are open, which it says on its face.</summary>
public sealed class SurvivalCard : Component
{
    public const int LevelsNeeded = 3;

    public int story = 1;
    public required SceneObject lockMark;
    public required Label note;

    protected override void OnEnabled()
    {
        int open = story == 1 ? PlayerPrefsManager.GetLevelsOfStory_One() : PlayerPrefsManager.GetLevelsOfStory_Two();
        bool ready = open >= LevelsNeeded;
        lockMark.SetActive(!ready);
        note.Text = ready ? "Endless waves at every cover." : $"Open {LevelsNeeded} levels of story {(story == 1 ? "one" : "two")} first";
    }
}
