using Longshot.Runtime;

namespace Longshot.LevelSelect;

/// <summary>
/// A screen another screen opens: the opener hands itself over (so the screen can come back to it
/// when it closes), hides itself, and shows the screen's object.
/// </summary>
public sealed class ScreenLink
{
    private readonly Action<SceneObject> takeMyReference;

    public ScreenLink(SceneObject screen, Action<SceneObject> takeMyReference)
    {
        Screen = screen;
        this.takeMyReference = takeMyReference;
    }

    public SceneObject Screen { get; }

    public void OpenFrom(SceneObject opener)
    {
        takeMyReference(opener);
        opener.SetActive(false);
        Screen.SetActive(true);
    }
}
