using System.Numerics;
using BenchmarkDotNet.Attributes;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Kit.Hud;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Input;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;
using Longshot.Runtime.Ui;

namespace Longshot.Bench.Kit;

/// <summary>
/// One frame of the player looking through the scope at a far hillside in a gusting wind, the aim
/// sweeping so the range under the crosshair changes every frame: under MARKSMAN the impact mark is
/// worked out anew each frame, the worst it gets; ARCADE is the same frame without the aids.
/// </summary>
[MemoryDiagnoser]
public class ScopeAidsBenchmark
{
    private World world = null!;
    private GameLog log = null!;
    private PlayerController controller = null!;
    private ScopeOverlay overlay = null!;
    private int frame;

    [Params(BallisticsPreset.Arcade, BallisticsPreset.Marksman, BallisticsPreset.Realist)]
    public BallisticsPreset Preset { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory(), Audio = new SilentAudioBackend(remembersPlays: false) });
        KitHooks.Look.Ballistics = Preset;
        world.Scenes.Register(new SceneDefinition("Bench", 0, Build));
        world.Scenes.Load("Bench");
        // The scene wakes at the end of the first frame.
        world.Step(1.0 / 60.0);
        Wind.For(world).Set(new Vector3(5f, 0f, 1.5f), 3f);
        controller.PendingEquip = new WeaponDescription
        {
            Name = "Bench Rifle", Damage = 50f, FireInterval = 1f, MagazineSize = 5, ReloadTime = 2f, Spread = 0.02f,
            Range = 1000f, MinZoom = 3f, Flight = new BulletFlight(790f, 0.0011f),
        };
        world.Input.PressMouseButton(MouseButton.Right);
        for (int i = 0; i < 90; i++) Step();
        if (!controller.IsScopeUp) throw new InvalidOperationException("The scope is not up.");
        bool marked = overlay.Aids!.MarkOffset is not null;
        if (marked != (Preset == BallisticsPreset.Marksman)) throw new InvalidOperationException($"Impact mark shown: {marked} under {Preset}.");
    }

    private void Build(Scene scene)
    {
        // A hillside rising away, so a sweep up and down the view crosses 300 to 900 m.
        for (int i = 0; i < 12; i++)
        {
            var step = scene.CreateObject("Slope " + i);
            step.Transform.Position = new Vector3(0f, 2f + i * 3f, -300f - i * 50f);
            step.Transform.LocalScale = new Vector3(400f, 3f, 50f);
            step.AddComponent<BoxCollider>();
        }
        var player = scene.World.Instantiate(CharacterTemplates.Player(), Vector3.Zero, Quaternion.Identity);
        AiComponents.Switch(player, on: false);
        controller = player.GetComponent<PlayerController>()!;
        var canvas = UiFactory.CreateCanvas(scene.World, "Hud");
        overlay = UiFactory.CreateGroup(canvas.Owner, "Scope").AddComponent<ScopeOverlay>(s => s.Motor = player.GetComponent<CharacterMotor>());
    }

    private void Step()
    {
        float sweep = MathF.Sin(frame++ * 0.05f);
        controller.Motor!.AimAt(2f * sweep, 1.3f + 0.9f * sweep);
        world.Step(1.0 / 60.0);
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
