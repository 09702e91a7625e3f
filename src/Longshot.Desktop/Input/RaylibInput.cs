/*
 * Answers InputFeeder's questions straight from raylib, with PadMap translating pad names and
 * ButtonPressCounter supplying clicks. Key, character and click reads consume what they return, so
 * a second reader in the same frame would miss them.
 */
using System.Numerics;
using PadButton = Longshot.Runtime.Input.PadButton;
using Raylib_cs;
using PadAxis = Longshot.Runtime.Input.PadAxis;

namespace Longshot.Desktop.Input;

/// <summary>Reads the raylib window's keyboard, mouse and first gamepad.</summary>
public sealed class RaylibInput : IRawInput
{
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

    public bool IsPadButtonDown(PadButton button) =>
        Raylib.IsGamepadAvailable(0) && PadMap.Button(button) is { } b && Raylib.IsGamepadButtonDown(0, b);

    public float PadAxis(PadAxis axis)
    {
        // Returns before the trigger scaling, which would turn a resting 0 into (0 + 1) * 0.5 =
        // 0.5, a half-pulled trigger.
        if (!Raylib.IsGamepadAvailable(0)) return 0f;
        float v = Raylib.GetGamepadAxisMovement(0, PadMap.Axis(axis));
        // Triggers report -1 released .. 1 full.
        return axis is Runtime.Input.PadAxis.LeftTrigger or Runtime.Input.PadAxis.RightTrigger ? (v + 1f) * 0.5f : v;
    }
}
