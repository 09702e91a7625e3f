using BenchmarkDotNet.Attributes;
using Longshot.Kit.Hooks;
using Longshot.Mission;

namespace Longshot.Bench.Game;

/// <summary>
/// One stepped frame of the whole game without a window: the menus at rest, or a mission played by
/// the autoplayer, measured from ten seconds after its briefing. A mission's frames include what its
/// fight does now and then (shots, hits, deaths); the allocation column comes from one iteration of
/// six seconds, so the clean-up also prints how many of all the stepped frames allocated, and how much.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 10, invocationCount: 360)]
public class SceneFrameBenchmark
{
    private DirectoryInfo dir = null!;
    private GameSession session = null!;
    private long steps;
    private long allocatingSteps;
    private long allocatedBytes;

    [Params("menu", "story 1 level 1", "story 1 level 3")]
    public string Scene { get; set; } = "menu";

    [GlobalSetup]
    public void Setup()
    {
        dir = Directory.CreateTempSubdirectory("longshot-scene-frame-");
        session = GameSession.StartHeadless(dir.FullName);
        for (int i = 0; i < 60 * 60 && session.ActiveSceneName != Startup.GameScenes.Menus; i++) session.AdvanceFrames(1);
        session.Advance(3);
        if (Scene == "menu") return;
        var words = Scene.Split(' ');
        KitHooks.RandomSeed = 1;
        session.Autoplay = true;
        session.StartMission(int.Parse(words[1]), int.Parse(words[3]));
        session.AdvanceFrames(1);
        var mission = GameStateManager.instance!;
        for (int i = 0; i < 60 * 60 && !mission.ClockRunning; i++) session.AdvanceFrames(1);
        session.Advance(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"{Scene}: {allocatingSteps} of {steps} frames allocated, {allocatedBytes} B in all");
        session.Dispose();
        dir.Delete(recursive: true);
    }

    [Benchmark]
    public void Step()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        session.AdvanceFrames(1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        steps++;
        if (allocated == 0) return;
        allocatingSteps++;
        allocatedBytes += allocated;
    }
}
