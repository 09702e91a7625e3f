/*
 * Times SightlineSearch.TryFind on one fixed scene in two states. Setup loads the scene, whose
 * Build callback fills the enemy, player and shutIn fields, and steps the world once before the
 * first search. Both benchmarks share that world and differ only in whether the four walls around
 * the player are active, so each sets that state itself before it searches.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Bench.Kit;

/// <summary>
/// The search of a hidden enemy for a spot from which it would see the player, in a place as
/// cluttered as a mission's (ground and 300 boxes): once with a way round the wall that hides it,
/// once with the player shut in, so every candidate spot is tried and refused.
/// </summary>
[MemoryDiagnoser]
public class SightlineSearchBenchmark
{
    private World world = null!;
    private GameLog log = null!;
    private SceneObject enemy = null!;
    private CharacterMotor player = null!;
    private SceneObject shutIn = null!;

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory(), Audio = new SilentAudioBackend() });
        world.Scenes.Register(new SceneDefinition("Bench", 0, Build));
        world.Scenes.Load("Bench");
        world.Step(1.0 / 60.0);
        // Checked while the ring of walls is still inactive, so a layout with no way round stops
        // the run instead of timing a failed search.
        if (!SightlineSearch.TryFind(world, enemy, player, 110f, out _)) throw new InvalidOperationException("No way round the wall.");
    }

    private void Build(Scene scene)
    {
        Box(scene, new Vector3(0, -0.5f, 0), new Vector3(300, 1, 300));
        // The fixed seed repeats the same layout, which keeps timings comparable between runs.
        var random = new Random(5);
        for (int i = 0; i < 300; i++)
        {
            var at = new Vector3(random.Next(-120, 120), 0.75f, random.Next(-140, 100));
            // Keeps the ground between enemy (z -30) and player (z 0) free of clutter: a box at x
            // 5, z -20 is dropped, one at x 25, z -20 stays. Dropped boxes are not replaced, so
            // fewer than 300 may stand.
            if (MathF.Abs(at.X) < 20 && at.Z is > -45 and < 10) continue;
            Box(scene, at, new Vector3(1.5f, 1.5f, 1.5f));
        }
        // Spans x -3 to 3, 3 m in front of the enemy, across its straight line to the player.
        Box(scene, new Vector3(0, 1.5f, -27f), new Vector3(6f, 3f, 0.5f));
        // One parent for the four walls, so a single SetActive call opens or closes the ring.
        shutIn = scene.CreateObject("Shut in");
        foreach (var (at, size) in new[] { (new Vector3(0, 1.5f, -1.5f), new Vector3(3, 3, 0.2f)), (new Vector3(0, 1.5f, 1.5f), new Vector3(3, 3, 0.2f)),
                     (new Vector3(-1.5f, 1.5f, 0), new Vector3(0.2f, 3, 3)), (new Vector3(1.5f, 1.5f, 0), new Vector3(0.2f, 3, 3)) })
            Box(scene, at, size).SetParent(shutIn);
        shutIn.SetActive(false);
        var world = scene.World;
        var p = world.Instantiate(CharacterTemplates.Player(), Vector3.Zero, Quaternion.Identity);
        AiComponents.Switch(p, on: false);
        player = p.GetComponent<CharacterMotor>()!;
        enemy = world.Instantiate(CharacterTemplates.Enemy("Enemy", CharacterLook.Insurgent, 1), new Vector3(0, 0, -30), Quaternion.Identity);
        enemy.GetComponent<AiSightSeeker>()!.Enabled = false;
    }

    private static SceneObject Box(Scene scene, Vector3 center, Vector3 size)
    {
        var o = scene.CreateObject("Box");
        o.Transform.Position = center;
        o.Transform.LocalScale = size;
        o.AddComponent<BoxCollider>();
        return o;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The world was given the log, so it goes first.
        world.Dispose();
        log.Dispose();
    }

    [Benchmark]
    public bool WayRoundTheWall()
    {
        shutIn.SetActive(false);
        return SightlineSearch.TryFind(world, enemy, player, 110f, out _);
    }

    [Benchmark]
    public bool NoSpotAnywhere()
    {
        shutIn.SetActive(true);
        return SightlineSearch.TryFind(world, enemy, player, 110f, out _);
    }
}
