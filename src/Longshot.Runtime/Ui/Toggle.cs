using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>An on/off switch; a click flips it and raises <see cref="ValueChanged"/>.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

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
