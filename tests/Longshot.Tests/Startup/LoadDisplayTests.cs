/*
 * Drives the scene-load routine against loads whose state the test controls, checking what the
 * progress image and label show and when the routine ends. One test calls the display step
 * directly; the others run whole routines in a small test world, where starting a routine runs its
 * first step at once and later steps need frames. Each test builds its own world.
 */
using Longshot.Runtime;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

public class LoadDisplayTests
{
    private sealed class ScriptedLoad : IAsyncLoad
    {
        public float Progress { get; set; }
        public bool IsDone { get; set; }
        public bool AllowActivation { get; set; } = true;
    }

    /// <summary>
    /// Percentages are cut, not rounded: 0.899 gives 89.9 and shows 89. Only 0.9 exactly fills the
    /// image, reads 100 and lets the scene activate; 0.95 is beyond it and is shown as plain 95.
    /// </summary>
    [Theory]
    [InlineData(0.5f, " %", 0.5f, "50 %", false)]
    [InlineData(0.5f, "%", 0.5f, "50%", false)]
    [InlineData(0.456f, "%", 0.456f, "45%", false)]
    [InlineData(0.899f, " %", 0.899f, "89 %", false)]
    [InlineData(0.9f, "%", 1f, "100%", true)]
    [InlineData(0.95f, "%", 0.95f, "95%", false)]
    public void The_display_truncates_and_reads_full_only_at_exactly_point_nine(float progress, string suffix, float fill, string text, bool allowed)
    {
        using var t = new TestWorld();
        var (radial, label) = Display(t.World);
        // Activation starts out refused, so a true value afterwards can only have been set by
        // Show.
        var load = new ScriptedLoad { Progress = progress, AllowActivation = false };

        SceneLoadRoutine.Show(load, radial, label, suffix);

        Assert.Equal(fill, radial.FillAmount);
        Assert.Equal(text, label.Text);
        Assert.Equal(allowed, load.AllowActivation);
    }

    [Fact]
    public void A_load_done_between_two_frames_ends_the_routine_without_showing_a_hundred()
    {
        using var t = new TestWorld();
        var (radial, label) = Display(t.World);
        var load = new ScriptedLoad { Progress = 0.3f };
        var owner = t.World.CreateObject("Owner").AddComponent<Holder>();
        bool prepared = false;
        var routine = owner.StartRoutine(SceneLoadRoutine.Run(() => load, () => prepared = true, radial, label, "%"));
        Assert.True(prepared);
        Assert.Equal("30%", label.Text);

        // Both values change between two steps, so the routine's next look finds the load done and
        // it ends before writing the label again.
        load.Progress = 1f;
        load.IsDone = true;
        t.Frames(1);
        Assert.True(routine.IsFinished);
        Assert.Equal("30%", label.Text);
    }

    [Fact]
    public void A_load_whose_build_fails_takes_the_overlay_down_and_leaves_the_screen_usable()
    {
        // Errors are made non-fatal here so that the throwing build ends up as a log line instead
        // of stopping the test.
        using var t = new TestWorld(fatalErrors: false, new SceneDefinition("Broken", 5, _ => { }, _ => throw new InvalidOperationException("no props")));
        var (radial, label) = Display(t.World);
        var overlay = radial.Owner.Parent!;
        var owner = t.World.CreateObject("Owner").AddComponent<Holder>();
        var routine = owner.StartRoutine(SceneLoadRoutine.RunBehindOverlay(() => t.World.Scenes.LoadAsync("Broken"), overlay, radial, label));
        Assert.True(overlay.ActiveSelf);

        t.Frames(4);

        Assert.True(routine.IsFinished);
        Assert.False(overlay.ActiveSelf);
        Assert.Equal("Test", t.World.Scenes.ActiveScene.Name);
        Assert.Single(t.Log.Lines, l => l.Contains("'Broken' could not be built"));
    }

    private static (Image, Label) Display(World world)
    {
        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        return (UiFactory.CreateImage(canvas, "Radial", Color.White), UiFactory.CreateLabel(canvas, "Text", "", 20, Color.White));
    }

    private sealed class Holder : Component { }
}
