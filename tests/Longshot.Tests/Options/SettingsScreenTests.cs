/*
 * Checks the settings screen and that its values take effect in play. The menu tests open the
 * screen through ALL SETTINGS, work its tabs, binding cells and range rows by pointer and key, and
 * read the result from both the widget and GameSettings. The mission tests change GameSettings,
 * its bindings or the input state directly and look at the aim, the pause screen, the display mode
 * or the drawn HUD. A change shows only after a frame has run, so Press and the pointer steps
 * advance frames before anything is checked.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Options;

public sealed class SettingsScreenTests
{
    /// <summary>
    /// One frame down and one frame up make a complete key press. A key the caller already holds
    /// stays down throughout, which is how the Alt and Enter chord is made.
    /// </summary>
    private static void Press(GameSession s, Key key)
    {
        s.World.Input.PressKey(key);
        s.AdvanceFrames(1);
        s.World.Input.ReleaseKey(key);
        s.AdvanceFrames(1);
    }

    [Fact]
    public void The_menu_opens_the_settings_screen_where_a_clicked_slot_takes_the_next_key_and_a_swap_is_shown()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.Advance(3.3);
        session.Click(session.FindActive<Longshot.Frontend.Settings>()!.Owner.Find("AllSettings")!);
        var screen = session.FindActive<OptionsScreen>()!;
        Assert.NotNull(screen);

        session.Click(screen.tabs[1].Owner);
        var reload = session.FindAllActive<BindingCell>().Single(c => c.action == KitActions.Reload && c.slot == ActionMap.PrimarySlot);
        session.Click(reload.Owner);
        Assert.True(screen.IsCapturing);
        // Space already belongs to Fire's secondary slot, so Reload takes it and Fire gets R in
        // exchange. Both cells and the note must show the swap.
        Press(session, Key.Space);
        Assert.False(screen.IsCapturing);
        Assert.Equal("Space", reload.text.Text);
        var fire = session.FindAllActive<BindingCell>().Single(c => c.action == KitActions.Fire && c.slot == ActionMap.SecondarySlot);
        Assert.Equal("R", fire.text.Text);
        Assert.Contains("moved from Fire", screen.note.Text);

        // Esc while waiting cancels the wait, not the screen; then Esc goes back.
        session.Click(reload.Owner);
        Press(session, Key.Escape);
        Assert.False(screen.IsCapturing);
        Assert.Equal("Space", reload.text.Text);
        Assert.True(screen.Owner.ActiveSelf);

        // Resetting restores R on Reload, and the cell found earlier shows it without being looked
        // up again.
        session.Click(screen.Owner.Find("Panel/Keys/ResetKeys")!);
        Assert.Equal("R", reload.text.Text);

        session.Click(screen.tabs[2].Owner);
        var fov = session.FindAllActive<OptionRow>().Single(r => r.setting?.Key == "FieldOfView");
        // One click on more is one step, from 60 to 61, and both the stored value and the row's
        // text must follow.
        session.Click(fov.more.Owner);
        Assert.Equal(61f, session.World.Services.Get<GameSettings>().FieldOfView.Value);
        Assert.Equal("61", fov.value.Text);

        Press(session, Key.Escape);
        Assert.False(screen.Owner.ActiveSelf);
    }

    [Fact]
    public void A_range_rows_track_takes_a_click_anywhere_along_it_a_drag_and_arrow_keys_of_five_steps()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.Advance(3.3);
        session.Click(session.FindActive<Longshot.Frontend.Settings>()!.Owner.Find("AllSettings")!);
        var screen = session.FindActive<OptionsScreen>()!;
        session.Click(screen.tabs[2].Owner);
        var settings = session.World.Services.Get<GameSettings>();
        var input = session.World.Input;
        var pointer = Longshot.Runtime.Ui.UiSystem.MousePointer;
        // Takes the row by its setting's key, so the tests do not depend on the order of rows on
        // the tab.
        OptionRow RowOf(string key) => session.FindAllActive<OptionRow>().Single(r => r.setting?.Key == key);
        // Turns a share of the track's length into a window point on its middle line. Shares above
        // 1 lie past the right end, which the drag below makes use of.
        System.Numerics.Vector2 Along(OptionRow row, float t)
        {
            var track = row.track!.Owner;
            var rect = track.GetComponent<Longshot.Runtime.Ui.UiRect>()!.CanvasRect;
            return session.World.Ui.ScalerOf(track).CanvasToScreen(new System.Numerics.Vector2(rect.X + rect.Width * t, rect.Center.Y));
        }

        var fov = RowOf("FieldOfView");
        // The track runs from 60 to 100, so a quarter of the way along is 60 + 0.25 × 40 = 70. The
        // value is set on the press, before any drag or release.
        input.PointerMove(pointer, Along(fov, 0.25f));
        input.PointerDown(pointer, Along(fov, 0.25f));
        session.AdvanceFrames(1);
        Assert.Equal(70f, settings.FieldOfView.Value);
        Assert.Equal("70", fov.value.Text);
        input.PointerMove(pointer, Along(fov, 0.9f));
        session.AdvanceFrames(1);
        // Dragging beyond the end keeps hold of the track and stops at its top value, 100, instead
        // of running on to 108.
        input.PointerMove(pointer, Along(fov, 1.2f));
        session.AdvanceFrames(1);
        input.PointerUp(pointer, Along(fov, 1.2f));
        session.AdvanceFrames(1);
        Assert.Equal(100f, settings.FieldOfView.Value);

        // Only hovers, with no press, so the value stays at 100 and the arrow key acts on the row
        // under the pointer: 100 - 5 = 95. A click here would have set 80.
        input.PointerMove(pointer, Along(fov, 0.5f));
        session.AdvanceFrames(1);
        Press(session, Key.Left);
        Assert.Equal(95f, settings.FieldOfView.Value);
        // The button moves by a single step, a fifth of what the arrow key does, and the track's
        // own value has to keep up with it.
        session.Click(fov.less.Owner);
        Assert.Equal(94f, settings.FieldOfView.Value);
        Assert.Equal(94f, fov.track!.Value);

        var hud = RowOf("HudScale");
        // Five steps of 0.05 make 0.25, so Left takes the scale from 1 to 0.75 and two presses of
        // Right bring it to 1.25.
        input.PointerMove(pointer, Along(hud, 0.5f));
        session.AdvanceFrames(1);
        Press(session, Key.Left);
        Assert.Equal(0.75f, settings.HudScale.Value, 3);
        Press(session, Key.Right);
        Press(session, Key.Right);
        Assert.Equal(1.25f, settings.HudScale.Value, 3);
    }

    [Fact]
    public void In_a_mission_the_look_follows_invert_and_the_vertical_share_and_a_rebound_pause_key_pauses()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.AdvanceFrames(2);
        var motor = m.Player.GetComponent<CharacterMotor>()!;
        var settings = m.World.Services.Get<GameSettings>();

        // Returns the change in pitch for one unit of mouse movement. The aim is not put back
        // between calls, so only these differences can be compared.
        float Nod()
        {
            float before = motor.AimPitch;
            m.World.Input.AddAxis(InputState.MouseY, 1f);
            m.Session.AdvanceFrames(1);
            return motor.AimPitch - before;
        }

        float plain = Nod();
        Assert.True(plain > 0f);
        settings.InvertY.Value = true;
        Assert.Equal(-plain, Nod(), 3);
        settings.InvertY.Value = false;
        // Invert is switched off first so that one setting is measured at a time. A share of 1
        // gives twice the plain nod, which was therefore taken at one half.
        settings.VerticalSensitivity.Value = 1f;
        Assert.Equal(plain * 2f, Nod(), 3);

        // Once the primary slot holds P, Escape must no longer pause, which shows that the pause
        // follows the binding and not a fixed key.
        settings.Bindings.Rebind(GameActions.Pause, ActionMap.PrimarySlot, InputBinding.Of(Key.P));
        Press(m.Session, Key.Escape);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Press(m.Session, Key.P);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);

        // The settings screen over the pause screen takes the back key for itself.
        m.Session.Click(m.Mission.gamePauseScreen.Find("Panel/AllSettings")!);
        var screen = m.Session.FindActive<OptionsScreen>()!;
        // P would normally act on the pause, but the settings screen is on top and the pause has
        // to stay. Escape then closes that screen alone, though it is no longer bound to Pause.
        Press(m.Session, Key.P);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Press(m.Session, Key.Escape);
        Assert.False(screen.Owner.ActiveSelf);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
    }

    [Fact]
    public void Losing_focus_mid_fight_pauses_and_frees_the_cursor_and_coming_back_stays_paused_and_F11_flips_the_display_mode()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.AdvanceFrames(2);
        // Establishes that the fight holds the cursor, without which the release checked below
        // would prove nothing.
        Assert.True(m.World.Input.WantsCapturedCursor);

        m.World.Input.HasFocus = false;
        m.Session.AdvanceFrames(2);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(0f, m.World.Clock.TimeScale);
        Assert.False(m.World.Input.WantsCapturedCursor);
        // Regaining focus must not resume the fight by itself; the player has to do that.
        m.World.Input.HasFocus = true;
        m.Session.AdvanceFrames(2);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);

        var display = m.World.Services.Get<GameSettings>().DisplayMode;
        Press(m.Session, Key.F11);
        Assert.Equal(GameSettings.Borderless, display.Value);
        // Alt is held around the whole Enter press, since the two together flip the display mode
        // just as F11 does.
        m.World.Input.PressKey(Key.LeftAlt);
        Press(m.Session, Key.Enter);
        m.World.Input.ReleaseKey(Key.LeftAlt);
        Assert.Equal(GameSettings.Windowed, display.Value);
        // Starting from exclusive full screen, two flips must lead back to it and not to
        // borderless, so the kind of full screen in use has to be remembered while windowed.
        display.Value = GameSettings.ExclusiveFullScreen;
        Press(m.Session, Key.F11);
        Press(m.Session, Key.F11);
        Assert.Equal(GameSettings.ExclusiveFullScreen, display.Value);
    }

    [Fact]
    public void The_HUD_scale_draws_the_HUD_canvas_larger_with_its_widgets_still_at_the_edges_and_clickable()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        var pause = m.Mission.pauseButton;
        var ui = m.World.Ui;
        var rect = pause.GetComponent<Longshot.Runtime.Ui.UiRect>()!;
        // The button's drawn box at the normal scale, in window pixels, kept for comparison after
        // the change.
        var plain = ui.ScalerOf(pause).CanvasToScreen(rect.CanvasRect);

        m.World.Services.Get<GameSettings>().HudScale.Value = 1.5f;
        // A frame has to pass before the canvas is laid out at the new scale.
        m.Session.AdvanceFrames(1);
        var big = ui.ScalerOf(pause).CanvasToScreen(rect.CanvasRect);
        Assert.Equal(plain.Width * 1.5f, big.Width, 2);
        // Anchored top right, it keeps its margin's share of the edge.
        Assert.Equal(1280f - 24f * 1.5f, big.X + big.Width, 1);
        // The margin of 24 grows with the scale to 36, so the button's right edge stands at 1280 -
        // 36 = 1244 and its top at 36.
        Assert.Equal(24f * 1.5f, big.Y, 1);
        // Clicking the enlarged button must still open the pause, so the area that answers the
        // pointer has grown and moved with the drawing.
        m.Session.Click(pause);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
    }
}
