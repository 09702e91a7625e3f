/*
 * Checks how scenes are loaded: step by step over frames, all at once, or with extra preparation
 * before they are shown. Scenes are registered when the TestWorld is made, and the tests step
 * frames while sampling Progress, which stops at 0.9 until the scene may be activated. A build
 * step can hand an enumerator to PrepareOverFrames, and registered preparers are asked again until
 * they return true. Marker components tell whether objects were merely built or also woken.
 */
using Longshot.Runtime;
using Longshot.Runtime.Scenes;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class SceneLoadingTests
{
    private static SceneDefinition ThreeStepScene(List<string> built) => new("Level", 1,
        s => { built.Add("terrain"); s.CreateObject("Terrain"); },
        s => { built.Add("props"); s.CreateObject("Props").AddComponent<Marker>(); },
        s => { built.Add("lights"); s.CreateObject("Lights"); });

    [Fact]
    public void An_async_load_builds_a_step_per_frame_waits_at_exactly_point_nine_then_activates()
    {
        var built = new List<string>();
        using var t = new TestWorld(true, ThreeStepScene(built));
        var kept = t.World.CreateObject("Broker");
        t.World.KeepAcrossLoads(kept);

        var load = t.World.Scenes.LoadAsync("Level");
        // Must be set before the load reaches 0.9, or the scene would be shown on the frame after.
        load.AllowActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 5; i++) { t.Frames(1); seen.Add(load.Progress); }

        // Three build steps share the 0.9, so each adds 0.3; the later frames only wait.
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.9f, 0.9f }, seen);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("Test", t.World.Scenes.ActiveScene.Name);
        // The scene is fully built by now, yet lookups do not see it until it is activated.
        Assert.Null(t.World.FindActive<Marker>());

        load.AllowActivation = true;
        t.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal("Level", t.World.Scenes.ActiveScene.Name);
        Assert.True(t.World.FindActive<Marker>()!.WasCreated);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void An_immediate_load_asked_for_in_a_frame_happens_at_its_end()
    {
        var built = new List<string>();
        using var t = new TestWorld(true, ThreeStepScene(built));
        // Asks for the load from inside a frame step, so the old scene, this button included,
        // stays until that frame ends.
        t.World.CreateObject("Button").AddComponent<LoadOnFrame>();
        t.Frames(1);
        Assert.Equal(new[] { "terrain", "props", "lights" }, built);
        Assert.Equal("Level", t.World.Scenes.ActiveScene.Name);
        Assert.Equal(1, t.World.Scenes.ActiveScene.BuildIndex);
    }

    /// <summary>A scene whose last build step leaves a place to build in three slices.</summary>
    private static SceneDefinition SlicedPlaceScene() => new("Place", 2,
        s => s.CreateObject("Manager"),
        s => s.PrepareOverFrames(BuildPlace(s.World)));

    /// <summary>
    /// Takes four moves: three that each build a shed and yield, and a last one in which
    /// slices.MoveNext returns false, wakes the copy and lets this enumerator end.
    /// </summary>
    private static System.Collections.IEnumerator BuildPlace(World world)
    {
        var template = new Template("Yard", Slices);
        var (_, slices) = world.InstantiateOverFrames(template);
        while (slices.MoveNext()) yield return null;

        static System.Collections.IEnumerable Slices(SceneObject root)
        {
            for (int i = 0; i < 3; i++)
            {
                root.World.CreateObject($"Shed {i}", root).AddComponent<Marker>();
                yield return null;
            }
        }
    }

    /// <summary>
    /// Says it is ready on call number framesNeeded: with 2, the first call returns false and the
    /// second true. ShedsSeen keeps what the latest call found.
    /// </summary>
    private sealed class CountingPreparer(int framesNeeded) : IScenePreparer
    {
        public int Calls;
        public int ShedsSeen;
        public bool Prepare(Scene scene)
        {
            Calls++;
            ShedsSeen = scene.Roots.Sum(r => r.GetComponentsInChildren<Marker>().Count);
            return Calls >= framesNeeded;
        }
    }

    [Fact]
    public void A_load_prepares_its_scene_a_slice_a_frame_and_waits_for_every_preparer_before_point_nine()
    {
        using var t = new TestWorld(true, SlicedPlaceScene());
        var preparer = new CountingPreparer(framesNeeded: 2);
        t.World.Scenes.AddPreparer(preparer);

        var load = t.World.Scenes.LoadAsync("Place");
        var seen = new List<float>();
        // The two build steps bring 0.3 each and the preparation as a whole the last 0.3, so
        // progress stands at 0.6 however many frames the slices take.
        for (int i = 0; i < 8; i++) { t.Frames(1); seen.Add(load.Progress); }

        // Two build steps, three slices of the place and the step that wakes it, two frames of the preparer, then shown.
        Assert.Equal(new[] { 0.3f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.9f, 1f }, seen);
        Assert.Equal(2, preparer.Calls);
        Assert.Equal(3, preparer.ShedsSeen);
        Assert.True(load.IsDone);
        Assert.Equal("Place", t.World.Scenes.ActiveScene.Name);
        Assert.Equal(3, t.World.FindAllActive<Marker>().Count(m => m.WasCreated));
    }

    [Fact]
    public void Given_time_in_a_frame_a_load_builds_and_prepares_all_of_it_at_once_and_still_shows_it_a_frame_later()
    {
        using var t = new TestWorld(true, SlicedPlaceScene());
        var preparer = new CountingPreparer(framesNeeded: 2);
        t.World.Scenes.AddPreparer(preparer);
        // A budget this large lets steps, slices and preparer calls all run within one frame;
        // activation still takes a frame of its own.
        t.World.Scenes.LoadWorkPerFrame = TimeSpan.FromMinutes(1);

        var load = t.World.Scenes.LoadAsync("Place");
        t.Frames(1);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal(2, preparer.Calls);
        Assert.Equal(3, preparer.ShedsSeen);
        Assert.Equal("Test", t.World.Scenes.ActiveScene.Name);

        t.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal(3, t.World.FindAllActive<Marker>().Count(m => m.WasCreated));
    }

    [Fact]
    public void A_preparation_waiting_on_a_worker_ends_the_loads_frame_instead_of_spinning_through_it()
    {
        var worker = new TaskCompletionSource();
        int asked = 0;
        System.Collections.IEnumerator Wait()
        {
            while (!worker.Task.IsCompleted)
            {
                asked++;
                // Yielding the unfinished task tells the load that asking again in this frame is
                // pointless. The 50 ms budget would otherwise allow many more rounds than the
                // three counted over three frames.
                yield return worker.Task;
            }
        }
        using var t = new TestWorld(true, new SceneDefinition("Waits", 1, scene => scene.PrepareOverFrames(Wait())));
        t.World.Scenes.LoadWorkPerFrame = TimeSpan.FromMilliseconds(50);

        var load = t.World.Scenes.LoadAsync("Waits");
        t.Frames(3);
        Assert.Equal(3, asked);
        Assert.False(load.IsDone);

        // With the task done the loop ends without another count, so asked stays at 3.
        worker.SetResult();
        t.Frames(2);
        Assert.True(load.IsDone);
        Assert.Equal(3, asked);
    }

    [Fact]
    public void An_immediate_load_runs_its_preparation_through_and_leaves_preparers_to_the_first_frame()
    {
        using var t = new TestWorld(true, SlicedPlaceScene());
        var preparer = new CountingPreparer(framesNeeded: 1);
        t.World.Scenes.AddPreparer(preparer);

        // Called between frames, so the sliced place is built to its end and woken before this
        // returns, with no preparer asked.
        t.World.Scenes.Load("Place");

        Assert.Equal(3, t.World.FindAllActive<Marker>().Count(m => m.WasCreated));
        Assert.Equal(0, preparer.Calls);
    }

    [Fact]
    public void A_faulty_preparer_costs_one_log_line_and_the_scene_is_shown_without_it()
    {
        using var t = new TestWorld(false, SlicedPlaceScene());
        t.World.Scenes.AddPreparer(new ThrowingPreparer());

        var load = t.World.Scenes.LoadAsync("Place");
        // A preparer that throws is not waited for any longer, so the load finishes and logs a
        // single line.
        t.Frames(8);

        Assert.True(load.IsDone);
        Assert.Single(t.Log.Lines, l => l.Contains("could not be prepared by ThrowingPreparer"));
    }

    private sealed class ThrowingPreparer : IScenePreparer
    {
        public bool Prepare(Scene scene) => throw new InvalidOperationException("no GPU");
    }

    [Fact]
    public void A_template_built_over_frames_into_a_live_scene_wakes_only_after_its_last_slice()
    {
        using var t = new TestWorld();
        var template = new Template("Sheds", root => Sheds(root));
        var (root, slices) = t.World.InstantiateOverFrames(template);

        Assert.True(slices.MoveNext());
        Assert.True(slices.MoveNext());
        Assert.All(root.GetComponentsInChildren<Marker>(), m => Assert.False(m.WasCreated));
        // The third move finds no more slices, returns false and wakes the copy.
        Assert.False(slices.MoveNext());
        Assert.Equal(2, root.GetComponentsInChildren<Marker>().Count(m => m.WasCreated));

        static System.Collections.IEnumerable Sheds(SceneObject root)
        {
            root.World.CreateObject("Shed 0", root).AddComponent<Marker>();
            yield return null;
            root.World.CreateObject("Shed 1", root).AddComponent<Marker>();
            yield return null;
        }
    }

    [Fact]
    public void An_unknown_scene_is_a_clear_error()
    {
        using var t = new TestWorld();
        // The bad name is reported by the call itself, before any frame runs.
        var e = Assert.Throws<ArgumentException>(() => t.World.Scenes.LoadAsync("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    private sealed class Marker : Component
    {
        /// <summary>
        /// Stays false while the object is built but not yet woken.
        /// </summary>
        public bool WasCreated;
        protected override void OnCreated() => WasCreated = true;
    }

    private sealed class LoadOnFrame : Component
    {
        protected override void OnFrame() => World.Scenes.Load("Level");
    }
}
