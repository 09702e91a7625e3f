using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.LevelSelect;

/// <summary>
/// A tab of the story chooser that swaps the chooser for a list panel of its own and plays a pick
/// behind the level selection's loading display; CONTRACTS and CUSTOM are two.
/// </summary>
public abstract class ChooserListTab : Component
{
    public required SceneObject panel;
    public required SceneObject modeSelection;
    public required LevelSelect select;
    public required AudioSource click;

    protected void ShowList()
    {
        click.Play();
        modeSelection.SetActive(false);
        panel.SetActive(true);
    }

    public void Close()
    {
        click.Play();
        panel.SetActive(false);
        modeSelection.SetActive(true);
    }

    /// <summary>Hides the list and loads <paramref name="scene"/> behind the loading display.</summary>
    protected void PlayScene(string scene)
    {
        panel.SetActive(false);
        StartRoutine(SceneLoadRoutine.RunBehindOverlay(() => World.Scenes.LoadAsync(scene), select.Loading, select.loadingRadial, select.loadingText));
    }

    /// <summary>The hidden list panel with its title and its CHANGE STORY button, which cancels.</summary>
    protected static (SceneObject Panel, Button Back) BuildPanel(SceneObject root, string name, string title)
    {
        var panel = UiFactory.CreateGroup(root, name);
        UiFactory.CreateLabel(panel, "Title", title, 36, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(60, 100), new Vector2(640, 50)), TextAlign.Left, bold: true);
        var back = UiFactory.CreateButton(panel, "ChangeStory", "CHANGE STORY", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(500, 152), new Vector2(190, 42)), fontSize: 18, cornerRadius: 8);
        back.IsCancel = true;
        return (panel, back);
    }
}
