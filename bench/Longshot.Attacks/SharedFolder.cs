/*
 * Checks that a data folder in use turns away a second game and that the first game's store
 * survives the attempt. Run repeats the trial, each round in a fresh scratch folder, and hands
 * Pair's outcome to the tally, where a null detail means a pass. Pair starts both games through
 * Start, stops the first with libc's kill, and only then judges the exit codes, the message and
 * the store.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Starts the real program twice on one data folder: the second start must end at once with exit 3
/// and one line naming the folder and the first game's process id, and the first must then stop in
/// order on SIGTERM with its store whole.
/// </summary>
internal static class SharedFolder
{
    public static bool Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 11;
        var tally = new Tally();
        for (int round = 0; round < rounds; round++)
        {
            using var scratch = new Scratch();
            var (outcome, detail) = Pair(scratch.File("data"));
            if (detail is null) tally.Add(outcome);
            else tally.Fail(outcome, detail);
        }
        return tally.Report("two games on one data folder");
    }

    private static (string, string?) Pair(string data)
    {
        using var first = Start("--headless", "--data-dir", data, "--story", "1", "--level", "1", "--autoplay", "--after", "100000");
        // Polls every 50 ms for the first game's log as the sign that it is under way, for at most
        // 90 seconds.
        var clock = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(data, "longshot.log")) && clock.Elapsed < TheProgram.Limit) Thread.Sleep(50);
        Thread.Sleep(500);
        using var second = Start("--headless", "--data-dir", data, "--after", "5");
        string error = second.StandardError.ReadToEnd();
        if (!second.WaitForExit(TheProgram.Limit)) return ("second start hung", data);
        // Signal 15 is SIGTERM. Both games have ended before the checks below, so the early
        // returns there leave neither running, and the store is not read while a game still writes
        // it.
        kill(first.Id, 15);
        if (!first.WaitForExit(TheProgram.Limit)) return ("first game hung", data);
        if (second.ExitCode != DataFolderLock.InUseExitCode) return ($"second start exit {second.ExitCode}", error);
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The id to look for is first.Id, because env replaces itself with dotnet and keeps its
        // process id.
        if (lines.Length != 1 || !lines[0].Contains($"process {first.Id}", StringComparison.Ordinal) || !lines[0].Contains(data, StringComparison.Ordinal))
            return ("second start did not name the folder and the first game", error);
        if (first.ExitCode != 0) return ($"first game exit {first.ExitCode}", data);
        var log = new List<string>();
        PreferenceStore.Open(data, log.Add, "FirstRun2");
        return log.Count > 0 ? ("store damaged", log[0]) : ("second start refused, first game's store whole", null);
    }

    private static Process Start(params string[] args)
    {
        var start = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "--default-signal=HUP,INT,TERM", "dotnet", Path.Combine(AppContext.BaseDirectory, "Longshot.dll") }.Concat(args))
            start.ArgumentList.Add(a);
        start.Environment.Remove("DISPLAY");
        var process = Process.Start(start)!;
        // Standard output is drained unread, since a full pipe would block the game.
        _ = process.StandardOutput.ReadToEndAsync();
        return process;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
