using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Desktop.Input;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Frame-time benchmark of the real missions: each built mission's first minute of play with the
/// autoplayer, in one window at one quality, against a bare raylib loop drawing as many triangles in
/// the same run (blocks of both alternate, so a busy machine slows both alike). Prints a markdown table.
/// </summary>
public static class MissionBench
{
    private const double PlaySeconds = 60;
    /// <summary>Game steps per drawn frame: the whole minute is played, every sixth step drawn.</summary>
    private const int StepsPerFrame = 6;
    private const int BlockFrames = 20;
    private const double Step = 1.0 / 60.0;

    public static int Run(DesktopOptions options)
    {
        int quality = options.Quality ?? 0;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisampled = Rendering.RenderQuality.ForLevel(quality).AntiAliasing;
        if (multisampled) Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Width, options.Height, "Longshot mission bench");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(0);
        string dataDirectory = Path.Combine(Path.GetTempPath(), "longshot-missions-" + Environment.ProcessId);
        var bare = new BareLoop();
        try
        {
            Console.WriteLine($"quality {quality}, {options.Width}x{options.Height}, first {PlaySeconds:F0} s of play, every {StepsPerFrame}th step drawn");
            Console.WriteLine("| Scene | median | p95 | bare median | ratio | update / submit / present | first second max | draw calls | triangles | peak MB | B / frame | loading |");
            Console.WriteLine("|---|---:|---:|---:|---:|---|---:|---:|---:|---:|---:|---:|");
            for (int story = 1; story <= 2; story++)
                for (int level = 1; level <= Content.StoryLevels.BuiltLevels(story); level++)
                    if (options.Story is null || (options.Story == story && options.Level == level))
                        Console.WriteLine(Measure(options, dataDirectory, story, level, quality, multisampled, bare).Row($"story {story} level {level}"));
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
        var run = new DesktopOptions { Story = story, Level = level, Autoplay = true, Quality = quality, Width = options.Width, Height = options.Height };
        using var boot = GameStart.Boot(run, dataDirectory, audio: null, shell: null);
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        using var frame = new FrameRenderer(boot.Log.Write, multisampled);
        world.Scenes.AddPreparer(frame.Scene);
        var figures = new SceneFigures();
        figures.Loading(Load(world, feeder, frame));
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
                figures.Memory(process.WorkingSet64);
                figures.Bare.AddRange(bare.Draw(BlockFrames, figures.TrianglesSoFar));
            }
        }
        return figures;
    }

    /// <summary>
    /// The start-up screen's loading display while the mission is built and prepared, a step and a
    /// draw a frame as in the window; the seconds it took.
    /// </summary>
    private static double Load(Runtime.World world, InputFeeder feeder, FrameRenderer frame)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; world.Scenes.CurrentLoad is not null; i++)
        {
            if (i > 100_000) throw new InvalidOperationException("The mission did not finish loading.");
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            feeder.Feed(world.Input, new Vector2(w, h));
            world.Step(Step);
            Raylib.BeginDrawing();
            frame.Draw(world, w, h, i * Step);
            Raylib.EndDrawing();
        }
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
