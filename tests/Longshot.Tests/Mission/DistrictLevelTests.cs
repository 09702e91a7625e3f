/*
 * Plays story two missions through a MissionSession and reads the outcome from the live scene. One
 * test loads a level and compares the shared district's patches with those its route asks for. The
 * other clears the bridge level cover by cover, empties the convoy's armour by hand at the last
 * one, then either kills the wave or lets the countdown run out.
 */
using Longshot.Content;
using Longshot.Encounters;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>Story two's levels share one district and each switches on its own patches of it.</summary>
public class DistrictLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(11)]
    public void A_story_two_level_stands_in_the_district_with_its_own_patches_alone_shown(int level)
    {
        using var m = new MissionSession(2, level);
        var district = StoryTwoLevels.District;
        var loader = m.World.FindActive<EnvPatchLoader>()!;
        Assert.Equal(district.Name + " (copy)", loader.Owner.Name);

        var wanted = district.PatchIndexes(StoryTwoLevels.Route(level)).ToHashSet();
        // Both sides become one boolean per patch in index order, so a patch wrongly shown fails
        // just as a missing one does. With patches 0 to 3 and a route wanting 1 and 3, the loader
        // must show false, true, false, true.
        Assert.Equal(Enumerable.Range(0, loader.patches.Length).Select(wanted.Contains), loader.patches.Select(p => p.ActiveSelf));
        Assert.Equal(level == 11, m.Progress.mode == LevelProgress.GameMode.SurvivalMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bridge_convoy_is_fired_on_from_the_last_cover_and_lost_unless_the_last_gunner_falls_in_its_countdown(bool lastGunnerFalls)
    {
        using var m = new MissionSession(2, 5);
        var convoy = m.World.FindActive<ConvoyUnderFire>()!;
        m.Mission.OkButton();
        int last = m.Progress.covers.Length - 1;
        for (int c = 0; c < last; c++)
        {
            m.WalkToCover(c);
            Assert.False(convoy.Firing);
            m.KillWave();
        }
        m.WalkToCover(last);
        m.AdvanceUntil(() => convoy.armour.Value < 1f, 10, "the gunners hit the convoy");
        Assert.True(convoy.panel.ActiveSelf);

        // Emptying the armour directly spares waiting for the gunners to wear it down; the
        // countdown must be up a second later.
        convoy.armour.Value = 0f;
        m.AdvanceScaled(1);
        Assert.True(convoy.countdown.Owner.ActiveSelf);
        if (lastGunnerFalls)
        {
            m.KillWave();
            m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 10, "the mission is won");
            Assert.False(convoy.countdown.Owner.ActiveSelf);
            Assert.False(convoy.panel.ActiveSelf);
        }
        else
        {
            m.AdvanceUntil(() => m.Mission.levelFailScreen.ActiveSelf, 10, "the mission is lost when the countdown runs out");
            // Enemies still standing show that the countdown, not a finished wave, ended the
            // mission.
            Assert.NotEmpty(m.Progress.currentEnemies);
        }
    }
}
