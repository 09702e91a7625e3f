using Longshot.Kit.Player;
using Longshot.Runtime.Input;

namespace Longshot.Data;

/// <summary>The game's own actions beside the kit's, with their defaults; all of them are rebindable.</summary>
public static class GameActions
{
    public const string SlowMotion = "Slow motion";
    public const string Pause = "Pause";
    public const string Screenshot = "Screenshot";
    public const string PhotoMode = "Photo mode";
    /// <summary>In photo mode, shows or hides the HUD over the shot.</summary>
    public const string PhotoHud = "Photo HUD";
    public const string Overlay = "Overlay";

    /// <summary>
    /// Keys and buttons kept for themselves, never given to an action: F11 for the display mode, and
    /// the pad's Start for the pause, so a pad player can always reach the pause screen.
    /// </summary>
    public static bool IsReserved(InputBinding binding) => binding == InputBinding.Of(Key.F11) || binding == InputBinding.Of(PadButton.Start);

    /// <summary>Slots that keep their binding: the pause's pad slot stays on Start.</summary>
    public static bool IsFixed(string action, int slot) => action == Pause && slot == ActionMap.PadSlot;

    public static void Define(ActionMap map)
    {
        KitActions.Define(map);
        map.Define(SlowMotion, InputBinding.Of(Key.Q), default, InputBinding.Of(PadButton.B));
        map.Define(Pause, InputBinding.Of(Key.Escape), default, InputBinding.Of(PadButton.Start));
        map.Define(Screenshot, InputBinding.Of(Key.F12));
        map.Define(PhotoMode, InputBinding.Of(Key.P), default, InputBinding.Of(PadButton.Back));
        map.Define(PhotoHud, InputBinding.Of(Key.H));
        map.Define(Overlay, InputBinding.Of(Key.F3));
    }
}
