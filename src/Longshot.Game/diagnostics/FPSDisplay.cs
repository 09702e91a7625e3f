using System.Globalization;
using Longshot.Runtime;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// The frame-time line in the top-left corner: the real frame duration smoothed over about ten
/// frames, in milliseconds and frames per second, in a font a fiftieth of the screen's height. The
/// text is rebuilt only when a shown figure changes, so a steady frame rate allocates nothing.
/// </summary>
public sealed class FPSDisplay : Component
{
    private static readonly Color TextColor = new(0f, 0f, 0.5f, 1f);

    private float deltaTime;
    private int shownTenths = -1;
    private int shownFps = -1;
    private string text = "";

    /// <summary>The smoothed frame duration in real seconds.</summary>
    public float SmoothedSeconds => deltaTime;
    public string Text => text;

    protected override void OnFrame() => deltaTime += (Clock.UnscaledDeltaTime - deltaTime) * 0.1f;

    protected override void OnGui(ImmediateGui gui)
    {
        if (deltaTime <= 0f) return;
        var screen = World.Input.ScreenSize;
        int height = (int)screen.Y * 2 / 100;
        float ms = deltaTime * 1000f;
        float fps = 1f / deltaTime;
        int tenths = (int)MathF.Round(ms * 10f);
        int wholeFps = (int)MathF.Round(fps);
        if (tenths != shownTenths || wholeFps != shownFps)
        {
            shownTenths = tenths;
            shownFps = wholeFps;
            text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", ms, fps);
        }
        gui.Label(new Rect(0, 0, screen.X, height), text, height, TextColor);
    }
}
