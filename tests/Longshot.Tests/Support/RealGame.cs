using System.Diagnostics;
using System.Runtime.InteropServices;
using Longshot.Runtime.Storage;
using Longshot.Tests.Desktop;

namespace Longshot.Tests.Support;

/// <summary>
/// The built program (Longshot.dll beside the tests) as a real process, started through a shell that
/// sets its umask, with or without a (virtual) display, and stopped with real signals.
/// </summary>
internal sealed class RealGame : IDisposable
{
    public const int SigHup = 1, SigInt = 2, SigKill = 9, SigTerm = 15;

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> error;

    private RealGame(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadToEndAsync();
        error = process.StandardError.ReadToEndAsync();
    }

    /// <param name="window">Start under the display launcher (xvfb-run when there is no display); else without any display.</param>
    public static RealGame Start(IEnumerable<string> args, string umask = "022", bool window = false, IReadOnlyDictionary<string, string>? environment = null)
    {
        var launcher = window ? Display.Launcher() ?? throw new InvalidOperationException("no display") : Array.Empty<string>();
        // A suite started in the background inherits SIGINT ignored, and a program keeps what it was started ignoring: the game gets the defaults back.
        var command = launcher.Concat(new[] { "env", "--default-signal=HUP,INT,TERM", "/bin/sh", "-c", $"umask {umask}; exec \"$@\"", "sh", "dotnet", Path.Combine(AppContext.BaseDirectory, "Longshot.dll") }).Concat(args).ToArray();
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        if (!window)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return new RealGame(Process.Start(start)!);
    }

    /// <summary>Runs to the end (killed and failed past the limit).</summary>
    public static (int Code, string Output, string Error) Run(IEnumerable<string> args, TimeSpan limit, string umask = "022", bool window = false, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var game = Start(args, umask, window, environment);
        return game.WaitForExit(limit);
    }

    public (int Code, string Output, string Error) WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Longshot did not end within {limit}:\n{output.Result}\n{error.Result}");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    /// <summary>
    /// The game's own process id once it holds its data folder (the lock file names it), which is not
    /// the launcher's when a display launcher stands between.
    /// </summary>
    public static int WaitForHolder(string dataDirectory, TimeSpan limit)
    {
        var lockFile = Path.Combine(dataDirectory, DataFolderLock.FileName);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (File.Exists(lockFile) && int.TryParse(ReadPast(lockFile).Trim(), out int id) && id > 0) return id;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"nothing took {lockFile} within {limit}");
    }

    // .NET's own reads ask for a shared lock, which the holder's exclusive one refuses.
    private static string ReadPast(string lockedFile)
    {
        using var cat = Process.Start(new ProcessStartInfo("cat", lockedFile) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string text = cat.StandardOutput.ReadToEnd();
        cat.WaitForExit();
        return text;
    }

    /// <summary>Waits until the game's log has a line with the text: it is up and stepping.</summary>
    public static void WaitForLogLine(string dataDirectory, string text, TimeSpan limit)
    {
        var log = Path.Combine(dataDirectory, "longshot.log");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            try
            {
                if (File.Exists(log) && File.ReadAllText(log).Contains(text, StringComparison.Ordinal)) return;
            }
            catch (IOException)
            {
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException($"the log in {dataDirectory} had no '{text}' within {limit}");
    }

    public static void Signal(int processId, int signal)
    {
        if (kill(processId, signal) != 0) throw new InvalidOperationException($"kill({processId}, {signal}) failed: {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
