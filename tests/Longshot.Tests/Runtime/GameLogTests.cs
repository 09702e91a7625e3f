/*
 * Checks that the game log and the frame loop survive trouble: a full device, a pipe without a
 * reader, faults that repeat and a scene that fails to build. Most tests write to a GameLog
 * directly and compare its lines in memory or in the file; the last two run a world, whose caught
 * exceptions end up in the log.
 */
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;
using Longshot.Attacks;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this directory.
    /// </summary>
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_log_file_on_a_full_device_is_dropped_and_the_game_goes_on()
    {
        // The device itself: a link in the log's place is replaced, never followed.
        var log = new GameLog("/dev/full", writeToStandardOutput: false);

        for (int i = 0; i < 3; i++) log.Write($"line {i}");
        log.Dispose();

        // The lines stay readable in memory although the device took none of them.
        Assert.Equal(new[] { "line 0", "line 1", "line 2" }, log.Lines);
    }

    [Fact]
    public async Task A_named_pipe_as_the_log_file_never_blocks_the_start()
    {
        var path = dir.File("longshot.log");
        OddFiles.Make(OddFiles.NamedPipe, path);

        // Runs on a worker so that an open that blocks ends in the ten-second timeout below
        // instead of hanging the test run.
        var started = Task.Run(() =>
        {
            using var log = new GameLog(path, writeToStandardOutput: false);
            log.Write("started");
            return log.Lines;
        });

        // Opening the log must not wait for a reader of the pipe.
        Assert.Equal(new[] { "started" }, await started.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_repeating_fault_is_written_once_then_counted_at_ten_hundred_and_thousand()
    {
        var path = dir.File("longshot.log");
        using (var log = new GameLog(path, writeToStandardOutput: false))
        {
            // The fault is written at its 1st, 10th, 100th and 1000th time. The other fault comes
            // after the fourth, so it lands second in the file and does not restart the count.
            // Plain lines are not counted, so both copies appear.
            for (int i = 0; i < 1500; i++)
            {
                log.WriteFault("NullReferenceException in Broken.OnFrame on 'Thing': boom");
                if (i == 3) log.WriteFault("another fault");
            }
            log.Write("a plain line");
            log.Write("a plain line");
        }

        Assert.Equal(new[]
        {
            "NullReferenceException in Broken.OnFrame on 'Thing': boom",
            "another fault",
            "NullReferenceException in Broken.OnFrame on 'Thing': boom (seen 10 times)",
            "NullReferenceException in Broken.OnFrame on 'Thing': boom (seen 100 times)",
            "NullReferenceException in Broken.OnFrame on 'Thing': boom (seen 1000 times)",
            "a plain line",
            "a plain line",
        }, File.ReadAllLines(path));
    }

    [Fact]
    public void The_lines_kept_in_memory_are_the_latest_few_thousand()
    {
        using var log = new GameLog(null, writeToStandardOutput: false);
        // Writes 500 lines more than are kept, so the oldest 500 must go and the last number is
        // KeptLines + 499.
        for (int i = 0; i < GameLog.KeptLines + 500; i++) log.Write($"line {i}");

        Assert.Equal(GameLog.KeptLines, log.Lines.Count);
        Assert.Equal($"line {GameLog.KeptLines + 499}", log.Lines[^1]);
    }

    [Fact]
    public void A_component_that_throws_every_frame_costs_a_handful_of_lines()
    {
        using var t = new TestWorld(fatalErrors: false);
        t.World.CreateObject("Broken").AddComponent<Probe>().OnFrameAction = _ => throw new InvalidOperationException("boom");

        t.Frames(2000);

        // 2000 throws give lines at 1, 10, 100 and 1000.
        Assert.Equal(4, t.Log.Lines.Count(l => l.Contains("boom")));
    }

    [Fact]
    public void A_scene_build_step_that_throws_keeps_the_old_scene_and_the_frame_still_saves()
    {
        var log = new GameLog(null, writeToStandardOutput: false);
        var prefs = PreferenceStore.Open(dir.Path, log.Write);
        using var world = new World(new WorldServices { Log = log, Prefs = prefs });
        world.Scenes.Register(new SceneDefinition("Menu", 0, _ => { }));
        // The second step throws after the first has made an object, so the load fails with the
        // scene half built.
        world.Scenes.Register(new SceneDefinition("Level", 1, s => s.CreateObject("Ground"), _ => throw new InvalidOperationException("no props")));
        world.Scenes.Load("Menu");

        prefs.SetInt("Cash", 250);
        var load = world.Scenes.LoadAsync("Level");
        for (int i = 0; i < 5; i++) world.Step(1 / 60.0);
        // Set after the failed load and before another one. Nothing here calls a save, so finding
        // both values on reopening shows that stepping the world stored them despite the failures.
        prefs.SetInt("Map", 1);
        world.Scenes.Load("Level");
        world.Step(1 / 60.0);

        Assert.Equal("Menu", world.Scenes.ActiveScene.Name);
        Assert.True(load.Failed);
        // One line from the async load and one from the plain load.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("'Level' could not be built") && l.Contains("no props")));
        var reopened = PreferenceStore.Open(dir.Path, log.Write);
        Assert.Equal((250, 1), (reopened.GetInt("Cash"), reopened.GetInt("Map")));
    }
}
