using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Input;

/// <summary>The window's input as read this frame; raylib in the game, a script in tests.</summary>
public interface IRawInput
{
    bool IsKeyDown(KeyboardKey key);
    /// <summary>The key is held and the system's auto-repeat fired this frame.</summary>
    bool IsKeyRepeated(KeyboardKey key) => false;
    bool IsMouseButtonDown(MouseButton button);
    /// <summary>
    /// The next key whose press the window reported since the last frame, or Null when there are no
    /// more; a key pressed and released between two frames is here though it no longer reads as down.
    /// </summary>
    KeyboardKey NextPressedKey() => KeyboardKey.Null;
    /// <summary>Presses of the button the window reported since the last frame, however short.</summary>
    int TakeButtonPresses(MouseButton button) => 0;
    Vector2 MousePosition { get; }
    /// <summary>Motion since the last frame in window pixels (also while the cursor is captured).</summary>
    Vector2 MouseDelta { get; }
    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    float WheelMove { get; }
    /// <summary>The next character typed this frame, or 0 when there are no more.</summary>
    int NextTypedChar();
    /// <summary>
    /// Whether a gamepad is there, choosing the pad in use first: the one last pressed or moved of
    /// all connected, so a second pad (or one plugged in during play) is read as soon as it is used.
    /// Read once a frame, before the pad's buttons and axes.
    /// </summary>
    bool ChoosePad() => false;
    /// <summary>A button of the pad in use is held; false without a gamepad. Triggers are read as axes.</summary>
    bool IsPadButtonDown(Runtime.Input.PadButton button) => false;
    /// <summary>A stick (-1..1, up negative as the pad reports it) or trigger (0 released .. 1 full) of the pad in use.</summary>
    float PadAxis(Runtime.Input.PadAxis axis) => 0f;
}
