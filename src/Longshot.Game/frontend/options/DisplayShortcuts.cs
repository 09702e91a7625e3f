using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Frontend;

/// <summary>F11 and Alt+Enter switch between the window and full screen, in every scene; the window follows the setting.</summary>
public sealed class DisplayShortcuts : Component
{
    public static void Create(World world)
    {
        var keeper = world.CreateObject("Display Shortcuts");
        world.KeepAcrossLoads(keeper);
        keeper.AddComponent<DisplayShortcuts>();
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        bool alt = input.IsKeyDown(Key.LeftAlt) || input.IsKeyDown(Key.RightAlt);
        if (input.IsKeyPressed(Key.F11) || (alt && input.IsKeyPressed(Key.Enter)))
            World.Services.Find<GameSettings>()?.ToggleFullScreen();
    }
}
