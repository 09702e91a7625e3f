using System.Numerics;
using BenchmarkDotNet.Attributes;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Bench.Kit;

/// <summary>
/// One frame of the shooter kit in a fight: 30 enemies with their sight on, looking for, aiming at
/// and firing on a player in the open among a dozen covers. The player cannot die, so the fight
/// goes on for the whole measurement.
/// </summary>
[MemoryDiagnoser]
public class KitFrameBenchmark
{
    private const int Enemies = 30;

    private World world = null!;
    private GameLog log = null!;

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory(), Audio = new NoAudio() });
        KitHooks.Difficulty = () => 2;
        world.Scenes.Register(new SceneDefinition("Bench", 0, Build));
        world.Scenes.Load("Bench");
        // Let the enemies see, react and settle into their burst-and-duck rhythm.
        for (int i = 0; i < 600; i++) world.Step(1.0 / 60.0);
        int fighting = 0;
        foreach (var brain in world.FindAllActive<AiFightingBrain>())
            if (brain.State != FightState.Unaware) fighting++;
        // A benchmark of idle enemies would measure the wrong thing.
        if (fighting < Enemies / 2) throw new InvalidOperationException($"Only {fighting} of {Enemies} enemies are fighting.");
        Console.WriteLine($"{fighting} of {Enemies} enemies fighting.");
    }

    private static void Build(Scene scene)
    {
        var world = scene.World;
        for (int i = 0; i < 12; i++)
        {
            var cover = scene.CreateObject("Cover " + i);
            cover.Transform.Position = new Vector3(-22 + 4 * i, 0.6f, -25 - 3 * (i % 4));
            cover.Transform.LocalScale = new Vector3(1.5f, 1.2f, 0.6f);
            cover.AddComponent<BoxCollider>();
        }
        var player = world.Instantiate(CharacterTemplates.Player(), Vector3.Zero, Quaternion.Identity);
        AiComponents.Switch(player, on: false);
        var health = player.GetComponent<CharacterHealth>()!;
        health.Health = health.MaxHealth = float.MaxValue;
        for (int i = 0; i < Enemies; i++)
        {
            var at = new Vector3(-29 + 2 * i, 0, -30 - 6 * (i % 5));
            world.Instantiate(CharacterTemplates.Enemy("Enemy " + i, CharacterLook.Insurgent, i + 1), at,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        world.Dispose();
        log.Dispose();
    }

    [Benchmark]
    public void Step() => world.Step(1.0 / 60.0);

    private sealed class NoAudio : IAudioBackend
    {
        public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop) { }
        public void Stop(int voice) { }
        public void SetMix(int voice, VoiceMix mix) { }
        public bool IsPlaying(int voice) => false;
        public void Update(double seconds) { }
    }
}
