using System.Numerics;
using Longshot.Runtime.Input;
using Raylib_cs;
using GameMouseButton = Longshot.Runtime.Input.MouseButton;
using Key = Longshot.Runtime.Input.Key;
using RaylibMouseButton = Raylib_cs.MouseButton;

namespace Longshot.Desktop.Input;

/// <summary>
/// Turns one frame of window input into the game's input: key edges, the mouse as pointer 0,
/// mouse motion as the "Mouse X"/"Mouse Y" swipe axes, the wheel, the movement axes and typed text.
/// </summary>
public sealed class InputFeeder
{
    /// <summary>Axis units per pixel of mouse motion: a 10-pixel flick reads like a 1-unit swipe.</summary>
    public const float MouseAxisPerPixel = 0.1f;
    /// <summary>Axis units per wheel notch.</summary>
    public const float ScrollAxisPerNotch = 0.1f;

    private static readonly string[] AsciiText = Enumerable.Range(0, 256).Select(c => ((char)c).ToString()).ToArray();
    private static readonly (RaylibMouseButton Raylib, GameMouseButton Game)[] Buttons =
    {
        (RaylibMouseButton.Left, GameMouseButton.Left),
        (RaylibMouseButton.Right, GameMouseButton.Right),
        (RaylibMouseButton.Middle, GameMouseButton.Middle),
    };

    /// <summary>Editing keys that repeat while held, so holding backspace keeps deleting.</summary>
    private static readonly (KeyboardKey Raylib, Key Game)[] Repeating =
    {
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    };

    private readonly IRawInput raw;
    private readonly bool[] keysDown = new bool[KeyMap.Pairs.Count];
    private readonly bool[] buttonsDown = new bool[Buttons.Length];

    public InputFeeder(IRawInput raw) => this.raw = raw;

    public void Feed(InputState input, Vector2 screenSize)
    {
        input.ScreenSize = screenSize;
        FeedKeys(input);
        FeedMouse(input);
        input.SetAxis(InputState.Horizontal, Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left));
        input.SetAxis(InputState.Vertical, Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down));
        for (int c = raw.NextTypedChar(); c != 0; c = raw.NextTypedChar())
            input.Type(c < AsciiText.Length ? AsciiText[c] : char.ConvertFromUtf32(c));
    }

    private void FeedKeys(InputState input)
    {
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            bool down = raw.IsKeyDown(pairs[i].Raylib);
            if (down == keysDown[i]) continue;
            keysDown[i] = down;
            // Two raylib keys may share a game key (both Enters): release only when neither is held.
            if (down) input.PressKey(pairs[i].Game);
            else if (!AnyHeld(pairs[i].Game)) input.ReleaseKey(pairs[i].Game);
        }
        foreach (var (rayKey, gameKey) in Repeating)
        {
            if (!raw.IsKeyRepeated(rayKey) || !input.IsKeyDown(gameKey) || input.IsKeyPressed(gameKey)) continue;
            // A repeat reads as a fresh press: the key goes up and down again within the frame.
            input.ReleaseKey(gameKey);
            input.PressKey(gameKey);
        }
    }

    private bool AnyHeld(Key key)
    {
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
            if (keysDown[i] && pairs[i].Game == key) return true;
        return false;
    }

    /// <summary>Where the UI sees a captured (hidden, aiming) cursor: nowhere, so aiming clicks press no button.</summary>
    private static readonly Vector2 Nowhere = new(-100_000f, -100_000f);

    private void FeedMouse(InputState input)
    {
        var position = input.WantsCapturedCursor ? Nowhere : raw.MousePosition;
        input.MoveMouse(position);
        input.PointerMove(0, position);
        for (int i = 0; i < Buttons.Length; i++)
        {
            bool down = raw.IsMouseButtonDown(Buttons[i].Raylib);
            if (down == buttonsDown[i]) continue;
            buttonsDown[i] = down;
            if (down) input.PressMouseButton(Buttons[i].Game);
            else input.ReleaseMouseButton(Buttons[i].Game);
            if (Buttons[i].Game != GameMouseButton.Left) continue;
            if (down) input.PointerDown(0, position);
            else input.PointerUp(0, position);
        }
        var delta = raw.MouseDelta;
        input.AddAxis(InputState.MouseX, delta.X * MouseAxisPerPixel);
        input.AddAxis(InputState.MouseY, -delta.Y * MouseAxisPerPixel);
        input.AddAxis(InputState.MouseScrollWheel, raw.WheelMove * ScrollAxisPerNotch);
    }

    private float Axis(KeyboardKey a, KeyboardKey b) => raw.IsKeyDown(a) || raw.IsKeyDown(b) ? 1f : 0f;
}
