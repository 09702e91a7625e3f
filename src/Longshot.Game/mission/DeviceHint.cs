/*
 * Rewrites a label with the control hint whenever the last-used device or the version of the
 * action map differs from what was last shown. The per-frame check compares those two values and
 * leaves early when both match, so the text is built only on a change. The text itself comes from
 * a static method that depends only on its arguments.
 */
using System.Text;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>The HUD's control hint in the buttons of the device last used, following the bindings.</summary>
public sealed class DeviceHint : Component
{
    public required Label label;
    private InputDevice? shownDevice;
    /// <summary>
    /// The null device beside it already forces the first frame to write, since null equals no
    /// device.
    /// </summary>
    private int shownVersion = -1;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (shownDevice == input.LastDevice && shownVersion == input.Actions.Version) return;
        shownDevice = input.LastDevice;
        shownVersion = input.Actions.Version;
        label.Text = TextFor(input.LastDevice, input.Actions);
    }

    /// <summary>
    /// Every device other than the gamepad gets the mouse and keyboard text. The aim line is fixed
    /// wording; the other controls are looked up in the map.
    /// </summary>
    public static string TextFor(InputDevice device, ActionMap map)
    {
        if (device == InputDevice.Gamepad)
        {
            string Pad(string action) => map.Get(action, ActionMap.PadSlot).DisplayName;
            return $"Right stick: aim\n{Pad(KitActions.Scope)}: scope\n{Pad(KitActions.ZoomIn)} / {Pad(KitActions.ZoomOut)}: zoom\n" +
                   $"{Pad(KitActions.Fire)}: fire\n{Pad(KitActions.HoldBreath)}: hold breath\n{Pad(KitActions.Reload)}: reload\n" +
                   $"{Pad(KitActions.Spot)}: spot   {Pad(KitActions.RangeFinder)}: range finder\n" +
                   $"{Pad(KitActions.ZeroUp)} / {Pad(KitActions.ZeroDown)}: zeroing dial (REALIST)";
        }
        // Joins an action's bound slots: two bindings named F and G give "F or G", none gives "-".
        string Keys(string action)
        {
            var text = new StringBuilder();
            for (int slot = ActionMap.PrimarySlot; slot <= ActionMap.SecondarySlot; slot++)
            {
                var b = map.Get(action, slot);
                if (b.IsNone) continue;
                // Tests the text so far, not the slot, so a lone secondary binding gets no leading
                // "or".
                if (text.Length > 0) text.Append(" or ");
                text.Append(b.DisplayName);
            }
            return text.Length > 0 ? text.ToString() : "-";
        }
        return $"Mouse: aim\n{Keys(KitActions.Scope)}, {Keys(KitActions.ToggleScope)} to toggle: scope\n" +
               $"{Keys(KitActions.ZoomIn)} / {Keys(KitActions.ZoomOut)}: zoom\n{Keys(KitActions.Fire)}: fire\n" +
               $"{Keys(KitActions.HoldBreath)}: hold breath\n{Keys(KitActions.Reload)}: reload\n" +
               $"{Keys(KitActions.Spot)}: spot   {Keys(KitActions.RangeFinder)}: range finder\n" +
               $"{Keys(KitActions.ZeroUp)} / {Keys(KitActions.ZeroDown)}: zeroing dial (REALIST)";
    }
}
