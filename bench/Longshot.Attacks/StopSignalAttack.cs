/*
 * Measures whether a running game can be stopped at an arbitrary point without harming its files.
 * Run takes the signals in turn, draws a delay for each round and passes both to SignalOnce, which
 * returns an outcome, a detail that is null on a pass, and the stopping time. SignalOnce starts
 * the game, signals it, and inspects the files only after it has exited; WavProblem judges the
 * recording.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Starts the real program headless in a mission with its sound recorded and sends it SIGTERM, SIGINT
/// or SIGHUP at a random moment from its start-up on. It must exit 0, leave no prefs.json.tmp, a
/// store that opens clean and a WAV whose header matches its data; the slowest stop is reported.
/// </summary>
internal static class StopSignalAttack
{
    private static readonly (string Name, int Number)[] Signals = { ("SIGTERM", 15), ("SIGINT", 2), ("SIGHUP", 1) };

    public static bool Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 30;
        // The fixed seed repeats the same delays on each run, though the point in start-up they
        // hit still depends on the machine's speed.
        var random = new Random(11);
        var tally = new Tally();
        double slowest = 0;
        for (int round = 0; round < rounds; round++)
        {
            // Rounds 0, 1 and 2 take SIGTERM, SIGINT and SIGHUP and round 3 starts over, so the
            // default 30 rounds send each ten times.
            var (name, number) = Signals[round % Signals.Length];
            using var scratch = new Scratch();
            var (outcome, detail, stopSeconds) = SignalOnce(scratch, number, random.Next(300, 4000));
            slowest = Math.Max(slowest, stopSeconds);
            if (detail is null) tally.Add(outcome);
            else tally.Fail($"{name}: {outcome}", detail);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slowest stop after a signal: {slowest:0.00} s"));
        return tally.Report("stop signals");
    }

    private static (string Outcome, string? Detail, double StopSeconds) SignalOnce(Scratch scratch, int signal, int afterMilliseconds)
    {
        string data = scratch.File("data"), wav = scratch.File("run.wav");
        // The game gets the signals' defaults back, whatever the attack was started ignoring (a background job ignores SIGINT).
        var start = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "--default-signal=HUP,INT,TERM", "dotnet", Path.Combine(AppContext.BaseDirectory, "Longshot.dll"), "--headless", "--data-dir", data, "--story", "1", "--level", "1", "--autoplay", "--after", "100000", "--record-audio", wav })
            start.ArgumentList.Add(a);
        start.Environment.Remove("DISPLAY");
        using var game = Process.Start(start)!;
        // Both pipes are read from the start, so a full one cannot block the game and pass for a
        // hang.
        var error = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        Thread.Sleep(afterMilliseconds);
        // Started after the delay, so the time covers just the stop.
        var clock = Stopwatch.StartNew();
        kill(game.Id, signal);
        if (!game.WaitForExit(TheProgram.Limit))
        {
            game.Kill(entireProcessTree: true);
            return ("hung", "no exit after the signal", clock.Elapsed.TotalSeconds);
        }
        double seconds = clock.Elapsed.TotalSeconds;
        if (game.ExitCode != 0) return ($"exit {game.ExitCode}", error.Result, seconds);
        if (File.Exists(Path.Combine(data, "prefs.json.tmp"))) return ("left a temp file", data, seconds);
        var log = new List<string>();
        var store = PreferenceStore.Open(data, log.Add, "FirstRun2");
        if (log.Count > 0) return ("damaged store", log[0], seconds);
        // A missing recording passes, as the signal may come before the file is created.
        if (File.Exists(wav) && WavProblem(wav) is { } wrong) return ("broken recording", wrong, seconds);
        return (store.Keys.Count > 0 ? "stopped in order" : "stopped in order before the first save", null, seconds);
    }

    private static string? WavProblem(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 44) return $"{bytes.Length} bytes, no header";
        // The data length sits at byte 40 of the 44-byte header, low byte first. A file of 1,044
        // bytes must therefore say 1,000.
        uint data = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(40));
        return data == bytes.Length - 44 ? null : $"the header says {data} bytes of data, the file holds {bytes.Length - 44}";
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
