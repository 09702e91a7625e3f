using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The zoom slider: its lower end follows the selected weapon, and hiding it returns it to no zoom.</summary>
public sealed class SliderSettings : Component
{
    private static readonly float[] MinimumByWeapon = { 6f, 2f, 8f, 1f };

    public required Slider slider;
    public bool shouldZoom;

    protected override void OnEnabled()
    {
        int gun = PlayerPrefsManager.GetCurrentlySelectedGun();
        if (gun >= 0 && gun < MinimumByWeapon.Length) slider.MinValue = MinimumByWeapon[gun];
    }

    protected override void OnDisabled() => Reset();

    public void Reset() => slider.Value = slider.MaxValue;

    public void OnChangeFunction() => shouldZoom = slider.Value != slider.MaxValue;
}
