/*
 * Measures one world step for each combination of object count and screen, four in all. Setup
 * builds the scene through the callback given to its definition, places the pointer and warms the
 * world up, so the measured Step contains no scene building. The Spinner components supply the
 * per-frame work when Objects is not zero.
 */
using BenchmarkDotNet.Attributes;
using Longshot.Runtime;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Storage;

namespace Longshot.Bench.Runtime;

/// <summary>One frame of the runtime: an empty scene, and 2,000 active objects each with a per-frame behaviour.</summary>
[MemoryDiagnoser]
public class FrameStepBenchmark
{
    private World world = null!;
    private GameLog log = null!;

    [Params(0, 2000)]
    public int Objects { get; set; }

    /// <summary>A screen of widgets under a resting mouse, so the pointer path runs its hover test each frame.</summary>
    [Params(false, true)]
    public bool Screen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        log = new GameLog(null, writeToStandardOutput: false);
        world = new World(new WorldServices { Log = log, Prefs = PreferenceStore.InMemory() });
        world.Scenes.Register(new SceneDefinition("Bench", 0, scene =>
        {
            for (int i = 0; i < Objects; i++)
                scene.CreateObject("Spinner " + i).AddComponent<Spinner>();
            if (!Screen) return;
            var canvas = Longshot.Runtime.Ui.UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
            for (int b = 0; b < 12; b++)
            {
                // A copy made in each pass, because the lambda captures the variable and b itself
                // is shared by the whole loop; a lambda run after the loop would read 12 from b.
                int row = b;
                Longshot.Runtime.Ui.UiFactory.CreateButton(canvas, "Button " + b, "BUTTON", Color.White, Color.Black,
                    r => r.Place(Longshot.Runtime.Ui.UiFactory.TopLeft, new System.Numerics.Vector2(40, 40 + row * 50), new System.Numerics.Vector2(200, 40)));
            }
        }));
        // The pointer is placed once and not moved again, so the measured steps see it resting.
        world.Input.PointerMove(0, new System.Numerics.Vector2(600, 300));
        world.Scenes.Load("Bench");
        // Two simulated seconds, run here so that first-frame work stays out of the measurement.
        for (int i = 0; i < 120; i++) world.Step(1.0 / 60.0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        world.Dispose();
        log.Dispose();
    }

    [Benchmark]
    public void Step() => world.Step(1.0 / 60.0);

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void OnFrame()
        {
            angle += Clock.DeltaTime * 90f;
            // Keeps the angle from growing without limit, which would cost float precision. A 1/60
            // s frame adds about 1.5 degrees, so 359.5 becomes 361 and wraps to 1; one subtraction
            // is enough while a frame adds less than a full turn.
            if (angle > 360f) angle -= 360f;
            Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, angle * MathF.PI / 180f);
        }
    }
}
