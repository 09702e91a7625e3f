using System.Numerics;
using BenchmarkDotNet.Attributes;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Bench.Kit;

/// <summary>
/// One frame of 200 rounds in flight over a range of covers and plates out to 1000 m, in a gusting
/// cross wind: each flies its segment casts, and every round that has arrived is fired again, so the
/// air stays full for the whole measurement.
/// </summary>
[MemoryDiagnoser]
public class BulletsInFlightBenchmark
{
    private const int Rounds = 200;

    private World world = null!;
    private GameLog log = null!;
    private Bullets bullets = null!;
    private WeaponDescription rifle = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory(), Audio = new SilentAudioBackend(remembersPlays: false) });
        world.Scenes.Register(new SceneDefinition("Bench", 0, Build));
        world.Scenes.Load("Bench");
        rifle = new WeaponDescription
        {
            Name = "Bench Rifle", Damage = 50f, FireInterval = 1f, MagazineSize = 5, ReloadTime = 2f, Spread = 0f,
            Range = 1000f, MinZoom = 5f, Flight = new BulletFlight(850f, 0.0006f),
        };
        Wind.For(world).Set(new Vector3(4f, 0f, 1f), 2f);
        bullets = Bullets.For(world);
        while (bullets.InFlight < Rounds) Fire(next++);
        // Stagger the rounds along the range, then let the pool and the effects settle.
        for (int i = 0; i < 240; i++) Step();
        if (bullets.InFlight != Rounds) throw new InvalidOperationException($"{bullets.InFlight} of {Rounds} rounds in flight.");
    }

    private static void Build(Scene scene)
    {
        var ground = scene.CreateObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, -600f);
        ground.Transform.LocalScale = new Vector3(400f, 1f, 1400f);
        ground.AddComponent<BoxCollider>();
        for (int i = 0; i < 12; i++)
        {
            var cover = scene.CreateObject("Cover " + i);
            cover.Transform.Position = new Vector3(-22 + 4 * i, 0.6f, -25 - 3 * (i % 4));
            cover.Transform.LocalScale = new Vector3(1.5f, 1.2f, 0.6f);
            cover.AddComponent<BoxCollider>();
        }
        foreach (float distance in new[] { 100f, 200f, 300f, 400f, 500f, 600f, 800f, 1000f })
        {
            var plate = scene.CreateObject("Plate " + distance);
            plate.Transform.Position = new Vector3(distance / 100f - 5f, 2f, -distance);
            plate.Transform.LocalScale = new Vector3(1f, 1f, 0.05f);
            plate.AddComponent<BoxCollider>();
        }
    }

    /// <summary>Round <paramref name="i"/> fired from the line, a little up and across so rounds land all along the range.</summary>
    private void Fire(int i)
    {
        float across = (i % 20 - 10) * 0.004f;
        float up = 0.002f + (i % 7) * 0.0015f;
        Bullets.Fire(world, null, new Vector3(i % 10 - 5f, 1.6f, 0f), new Vector3(across, up, -1f), rifle);
    }

    private void Step()
    {
        world.Step(1.0 / 60.0);
        while (bullets.InFlight < Rounds) Fire(next++);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        world.Dispose();
        log.Dispose();
    }

    [Benchmark]
    public void Frame() => Step();
}
