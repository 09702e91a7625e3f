using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Ties the HUD's zoom slider to the scope: dragging it sets the scope's field of view, and the wheel's
/// zoom shows on it. The slider's value is the field of view, so its right end is the widest view.
/// </summary>
public sealed class ZoomSliderLink : Component
{
    public Slider slider = null!;
    public GameStateManager mission = null!;

    protected override void OnLateFrame()
    {
        if (mission.player?.GetComponent<PlayerController>() is not { } controller) return;
        if (slider.IsPressed) controller.Zoom.Set(slider.Value);
        else slider.SetValueWithoutNotify(controller.Zoom.FieldOfView);
    }
}
