using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.LevelSelect;

/// <summary>
/// A screen another screen opens: the opener hands itself over (so the screen can come back to it
/// when it closes), and the screen is pushed over it on the scene's screen stack.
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
        var target = Screen.GetComponent<Runtime.Ui.Screen>() ?? throw new InvalidOperationException($"'{Screen.Path}' is on no screen stack.");
        target.Stack!.Push(target);
    }
}
