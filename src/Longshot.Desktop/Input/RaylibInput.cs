using System.Numerics;
using PadButton = Longshot.Runtime.Input.PadButton;
using Raylib_cs;
using PadAxis = Longshot.Runtime.Input.PadAxis;

namespace Longshot.Desktop.Input;

/// <summary>Reads the raylib window's keyboard, mouse and the gamepad in use.</summary>
public sealed class RaylibInput : IRawInput
{
    /// <summary>raylib reads this many pads.</summary>
    private const int Pads = 4;
    /// <summary>Stick travel that counts as using a pad, well past any resting drift.</summary>
    private const float UsedTravel = 0.5f;

    private static readonly GamepadAxis[] Sticks = { GamepadAxis.LeftX, GamepadAxis.LeftY, GamepadAxis.RightX, GamepadAxis.RightY };

    private int pad = -1;

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool IsKeyRepeated(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);
    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);
    public KeyboardKey NextPressedKey() => (KeyboardKey)Raylib.GetKeyPressed();
    /// <summary>
    /// Stays 0 unless ButtonPressCounter.Install succeeded; clicks then show only through
    /// IsMouseButtonDown.
    /// </summary>
    public int TakeButtonPresses(MouseButton button) => ButtonPressCounter.Take(button);
    public Vector2 MousePosition => Raylib.GetMousePosition();
    public Vector2 MouseDelta => Raylib.GetMouseDelta();
    public float WheelMove => Raylib.GetMouseWheelMove();
    public int NextTypedChar() => Raylib.GetCharPressed();

    public bool ChoosePad()
    {
        // A pad that went away is let go; the host sees it gone for one frame before another is taken.
        if (pad >= 0 && !Raylib.IsGamepadAvailable(pad))
        {
            pad = -1;
            return false;
        }
        for (int i = 0; i < Pads; i++)
            if (i != pad && Raylib.IsGamepadAvailable(i) && (pad < 0 || InUse(i)))
            {
                pad = i;
                break;
            }
        return pad >= 0;
    }

    private static bool InUse(int candidate)
    {
        if (AnyButtonDown(candidate)) return true;
        foreach (var axis in Sticks)
            if (MathF.Abs(Raylib.GetGamepadAxisMovement(candidate, axis)) > UsedTravel) return true;
        return false;
    }

    private static bool AnyButtonDown(int candidate)
    {
        for (int b = (int)GamepadButton.LeftFaceUp; b <= (int)GamepadButton.RightThumb; b++)
            if (Raylib.IsGamepadButtonDown(candidate, (GamepadButton)b)) return true;
        return false;
    }

    public bool IsPadButtonDown(PadButton button) =>
        pad >= 0 && PadMap.Button(button) is { } b && Raylib.IsGamepadButtonDown(pad, b);

    public float PadAxis(PadAxis axis)
    {
        if (pad < 0) return 0f;
        float v = Raylib.GetGamepadAxisMovement(pad, PadMap.Axis(axis));
        // Triggers report -1 released .. 1 full.
        return axis is Runtime.Input.PadAxis.LeftTrigger or Runtime.Input.PadAxis.RightTrigger ? (v + 1f) * 0.5f : v;
    }
}
