/*
 * Checks two things the player reads off the HUD: the zoom slider's direction, in a running
 * mission, and the wording of the controls hint, built straight from an action map without a
 * session.
 */
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class HudReadingTests
{
    [Fact]
    public void The_zoom_knob_moves_right_as_the_zoom_goes_up_and_the_operative_carries_no_name_of_their_own()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        var zoom = m.World.FindAllActive<ZoomSliderLink>().Single().slider;
        var scope = m.Player.GetComponent<PlayerController>()!.Zoom;

        // The zoom's Max is its wide end, so the knob must stand further right at Min. A frame is
        // run after each Set to let the slider follow.
        scope.Set(scope.Max);
        m.Session.AdvanceFrames(1);
        float wide = zoom.NormalizedValue;
        scope.Set(scope.Min);
        m.Session.AdvanceFrames(1);
        Assert.True(zoom.NormalizedValue > wide);

        Assert.False(m.Player.Find(CharacterParts.NameLabel)!.ActiveSelf);
    }

    [Theory]
    [InlineData(InputDevice.KeyboardMouse, "G or V: spot", "F: range finder", "Page Up / Page Down: zeroing dial")]
    [InlineData(InputDevice.Gamepad, "D-pad left: spot", "D-pad right: range finder", "D-pad up / D-pad down: zeroing dial")]
    public void The_controls_hint_names_the_spot_range_finder_and_dial_bindings_as_they_are(InputDevice device, string spot, string ranging, string dial)
    {
        var map = new ActionMap();
        KitActions.Define(map);
        // Only the primary slot of Spot is rebound, so the keyboard hint must list the new G
        // beside the V kept from the defaults, while the gamepad's text stays unaffected.
        map.Set(KitActions.Spot, ActionMap.PrimarySlot, InputBinding.Of(Key.G));

        string hint = DeviceHint.TextFor(device, map);

        Assert.Contains(spot, hint);
        Assert.Contains(dial, hint);
        Assert.Contains(ranging, hint);
    }
}
