/*
 * Translates the game's pad buttons and axes for RaylibInput, which asks here on each read while a
 * gamepad is present. Face buttons go by position, so A is the bottom one of the right-hand group.
 * A button without an arm gives null, which RaylibInput reports as not held; InputFeeder reads the
 * triggers through their axes instead.
 */
using Raylib_cs;
using PadAxis = Longshot.Runtime.Input.PadAxis;
using PadButton = Longshot.Runtime.Input.PadButton;

namespace Longshot.Desktop.Input;

/// <summary>Which raylib gamepad button and axis is which of the game's.</summary>
public static class PadMap
{
    /// <summary>Null for the triggers, which raylib reads best as axes.</summary>
    public static GamepadButton? Button(PadButton button) => button switch
    {
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.X => GamepadButton.RightFaceLeft,
        PadButton.Y => GamepadButton.RightFaceUp,
        PadButton.LeftBumper => GamepadButton.LeftTrigger1,
        PadButton.RightBumper => GamepadButton.RightTrigger1,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Back => GamepadButton.MiddleLeft,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        PadButton.LeftStick => GamepadButton.LeftThumb,
        PadButton.RightStick => GamepadButton.RightThumb,
        _ => null,
    };

    /// <summary>
    /// The last arm takes RightTrigger and any value not listed, so a new axis needs its own arm
    /// above it.
    /// </summary>
    public static GamepadAxis Axis(PadAxis axis) => axis switch
    {
        PadAxis.LeftX => GamepadAxis.LeftX,
        PadAxis.LeftY => GamepadAxis.LeftY,
        PadAxis.RightX => GamepadAxis.RightX,
        PadAxis.RightY => GamepadAxis.RightY,
        PadAxis.LeftTrigger => GamepadAxis.LeftTrigger,
        _ => GamepadAxis.RightTrigger,
    };
}
