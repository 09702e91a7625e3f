using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Desktop.Input;
using Longshot.Diagnostics;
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
            var levels = options.Quality is { } q ? new[] { q } : new[] { 0, 3, 5 };
            double bare = BareLoop();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare raylib, {Boxes} DrawCube boxes: median {bare:F2} ms"));
            foreach (int level in levels)
            {
                double game = GameLoop(options, dataDirectory, level);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"showroom + {Boxes} lit boxes, quality {level}: median {game:F2} ms, ratio {game / bare:F2}"));
            }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static double GameLoop(DesktopOptions options, string dataDirectory, int quality)
    {
        var run = new DesktopOptions { Scene = ShowroomScene.Name, Quality = quality, Width = options.Width, Height = options.Height };
        using var boot = GameStart.Boot(run, dataDirectory, audio: null, shell: null);
        ShowroomBoxField.Build(boot.World, Boxes);
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        using var frame = new FrameRenderer(boot.Log.Write);
        return Measure(seconds =>
        {
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            feeder.Feed(world.Input, new Vector2(w, h));
            world.Step(1.0 / 60.0);
            Raylib.BeginDrawing();
            frame.Draw(world, w, h, seconds);
            Raylib.EndDrawing();
        });
    }

    private static double BareLoop()
    {
        var camera = new Camera3D(new Vector3(-1.5f, 4.2f, 13.5f), new Vector3(-1.5f, 1.0f, 0f), Vector3.UnitY, 50f, CameraProjection.Perspective);
        var boxes = ShowroomBoxField.Positions(Boxes);
        return Measure(_ =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(120, 150, 190, 255));
            Raylib.BeginMode3D(camera);
            foreach (var p in boxes) Raylib.DrawCube(p, 0.8f, 0.8f, 0.8f, new Raylib_cs.Color(140, 120, 90, 255));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        });
    }

    private static double Measure(Action<double> frame)
    {
        var times = new List<double>(MeasuredFrames);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            long start = clock.ElapsedTicks;
            frame(i / 60.0);
            if (i >= WarmUpFrames) times.Add((clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency);
        }
        times.Sort();
        return times[times.Count / 2];
    }
}
