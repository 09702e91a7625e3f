using System.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.App;
using Longshot.Runtime.Diagnostics;

namespace Longshot.Desktop.Platform;

/// <summary>
/// Links open in the desktop's browser (xdg-open, open on macOS, the shell on Windows); vibration
/// shakes the view. An opener that cannot start, or that ends in failure, is a failure in the log.
/// </summary>
public sealed class DesktopShell : IPlatformShell
{
    public const float VibrationShakeSeconds = 0.25f;

    private readonly Func<GameLog?> log;
    private readonly string? opener;
    private World? world;

    public DesktopShell(Func<GameLog?> log) : this(log, null)
    {
    }

    /// <param name="opener">The program given the link; null: the platform's own.</param>
    public DesktopShell(Func<GameLog?> log, string? opener)
    {
        this.log = log;
        this.opener = opener;
    }

    /// <summary>The world whose view shakes; the shell is made before the world exists.</summary>
    public void Attach(World target) => world = target;

    public void OpenUrl(Uri url) => TryOpenUrl(url);

    public bool TryOpenUrl(Uri url)
    {
        var start = StartOf(url);
        try
        {
            var process = Process.Start(start);
            if (process is null) return true;
            // The opener hands the link on and ends; its exit status is the only word of a failure.
            _ = process.WaitForExitAsync().ContinueWith(_ =>
            {
                if (process.ExitCode != 0) log()?.Write($"Could not open link {Shown(url)}: {start.FileName} ended with status {process.ExitCode}.");
                process.Dispose();
            }, TaskScheduler.Default);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log()?.Write($"Could not open link {Shown(url)}: {e.Message}");
            return false;
        }
    }

    private ProcessStartInfo StartOf(Uri url)
    {
        if (opener is null && OperatingSystem.IsWindows()) return new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true };
        // The URL is one argument of the opener, never parsed by a shell.
        var start = new ProcessStartInfo(opener ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open")) { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        return start;
    }

    private static string Shown(Uri url) => url.AbsoluteUri.Length <= 120 ? url.AbsoluteUri : url.AbsoluteUri[..120] + "...";

    public void Vibrate()
    {
        if (world is not null) world.Render.ShakeSeconds = MathF.Max(world.Render.ShakeSeconds, VibrationShakeSeconds);
    }
}
