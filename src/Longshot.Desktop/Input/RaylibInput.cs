using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Input;

/// <summary>Reads the raylib window's keyboard and mouse.</summary>
public sealed class RaylibInput : IRawInput
{
    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool IsKeyRepeated(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);
    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);
    public KeyboardKey NextPressedKey() => (KeyboardKey)Raylib.GetKeyPressed();
    public int TakeButtonPresses(MouseButton button) => ButtonPressCounter.Take(button);
    public Vector2 MousePosition => Raylib.GetMousePosition();
    public Vector2 MouseDelta => Raylib.GetMouseDelta();
    public float WheelMove => Raylib.GetMouseWheelMove();
    public int NextTypedChar() => Raylib.GetCharPressed();
}
