/*
 * Compares the cost of a game frame with that of a plain raylib frame drawing the same number of
 * boxes. Run opens one uncapped window and calls Compare for each scene variant, first the full
 * showroom and then the boxes alone, at each quality. Compare boots a fresh game, alternates
 * blocks of game and bare frames through Time, and returns the medians with the allocation and
 * draw call figures. The boots share one temporary data directory, deleted when Run ends.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Desktop.Input;
using Longshot.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Frame-time benchmark: the showroom with a field of lit boxes drawn by the game's renderer, then a
/// bare raylib loop drawing the same boxes with DrawCube, in the same window and run. Prints the medians.
/// </summary>
public static class ShowroomBench
{
    public const int Boxes = 1000;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    /// <summary>
    /// Should divide both frame counts above evenly: the block count is an integer division, so a
    /// remainder would drop frames, and warm-up ends only at a block boundary.
    /// </summary>
    private const int BlockFrames = 20;

    public static int Run(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Width, options.Height, "Longshot bench");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(0);
        string dataDirectory = Path.Combine(Path.GetTempPath(), "longshot-bench-" + Environment.ProcessId);
        try
        {
            foreach (bool boxesOnly in new[] { false, true })
                foreach (int level in options.Quality is { } q ? new[] { q } : new[] { 0, 3, 5 })
                {
                    var (game, bare, allocated, draws) = Compare(options, dataDirectory, level, boxesOnly);
                    string what = boxesOnly ? $"{Boxes} lit boxes alone" : $"showroom + {Boxes} lit boxes";
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"quality {level}: {what} median {game:F2} ms, bare raylib {Boxes} DrawCube median {bare:F2} ms, ratio {game / bare:F2}, {allocated:F0} B allocated and {draws} 3D draw calls per game frame"));
                }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>Both loops in alternating blocks of frames, so a busy machine slows both alike.</summary>
    private static (double Game, double Bare, double AllocatedPerFrame, int DrawCalls) Compare(DesktopOptions options, string dataDirectory, int quality, bool boxesOnly)
    {
        var run = new DesktopOptions { Scene = ShowroomScene.Name, Quality = quality, Width = options.Width, Height = options.Height };
        using var boot = GameStart.Boot(run, dataDirectory, audio: null, shell: null);
        // Must come before the boxes are built, so that the stripping reaches only what the
        // showroom itself created.
        if (boxesOnly) KeepOnlyCameraAndLight(boot.World);
        ShowroomBoxField.Build(boot.World, Boxes);
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        using var frame = new FrameRenderer(boot.Log.Write, multisampled: true);
        var bareCamera = new Camera3D(new Vector3(4.5f, 5.2f, 15.5f), new Vector3(4.5f, 0.8f, 0f), Vector3.UnitY, 50f, CameraProjection.Perspective);
        var boxes = ShowroomBoxField.Positions(Boxes);
        var gameTimes = new List<double>();
        var bareTimes = new List<double>();
        int frameIndex = 0;
        long allocated = 0;
        // 360 frames in blocks of 20 make 18 rounds. Rounds 0 to 2 start at frames 0, 20 and 40
        // and are warm-up; round 3 starts at 60 and is the first measured, leaving 15 rounds, or
        // 300 samples, for each loop.
        for (int block = 0; block < (WarmUpFrames + MeasuredFrames) / BlockFrames; block++)
        {
            bool measure = block * BlockFrames >= WarmUpFrames;
            // Read before the game block and again before the bare one, so the bare loop's
            // allocations stay out of the sum. It counts this thread only.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Time(measure ? gameTimes : null, () =>
            {
                int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
                feeder.Feed(world.Input, new Vector2(w, h));
                world.Step(1.0 / 60.0);
                Raylib.BeginDrawing();
                // The index lives outside the block, so the time passed to the renderer runs on
                // from one game block to the next; bare frames do not advance it.
                frame.Draw(world, w, h, frameIndex++ / 60.0);
                Raylib.EndDrawing();
            });
            if (measure) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Time(measure ? bareTimes : null, () =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(120, 150, 190, 255));
                Raylib.BeginMode3D(bareCamera);
                foreach (var p in boxes) Raylib.DrawCube(p, ShowroomBoxField.Size, ShowroomBoxField.Size, ShowroomBoxField.Size, new Raylib_cs.Color(140, 120, 90, 255));
                Raylib.EndMode3D();
                Raylib.EndDrawing();
            });
        }
        // The sum is cast to double first, so the bytes per frame keep their fraction. The draw
        // call count is read after the last frame, before the renderer is disposed.
        return (Median(gameTimes), Median(bareTimes), (double)allocated / gameTimes.Count, frame.Scene.DrawCalls);
    }

    /// <summary>Strips the showroom to what the bare loop has too: a camera and light, no props and no widgets.</summary>
    private static void KeepOnlyCameraAndLight(World world)
    {
        // Loops over a copy because destroying a root may change the collection being walked. A
        // root with any one of the three components stays.
        foreach (var root in world.Scenes.ActiveScene.Roots.ToArray())
            if (root.GetComponent<Camera>() is null && root.GetComponent<Sun>() is null && root.GetComponent<SceneEnvironment>() is null)
                world.Destroy(root);
    }

    /// <summary>
    /// Runs one block of frames. With a null list the frames still run, which is what warms both
    /// loops up, but their times are discarded.
    /// </summary>
    private static void Time(List<double>? into, Action frame)
    {
        for (int i = 0; i < BlockFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            into?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static double Median(List<double> times)
    {
        // Reorders the caller's list and needs at least one sample; of 300 it returns index 150,
        // the upper of the two middle values.
        times.Sort();
        return times[times.Count / 2];
    }
}
