using System.Collections.Concurrent;
using System.Diagnostics;
using Longshot.Content;

namespace Longshot.Bench.Levels;

/// <summary>
/// Plays every built story mission and survival ring with the autoplayer at each difficulty over several seeds and
/// writes the table of docs/levels.md. The runs are spread over worker processes of this same
/// program, one mission and difficulty each, so a run that hangs or crashes costs only its own group.
/// Not a timing benchmark: run it with --levels.
/// </summary>
public static class MissionBalance
{
    public const string WorkerFlag = "--levels-worker";

    public static void Run(BalanceOptions options)
    {
        var missions = Missions(options).ToList();
        // Wins by preset are a story mission's: a survival ring is never won.
        if (options.ByPreset) missions = missions.Where(m => !m.Survival).ToList();
        var built = missions.Where(m => !m.IsShell).ToList();
        int[] presets = options.ByPreset ? PresetTable.Presets : [0];
        var groups = built.SelectMany(m => options.Difficulties.SelectMany(d => presets.Select(p =>
            Enumerable.Range(1, options.Seeds).Select(seed => new RunJob(m.Story, m.Level, d, seed, p)).ToArray()))).ToList();
        Console.WriteLine($"Playing {built.Count} missions ({missions.Count - built.Count} shells skipped), {groups.Sum(g => g.Length)} runs on {options.Workers} workers");

        var results = new ConcurrentBag<RunResult>();
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(groups, new ParallelOptions { MaxDegreeOfParallelism = options.Workers }, group =>
        {
            foreach (var result in PlayInWorker(group))
            {
                results.Add(result);
                Console.WriteLine($"  {result.Job.Story}-{result.Job.Level} difficulty {result.Job.Difficulty} preset {result.Job.Preset} seed {result.Job.Seed}: {result.Outcome} after {result.Seconds:0} s at cover {result.Cover}");
            }
        });
        Console.WriteLine($"Played in {clock.Elapsed.TotalMinutes:0.0} min");

        string path = options.Output ?? DefaultOutput();
        List<RunResult> Of(MissionFacts m) => results.Where(r => r.Job.Story == m.Story && r.Job.Level == m.Level).ToList();
        var rows = missions.Select(m => options.ByPreset ? PresetTable.Row(m, Of(m)) : LevelsTable.Row(m, Of(m))).ToList();
        if (options.ByPreset) PresetTable.Update(path, rows);
        else LevelsTable.Update(path, rows);
        foreach (var row in rows) Console.WriteLine(row.MergedOver(null));
        Console.WriteLine($"Wrote {path}");
    }

    /// <summary>The worker side: plays the jobs given on the command line and prints one line per run.</summary>
    public static void RunWorker(IEnumerable<string> jobs)
    {
        foreach (var job in jobs) Console.WriteLine(MissionRun.Play(RunJob.Parse(job)).ToLine());
    }

    private static IEnumerable<MissionFacts> Missions(BalanceOptions options)
    {
        // The contracts are rows 3-1, 3-2, ... after the two stories.
        foreach (int story in options.Story is { } s ? new[] { s } : new[] { 1, 2, MissionRecord.ContractStory })
            for (int level = 1; level <= (story == MissionRecord.ContractStory ? ContractSet.BuiltIn.Count : Catalogue.LevelsPerStory); level++)
                if (options.Level is not { } l || l == level)
                    yield return MissionFacts.Of(story, level);
    }

    private static List<RunResult> PlayInWorker(RunJob[] jobs)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        string host = Environment.ProcessPath!;
        start.FileName = host;
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(MissionBalance).Assembly.Location);
        start.ArgumentList.Add(WorkerFlag);
        foreach (var job in jobs) start.ArgumentList.Add(job.ToString());
        using var process = Process.Start(start)!;
        var results = new List<RunResult>();
        while (process.StandardOutput.ReadLine() is { } line)
            if (RunResult.ParseLine(line) is { } result) results.Add(result);
        process.WaitForExit();
        if (results.Count < jobs.Length) Console.WriteLine($"  worker for {jobs[0]} exited with {process.ExitCode} after {results.Count} of {jobs.Length} runs");
        return results;
    }

    /// <summary>docs/levels.md of the checkout that holds this build.</summary>
    private static string DefaultOutput()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return Path.Combine(dir.FullName, "docs", "levels.md");
        return Path.Combine(Environment.CurrentDirectory, "levels.md");
    }
}
