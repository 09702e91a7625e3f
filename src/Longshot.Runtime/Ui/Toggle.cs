using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>How a toggle is drawn: a sliding switch, or one choice of a row (highlighted while on).</summary>
public enum ToggleStyle { Switch, Choice }

/// <summary>An on/off switch; a click flips it and raises <see cref="ValueChanged"/>.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    public ToggleStyle Style { get; set; } = ToggleStyle.Switch;

    public UiEvent<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ValueChanged.Invoke(this, value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    internal override void PointerClick(Vector2 canvasPoint) => IsOn = !IsOn;
}
