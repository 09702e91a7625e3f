/*
 * Plays story one's villa up to its last enemy and checks the countdown that starts when he is
 * left alone. Both cases share the way there: skip the fly-over, clear the earlier covers, kill
 * all but one enemy, then wait past the hesitation time. They part at the end, where he is killed
 * with a second to spare or gets away.
 */
using Longshot.Encounters;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class EscapeCountdownTests
{
    private const int Villa = 10;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_villas_last_enemy_runs_for_it_and_the_mission_fails_unless_he_falls_within_the_countdown(bool dropped)
    {
        using var m = new MissionSession(1, Villa);
        var countdown = m.Mission.escapeCountdown!.Owner;
        m.AdvanceUntil(() => m.Mission.skipButton.ActiveInHierarchy, 120, "the fly-over offers skip");
        m.Session.Click(m.Mission.skipButton);
        int last = m.Progress.covers.Length - 1;
        for (int cover = 0; cover < last; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.WalkToCover(last);
        Assert.False(countdown.ActiveSelf);
        // Iterates over a copy, since kills take enemies out of currentEnemies.
        foreach (var enemy in m.Progress.currentEnemies.Skip(1).ToArray()) MissionSession.Kill(enemy);
        m.AdvanceScaled(EscapeWatch.HesitationSeconds - 0.1);
        Assert.False(countdown.ActiveSelf);
        // Brackets the threshold: 0.1 s short of the hesitation time shows nothing, and 0.2 s more
        // lands 0.1 s past it.
        m.AdvanceScaled(0.2);
        Assert.True(countdown.ActiveInHierarchy, "the countdown starts once the last enemy has stood alone a while");
        var runner = m.Progress.currentEnemies.Single();

        if (dropped)
        {
            m.AdvanceScaled(LeveFailWaitRadial.CountdownSeconds - 1);
            MissionSession.Kill(runner);
            m.Session.AdvanceFrames(2);
            Assert.False(countdown.ActiveSelf);
            m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 20, "the mission is won");
            Assert.False(m.Mission.levelFailScreen.ActiveSelf);
            Assert.DoesNotContain(m.Session.AnalyticsEvents, e => e.Name.StartsWith("level_fail", StringComparison.Ordinal));
        }
        else
        {
            m.AdvanceScaled(LeveFailWaitRadial.CountdownSeconds + 0.1);
            Assert.True(m.Mission.levelFailScreen.ActiveSelf);
            Assert.Equal(GameStateManager.EscapedText, m.Mission.timesUpText.Text);
            Assert.False(countdown.ActiveSelf);
            Assert.False(runner.ActiveSelf);
            // The escaped runner is inactive and the others are dead, so some further seconds are
            // run to show that this does not turn into a win.
            m.Session.Advance(6);
            Assert.False(m.Mission.levelCompletedScreen.ActiveSelf);
            Assert.Single(m.Session.AnalyticsEvents, e => e.Name == "level_fail_1");
        }
    }
}
