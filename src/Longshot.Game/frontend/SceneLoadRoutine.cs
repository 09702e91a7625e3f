using System.Collections;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Startup;

/// <summary>
/// The body every screen's load routine shares: start the load, then once per frame show its
/// progress as a radial fill and a truncated percentage until the new scene takes over. The owner
/// keeps its own routine and fields and says what differs: the target, whether it prepares the
/// display itself, and the suffix after the number.
/// </summary>
public static class SceneLoadRoutine
{
    /// <param name="abandoned">Runs when the load fails, so the screen can take its display down again.</param>
    public static IEnumerator Run(Func<IAsyncLoad> startLoad, Action? prepareDisplay, Image radial, Label text, string suffix, Action? abandoned = null)
    {
        var load = startLoad();
        prepareDisplay?.Invoke();
        while (true)
        {
            if (load.IsDone) yield break;
            if (load.Failed)
            {
                abandoned?.Invoke();
                yield break;
            }
            Show(load, radial, text, suffix);
            yield return null;
        }
    }

    /// <summary>The menus' form: the overlay shown with an empty display right after the load starts, "%" after the number.</summary>
    public static IEnumerator RunBehindOverlay(Func<IAsyncLoad> startLoad, Longshot.Runtime.SceneObject overlay, Image radial, Label text) =>
        Run(startLoad, () =>
        {
            overlay.SetActive(true);
            radial.FillAmount = 0f;
            text.Text = "";
        }, radial, text, "%", () => overlay.SetActive(false));

    /// <summary>One frame of the display; a load waiting at exactly 0.9 reads full and may activate.</summary>
    public static void Show(IAsyncLoad load, Image radial, Label text, string suffix)
    {
        float progress = load.Progress;
        radial.FillAmount = progress;
        text.Text = ((int)(progress * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + suffix;
        if (progress == 0.9f)
        {
            radial.FillAmount = 1f;
            text.Text = "100" + suffix;
            load.AllowActivation = true;
        }
    }
}
