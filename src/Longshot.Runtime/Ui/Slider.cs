using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>
/// A horizontal slider: a press anywhere on its track, or a drag, sets the value from the pointer's
/// position; a pad's left and right move it a step, the keyboard's arrows <see cref="KeySteps"/> steps.
/// </summary>
public sealed class Slider : Selectable
{
    /// <summary>Steps an arrow key moves the slider: a key is for crossing the range, the pad and drag for fine work.</summary>
    public const int KeySteps = 5;

    private float min;
    private float max = 1f;
    private float value;

    public UiEvent<float> ValueChanged { get; } = new();

    /// <summary>
    /// Reassigning the current value clamps it to the new range, which can notify listeners.
    /// </summary>
    public float MinValue { get => min; set { min = value; Value = this.value; } }
    public float MaxValue { get => max; set { max = value; Value = this.value; } }
    public bool WholeNumbers { get; set; }

    /// <summary>One step of the pad; 0: one for whole numbers, else a twentieth of the range.</summary>
    public float Step { get; set; }

    public float StepSize => Step > 0f ? Step : WholeNumbers ? 1f : (max - min) / 20f;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Where the value sits between min and max, 0..1.</summary>
    public float NormalizedValue => max > min ? (value - min) / (max - min) : 0f;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) return;
        // Ordering the bounds keeps Math.Clamp from throwing while min is above max.
        v = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
        if (WholeNumbers) v = MathF.Round(v);
        if (v == value) return;
        value = v;
        if (notify) ValueChanged.Invoke(this, v);
    }

    internal override void PointerDown(Vector2 canvasPoint) => SetFromPoint(canvasPoint);
    internal override void PointerDrag(Vector2 canvasPoint) => SetFromPoint(canvasPoint);

    private void SetFromPoint(Vector2 p)
    {
        var r = CanvasRect;
        if (r.Width <= 0) return;
        float t = Math.Clamp((p.X - r.X) / r.Width, 0f, 1f);
        // With bounds 0 and 10 and a width of 200, a press 50 from the left gives 2.5.
        Value = min + (max - min) * t;
    }
}
