using System.Numerics;
using System.Text;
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
    private readonly bool[] keysPressed = new bool[KeyMap.Pairs.Count];

    public InputFeeder(IRawInput raw) => this.raw = raw;

    public void Feed(InputState input, Vector2 screenSize)
    {
        input.ScreenSize = screenSize;
        FeedKeys(input);
        FeedMouse(input);
        FeedPad(input);
        input.SetAxis(InputState.Horizontal, Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left));
        input.SetAxis(InputState.Vertical, Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down));
        // A code point that is no character (a lone surrogate, beyond U+10FFFF) is dropped.
        for (int c = raw.NextTypedChar(); c != 0; c = raw.NextTypedChar())
            if (Rune.IsValid(c)) input.Type(c < AsciiText.Length ? AsciiText[c] : char.ConvertFromUtf32(c));
    }

    private void FeedKeys(InputState input)
    {
        var pairs = KeyMap.Pairs;
        Array.Clear(keysPressed);
        for (var key = raw.NextPressedKey(); key != KeyboardKey.Null; key = raw.NextPressedKey())
        {
            int index = KeyMap.IndexOf(key);
            if (index >= 0) keysPressed[index] = true;
        }
        for (int i = 0; i < pairs.Count; i++)
        {
            bool down = raw.IsKeyDown(pairs[i].Raylib);
            // A key let go and struck again between two frames is a fresh press.
            if (keysPressed[i] && keysDown[i]) SetKey(input, i, false);
            // A press already let go by now still counts: down and up within this frame.
            if (keysPressed[i] || down) SetKey(input, i, true);
            if (!down) SetKey(input, i, false);
        }
        foreach (var (rayKey, gameKey) in Repeating)
        {
            if (!raw.IsKeyRepeated(rayKey) || !input.IsKeyDown(gameKey) || input.IsKeyPressed(gameKey)) continue;
            // A repeat reads as a fresh press: the key goes up and down again within the frame.
            input.ReleaseKey(gameKey);
            input.PressKey(gameKey);
        }
    }

    private void SetKey(InputState input, int i, bool down)
    {
        if (down == keysDown[i]) return;
        var pairs = KeyMap.Pairs;
        keysDown[i] = down;
        // Two raylib keys may share a game key (both Enters): release only when neither is held.
        if (down) input.PressKey(pairs[i].Game);
        else if (!AnyHeld(pairs[i].Game)) input.ReleaseKey(pairs[i].Game);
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
            bool pressed = raw.TakeButtonPresses(Buttons[i].Raylib) > 0;
            // The same rules as keys: a click too quick to be seen down still presses and releases.
            if (pressed && buttonsDown[i]) SetButton(input, i, false, position);
            if (pressed || down) SetButton(input, i, true, position);
            if (!down) SetButton(input, i, false, position);
        }
        var delta = raw.MouseDelta;
        input.AddAxis(InputState.MouseX, delta.X * MouseAxisPerPixel);
        input.AddAxis(InputState.MouseY, -delta.Y * MouseAxisPerPixel);
        input.AddAxis(InputState.MouseScrollWheel, raw.WheelMove * ScrollAxisPerNotch);
    }

    private void SetButton(InputState input, int i, bool down, Vector2 position)
    {
        if (down == buttonsDown[i]) return;
        buttonsDown[i] = down;
        if (down) input.PressMouseButton(Buttons[i].Game);
        else input.ReleaseMouseButton(Buttons[i].Game);
        if (Buttons[i].Game != GameMouseButton.Left) return;
        if (down) input.PointerDown(0, position);
        else input.PointerUp(0, position);
    }

    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    /// <summary>A trigger pulled past this reads as its button held.</summary>
    public const float TriggerPressure = 0.5f;
    private readonly bool[] padDown = new bool[PadButtons.Length];

    /// <summary>The pad in use: buttons with edges, triggers as buttons past half-way, sticks with up positive.</summary>
    private void FeedPad(InputState input)
    {
        input.PadConnected = raw.ChoosePad();
        foreach (var button in PadButtons)
        {
            bool down = button switch
            {
                PadButton.LeftTrigger => raw.PadAxis(PadAxis.LeftTrigger) > TriggerPressure,
                PadButton.RightTrigger => raw.PadAxis(PadAxis.RightTrigger) > TriggerPressure,
                _ => raw.IsPadButtonDown(button),
            };
            if (down == padDown[(int)button]) continue;
            padDown[(int)button] = down;
            if (down) input.PressPad(button);
            else input.ReleasePad(button);
        }
        input.SetPadAxis(PadAxis.LeftX, raw.PadAxis(PadAxis.LeftX));
        input.SetPadAxis(PadAxis.LeftY, -raw.PadAxis(PadAxis.LeftY));
        input.SetPadAxis(PadAxis.RightX, raw.PadAxis(PadAxis.RightX));
        input.SetPadAxis(PadAxis.RightY, -raw.PadAxis(PadAxis.RightY));
        input.SetPadAxis(PadAxis.LeftTrigger, raw.PadAxis(PadAxis.LeftTrigger));
        input.SetPadAxis(PadAxis.RightTrigger, raw.PadAxis(PadAxis.RightTrigger));
    }

    private float Axis(KeyboardKey a, KeyboardKey b) => raw.IsKeyDown(a) || raw.IsKeyDown(b) ? 1f : 0f;
}
