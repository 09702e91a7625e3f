/*
 * Steps LevelLoader.BuildChosenLevel by hand, one MoveNext for each frame, with a
 * TaskCompletionSource standing for the sound render so that the test decides when and how it
 * ends. While the task is open the build must keep yielding, with the place in the scene but
 * without PlaceAcoustics. Completing the task lets the build finish; failing it must stop the
 * build.
 */
using Longshot.Kit.Audio;
using Longshot.Runtime;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>A place's sounds render on a worker while the level builds; the loader waits for them a frame at a time.</summary>
public sealed class PlaceSoundsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_place_gets_its_sounds_only_once_their_render_is_over(bool renderFails)
    {
        using var t = new TestWorld();
        var level = t.World.CreateObject("Level");
        var loader = t.World.CreateObject("LevelLoader").AddComponent<LevelLoader>(l =>
        {
            // The level and the environment are supplied directly, with a template that builds
            // nothing, so the render is what holds the build up.
            l.customMission = true;
            l.levels = [level];
            l.environment = [new Template("DamSite", _ => { })];
        });
        var render = new TaskCompletionSource();
        loader.placeSounds = render.Task;
        var build = loader.BuildChosenLevel();

        // True means that the build has more to do. Five frames are enough to put the place in the
        // scene and reach the wait.
        for (int frame = 0; frame < 5; frame++) Assert.True(build.MoveNext());
        var place = Assert.Single(t.World.Scenes.ActiveScene.Roots, r => r.Name.StartsWith("DamSite"));
        Assert.Null(place.GetComponent<PlaceAcoustics>());

        if (renderFails)
        {
            render.SetException(new InvalidOperationException("no echo"));
            // Assert.Throws wants this exact type, so the render's own exception has to come out
            // of the build and not an AggregateException around it.
            Assert.Throws<InvalidOperationException>(() => build.MoveNext());
            return;
        }
        render.SetResult();
        // False means that the build has ended: one step after the render is enough to add the
        // sounds and finish.
        Assert.False(build.MoveNext());
        Assert.NotNull(place.GetComponent<PlaceAcoustics>());
    }
}
