/*
 * Checks what pausing does to time, player input and the cursor, and that the sound switches on
 * the pause screen are stored. Both tests start a mission and click play first, since the briefing
 * would otherwise keep the pause key. The second one then retries and starts the mission again, to
 * see that the stored switches reach the new mission's controls.
 */
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class PauseTests
{
    [Fact]
    public void Q_slows_time_and_Escape_pauses_and_resumes_and_the_paused_player_takes_no_input_and_frees_the_cursor()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.AdvanceFrames(2);
        var input = m.Player.GetComponent<PlayerInput>()!;
        Assert.True(input.UserHasControl);
        Assert.True(m.World.Input.WantsCapturedCursor);
        // Slow motion is started first, so that the pause has a time scale other than 1 to deal
        // with.
        m.Tap(Key.Q);
        Assert.True(m.Mission.sloMo.IsRunning);
        Assert.Equal(Longshot.Encounters.SlowMotionAbility.SlowTimeScale, m.World.Clock.TimeScale);

        m.Tap(Key.Escape);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(0f, m.World.Clock.TimeScale);
        Assert.False(input.UserHasControl);
        Assert.False(m.World.Input.WantsCapturedCursor);

        m.Tap(Key.Escape);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        // Time returns to 1 and not to SlowTimeScale, although slow motion was running when the
        // pause began.
        Assert.Equal(1f, m.World.Clock.TimeScale);
        Assert.True(input.UserHasControl);
    }

    [Fact]
    public void Switching_sound_off_on_the_pause_screen_hides_the_click_and_is_remembered()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.Session.Click(m.Mission.pauseButton);
        m.Session.Click(m.Mission.ambientSound.Owner);
        Assert.False(m.Mission.buttonAudioSource.Owner.ActiveSelf);
        Assert.Equal(0, PlayerPrefsManager.GetAmbientSound());
        // Two clicks switch the music off and on again, so the audio source ends active and the
        // stored value is 3. Unlike the sound switch, this checks the way back.
        m.Session.Click(m.Mission.ambientMusic.Owner);
        m.Session.Click(m.Mission.ambientMusic.Owner);
        Assert.Equal(3, PlayerPrefsManager.GetAmbientMusic());
        Assert.True(m.Mission.bgMusicAudioSource.Owner.ActiveSelf);

        m.Mission.RetryButton();
        m.Session.StartMission(1, 1);
        m.Session.AdvanceFrames(1);
        // Read through the static instance, because the restart puts a new mission in place. The
        // sound switch must come up off from storage, without a click.
        Assert.False(Longshot.Mission.GameStateManager.instance!.ambientSound.IsOn);
        Assert.False(Longshot.Mission.GameStateManager.instance!.amplifyColor.IsOn);
    }
}
