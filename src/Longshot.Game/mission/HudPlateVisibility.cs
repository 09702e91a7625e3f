using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// A level's own HUD plate (a party's health, a contract's window) sits on a canvas of its own, over the
/// scope's rim and clear of the HUD's scale; it still goes with the HUD under the bullet camera and in photo mode.
/// </summary>
public sealed class HudPlateVisibility : Component
{
    public required Canvas canvas;

    private HudVisibility? hud;

    protected override void OnLateFrame()
    {
        hud ??= World.FindActive<HudVisibility>();
        bool drawn = hud?.Drawn ?? true;
        if (canvas.Enabled != drawn) canvas.Enabled = drawn;
    }
}
