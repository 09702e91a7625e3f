namespace Longshot.Runtime.Input;

/// <summary>The gamepad half of the input: buttons with edges like keys, sticks and triggers as held axes.</summary>
public sealed partial class InputState
{
    /// <summary>Stick travel below this reads as rest, so a worn stick does not drift the aim or the menus (the default; see <see cref="StickDeadZone"/>).</summary>
    public const float PadDeadZone = 0.2f;

    /// <summary>The sticks' dead zone, measured on the stick's distance from centre (radial), so diagonals move freely.</summary>
    public float StickDeadZone { get; set; } = PadDeadZone;

    /// <summary>
    /// The sticks' response: travel past the dead zone, 0..1, raised to this power (1 linear; 1.5 and
    /// 2 give finer aim near the centre and the full speed still at full travel).
    /// </summary>
    public float StickCurve { get; set; } = 1f;

    /// <summary>The pad in use is there (the host says so each frame).</summary>
    public bool PadConnected
    {
        get => padConnected;
        set
        {
            if (padConnected && !value) PadLost = true;
            padConnected = value;
        }
    }

    /// <summary>The pad in use went away this frame (unplugged, out of battery).</summary>
    public bool PadLost { get; private set; }

    private bool padConnected;
    private readonly float[] padRaw = new float[Enum.GetValues<PadAxis>().Length];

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

    /// <summary>
    /// One axis as the pad reports it. A stick's two axes are shaped together: the dead zone and the
    /// curve act on the stick's distance from centre and keep its direction.
    /// </summary>
    public void SetPadAxis(PadAxis axis, float raw)
    {
        padRaw[(int)axis] = raw;
        if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
        {
            float size = MathF.Abs(raw);
            Shaped(axis, size <= PadDeadZone ? 0f : MathF.Sign(raw) * MathF.Min(1f, (size - PadDeadZone) / (1f - PadDeadZone)));
            return;
        }
        var (x, y) = axis is PadAxis.LeftX or PadAxis.LeftY ? (PadAxis.LeftX, PadAxis.LeftY) : (PadAxis.RightX, PadAxis.RightY);
        float rx = padRaw[(int)x], ry = padRaw[(int)y];
        float distance = MathF.Sqrt(rx * rx + ry * ry);
        float dead = Math.Clamp(StickDeadZone, 0f, 0.95f);
        float travel = distance <= dead ? 0f : MathF.Pow(MathF.Min(1f, (distance - dead) / (1f - dead)), StickCurve);
        float scale = travel == 0f ? 0f : travel / distance;
        Shaped(x, Math.Clamp(rx * scale, -1f, 1f));
        Shaped(y, Math.Clamp(ry * scale, -1f, 1f));
    }

    private void Shaped(PadAxis axis, float value)
    {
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
        PadLost = false;
    }
}
