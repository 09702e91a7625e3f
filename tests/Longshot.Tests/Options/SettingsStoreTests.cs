/*
 * Runs the game headless on a temporary directory and checks that GameSettings and its key
 * bindings start at their defaults, reach the parts that use them, and are kept between sessions.
 * The restart tests share one shape: a first session changes or spoils the store and is disposed,
 * then a second one starts on the same directory and is read. That order matters, since the second
 * session has only the directory to learn from. The last test stays within one session and follows
 * how Rebind settles a key that is already held.
 */
using Longshot.Data;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Options;

public sealed class SettingsStoreTests
{
    /// <summary>
    /// Looks the settings up in the given session's own services, so after a restart it must be
    /// called again with the new session.
    /// </summary>
    private static GameSettings SettingsOf(GameSession s) => s.World.Services.Get<GameSettings>();

    [Fact]
    public void A_first_run_has_the_defaults_and_every_change_survives_a_restart()
    {
        // Declared first and so disposed last: the sessions that use the directory are gone before
        // it is.
        using var dir = new TempDirectory();
        using (var first = GameSession.StartHeadless(dir.Path))
        {
            first.AdvanceFrames(1);
            var s = SettingsOf(first);
            // The display mode and frame cap are compared as the stored choice values, so a new
            // default for any of these breaks this line on purpose-built numbers: 60 degrees,
            // scale 1, cap 60.
            Assert.Equal((false, 0, 60f, 1f, GameSettings.Windowed, 60), (s.InvertY.Value, s.ScopeMode.Value, s.FieldOfView.Value, s.HudScale.Value, s.DisplayMode.Value, s.FrameCap.Value));
            Assert.Equal(InputBinding.Of(Key.R), first.World.Input.Actions.Get(KitActions.Reload, ActionMap.PrimarySlot));
            Assert.Equal((GameSettings.Arcade, "ARCADE", true, true), (s.Ballistics.Value, s.Ballistics.Shown, s.EnemyTags.Value, s.EnemyMarkers.Value));
            Assert.True(KitHooks.Look.ShowEnemyTags);

            s.InvertY.Value = true;
            s.ScopeMode.Value = 1;
            s.FieldOfView.Value = 85f;
            s.VerticalSensitivity.Value = 0.8f;
            s.DisplayMode.Value = GameSettings.Borderless;
            // Nudge moves along the list of offered caps instead of setting a number: two steps up
            // from the default 60 give the 144 expected after the restart.
            s.FrameCap.Nudge(2);
            s.MusicVolume.Value = 0.4f;
            s.Ballistics.Value = GameSettings.Realist;
            s.EnemyTags.Value = false;
            s.EnemyMarkers.Value = false;
            s.Bindings.Rebind(KitActions.Reload, ActionMap.PrimarySlot, InputBinding.Of(Key.T));
            first.AdvanceFrames(1);
        }
        using var second = GameSession.StartHeadless(dir.Path);
        second.AdvanceFrames(1);
        var again = SettingsOf(second);
        Assert.Equal((true, 1, 85f, 0.8f, GameSettings.Borderless, 144, 0.4f),
            (again.InvertY.Value, again.ScopeMode.Value, again.FieldOfView.Value, again.VerticalSensitivity.Value, again.DisplayMode.Value, again.FrameCap.Value, again.MusicVolume.Value));
        Assert.Equal(InputBinding.Of(Key.T), second.World.Input.Actions.Get(KitActions.Reload, ActionMap.PrimarySlot));
        Assert.Equal((GameSettings.Realist, "REALIST", false, false), (again.Ballistics.Value, again.Ballistics.Shown, again.EnemyTags.Value, again.EnemyMarkers.Value));
        // The kit follows the stored options from the start.
        Assert.True(KitHooks.Look.InvertY);
        // ScopeMode 1 was stored, and the kit sees it as HoldToScope being false.
        Assert.False(KitHooks.Look.HoldToScope);
        Assert.Equal(85f, KitHooks.Look.FieldOfView);
        Assert.False(KitHooks.Look.ShowEnemyTags);
        Assert.Equal(0.4f, second.World.Audio.MusicVolume);
        // Only the music volume was changed, so the master and effects levels must still be 1.
        Assert.Equal((1f, 1f), (second.World.Audio.MasterVolume, second.World.Audio.EffectsVolume));
    }

