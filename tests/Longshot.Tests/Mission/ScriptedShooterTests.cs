/*
 * Watches two scripted policemen by counting the muzzle flashes in the scene, first during the
 * briefing and then in play. No shot may be seen until play closes the briefing; after that they
 * fire without further input. The player's health is compared at the end, to show that their fire
 * does no damage.
 */
using Longshot.Encounters;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class ScriptedShooterTests
{
    private const int Fortress = 9;

    [Fact]
    public void The_police_at_the_fortress_gate_hold_fire_through_the_briefing_then_fire_on_their_own_timer_and_hurt_nobody()
    {
        using var m = new MissionSession(1, Fortress);
        var police = m.Session.FindAllActive<EnemyShoot>();
        Assert.Equal(2, police.Count);
        Assert.All(police, p => Assert.True(p.isPolice));

        // Counts active renderers by the start of their owner's name, since a spawned copy's name
        // can have an ending added. It counts the flashes present now, not all those fired so far.
        int Flashes() => m.World.FindAllActive<Longshot.Runtime.Rendering.MeshRenderer>().Count(r => r.Owner.Name.StartsWith(PoliceLine.MuzzleFlash.Name, StringComparison.Ordinal));
        m.AdvanceScaled(3);
        Assert.Equal(0, Flashes());

        m.Session.Click(m.Mission.playButton);
        Assert.False(m.Mission.BriefingOnScreen, "play closes the briefing");
        m.AdvanceScaled(2.1);
        Assert.InRange(Flashes(), 2, 4);
        m.AdvanceScaled(8);
        // The upper bound shows that old flashes are cleared away: after 8 more seconds of firing
        // there may be at most 8.
        Assert.InRange(Flashes(), 2, 8);
        var health = m.Player.GetComponent<Longshot.Kit.Health.CharacterHealth>()!;
        Assert.Equal(health.MaxHealth, health.Health);
    }
}
