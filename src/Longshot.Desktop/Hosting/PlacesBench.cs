/*
 * Opens one uncapped window and times the autoplayer in it, so the reference level and the
 * heaviest level are measured under the same conditions. Run first boots each level once to count
 * its triangles, which picks the level to compare. It then calls Measure for the two levels in
 * turn at each quality, pools the samples by level and prints their medians. Each count and each
 * measurement boots its own mission through StartMission and disposes it, while the temporary data
 * directory is shared until Run deletes it.
 */
using System.Diagnostics;
using System.Globalization;
using Longshot.Desktop.Input;
using Longshot.Desktop.Rendering;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Frame-time benchmark of mission places: counts the triangles of story one's levels 6 to 10, then,
/// in one window and run, plays level 1 and the heaviest of them with the autoplayer at each quality
/// level and prints the median frame times side by side.
/// </summary>
public static class PlacesBench
{
    private const int Reference = 1;
    private static readonly int[] NewLevels = { 6, 7, 8, 9, 10 };
    /// <summary>Game time stepped undrawn first, so the frames measured are of play at the first cover, not the briefing.</summary>
    private const double IntoPlaySeconds = 14;
    private const int WarmUpFrames = 40;
    private const int MeasuredFrames = 150;
    private const int Rounds = 2;

    public static int Run(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Width, options.Height, "Longshot places bench");
        // Returning here skips the finally block, which is right because neither a window nor the
        // data directory exists yet.
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(0);
        string dataDirectory = Path.Combine(Path.GetTempPath(), "longshot-places-" + Environment.ProcessId);
        try
        {
            var triangles = NewLevels.Append(Reference).ToDictionary(l => l, l => CountTriangles(options, dataDirectory, l));
            foreach (var (level, count) in triangles.OrderBy(t => t.Key))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"story 1 level {level}: {count:N0} triangles"));
            // A level given in the options wins over the triangle counts, unless it is the
            // reference itself: the two must differ, or the dictionary below would hold one key
            // and the ratio would compare a level with itself.
            int heaviest = options.Level is { } chosen && chosen != Reference ? chosen : NewLevels.MaxBy(l => triangles[l]);
            foreach (int quality in options.Quality is { } q ? new[] { q } : new[] { 0, 1, 2, 3, 4, 5 })
            {
                var times = new Dictionary<int, List<double>> { [Reference] = new(), [heaviest] = new() };
                // The levels alternate (reference, heaviest, reference, heaviest), so a slow spell
                // of the machine is less likely to fall on one of them alone. Two rounds of 150
                // frames give 300 samples per level.
                for (int round = 0; round < Rounds; round++)
                    foreach (int level in new[] { Reference, heaviest })
                        times[level].AddRange(Measure(options, dataDirectory, level, quality));
                double reference = Median(times[Reference]), heavy = Median(times[heaviest]);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"quality {quality}: level {Reference} median {reference:F2} ms, level {heaviest} median {heavy:F2} ms, ratio {heavy / reference:F2}"));
            }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>Triangles of every mesh the level's scene draws once it is in play (place, characters, effects).</summary>
    private static long CountTriangles(DesktopOptions options, string dataDirectory, int level)
    {
        using var boot = StartMission(options, dataDirectory, level, quality: null);
        long total = 0;
        foreach (var r in boot.World.Running.Of<MeshRenderer>())
        {
            if (!r.Enabled || r.Mesh is not { } mesh) continue;
            // Three indices make one triangle, so a mesh with 36 indices adds 12. A primitive's
            // indices come from the shared geometry for its shape instead of from the mesh.
            total += (mesh.IsPrimitive ? PrimitiveGeometry.For(mesh.Shape).Indices.Length : mesh.Indices.Length) / 3;
        }
        return total;
    }

    private static List<double> Measure(DesktopOptions options, string dataDirectory, int level, int quality)
    {
        using var boot = StartMission(options, dataDirectory, level, quality);
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        // Declared after boot, so it is disposed first, while the log it writes to still exists.
        // The multisampled flag matches the Msaa4xHint set before the window opened.
        using var frame = new FrameRenderer(boot.Log.Write, multisampled: true);
        var times = new List<double>(MeasuredFrames);
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            feeder.Feed(world.Input, new System.Numerics.Vector2(w, h));
            world.Step(1.0 / 60.0);
            Raylib.BeginDrawing();
            frame.Draw(world, w, h, i / 60.0);
            Raylib.EndDrawing();
            // Frames 0 to 39 run in full but are not recorded; frames 40 to 189 give the 150
            // samples.
            if (i >= WarmUpFrames) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    private static Startup.GameBoot StartMission(DesktopOptions options, string dataDirectory, int level, int? quality)
    {
        var run = new DesktopOptions { Story = 1, Level = level, Autoplay = true, Quality = quality, Width = options.Width, Height = options.Height };
        var boot = GameStart.Boot(run, dataDirectory, audio: null, shell: null);
        // 14 seconds at 60 steps each make 840 steps. The caller owns the returned boot and must
        // dispose it.
        for (int i = 0; i < IntoPlaySeconds * 60; i++) boot.World.Step(1.0 / 60.0);
        return boot;
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        // Sorts the caller's list in place and needs at least one sample. With an even count it
        // takes the upper middle value: index 150 of 300.
        return times[times.Count / 2];
    }
}
