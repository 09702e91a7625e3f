/*
 * Checks that a van and its wheels move while game time runs and stop completely when it is
 * paused. The van is found through its wheels, as the parent of the first TyreRotation. The test
 * measures movement during the briefing, then goes through play to the pause screen and measures
 * again.
 */
using System.Numerics;
using Longshot.Diagnostics;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class MovingSceneryTests
{
    [Fact]
    public void The_harbour_s_delivery_van_drives_on_turning_wheels_and_both_stand_still_while_the_game_is_paused()
    {
        using var m = new MissionSession(1, 1);
        m.Session.AdvanceFrames(2);
        var wheels = m.Session.FindAllActive<TyreRotation>();
        Assert.Equal(4, wheels.Count);
        var van = wheels[0].Owner.Parent!;
        Assert.NotNull(van.GetComponent<CircuitDriver>());
        // A renderer marked static could be drawn where it first stood while the van drives on.
        // Inactive renderers are included, so parts that are hidden now are checked too.
        Assert.All(van.GetComponentsInChildren<MeshRenderer>(includeInactive: true), r => Assert.False(r.IsStatic));

        var at = van.Transform.Position;
        var turn = wheels[0].Transform.LocalRotation;
        m.Session.AdvanceFrames(30);
        Assert.True(Vector3.Distance(at, van.Transform.Position) > 2f);
        Assert.NotEqual(turn, wheels[0].Transform.LocalRotation);

        // The briefing does not stop the van, but it does keep the pause key. Play has to be
        // clicked before Escape can pause.
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        m.Tap(Key.Escape);
        Assert.Equal(0f, m.World.Clock.TimeScale);
        at = van.Transform.Position;
        var paused = wheels.Select(w => w.Transform.LocalRotation).ToArray();
        m.Session.AdvanceFrames(20);
        // Compared exactly, without a tolerance: at time scale 0 even a tiny drift is a failure.
        Assert.Equal(at, van.Transform.Position);
        Assert.Equal(paused, wheels.Select(w => w.Transform.LocalRotation).ToArray());
    }
}
