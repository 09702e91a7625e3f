/*
 * Gives the player character's actions their names and default bindings in the world's action map.
 * PlayerInput calls Define when it is created, then polls the map by these same names while the
 * user has control and packs the answers into PlayerCommands.
 */
using Longshot.Runtime.Input;

namespace Longshot.Kit.Player;

/// <summary>The player character's actions and their default keys, buttons and pad buttons.</summary>
public static class KitActions
{
    public const string Fire = "Fire";
    public const string Scope = "Scope";
    public const string ToggleScope = "Toggle scope";
    public const string ZoomIn = "Zoom in";
    public const string ZoomOut = "Zoom out";
    public const string HoldBreath = "Hold breath";
    public const string Reload = "Reload";
    public const string ZeroUp = "Zero up";
    public const string ZeroDown = "Zero down";
    public const string RangeFinder = "Range finder";
    public const string Spot = "Spot";

    /// <summary>Defines the actions not yet in the map; a game that defined them first keeps its own.</summary>
    public static void Define(ActionMap map)
    {
        map.Define(Fire, InputBinding.Of(MouseButton.Left), InputBinding.Of(Key.Space), InputBinding.Of(PadButton.RightTrigger));
        // The default holds the second place, so the pad button stays third, as it is for Fire.
        map.Define(Scope, InputBinding.Of(MouseButton.Right), default, InputBinding.Of(PadButton.LeftTrigger));
        map.Define(ToggleScope, InputBinding.Of(Key.E));
        // PlayerInput looks at which kind of binding was pressed: two wheel notches in a frame
        // zoom by 2, a bumper press by 1.
        map.Define(ZoomIn, InputBinding.Of(WheelDirection.Up), default, InputBinding.Of(PadButton.RightBumper));
        map.Define(ZoomOut, InputBinding.Of(WheelDirection.Down), default, InputBinding.Of(PadButton.LeftBumper));
        map.Define(HoldBreath, InputBinding.Of(Key.LeftShift), InputBinding.Of(Key.RightShift), InputBinding.Of(PadButton.Y));
        map.Define(Reload, InputBinding.Of(Key.R), default, InputBinding.Of(PadButton.X));
        // Pressed in the same frame as Zero down, this gives 1 - 1 = 0 clicks and the dial stays
        // put.
        map.Define(ZeroUp, InputBinding.Of(Key.PageUp), default, InputBinding.Of(PadButton.DpadUp));
        map.Define(ZeroDown, InputBinding.Of(Key.PageDown), default, InputBinding.Of(PadButton.DpadDown));
        map.Define(RangeFinder, InputBinding.Of(Key.F), default, InputBinding.Of(PadButton.DpadRight));
        map.Define(Spot, InputBinding.Of(MouseButton.Middle), InputBinding.Of(Key.V), InputBinding.Of(PadButton.DpadLeft));
    }
}
