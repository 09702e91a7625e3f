using System.Diagnostics;
using System.Globalization;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Starts a process that saves the store without pause (a counter and a text that changes length),
/// kills it with SIGKILL at a random moment, and opens what it left. The store must open without
/// damage and hold the last save the process reported, or the one it was making.
/// </summary>
internal static class KillDuringSaves
{
    public const string WorkerCommand = "--save-worker";
    private const string Counter = "counter";

    public static bool Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var random = new Random(7);
        var tally = new Tally();
        using var scratch = new Scratch();
        for (int round = 0; round < rounds; round++)
        {
            int acknowledged = KillWhileSaving(scratch.Path, random.Next(5, 120));
            var log = new List<string>();
            var (store, problem) = Bounded.Run(() => PreferenceStore.Open(scratch.Path, log.Add));
            if (problem is not null) tally.Fail("could not reopen", problem);
            else if (log.Count > 0) tally.Fail("found damage", log[0]);
            else if (store!.GetInt(Counter) < acknowledged) tally.Fail("lost a save", $"held {store.GetInt(Counter)}, saved {acknowledged}");
            else tally.Add("reopened with every reported save");
        }
        return tally.Report("kill -9 during saves");
    }

    /// <returns>The last counter the worker reported as saved before it was killed.</returns>
    private static int KillWhileSaving(string directory, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(KillDuringSaves).Assembly.Location);
        start.ArgumentList.Add(WorkerCommand);
        start.ArgumentList.Add(directory);
        using var worker = Process.Start(start)!;
        int acknowledged = -1;
        var firstSave = new ManualResetEventSlim();
        worker.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null || !int.TryParse(e.Data, CultureInfo.InvariantCulture, out var n)) return;
            Volatile.Write(ref acknowledged, n);
            firstSave.Set();
        };
        worker.BeginOutputReadLine();
        firstSave.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(afterMilliseconds);
        worker.Kill();
        worker.WaitForExit();
        return Volatile.Read(ref acknowledged);
    }

    /// <summary>The worker: saves for ever, printing each counter once it is on disk.</summary>
    public static bool Work(string[] args)
    {
        var store = PreferenceStore.Open(args[0], Console.Error.WriteLine);
        var random = new Random();
        for (int i = store.GetInt(Counter) + 1; ; i++)
        {
            store.SetInt(Counter, i);
            store.SetString("pad", new string('x', random.Next(0, 4000)));
            store.Flush();
            if (store.IsDirty) return false;
            Console.Out.WriteLine(i.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }
}
