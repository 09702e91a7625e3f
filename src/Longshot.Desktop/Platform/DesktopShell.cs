using System.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.App;
using Longshot.Runtime.Diagnostics;

namespace Longshot.Desktop.Platform;

/// <summary>Links open in the desktop's browser through xdg-open; vibration shakes the view.</summary>
public sealed class DesktopShell : IPlatformShell
{
    public const float VibrationShakeSeconds = 0.25f;

    private readonly Func<GameLog?> log;
    private World? world;

    public DesktopShell(Func<GameLog?> log) => this.log = log;

    /// <summary>The world whose view shakes; the shell is made before the world exists.</summary>
    public void Attach(World target) => world = target;

    public void OpenUrl(Uri url)
    {
        // The URL is one argument of xdg-open, never parsed by a shell.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log()?.Write($"Could not open link {url.AbsoluteUri}: {e.Message}");
        }
    }

    public void Vibrate()
    {
        if (world is not null) world.Render.ShakeSeconds = MathF.Max(world.Render.ShakeSeconds, VibrationShakeSeconds);
    }
}
