using System.Numerics;
using System.Text;

namespace Longshot.Runtime.Input;

/// <summary>
/// Input as the game reads it, written by the host (window, test script) before each frame.
/// Edges ("went down this frame"), typed text and the per-frame axes ("Mouse X", "Mouse Y",
/// "Mouse ScrollWheel") are cleared at the end of every frame; held keys and other axes stay.
/// </summary>
public sealed partial class InputState
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private readonly Dictionary<string, float> axes = new();
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsPressed = new bool[3];
    private readonly bool[] buttonsReleased = new bool[3];
    private readonly HashSet<Key> keysTaken = new();
    private readonly bool[] buttonsTaken = new bool[3];
    private readonly List<Pointer> pointers = new();
    private readonly StringBuilder typed = new();

    /// <summary>Size of the drawing surface in pixels; 1280×720 when headless.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public IReadOnlyList<Pointer> Pointers => pointers;
    public Vector2 MousePosition { get; private set; }

    /// <summary>What triggers each named action (fire, scope, pause...); the game defines and stores them.</summary>
    public ActionMap Actions { get; } = new();

    /// <summary>Characters typed this frame, for text fields.</summary>
    public string TypedText => typed.ToString();
    public bool HasTypedText => typed.Length > 0;

    /// <summary>The game wants the cursor hidden and locked for aiming; the window applies it.</summary>
    public bool WantsCapturedCursor { get; set; }

    public float GetAxis(string name) => axes.TryGetValue(name, out var v) ? v : 0f;
    public void SetAxis(string name, float value) => axes[name] = value;

    /// <summary>Adds to a per-frame axis, for hosts that report several motions in one frame.</summary>
    public void AddAxis(string name, float delta)
    {
        if (delta != 0f && name is MouseX or MouseY or MouseScrollWheel) LastDevice = InputDevice.KeyboardMouse;
        axes[name] = GetAxis(name) + delta;
    }

    public bool IsKeyDown(Key key) => held.Contains(key);
    public bool IsKeyPressed(Key key) => pressed.Contains(key);
    public bool IsKeyReleased(Key key) => released.Contains(key);

    public void PressKey(Key key)
    {
        LastDevice = InputDevice.KeyboardMouse;
        if (held.Add(key)) pressed.Add(key);
    }

    public void ReleaseKey(Key key)
    {
        keysTaken.Remove(key);
        if (held.Remove(key)) released.Add(key);
    }

    /// <summary>
    /// A screen or button has used this press: until the key is let go the actions read it as up, so
    /// it never also fires the rifle. The key's own state is unchanged for whatever reads it directly.
    /// </summary>
    public void Take(Key key)
    {
        if (held.Contains(key) || pressed.Contains(key)) keysTaken.Add(key);
    }

    /// <inheritdoc cref="Take(Key)"/>
    public void Take(MouseButton b)
    {
        if (buttonsHeld[(int)b] || buttonsPressed[(int)b]) buttonsTaken[(int)b] = true;
    }

    /// <summary>Whether this press has been used by a screen or button (see <see cref="Take(Key)"/>).</summary>
    public bool IsTaken(Key key) => keysTaken.Contains(key);
    public bool IsTaken(MouseButton b) => buttonsTaken[(int)b];

    public void Type(string text) => typed.Append(text);

    public bool IsMouseButtonDown(MouseButton b) => buttonsHeld[(int)b];
    public bool IsMouseButtonPressed(MouseButton b) => buttonsPressed[(int)b];
    public bool IsMouseButtonReleased(MouseButton b) => buttonsReleased[(int)b];

    public void PressMouseButton(MouseButton b)
    {
        LastDevice = InputDevice.KeyboardMouse;
        if (buttonsHeld[(int)b]) return;
        buttonsHeld[(int)b] = true;
        buttonsPressed[(int)b] = true;
    }

    public void ReleaseMouseButton(MouseButton b)
    {
        buttonsTaken[(int)b] = false;
        if (!buttonsHeld[(int)b]) return;
        buttonsHeld[(int)b] = false;
        buttonsReleased[(int)b] = true;
    }

    public void MoveMouse(Vector2 position) => MousePosition = position;

    public Pointer? GetPointer(int id)
    {
        foreach (var p in pointers) if (p.Id == id) return p;
        return null;
    }

    public void PointerDown(int id, Vector2 position)
    {
        var p = GetOrAddPointer(id);
        p.Position = position;
        if (p.IsDown) return;
        p.IsDown = true;
        p.WentDown = true;
    }

    public void PointerMove(int id, Vector2 position)
    {
        var p = GetOrAddPointer(id);
        if (p.Position == position) return;
        p.Position = position;
        p.Moved = true;
    }

    public void PointerUp(int id, Vector2 position)
    {
        var p = GetOrAddPointer(id);
        p.Position = position;
        if (!p.IsDown) return;
        p.IsDown = false;
        p.WentUp = true;
    }

    internal void EndFrame()
    {
        // A press let go within the frame it was taken in is over with the frame.
        keysTaken.IntersectWith(held);
        for (int i = 0; i < buttonsTaken.Length; i++) buttonsTaken[i] &= buttonsHeld[i];
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonsPressed);
        Array.Clear(buttonsReleased);
        typed.Clear();
        EndPadFrame();
        if (axes.ContainsKey(MouseX)) axes[MouseX] = 0f;
        if (axes.ContainsKey(MouseY)) axes[MouseY] = 0f;
        if (axes.ContainsKey(MouseScrollWheel)) axes[MouseScrollWheel] = 0f;
        foreach (var p in pointers)
        {
            p.WentDown = false;
            p.WentUp = false;
            p.Moved = false;
        }
    }

    private Pointer GetOrAddPointer(int id)
    {
        var p = GetPointer(id);
        if (p is not null) return p;
        p = new Pointer(id);
        pointers.Add(p);
        return p;
    }
}
