using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Ties the HUD's zoom slider to the scope: dragging it sets the scope's field of view, and the wheel's
/// zoom shows on it. The slider runs the other way from the field of view, so its knob moves right
/// as the zoom goes up.
/// </summary>
public sealed class ZoomSliderLink : Component
{
    public required Slider slider;
    public required GameStateManager mission;

    protected override void OnLateFrame()
    {
        if (mission.player?.GetComponent<PlayerController>() is not { } controller) return;
        float ends = slider.MinValue + slider.MaxValue;
        if (slider.IsPressed) controller.Zoom.Set(ends - slider.Value);
        else slider.SetValueWithoutNotify(ends - controller.Zoom.FieldOfView);
    }
}
