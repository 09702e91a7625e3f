using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The desktop's habits on the menu screens: Esc goes back on the screen on top of the scene's stack,
/// Enter presses its confirm button. A screen's back and confirm buttons count only while shown and
/// usable, so a locked screen (a guided showcase) keeps its lock, and the main screen ignores Esc.
/// Nothing acts while a video plays.
/// </summary>
public sealed class MenuKeys : Component
{
    public required ScreenStack screens;

    protected override void OnFrame()
    {
        var input = World.Input;
        bool back = input.IsKeyPressed(Key.Escape), confirm = input.IsKeyPressed(Key.Enter);
        if (!back && !confirm) return;
        if (World.Services.Find<AdNetworks>() is { IsShowing: true }) return;
        if (back) screens.Back();
        else screens.Confirm();
    }
}
