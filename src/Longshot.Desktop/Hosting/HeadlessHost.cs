/*
 * Boots the game without window or shell, then steps it in a loop that adds no wait of its own, so
 * game time need not match the clock.
 */
using Longshot.Desktop.Audio;
using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>The same game without a window: stepped at 60 frames a second for as long as asked, or until it quits.</summary>
public static class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static int Run(DesktopOptions options) => Run(options, StopSignals.None);

    public static int Run(DesktopOptions options, StopSignals stop)
    {
        var (recording, error) = AudioRecording.Start(options);
        if (error is not null)
        {
            Console.Error.WriteLine($"Longshot: {error}");
            return 1;
        }
        using (recording)
        {
            var boot = GameStart.Boot(options, GameStart.ResolveDataDirectory(options), recording?.Around(null), shell: null);
            // Rounds up, so a part frame counts: 0.99 s is 59.4 frames and runs 60 steps. Without
            // a time, only a quit or stop request ends the loop.
            long frames = options.AfterSeconds is { } s ? (long)Math.Ceiling(s / FrameSeconds) : long.MaxValue;
            var world = boot.World;
            try
            {
                return CrashGuard.Run(boot, () =>
                {
                    for (long i = 0; i < frames && !world.App.QuitRequested && !stop.Requested; i++) world.Step(FrameSeconds);
                    return 0;
                });
            }
            finally
            {
                // Disposes the recording before the enclosing using does so again, so its Dispose
                // must bear a second call.
                OrderedStop.Run(boot, recording);
            }
        }
    }
}
