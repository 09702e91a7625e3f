/*
 * Checks gamepad play from raw readings up to menus and key binding. Most tests put buttons and
 * sticks straight into the world's input state and step frames, then look at the mission, the menu
 * selection or the action map. The last one goes a layer lower and feeds a ScriptedPad through
 * InputFeeder, which turns raw readings into that same state. Input is seen when a frame runs, so
 * each press needs a frame before its effect is checked; Tap does this for a full press and
 * release.
 */
using Longshot.Data;
using System.Numerics;
using Longshot.Desktop.Input;
using Longshot.Frontend;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;
using Raylib_cs;
using PadAxis = Longshot.Runtime.Input.PadAxis;
using PadButton = Longshot.Runtime.Input.PadButton;

namespace Longshot.Tests.Options;

public sealed class GamepadTests
{
    /// <summary>
    /// Runs one frame with the button down and one with it up, so two taps in a row are seen as two
    /// separate presses and not as one long hold.
    /// </summary>
    private static void Tap(GameSession s, PadButton button)
    {
        s.World.Input.PressPad(button);
        s.AdvanceFrames(1);
        s.World.Input.ReleasePad(button);
        s.AdvanceFrames(1);
    }

    [Fact]
    public void The_right_stick_aims_the_triggers_scope_and_fire_Start_pauses_and_B_resumes_and_the_hint_follows_the_pad()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        var controller = m.Player.GetComponent<PlayerController>()!;
        m.AdvanceUntil(() => controller.IsDrawn, 5, "the rifle is drawn");
        var motor = m.Player.GetComponent<CharacterMotor>()!;
        var input = m.World.Input;

        // Turning right lowers AimYaw, which is why the check below expects a smaller value.
        float yaw = motor.AimYaw;
        input.SetPadAxis(PadAxis.RightX, 1f);
        m.Session.AdvanceFrames(10);
        // A tenth of full tilt falls inside the dead zone, so the aim must hold still over the
        // next five frames, as if the stick were released.
        input.SetPadAxis(PadAxis.RightX, 0.1f);
        Assert.True(motor.AimYaw < yaw - 1f, "full right stick turns the aim right");
        float rest = motor.AimYaw;
        m.Session.AdvanceFrames(5);
        Assert.Equal(rest, motor.AimYaw, 3);
        Assert.Contains("Right stick: aim", m.Mission.swipeTutorials.GetComponentInChildren<Longshot.Runtime.Ui.Label>()!.Text);

        // Held rather than tapped, because the scope has to stay up while the right trigger is
        // tapped; it is released after the refused shot.
        input.PressPad(PadButton.LeftTrigger);
        m.AdvanceUntil(() => controller.IsScopeUp, 5, "the left trigger raises the scope");
        int shots = controller.ShotsFired;
        Tap(m.Session, PadButton.RightTrigger);
        Assert.Equal(shots + 1, controller.ShotsFired);
        // Pulled again while the bolt cycles: not fired, and the panel says so.
        Tap(m.Session, PadButton.RightTrigger);
        Assert.Equal(shots + 1, controller.ShotsFired);
        // Compared to one decimal, since Tap runs another frame after the press and the clock has
        // moved on a little from the refusal.
        Assert.Equal(m.World.Clock.Time, controller.LastRefusedShotTime, 1);
        input.ReleasePad(PadButton.LeftTrigger);

        // Start opens the pause and B closes it again; the time scale must return to 1, or the
        // mission would stay frozen behind a closed screen.
        Tap(m.Session, PadButton.Start);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Tap(m.Session, PadButton.B);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(1f, m.World.Clock.TimeScale);

