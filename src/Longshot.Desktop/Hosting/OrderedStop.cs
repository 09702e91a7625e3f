using Longshot.Desktop.Audio;
using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// How every run ends, by a signal, the close button, the game's own quit or --after: the progress is
/// saved and on disk first (it matters most), then the recording's WAV header is written, then the
/// world, analytics and log close.
/// </summary>
public static class OrderedStop
{
    public static void Run(GameBoot boot, AudioRecording? recording)
    {
        try
        {
            boot.World.Prefs.Flush();
        }
        finally
        {
            recording?.Dispose();
            boot.Dispose();
        }
    }
}
