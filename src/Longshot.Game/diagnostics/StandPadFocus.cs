using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Diagnostics;

/// <summary>
/// Puts a stand's settings screen in the gamepad's hands: the third row's right arrow selected, and
/// the pad held as the last device (the window's pointer settling at start would take it back).
/// </summary>
public sealed class StandPadFocus : Component
{
    protected override void OnFrame() => World.Input.LastDevice = InputDevice.Gamepad;

    protected override void OnFirstFrame()
    {
        var rows = Owner.GetComponentsInChildren<OptionRow>();
        if (rows.Count > 2) World.Ui.Navigation.Select(rows[2].more);
    }
}