        // A single mouse movement is enough to take the hint back from the pad, with no setting to
        // change.
        input.AddAxis(InputState.MouseX, 1f);
        m.Session.AdvanceFrames(1);
        Assert.StartsWith("Mouse: aim", m.Mission.swipeTutorials.GetComponentInChildren<Longshot.Runtime.Ui.Label>()!.Text);
    }

    [Fact]
    public void The_menus_go_by_d_pad_with_A_and_B_and_the_settings_screen_keeps_the_selection_to_itself()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.Advance(3.3);
        var navigation = session.World.Ui.Navigation;
        // Nothing is selected until the pad is used; the first d-pad press both makes a selection
        // and shows its highlight.
        Assert.Null(navigation.Selected);

        Tap(session, PadButton.DpadDown);
        Assert.NotNull(navigation.Selected);
        Assert.True(navigation.ShowsHighlight);
        var all = session.FindActive<Longshot.Frontend.Settings>()!.Owner.Find("AllSettings")!.GetComponent<Button>()!;
        // Walk the selection to ALL SETTINGS, wherever it started.
        for (int i = 0; i < 12 && navigation.Selected != all; i++)
            Tap(session, navigation.Selected!.Owner.GetComponent<UiRect>()!.CanvasRect.Center.X < 900 ? PadButton.DpadRight : PadButton.DpadDown);
        // The walk goes right while the selection's centre is left of x = 900 and down after that.
        // Twelve taps bound it, so a broken menu path fails here instead of looping for ever.
        Assert.Same(all, navigation.Selected);
        Tap(session, PadButton.A);
        var screen = session.FindActive<OptionsScreen>()!;
        Assert.NotNull(screen);

        // The menu behind is covered: the selection moves only over the settings screen.
        for (int i = 0; i < 8; i++)
        {
            // Alternates down and left so that both directions get a chance to leak to the covered
            // menu. No selection at all is also accepted.
            Tap(session, i % 2 == 0 ? PadButton.DpadDown : PadButton.DpadLeft);
            Assert.True(navigation.Selected is null || navigation.Selected.Owner.Path.Contains("OptionsScreen"), navigation.Selected?.Owner.Path);
        }
        Tap(session, PadButton.B);
        Assert.False(screen.Owner.ActiveSelf);
        // Back on the menu, the selection is where it was before the screen opened over it.
        Assert.Same(all, navigation.Selected);

        // A held d-pad moves once, then repeats after a pause (up the settings panel, from ALL SETTINGS).
        session.World.Input.PressPad(PadButton.DpadUp);
        session.AdvanceFrames(1);
        var once = navigation.Selected;
        Assert.NotNull(once);
        // Stops 0.1 s short of the first repeat, where the selection must not have moved again;
        // the next 0.2 s carries it past that point.
        session.Advance(UiNavigation.FirstRepeatSeconds - 0.1);
        Assert.Same(once, navigation.Selected);
        session.Advance(0.2);
        Assert.NotSame(once, navigation.Selected);
        session.World.Input.ReleasePad(PadButton.DpadUp);
    }

    [Fact]
    public void A_pad_button_rebinds_from_the_gamepad_column_with_swaps_Start_kept_for_the_pause_and_the_choice_kept_over_a_restart()
    {
        using var dir = new TempDirectory();
        // The session is disposed at the end of this block, before a second one opens the same
        // folder, so the last checks read stored bindings and not live ones.
        using (var session = GameSession.StartHeadless(dir.Path))
        {
            session.Advance(3.3);
            session.Click(session.FindActive<Longshot.Frontend.Settings>()!.Owner.Find("AllSettings")!);
            var screen = session.FindActive<OptionsScreen>()!;
            session.Click(screen.tabs[1].Owner);
            var map = session.World.Input.Actions;
            // Looks the cell up afresh on each call, and Single throws if the action has no pad
            // cell on show or more than one.
            BindingCell PadCell(string action) => session.FindAllActive<BindingCell>().Single(c => c.action == action && c.slot == ActionMap.PadSlot);

            // A on the cell opens the wait; that same A is not taken as the new button.
            session.World.Ui.Navigation.Select(PadCell(KitActions.Fire).GetComponent<Button>());
            Tap(session, PadButton.A);
            Assert.True(screen.IsCapturing);
            // Fire takes Y, and HoldBreath receives the right trigger that Fire gives up, so the
            // swap leaves neither action without a button.
            Tap(session, PadButton.Y);
            Assert.False(screen.IsCapturing);
            Assert.Equal(InputBinding.Of(PadButton.Y), map.Get(KitActions.Fire, ActionMap.PadSlot));
            Assert.Equal(InputBinding.Of(PadButton.RightTrigger), map.Get(KitActions.HoldBreath, ActionMap.PadSlot));
            Assert.Equal("RT", PadCell(KitActions.HoldBreath).text.Text);

            // B answers the wait instead of leaving the screen; Start stays the pause's.
            session.Click(PadCell(KitActions.Reload).Owner);
            Tap(session, PadButton.B);
            Assert.True(screen.Owner.ActiveSelf);
            Assert.Equal(InputBinding.Of(PadButton.B), map.Get(KitActions.Reload, ActionMap.PadSlot));
            session.Click(PadCell(KitActions.Reload).Owner);
            // Start is refused with a note and remains bound to Pause. Pause has no cell in the
            // pad column, so it cannot be rebound from there either.
            Tap(session, PadButton.Start);
            Assert.Contains("kept for the pause", screen.note.Text);
            Assert.Equal(InputBinding.Of(PadButton.Start), map.Get(GameActions.Pause, ActionMap.PadSlot));
            Assert.DoesNotContain(session.FindAllActive<BindingCell>(), c => c.action == GameActions.Pause && c.slot == ActionMap.PadSlot);

            // Keys do not answer a pad slot, and with nothing pressed it gives up by itself.
            session.Click(PadCell(KitActions.Reload).Owner);
            // The T key must neither be bound nor end the wait, which is still open one frame
            // later.
            session.World.Input.PressKey(Key.T);
            session.AdvanceFrames(1);
            session.World.Input.ReleaseKey(Key.T);
            Assert.True(screen.IsCapturing);
            // Waiting out the full capture time ends the wait and leaves Reload on B, the button
            // it was given earlier.
            session.Advance(OptionsScreen.PadCaptureSeconds);
            Assert.False(screen.IsCapturing);
            Assert.Equal(InputBinding.Of(PadButton.B), map.Get(KitActions.Reload, ActionMap.PadSlot));
        }
        // Only the folder is shared with the first session, so Y and B can come from nowhere but
        // what that session saved.
        using var again = GameSession.StartHeadless(dir.Path);
        again.AdvanceFrames(1);
        Assert.Equal(InputBinding.Of(PadButton.Y), again.World.Input.Actions.Get(KitActions.Fire, ActionMap.PadSlot));
        Assert.Equal(InputBinding.Of(PadButton.B), again.World.Input.Actions.Get(KitActions.Reload, ActionMap.PadSlot));
    }

    [Fact]
    public void The_feeder_reads_pad_buttons_with_edges_triggers_past_half_as_buttons_and_sticks_up_positive_past_the_dead_zone()
    {
        // The test changes these raw readings between feeds, playing the part of the device. The
        // world keeps its preferences in memory, so no stored bindings take part.
        var raw = new ScriptedPad();
        var feeder = new InputFeeder(raw);
        using var world = new Longshot.Runtime.World(new Longshot.Runtime.WorldServices
        {
            Log = new Longshot.Runtime.Diagnostics.GameLog(null, false),
            Prefs = Longshot.Runtime.Storage.PreferenceStore.InMemory(),
        });
        var input = world.Input;

        // The values sit on either side of each threshold: trigger 0.7 counts as a button and 0.3
        // does not, stick 0.1 is dropped to 0, and a raw Y of -1 comes out as +1 for up.
        raw.Down.Add(PadButton.A);
        raw.Axes[PadAxis.RightTrigger] = 0.7f;
        raw.Axes[PadAxis.LeftTrigger] = 0.3f;
        raw.Axes[PadAxis.RightY] = -1f;
        raw.Axes[PadAxis.LeftX] = 0.1f;
        feeder.Feed(input, new Vector2(1280, 720));
        Assert.True(input.IsPadPressed(PadButton.A));
        Assert.True(input.IsPadDown(PadButton.RightTrigger));
        Assert.False(input.IsPadDown(PadButton.LeftTrigger));
        Assert.Equal(1f, input.GetPadAxis(PadAxis.RightY));
        Assert.Equal(0f, input.GetPadAxis(PadAxis.LeftX));
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);
        // The helper defines the actions after the feed, yet Fire already reads as down through
        // the right trigger.
        Assert.True(input.IsActionDown(KitActionsDefined(input, KitActions.Fire)));

        // Stepping the world ends the frame's edges. A is still held at the second feed, so it is
        // down but no longer newly pressed; once it is cleared, the third feed reports a release.
        world.Step(1 / 60f);
        feeder.Feed(input, new Vector2(1280, 720));
        Assert.False(input.IsPadPressed(PadButton.A));
        Assert.True(input.IsPadDown(PadButton.A));
        raw.Down.Clear();
        world.Step(1 / 60f);
        feeder.Feed(input, new Vector2(1280, 720));
        Assert.True(input.IsPadReleased(PadButton.A));
    }

    /// <summary>
    /// Hands the name back unchanged, so the actions can be defined and one of them queried in a
    /// single expression.
    /// </summary>
    private static string KitActionsDefined(InputState input, string action)
    {
        KitActions.Define(input.Actions);
        return action;
    }
}
