using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Desktop.Input;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Frame-time benchmark of the real missions: each built mission's first minute of play with the
/// autoplayer, in a window at one quality, against a bare raylib loop drawing as many triangles in
/// the same run (blocks of both alternate, so a busy machine slows both alike). Each mission runs in
/// a process of its own, so its peak memory is its own. Prints a markdown table. One contract
/// (--contract N) measures alone, in its own weather or the one --weather gives.
/// </summary>
public static class MissionBench
{
    private const double PlaySeconds = 60;
    /// <summary>Game steps per drawn frame: the whole minute is played, every sixth step drawn.</summary>
    private const int StepsPerFrame = 6;
    private const int BlockFrames = 20;
    private const double Step = 1.0 / 60.0;
    private const string RowStart = "| story ";

    public static int Run(DesktopOptions options)
    {
        int quality = options.Quality ?? 0;
        Console.WriteLine($"quality {quality}, {options.Width}x{options.Height}, first {PlaySeconds:F0} s of play, every {StepsPerFrame}th step drawn");
        Console.WriteLine("| Scene | median | p95 | bare median | ratio | update / submit / present | first second max | draw calls | triangles | peak MB | heap MB | B / frame | loading |");
        Console.WriteLine("|---|---:|---:|---:|---:|---|---:|---:|---:|---:|---:|---:|---:|");
        if (options.Story is { } one) return MeasureHere(options, one, options.Level, quality);
        if (options.Contract is { } contract) return MeasureHere(options, Content.MissionRecord.ContractStory, contract, quality);
        int failed = 0;
        for (int story = 1; story <= 2; story++)
            for (int level = 1; level <= Content.StoryLevels.BuiltLevels(story); level++)
            {
                var row = MeasureInOwnProcess(options, story, level, quality);
                if (row is null) failed++;
                Console.WriteLine(row ?? $"{RowStart}{story} level {level} | failed |");
            }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>This program again, for one mission; its table row, or null when it failed.</summary>
    private static string? MeasureInOwnProcess(DesktopOptions options, int story, int level, int quality)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet Longshot.dll", the program is the assembly given to dotnet.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(MissionBench).Assembly.Location);
        foreach (var arg in new[] { "--bench-missions", "--quality", Str(quality), "--story", Str(story), "--level", Str(level), "--size", $"{options.Width}x{options.Height}" })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start);
        if (child is null) return null;
        string? row = null;
        while (child.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(RowStart, StringComparison.Ordinal)) row = line;
        child.WaitForExit();
        return child.ExitCode == 0 ? row : null;
    }

    private static string Str(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static int MeasureHere(DesktopOptions options, int story, int level, int quality)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisampled = Rendering.RenderQuality.ForLevel(quality).MultisampledWindow;
        if (multisampled) Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Width, options.Height, "Longshot mission bench");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(0);
        string dataDirectory = Path.Combine(Path.GetTempPath(), "longshot-missions-" + Environment.ProcessId);
        var bare = new BareLoop();
        try
        {
            var figures = Measure(options, dataDirectory, story, level, quality, multisampled, bare);
            figures.Memory(Process.GetCurrentProcess().PeakWorkingSet64, GC.GetTotalMemory(false));
            Console.WriteLine(figures.Row(story == Content.MissionRecord.ContractStory
                ? $"contract {level} ({options.Weather?.ToString().ToLowerInvariant() ?? "own weather"})"
                : $"story {story} level {level}"));
            return 0;
        }
        finally
        {
            bare.Dispose();
            Raylib.CloseWindow();
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static SceneFigures Measure(DesktopOptions options, string dataDirectory, int story, int level, int quality, bool multisampled, BareLoop bare)
    {
        GC.Collect();
        CodeWarmup.Start();
        Task.Run(Content.Sounds.GameSounds.MakeAhead);
        bool contract = story == Content.MissionRecord.ContractStory;
        var run = new DesktopOptions
        {
            Story = contract ? null : story, Contract = contract ? level : null, Weather = options.Weather,
            Level = contract ? 1 : level, Autoplay = true, Quality = quality, Width = options.Width, Height = options.Height,
        };
        using var boot = GameStart.Boot(run, dataDirectory, audio: null, shell: null);
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        using var frame = new FrameRenderer(boot.Log.Write, multisampled);
        frame.PrepareLoadsOf(world);
        var figures = new SceneFigures();
        var phases = new LoadPhases();
        figures.Loading(Load(world, feeder, frame, figures, phases));
        Console.WriteLine(phases);
        int frames = (int)(PlaySeconds / Step) / StepsPerFrame;
        var process = Process.GetCurrentProcess();
        for (int i = 0; i < frames; i++)
        {
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            feeder.Feed(world.Input, new Vector2(w, h));
            bool inFirstSecond = i * StepsPerFrame * Step < 1.0;
            for (int s = 1; s < StepsPerFrame; s++)
            {
                long skippedStart = Stopwatch.GetTimestamp();
                world.Step(Step);
                // Every step is a frame to a player: in the first second a slow one counts even when it is not drawn here.
                if (inFirstSecond) figures.FirstSecondStep(Ms(skippedStart, Stopwatch.GetTimestamp()));
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long stepStart = Stopwatch.GetTimestamp();
            world.Step(Step);
            long drawStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            frame.Draw(world, w, h, i * StepsPerFrame * Step);
            long presentStart = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            // The skipped steps are game time, not frame time: the frame is the last step, the draw and the present.
            figures.Add(Ms(stepStart, end), Ms(stepStart, drawStart), Ms(drawStart, presentStart), Ms(presentStart, end),
                frame.Scene.DrawCalls, frame.Scene.Triangles, GC.GetAllocatedBytesForCurrentThread() - allocated, inFirstSecond);
            if (i % BlockFrames == BlockFrames - 1)
            {
                process.Refresh();
                figures.Memory(process.WorkingSet64, GC.GetTotalMemory(false));
                figures.Bare.AddRange(bare.Draw(BlockFrames, figures.TrianglesSoFar));
            }
        }
        return figures;
    }

    /// <summary>
    /// The start-up screen's loading display while the mission is built and prepared, a step and a
    /// draw a frame as in the window; the seconds it took. The frame whose step shows the mission is
    /// the mission's first.
    /// </summary>
    private static double Load(Runtime.World world, InputFeeder feeder, FrameRenderer frame, SceneFigures figures, LoadPhases phases)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; world.Scenes.CurrentLoad is not null; i++)
        {
            if (i > 100_000) throw new InvalidOperationException("The mission did not finish loading.");
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            feeder.Feed(world.Input, new Vector2(w, h));
            if (world.Scenes.CurrentLoad is not { } load) break;
            long frameStart = Stopwatch.GetTimestamp();
            world.Step(Step);
            long drawStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            frame.Draw(world, w, h, i * Step);
            Raylib.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            if (world.Scenes.CurrentLoad is null) figures.FirstSecondStep(Ms(frameStart, end));
            else phases.Add(load, Ms(frameStart, drawStart), Ms(drawStart, end));
            if (i % BlockFrames == 0) figures.Memory(0, GC.GetTotalMemory(false));
        }
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
