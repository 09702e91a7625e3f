using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Lives across scene loads beside the frame-time line: the overlay action (F3) switches the line on
/// and off in every scene, and the setting behind it keeps the choice between runs.
/// </summary>
public sealed class FrameTimeToggle : Component
{
    public required FPSDisplay display;
    public required FlagSetting setting;

    /// <summary>Puts the line and its switch into the persistent scene, shown as the setting says.</summary>
    public static FrameTimeToggle Install(World world, FlagSetting setting)
    {
        var holder = world.CreateObject("Frame Time");
        world.KeepAcrossLoads(holder);
        var display = holder.AddComponent<FPSDisplay>();
        var toggle = holder.AddComponent(new FrameTimeToggle { display = display, setting = setting });
        display.Enabled = setting.Value;
        setting.Changed += toggle.Follow;
        return toggle;
    }

    protected override void OnFrame()
    {
        if (World.Input.IsActionPressed(GameActions.Overlay)) setting.Value = !setting.Value;
    }

    protected override void OnDestroyed() => setting.Changed -= Follow;

    private void Follow() => display.Enabled = setting.Value;
}
