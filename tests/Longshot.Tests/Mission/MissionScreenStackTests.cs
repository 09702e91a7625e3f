/*
 * Plays a mission with key taps and button clicks, and checks which screen its screen stack holds
 * on top. The tests compare the owner of screens.Current with the scene object they expect; a null
 * Current means that nothing lies over play. The theory opens each screen by way of the pause
 * screen, so the stack is one or two deep, and then unwinds it with Escape, one screen per tap.
 */
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class MissionScreenStackTests
{
    [Fact]
    public void The_briefing_is_on_top_and_keeps_the_pause_key_and_play_takes_it_off()
    {
        using var m = new MissionSession(1, 1);
        var screens = m.Mission.Screens;
        Assert.Same(m.Mission.gameObjectiveScreen, screens.Current!.Owner);
        // Escape must change nothing while the briefing is on top. The play button is what takes
        // it off.
        m.Tap(Key.Escape);
        Assert.Same(m.Mission.gameObjectiveScreen, screens.Current!.Owner);
        m.Session.Click(m.Mission.playButton);
        Assert.Null(screens.Current);
    }

    /// <summary>From play: the pause screen, then what opens over it.</summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("photo")]
    [InlineData("settings")]
    public void Each_screen_over_the_fight_is_pushed_frees_the_cursor_but_photo_mode_and_the_pause_key_takes_it_off_back_to_the_one_under_it(string screen)
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        var screens = m.Mission.Screens;
        m.Tap(Key.Escape);
        var pause = m.Mission.gamePauseScreen;
        Assert.Same(pause, screens.Current!.Owner);

        SceneObject? over = null;
        if (screen == "photo")
        {
            m.Session.Click(pause.Find("Panel/Photo")!);
            over = screens.Current!.Owner;
            // Photo mode hides the pause screen under it, while settings leaves it showing.
            // Whether the pause screen is active therefore does not tell which screen is on top.
            Assert.False(pause.ActiveSelf);
        }
        else if (screen == "settings")
        {
            m.Session.Click(pause.Find("Panel/AllSettings")!);
            over = m.Session.FindActive<OptionsScreen>()!.Owner;
            Assert.True(pause.ActiveSelf);
        }
        Assert.Equal(screen != "photo", m.Mission.ScreenOwnsPointer);
        if (over is not null)
        {
            Assert.Same(over, screens.Current!.Owner);
            m.Tap(Key.Escape);
            Assert.False(over.ActiveSelf);
            Assert.Same(pause, screens.Current!.Owner);
            Assert.True(pause.ActiveSelf);
            Assert.True(m.Mission.ScreenOwnsPointer);
            // Closing the upper screen must leave the game paused. Time runs again only when the
            // next Escape closes the pause screen itself.
            Assert.Equal(0f, m.World.Clock.TimeScale);
        }

        m.Tap(Key.Escape);
        Assert.Null(screens.Current);
        Assert.False(pause.ActiveSelf);
        Assert.False(m.Mission.ScreenOwnsPointer);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }
}
