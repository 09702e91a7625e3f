using BenchmarkDotNet.Attributes;
using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Bench.Game;

/// <summary>
/// Building a whole place into a bare world in one go, as a level's loading does over its frames:
/// light, ground, the place's own pieces, backdrop and covers; then taking it down again.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class PlaceBuildBenchmark
{
    private GameLog log = null!;
    private World world = null!;
    private EnvironmentEntry entry = null!;

    [Params("Harbour", "Market", "RooftopDistrict", "IronDistrict")]
    public string Place { get; set; } = "Market";

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory() });
        world.Scenes.Register(new SceneDefinition("Bench", 0, _ => { }));
        world.Scenes.Load("Bench");
        entry = EnvironmentCatalog.Find(Place)!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        world.Dispose();
        log.Dispose();
    }

    [Benchmark]
    public void Build() => world.Destroy(world.Instantiate(entry.Template));
}
