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
        load.AllowActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 5; i++) { t.Frames(1); seen.Add(load.Progress); }

        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.9f, 0.9f }, seen);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("Test", t.World.Scenes.ActiveScene.Name);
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
        t.World.CreateObject("Button").AddComponent<LoadOnFrame>();
        t.Frames(1);
        Assert.Equal(new[] { "terrain", "props", "lights" }, built);
        Assert.Equal("Level", t.World.Scenes.ActiveScene.Name);
        Assert.Equal(1, t.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void An_unknown_scene_is_a_clear_error()
    {
        using var t = new TestWorld();
        var e = Assert.Throws<ArgumentException>(() => t.World.Scenes.LoadAsync("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    private sealed class Marker : Component
    {
        public bool WasCreated;
        protected override void OnCreated() => WasCreated = true;
    }

    private sealed class LoadOnFrame : Component
    {
        protected override void OnFrame() => World.Scenes.Load("Level");
    }
}
