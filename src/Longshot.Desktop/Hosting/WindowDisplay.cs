/*
 * Keeps the raylib window in step with the settings by comparing them with the values last
 * applied, so raylib is called only on a difference. The constructor needs a window that is
 * already open; after it, the host's loop calls Follow once a frame. Start-up and a return to
 * windowed mode share SetFittedSize, which shrinks the size to the work area and centres it. In
 * windowed mode data also flows back: a resize is written into the settings.
 */
using Longshot.Data;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Keeps the raylib window in the display mode, vertical sync and frame cap the settings ask for,
/// and remembers the window's size while it is a window.
/// </summary>
public sealed class WindowDisplay
{
    private readonly GameSettings settings;
    private int mode;
    /// <summary>
    /// Null equals neither true nor false, so the first Follow applies the setting whichever it is.
    /// </summary>
    private bool? vsync;
    private int cap = -1;
    /// <summary>
    /// Calls of Follow since the last mode switch, or since construction.
    /// </summary>
    private int framesInMode;

    private readonly Action<string> log;

    /// <summary>Sizes the window (opened hidden and small) as asked, fitted to the work area, and shows it.</summary>
    public WindowDisplay(GameSettings settings, DesktopOptions options, Action<string> log)
    {
        this.settings = settings;
        this.log = log;
        mode = options.Fullscreen ? GameSettings.ExclusiveFullScreen : GameSettings.Windowed;
        // Without this, the first Follow would find a stored mode other than full screen and
        // switch away from it.
        if (options.Fullscreen) settings.DisplayMode.Value = GameSettings.ExclusiveFullScreen;
        else if (options.SizeGiven) SetFittedSize(options.Width, options.Height, "--size");
        else SetFittedSize((int)settings.WindowWidth.Value, (int)settings.WindowHeight.Value, "the stored window size");
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private void SetFittedSize(int width, int height, string source)
    {
        var (areaWidth, areaHeight) = WorkArea.OfCurrentMonitor();
        var (w, h) = WindowFit.Into(width, height, areaWidth, areaHeight);
        if ((w, h) != (width, height))
            log($"The window of {width}x{height} ({source}) does not fit the screen's work area of {areaWidth}x{areaHeight}; it opens at {w}x{h}.");
        Raylib.SetWindowSize(w, h);
        int monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        // Half the spare room goes on each side: 1280 wide in an area of 1920 starts 320 pixels
        // from the monitor's left edge.
        Raylib.SetWindowPosition((int)origin.X + (areaWidth - w) / 2, (int)origin.Y + (areaHeight - h) / 2);
    }

    /// <summary>Once a frame, after the step: applies what changed.</summary>
    public void Follow()
    {
        framesInMode++;
        // After a switch the counter restarts at 0, so resizes seen in the next two calls, such as
        // the switch's own, are not stored; the third call is the first that can.
        if (settings.DisplayMode.Value != mode) Switch(settings.DisplayMode.Value);
        else if (mode == GameSettings.Windowed && framesInMode > 2 && Raylib.IsWindowResized())
        {
            settings.WindowWidth.Value = Raylib.GetScreenWidth();
            settings.WindowHeight.Value = Raylib.GetScreenHeight();
        }
        if (settings.VSync.Value != vsync)
        {
            vsync = settings.VSync.Value;
            if (vsync == true) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (settings.FrameCap.Value != cap)
        {
            cap = settings.FrameCap.Value;
            Raylib.SetTargetFPS(cap);
        }
    }

    private void Switch(int wanted)
    {
        // The raylib calls are toggles, so any full-screen state is left first; toggling from
        // inside a mode would leave it instead of entering it.
        if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        switch (wanted)
        {
            case GameSettings.Borderless:
                Raylib.ToggleBorderlessWindowed();
                break;
            case GameSettings.ExclusiveFullScreen:
                int monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
                break;
            default:
                SetFittedSize((int)settings.WindowWidth.Value, (int)settings.WindowHeight.Value, "the stored window size");
                break;
        }
        mode = wanted;
        framesInMode = 0;
    }
}
