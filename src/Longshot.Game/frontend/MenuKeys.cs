using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The desktop's habits on the menu screens: Esc presses the back or close button of whatever is
/// open on top, Enter the confirm button of an open dialog. Each list runs from the topmost layer
/// down; only a shown, usable button counts, so a locked screen (a guided showcase) keeps its lock,
/// and the main screen, which has no back button, ignores Esc. Nothing acts while a video plays.
/// </summary>
public sealed class MenuKeys : Component
{
    public List<Button> backs = new();
    public List<Button> confirms = new();

    protected override void OnFrame()
    {
        var input = World.Input;
        bool back = input.IsKeyPressed(Key.Escape), confirm = input.IsKeyPressed(Key.Enter);
        if (!back && !confirm) return;
        if (World.Services.Find<AdNetworks>() is { IsShowing: true }) return;
        if (back) PressFirst(backs);
        else PressFirst(confirms);
    }

    private static void PressFirst(List<Button> buttons)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            if (button is { IsActiveAndEnabled: true, Interactable: true })
            {
                button.Press();
                return;
            }
        }
    }
}
