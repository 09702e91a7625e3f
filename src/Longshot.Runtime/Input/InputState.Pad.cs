namespace Longshot.Runtime.Input;

/// <summary>The gamepad half of the input: buttons with edges like keys, sticks and triggers as held axes.</summary>
public sealed partial class InputState
{
    /// <summary>Stick travel below this reads as rest, so a worn stick does not drift the aim or the menus.</summary>
    public const float PadDeadZone = 0.2f;

    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;
    private readonly bool[] padHeld = new bool[PadButtonCount];
    private readonly bool[] padPressed = new bool[PadButtonCount];
    private readonly bool[] padReleased = new bool[PadButtonCount];
    private readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];

    /// <summary>The window has the keyboard and mouse; the host clears it when the user switches away.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>The device of the last press or motion; the window's hints show its buttons.</summary>
    public InputDevice LastDevice { get; set; }

    public bool IsPadDown(PadButton b) => padHeld[(int)b];
    public bool IsPadPressed(PadButton b) => padPressed[(int)b];
    public bool IsPadReleased(PadButton b) => padReleased[(int)b];

    public void PressPad(PadButton b)
    {
        LastDevice = InputDevice.Gamepad;
        if (padHeld[(int)b]) return;
        padHeld[(int)b] = true;
        padPressed[(int)b] = true;
    }

    public void ReleasePad(PadButton b)
    {
        if (!padHeld[(int)b]) return;
        padHeld[(int)b] = false;
        padReleased[(int)b] = true;
    }

    /// <summary>A stick or trigger, with the dead zone taken out (rest reads 0, full travel still 1).</summary>
    public float GetPadAxis(PadAxis axis) => padAxes[(int)axis];

    public void SetPadAxis(PadAxis axis, float raw)
    {
        float size = MathF.Abs(raw);
        float value = size <= PadDeadZone ? 0f : MathF.Sign(raw) * MathF.Min(1f, (size - PadDeadZone) / (1f - PadDeadZone));
        padAxes[(int)axis] = value;
        if (value != 0f) LastDevice = InputDevice.Gamepad;
    }

    /// <summary>The action's binding in any slot is held.</summary>
    public bool IsActionDown(string action)
    {
        // Over the array itself: an action is read several times a frame and must not allocate.
        var slots = Actions.SlotsOf(action);
        for (int i = 0; i < slots.Length; i++) if (IsDown(slots[i])) return true;
        return false;
    }

    /// <summary>The action's binding in any slot went down this frame.</summary>
    public bool IsActionPressed(string action)
    {
        var slots = Actions.SlotsOf(action);
        for (int i = 0; i < slots.Length; i++) if (IsPressed(slots[i])) return true;
        return false;
    }

    /// <summary>The binding is held, unless a screen or button took its press.</summary>
    public bool IsDown(InputBinding b) => b.Kind switch
    {
        BindingKind.Key => IsKeyDown((Key)b.Code) && !IsTaken((Key)b.Code),
        BindingKind.Mouse => IsMouseButtonDown((MouseButton)b.Code) && !IsTaken((MouseButton)b.Code),
        BindingKind.Wheel => IsPressed(b),
        BindingKind.Pad => IsPadDown((PadButton)b.Code),
        _ => false,
    };

    /// <summary>Went down this frame, and no screen or button took it; a wheel binding counts when the wheel turned its way.</summary>
    public bool IsPressed(InputBinding b) => b.Kind switch
    {
        BindingKind.Key => IsKeyPressed((Key)b.Code) && !IsTaken((Key)b.Code),
        BindingKind.Mouse => IsMouseButtonPressed((MouseButton)b.Code) && !IsTaken((MouseButton)b.Code),
        BindingKind.Wheel => (WheelDirection)b.Code == WheelDirection.Up ? GetAxis(MouseScrollWheel) > 0f : GetAxis(MouseScrollWheel) < 0f,
        BindingKind.Pad => IsPadPressed((PadButton)b.Code),
        _ => false,
    };

    private void EndPadFrame()
    {
        Array.Clear(padPressed);
        Array.Clear(padReleased);
    }
}
