using Longshot.Startup;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The last line of defence around a host's loop: an exception nothing else caught costs one line
/// in the log and on standard error and a non-zero exit, and the store is written first, so the
/// progress of the frame that failed is kept. A fault on a worker thread (an ad network's, the
/// analytics writer's) still ends the process, but only after the same line and save.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit code of a run that ended on an unexpected fault.</summary>
    public const int CrashExitCode = 70;

    public static int Run(GameBoot boot, Func<int> loop)
    {
        UnhandledExceptionEventHandler onWorkerFault = (_, e) => Report(boot, e.ExceptionObject as Exception);
        AppDomain.CurrentDomain.UnhandledException += onWorkerFault;
        try
        {
            return loop();
        }
        catch (Exception e)
        {
            Report(boot, e);
            return CrashExitCode;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onWorkerFault;
        }
    }

    private static void Report(GameBoot boot, Exception? e)
    {
        var line = $"Longshot stopped on an unexpected {e?.GetType().Name ?? "fault"}: {e?.Message}";
        try
        {
            boot.World.Prefs.Flush();
        }
        catch (InvalidOperationException)
        {
            // A worker's fault can land while the main thread is changing the store; the last save stands.
        }
        boot.Log.Write(line);
        Console.Error.WriteLine(line);
    }
}
