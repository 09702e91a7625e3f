using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The last line of defence around a host's loop: an exception nothing else caught costs one line
/// in the log and on standard error and a non-zero exit, and the store is written first, so the
/// progress of the frame that failed is kept.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit code of a run that ended on an unexpected fault.</summary>
    public const int CrashExitCode = 70;

    public static int Run(GameBoot boot, Func<int> loop)
    {
        try
        {
            return loop();
        }
        catch (Exception e)
        {
            var line = $"Longshot stopped on an unexpected {e.GetType().Name}: {e.Message}";
            boot.World.Prefs.Flush();
            boot.Log.Write(line);
            Console.Error.WriteLine(line);
            return CrashExitCode;
        }
    }
}
