/*
 * Pins down when a component's callbacks run as its object is made, shown, hidden, stepped and
 * destroyed, and what that does to routines, delayed calls and lookups. Probe components write
 * callback names into a shared journal that is compared as a whole, so a missing, extra or
 * misplaced call fails. Counter keeps counts instead where the number of steps matters. Work done
 * between frames takes effect at once, while a destroy asked for inside a frame waits for its end.
 */
using Longshot.Runtime;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_run_in_documented_order_over_a_components_life()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var o = t.World.CreateObject("Thing");
        // The setup action runs before the created callback, which is why the journal already
        // catches "created" and "enabled" when AddComponent returns.
        o.AddComponent<Probe>(p => p.Journal = journal);
        Assert.Equal(new[] { "created", "enabled" }, journal);

        t.Frames(2);
        Assert.Equal(new[] { "created", "enabled", "first", "frame", "late", "frame", "late" }, journal);

        journal.Clear();
        // Hiding and showing again repeats "enabled" but not "created".
        o.SetActive(false);
        o.SetActive(true);
        t.World.Destroy(o);
        Assert.Equal(new[] { "disabled", "enabled", "disabled", "destroyed" }, journal);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void A_component_its_builder_made_runs_the_same_callbacks_and_joins_one_object_only()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var o = t.World.CreateObject("Thing");

        var probe = o.AddComponent(new Probe { Journal = journal });

        Assert.Same(probe, o.GetComponent<Probe>());
        Assert.Equal(new[] { "created", "enabled" }, journal);
        t.Frames(1);
        Assert.Equal(new[] { "created", "enabled", "first", "frame", "late" }, journal);
        // The probe already belongs to "Thing", so a second object must refuse it.
        Assert.Throws<InvalidOperationException>(() => t.World.CreateObject("Other").AddComponent(probe));
    }

    [Fact]
    public void An_object_created_inactive_is_created_only_when_first_shown_under_active_parents()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var parent = t.World.CreateObject("Parent");
        parent.SetActive(false);
        var child = t.World.CreateObject("Child", parent);
        // The child is active itself, but its hidden parent holds back even the created callback
        // until the parent is shown.
        child.AddComponent<Probe>(p => p.Journal = journal);

        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        t.Frames(1);
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "created", "enabled" }, journal);
    }

    [Fact]
    public void A_component_shown_during_the_frame_step_gets_its_first_frame_at_the_next_frame()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var late = t.World.CreateObject("Late");
        late.SetActive(false);
        late.AddComponent<Probe>(p => { p.Journal = journal; p.Tag = "late"; });
        t.World.CreateObject("Early").AddComponent<Probe>(p =>
        {
            p.Tag = "early";
            // Shows the other object in the middle of a frame: created and enabled run at once,
            // but its first, frame and late steps wait for the next frame. This probe has no
            // journal, so its own calls stay out of the list.
            p.OnFrameAction = _ => late.SetActive(true);
        });

        t.Frames(1);
        Assert.Equal(new[] { "late.created", "late.enabled" }, journal);
        t.Frames(1);
        Assert.Equal(new[] { "late.created", "late.enabled", "late.first", "late.frame", "late.late" }, journal);
    }

    [Fact]
    public void Disabling_stops_frame_steps_but_not_routines_or_delayed_calls()
    {
        using var t = new TestWorld();
        var counter = t.World.CreateObject("Counter").AddComponent<Counter>();
        // One frame while still enabled gives the single count expected at the end.
        t.Frames(1);
        counter.StartRoutine(counter.CountFrames());
        counter.Invoke(nameof(Counter.Ring), 0.1f);
        counter.Enabled = false;
        t.Seconds(0.5);

        Assert.Equal(1, counter.Frames);
        // The routine moves once per frame, so half a second at 60 frames a second is about 30
        // steps.
        Assert.True(counter.RoutineSteps >= 29);
        Assert.True(counter.Rang);
    }

    [Fact]
    public void Hiding_ends_routines_but_keeps_delayed_calls_while_destroying_cancels_both()
    {
        using var t = new TestWorld();
        var hidden = t.World.CreateObject("Hidden").AddComponent<Counter>();
        hidden.StartRoutine(hidden.CountFrames());
        hidden.Invoke(nameof(Counter.Ring), 0.2f);
        // Starting the routine already ran it to its first yield, so RoutineSteps is 1 here and
        // must stay 1. The delayed call is due at 0.2 s, well within the half second that follows.
        hidden.Owner.SetActive(false);
        var destroyed = t.World.CreateObject("Destroyed").AddComponent<Counter>();
        destroyed.StartRoutine(destroyed.CountFrames());
        destroyed.Invoke(nameof(Counter.Ring), 0.2f);
        t.World.Destroy(destroyed.Owner);
        t.Seconds(0.5);

        Assert.Equal(1, hidden.RoutineSteps);
        Assert.True(hidden.Rang);
        Assert.Equal(1, destroyed.RoutineSteps);
        Assert.False(destroyed.Rang);
    }

    [Fact]
    public void A_template_copy_is_set_up_when_instantiate_returns_and_destroy_waits_for_the_frame_end()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var template = new Template("Crate", root =>
        {
            root.AddComponent<Probe>(p => { p.Journal = journal; p.Tag = "root"; });
            t.World.CreateObject("Lid", root).AddComponent<Probe>(p => { p.Journal = journal; p.Tag = "lid"; });
        }, new System.Numerics.Vector3(1, 2, 3));

        var copy = t.World.Instantiate(template);
        Assert.Equal(new[] { "root.created", "root.enabled", "lid.created", "lid.enabled" }, journal);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);

        journal.Clear();
        // Asked for inside the frame step, so it is held to the end of the frame. "lid.first"
        // still appears because first steps run for both objects before any frame step;
        // "lid.frame" and both late steps are dropped.
        copy.GetComponent<Probe>()!.OnFrameAction = p => p.World.Destroy(p.Owner);
        t.Frames(1);
        // Once destroy is asked for, the copy takes no further steps this frame and goes at its end.
        Assert.Equal(new[] { "root.first", "lid.first", "root.frame",
            "root.disabled", "lid.disabled", "root.destroyed", "lid.destroyed" }, journal);
    }

    [Fact]
    public void Destroy_after_a_delay_follows_scaled_time()
    {
        using var t = new TestWorld();
        var o = t.World.CreateObject("Shell");
        // At half speed a delay of 1 s takes 2 s of stepped time: after 1.9 s only 0.95 s has
        // passed, after 2.1 s it is 1.05 s.
        t.World.Clock.TimeScale = 0.5f;
        t.World.Destroy(o, 1f);
        t.Seconds(1.9);
        Assert.False(o.IsDestroyed);
        t.Seconds(0.2);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void A_throwing_component_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var t = new TestWorld(fatalErrors: false);
        var parent = t.World.CreateObject("Level");
        t.World.CreateObject("Broken", parent).AddComponent<Thrower>();
        // Added after the thrower, so its full count of 3 shows that the exception did not cut the
        // frame short.
        var after = t.World.CreateObject("After").AddComponent<Counter>();
        t.Frames(3);

        Assert.Equal(3, after.Frames);
        Assert.Contains(t.Log.Lines, l => l.Contains("Level/Broken") && l.Contains("Thrower") && l.Contains("boom"));
    }

    [Fact]
    public void Lookups_find_active_components_across_the_active_and_persistent_scenes()
    {
        using var t = new TestWorld();
        var kept = t.World.CreateObject("Kept");
        kept.AddComponent<Counter>();
        t.World.KeepAcrossLoads(kept);
        var hidden = t.World.CreateObject("Hidden");
        hidden.AddComponent<Counter>();
        hidden.SetActive(false);
        var shown = t.World.CreateObject("Shown");
        var inner = t.World.CreateObject("Inner", shown);
        inner.AddComponent<Counter>();

        // The active scene is searched before the persistent one, so the inner object wins
        // although "Kept" was made first.
        Assert.Equal(inner, t.World.FindActive<Counter>()!.Owner);
        // The inner and the kept one; the hidden one does not count.
        Assert.Equal(2, t.World.FindAllActive<Counter>().Count);
        Assert.Null(hidden.GetComponentInChildren<Counter>());
        Assert.NotNull(hidden.GetComponentInChildren<Counter>(includeInactive: true));

        // Loading between frames replaces the scene at once. The kept object lives outside it, so
        // it survives and is now the one found.
        t.World.Scenes.Load("Test");
        Assert.True(inner.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(kept, t.World.FindActive<Counter>()!.Owner);
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }
        public int RoutineSteps { get; private set; }
        public bool Rang { get; private set; }

        /// <summary>
        /// Counts before yielding, so starting the routine already counts one step. The loop has no
        /// end of its own and runs until the routine is stopped.
        /// </summary>
        public System.Collections.IEnumerator CountFrames()
        {
            while (true)
            {
                RoutineSteps++;
                yield return null;
            }
        }

        /// <summary>
        /// Public and called by name through Invoke; nameof at the callers keeps a rename in step.
        /// </summary>
        public void Ring() => Rang = true;

        protected override void OnFrame() => Frames++;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
