using System.Numerics;
using Longshot.Desktop.Input;
using Raylib_cs;
using PadAxis = Longshot.Runtime.Input.PadAxis;
using PadButton = Longshot.Runtime.Input.PadButton;

namespace Longshot.Tests.Support;

/// <summary>A gamepad (and nothing else) as the window would read it: synthetic buttons and stick values, plugged in or not.</summary>
internal sealed class ScriptedPad : IRawInput
{
    public readonly HashSet<PadButton> Down = new();
    public readonly Dictionary<PadAxis, float> Axes = new();
    public bool Connected = true;
    public bool ChoosePad() => Connected;
    public bool IsKeyDown(KeyboardKey key) => false;
    public bool IsMouseButtonDown(Raylib_cs.MouseButton button) => false;
    public Vector2 MousePosition => Vector2.Zero;
    public Vector2 MouseDelta => Vector2.Zero;
    public float WheelMove => 0f;
    public int NextTypedChar() => 0;
    public bool IsPadButtonDown(PadButton button) => Connected && Down.Contains(button);
    public float PadAxis(PadAxis axis) => Connected && Axes.TryGetValue(axis, out var v) ? v : 0f;
}