    /// <summary>
    /// Each row pairs a key with a write that goes straight to PlayerPrefsManager, past
    /// GameSettings. The rows cover numbers out of range (300), NaN, numbers that are not among the
    /// choices (a cap of 75), text where a switch is expected, an unknown key name, and F11, which
    /// Rebind refuses too. The writes are delegates so that they run only when the test calls them,
    /// with its first session up.
    /// </summary>
    public static TheoryData<string, Action> BadValues => new()
    {
        { "FieldOfView", () => PlayerPrefsManager.SetOptionFloat("FieldOfView", 300f) },
        { "HudScale", () => PlayerPrefsManager.SetOptionFloat("HudScale", float.NaN) },
        { "InvertY", () => PlayerPrefsManager.SetOptionInt("InvertY", 7) },
        { "FrameCap", () => PlayerPrefsManager.SetOptionInt("FrameCap", 75) },
        { "DisplayMode", () => PlayerPrefsManager.SetOptionString("DisplayMode", "huge") },
        { "Ballistics", () => PlayerPrefsManager.SetOptionInt("Ballistics", 3) },
        { "EnemyTags", () => PlayerPrefsManager.SetOptionString("EnemyTags", "off") },
        { "EnemyMarkers", () => PlayerPrefsManager.SetOptionInt("EnemyMarkers", -1) },
        { "Binding.Fire.0", () => PlayerPrefsManager.SetOptionString("Binding.Fire.0", "Key:Banana") },
        { "Binding.Pause.0", () => PlayerPrefsManager.SetOptionString("Binding.Pause.0", "Key:F11") },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_stored_value_out_of_range_falls_back_to_the_default_with_one_log_line(string key, Action spoil)
    {
        using var dir = new TempDirectory();
        using (var first = GameSession.StartHeadless(dir.Path))
        {
            first.AdvanceFrames(1);
            // Runs while the first session is open, so the bad value lands in that session's store
            // and is first loaded by the second session.
            spoil();
            first.AdvanceFrames(1);
        }
        using var second = GameSession.StartHeadless(dir.Path);
        second.AdvanceFrames(1);
        // Single fails on no line as well as on two. The quotes around the key keep the match to
        // the whole name.
        Assert.Single(second.Log, l => l.Contains($"\"{key}\""));
        var s = SettingsOf(second);
        // The whole set is checked for every row, so one bad value must neither survive nor
        // disturb the settings beside it.
        Assert.Equal((60f, 1f, false, 60, GameSettings.Windowed), (s.FieldOfView.Value, s.HudScale.Value, s.InvertY.Value, s.FrameCap.Value, s.DisplayMode.Value));
        Assert.Equal((GameSettings.Arcade, true, true), (s.Ballistics.Value, s.EnemyTags.Value, s.EnemyMarkers.Value));
        var actions = second.World.Input.Actions;
        // These two matter for the binding rows: "Key:Banana" must give Fire its left button back,
        // and F11 must give Pause its Escape back.
        Assert.Equal(InputBinding.Of(MouseButton.Left), actions.Get(KitActions.Fire, ActionMap.PrimarySlot));
        Assert.Equal(InputBinding.Of(Key.Escape), actions.Get(GameActions.Pause, ActionMap.PrimarySlot));
    }

    /// <summary>
    /// Checks the four actions' default key and pad button, then rebinds across two of them and
    /// restarts to see that both sides of the swap were kept.
    /// </summary>
    [Fact]
    public void The_dial_range_finder_and_spot_come_on_their_own_keys_and_pad_buttons_and_rebind_and_keep_like_the_others()
    {
        using var dir = new TempDirectory();
        using (var first = GameSession.StartHeadless(dir.Path))
        {
            first.AdvanceFrames(1);
            var map = first.World.Input.Actions;
            var defaults = new (string Action, InputBinding Key, InputBinding Pad)[]
            {
                (KitActions.ZeroUp, InputBinding.Of(Key.PageUp), InputBinding.Of(PadButton.DpadUp)),
                (KitActions.ZeroDown, InputBinding.Of(Key.PageDown), InputBinding.Of(PadButton.DpadDown)),
                (KitActions.RangeFinder, InputBinding.Of(Key.F), InputBinding.Of(PadButton.DpadRight)),
                (KitActions.Spot, InputBinding.Of(MouseButton.Middle), InputBinding.Of(PadButton.DpadLeft)),
            };
            foreach (var (action, key, pad) in defaults)
            {
                Assert.Equal(key, map.Get(action, ActionMap.PrimarySlot));
                Assert.Equal(pad, map.Get(action, ActionMap.PadSlot));
                // FindUser leaves out the action and slot it is given, so null means that no other
                // slot holds the same binding.
                Assert.Null(map.FindUser(key, action, ActionMap.PrimarySlot));
                Assert.Null(map.FindUser(pad, action, ActionMap.PadSlot));
            }

            // F belongs to the range finder and Page Up to ZeroUp, so taking F hands Page Up over
            // in exchange. The note reports both halves of that swap.
            var moved = SettingsOf(first).Bindings.Rebind(KitActions.ZeroUp, ActionMap.PrimarySlot, InputBinding.Of(Key.F));
            Assert.Equal("F moved from Range finder; Range finder now uses Page Up.", moved.Note);
            SettingsOf(first).Bindings.Rebind(KitActions.Spot, ActionMap.PadSlot, InputBinding.Of(PadButton.A));
            first.AdvanceFrames(1);
        }
        using var second = GameSession.StartHeadless(dir.Path);
        second.AdvanceFrames(1);
        var again = second.World.Input.Actions;
        Assert.Equal(InputBinding.Of(Key.F), again.Get(KitActions.ZeroUp, ActionMap.PrimarySlot));
        // The range finder was never rebound directly; it holds Page Up only because the swap was
        // stored for the displaced action as well.
        Assert.Equal(InputBinding.Of(Key.PageUp), again.Get(KitActions.RangeFinder, ActionMap.PrimarySlot));
        Assert.Equal(InputBinding.Of(PadButton.A), again.Get(KitActions.Spot, ActionMap.PadSlot));
    }

    /// <summary>
    /// Follows one set of bindings through a swap between actions, a swap within an action, a
    /// refusal and a reset. The steps build on each other, so their order matters.
    /// </summary>
    [Fact]
    public void Rebinding_a_key_another_action_holds_swaps_the_two_and_says_so_and_reserved_keys_are_refused()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        var bindings = SettingsOf(session).Bindings;
        var map = session.World.Input.Actions;

        // Space is in Fire's secondary slot and R in Reload's primary one. After the call they
        // have changed places, so neither action is left without a key.
        var moved = bindings.Rebind(KitActions.Reload, ActionMap.PrimarySlot, InputBinding.Of(Key.Space));
        Assert.True(moved.Bound);
        Assert.Equal("Space moved from Fire; Fire now uses R.", moved.Note);
        Assert.Equal(InputBinding.Of(Key.Space), map.Get(KitActions.Reload, ActionMap.PrimarySlot));
        Assert.Equal(InputBinding.Of(Key.R), map.Get(KitActions.Fire, ActionMap.SecondarySlot));

        // Within one action the slots trade places without a word.
        var traded = bindings.Rebind(KitActions.HoldBreath, ActionMap.PrimarySlot, InputBinding.Of(Key.RightShift));
        Assert.Null(traded.Note);
        // Right Shift came from the secondary slot, which receives the Left Shift that the primary
        // slot gave up.
        Assert.Equal(InputBinding.Of(Key.LeftShift), map.Get(KitActions.HoldBreath, ActionMap.SecondarySlot));

        var refused = bindings.Rebind(KitActions.Fire, ActionMap.PrimarySlot, InputBinding.Of(Key.F11));
        // A refusal is told by Bound being false, and the slot keeps the binding it had.
        Assert.False(refused.Bound);
        Assert.Equal(InputBinding.Of(MouseButton.Left), map.Get(KitActions.Fire, ActionMap.PrimarySlot));

        // The map fetched at the top is read again without a new lookup, so the reset has to
        // change that same map in place.
        bindings.ResetToDefaults();
        Assert.Equal(InputBinding.Of(Key.R), map.Get(KitActions.Reload, ActionMap.PrimarySlot));
        Assert.Equal(InputBinding.Of(Key.Space), map.Get(KitActions.Fire, ActionMap.SecondarySlot));
        // No binding is held by two slots after any of it.
        foreach (var action in map.Actions)
            for (int slot = 0; slot < ActionMap.SlotCount; slot++)
                Assert.Null(map.FindUser(map.Get(action, slot), action, slot));
    }
}
