/*
 * Compares the settings with the last applied values held in its fields and calls raylib only
 * where they differ. The constructor sets the starting mode and size, so the window must already
 * be open; Follow then runs once a frame and hands mode changes to Switch.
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
    /// Null matches neither true nor false, so the first Follow applies the setting whichever it
    /// is.
    /// </summary>
    private bool? vsync;
    private int cap = -1;
    private int framesInMode;

    public WindowDisplay(GameSettings settings, DesktopOptions options)
    {
        this.settings = settings;
        mode = options.Fullscreen ? GameSettings.ExclusiveFullScreen : GameSettings.Windowed;
        // Writing the mode into the settings keeps the first Follow from switching straight back
        // out of full screen.
        if (options.Fullscreen) settings.DisplayMode.Value = GameSettings.ExclusiveFullScreen;
        else if (!options.SizeGiven) Raylib.SetWindowSize((int)settings.WindowWidth.Value, (int)settings.WindowHeight.Value);
    }

    /// <summary>Once a frame, after the step: applies what changed.</summary>
    public void Follow()
    {
        framesInMode++;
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
        // The calls below are toggles, so both special modes are left first; otherwise asking for
        // borderless could turn it off.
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
                Raylib.SetWindowSize((int)settings.WindowWidth.Value, (int)settings.WindowHeight.Value);
                break;
        }
        mode = wanted;
        framesInMode = 0;
    }
}
