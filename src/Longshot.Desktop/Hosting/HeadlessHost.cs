using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>The same game without a window: stepped at 60 frames a second for as long as asked, or until it quits.</summary>
public static class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static int Run(DesktopOptions options)
    {
        using var boot = GameStart.Boot(options, GameStart.ResolveDataDirectory(options), audio: null, shell: null);
        long frames = options.AfterSeconds is { } s ? (long)Math.Ceiling(s / FrameSeconds) : long.MaxValue;
        var world = boot.World;
        for (long i = 0; i < frames && !world.App.QuitRequested; i++) world.Step(FrameSeconds);
        return 0;
    }
}
