using BenchmarkDotNet.Attributes;
using Longshot.Kit.Weapons;

namespace Longshot.Bench.Kit;

/// <summary>
/// One level shot's flight worked out to a range, as a scope's impact mark or the autoplayer asks
/// for every frame: the cost grows with the time of flight, so the longest range is the one to hold.
/// </summary>
[MemoryDiagnoser]
public class BallisticsBenchmark
{
    private static readonly BulletFlight slowest = new(760f, 0.0012f);

    [Params(300f, 1000f)]
    public float Distance { get; set; }

    [Benchmark]
    public FlightPoint LevelShotInACrossWind() => Ballistics.At(slowest, Distance, crossWind: 5f, headWind: 1f);
}
