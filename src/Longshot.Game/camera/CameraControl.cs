using Longshot.Runtime.Input;

namespace Longshot.Cameras;

/// <summary>
/// One input binding of the follow camera: a pointer axis or a held key that changes one of its
/// values by <see cref="StepSize"/> per second of game time at full input.
/// </summary>
public sealed class CameraControl
{
    private TargetEnum target = TargetEnum.Distance;
    private float stepSize = 1f;
    private MouseCodeEnum mouseCode = MouseCodeEnum.None;
    private Key keyCode = Key.None;

    public CameraControl() { }

    public CameraControl(TargetEnum target, Key keyCode, float stepSize) : this(target, keyCode, MouseCodeEnum.None, stepSize) { }

    public CameraControl(TargetEnum target, MouseCodeEnum mouseCode, float stepSize) : this(target, Key.None, mouseCode, stepSize) { }

    public CameraControl(TargetEnum target, Key keyCode, MouseCodeEnum mouseCode, float stepSize)
    {
        this.target = target;
        this.keyCode = keyCode;
        this.mouseCode = mouseCode;
        this.stepSize = stepSize;
    }

    public TargetEnum Target { get => target; set => target = value; }
    public float StepSize { get => stepSize; set => stepSize = value; }
    public MouseCodeEnum MouseCode { get => mouseCode; set => mouseCode = value; }
    public Key KeyCode { get => keyCode; set => keyCode = value; }

    public bool IsPressed(InputState input) => keyCode != Key.None && input.IsKeyDown(keyCode);

    /// <summary>The change for a frame of <paramref name="deltaTime"/> seconds: the axis if it moved, else the held key, else 0.</summary>
    public float Value(InputState input, float deltaTime)
    {
        if (mouseCode.AxisName() is { } axis)
        {
            float v = input.GetAxis(axis) * stepSize * mouseCode.Factor() * deltaTime;
            if (v != 0f) return v;
        }
        return IsPressed(input) ? stepSize * deltaTime : 0f;
    }
}
