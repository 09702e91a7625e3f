/*
 * Runs missions under simulated time and checks the countdown together with the HUD, sounds and
 * screens that depend on it. A timed mission gets its limit through the level's fields before play
 * starts, and the clock is read once the play button has been clicked. Session.Advance moves the
 * simulation forward, so each expected reading is the limit minus the seconds advanced. The last
 * test leaves the limit alone and follows the enemy counters and the kill message instead.
 */
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class MissionClockTests
{
    private static MissionSession TimedMission(float minutes, float seconds) =>
        new(1, 3, configureLevel: level => { level.useTime = true; level.minutes = minutes; level.seconds = seconds; });

    [Fact]
    public void A_fifty_nine_second_limit_counts_down_alarms_once_and_times_out()
    {
        using var m = TimedMission(0, 59);
        m.Session.Click(m.Mission.playButton);
        Assert.True(m.Mission.timeBar.ActiveSelf);
        // The text drops the fraction: 59 - 1.01 leaves 57.99, shown as 57.
        m.Session.Advance(1.01);
        Assert.Equal("00:57", m.Mission.timeText.Text);
        // 10.49 seconds are left here and 9.49 after the next step, so the alarm has to fall
        // between the two.
        m.Session.Advance(47.5);
        Assert.DoesNotContain("alarm", m.Session.SilentAudio!.Played);
        m.Session.Advance(1.0);
        Assert.Single(m.Session.SilentAudio!.Played, c => c == "alarm");
        Assert.StartsWith("00:0", m.Mission.timeText.Text);

        m.Session.Advance(11);
        Assert.Single(m.Session.SilentAudio!.Played, c => c == "alarm");
        Assert.Contains("lose", m.Session.SilentAudio!.Played);
        Assert.True(m.Mission.levelFailScreen.ActiveSelf);
        Assert.Equal("Time Over.", m.Mission.timesUpText.Text);
        Assert.True(m.Mission.timesUpText.Owner.ActiveSelf);
        Assert.Equal("00:00", m.Mission.timeText.Text);
        Assert.False(m.Mission.ClockRunning);
        // Running out of time neither slows the world nor reports a failure event, unlike a death.
        Assert.Equal(1f, m.World.Clock.TimeScale);
        Assert.DoesNotContain(m.Session.AnalyticsEvents, e => e.Name.StartsWith("level_fail"));
    }

    [Fact]
    public void A_one_minute_limit_first_wraps_to_fifty_nine_seconds()
    {
        using var m = TimedMission(1, 0);
        m.Session.Click(m.Mission.playButton);
        // One frame is enough to turn 1:00 into 0:59, so a further 1.5 seconds leave 57.5 and show
        // 57.
        m.Session.AdvanceFrames(1);
        Assert.Equal(0f, m.Mission.ClockMinutes);
        Assert.Equal(59f, m.Mission.ClockSeconds);
        m.Session.Advance(1.5);
        Assert.Equal("00:57", m.Mission.timeText.Text);
    }

    [Fact]
    public void Pausing_holds_the_clock_and_resuming_continues_it()
    {
        using var m = TimedMission(0, 30);
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(10);
        m.Session.Click(m.Mission.pauseButton);
        float held = m.Mission.ClockSeconds;
        // About 20 seconds are left, so a clock that ran on through the pause would be used up by
        // this wait.
        m.Session.Advance(20);
        Assert.Equal(held, m.Mission.ClockSeconds);
        Assert.Equal(0f, m.World.Clock.TimeScale);
        m.Mission.ResumeGame();
        m.Session.Advance(1);
        Assert.InRange(m.Mission.ClockSeconds, held - 1.05f, held - 0.95f);
        Assert.DoesNotContain("alarm", m.Session.SilentAudio!.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_and_resuming_after_the_outcome_does_not_restart_the_clock(bool won)
    {
        // After one second about 4 remain, and the 6 seconds after resuming outlast both them and
        // the result delay. A clock started again by ResumeGame would therefore reach its time-out
        // within the test.
        using var m = TimedMission(0, 5);
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(1);
        int cash = Data.PlayerPrefsManager.GetCash();
        if (won) m.Mission.LevelCompleted(4f);
        else m.Mission.LevelFailed(3.2f);
        m.Session.Click(m.Mission.pauseButton);
        m.Session.Advance(1);
        m.Mission.ResumeGame();
        m.Session.Advance(6);

        Assert.False(m.Mission.ClockRunning);
        // The label counts only while it is visible; a hidden one is read as empty text.
        Assert.DoesNotContain("Time Over.", m.Mission.timesUpText.Owner.ActiveInHierarchy ? m.Mission.timesUpText.Text : "");
        Assert.Equal(won, m.Mission.levelCompletedScreen.ActiveSelf);
        Assert.Equal(!won, m.Mission.levelFailScreen.ActiveSelf);
        Assert.Equal(won ? cash + m.Mission.LevelReward : cash, Data.PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void The_hud_counts_the_wave_as_it_is_placed_and_killed()
    {
        using var m = new MissionSession(1, 1);
        m.Session.AdvanceFrames(2);
        int placed = m.Progress.currentEnemies.Count;
        Assert.Equal(placed.ToString(), m.Mission.aliveEnemiesText.Text);
        MissionSession.Kill(m.Progress.currentEnemies[0], head: true);
        m.Session.AdvanceFrames(2);
        Assert.Equal((placed - 1).ToString(), m.Mission.aliveEnemiesText.Text);
        Assert.Equal("1", m.Mission.killedEnemiesText.Text);
        Assert.Equal("Headshot! +25", m.Mission.killingInfoText.Text);
        Assert.True(m.Mission.killingInfoText.Owner.ActiveSelf);
        m.Session.Advance(2.1);
        Assert.False(m.Mission.killingInfoText.Owner.ActiveSelf);
        // The headshot's 25 is added to the level's base cash, which level 1 reads from entry 0.
        Assert.Equal(m.Mission.LevelReward, m.World.Services.Get<Data.GameData>().levelCash_StoryOne[0] + 25);
    }
}
