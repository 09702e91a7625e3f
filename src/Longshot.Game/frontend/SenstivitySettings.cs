using System.Globalization;
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The aiming-sensitivity slider; in the gameplay scene it applies the value to the player's look at once.</summary>
public sealed class SenstivitySettings : Component
{
    public Label settingText = null!;
    private float sen;
    public Slider slider = null!;
    public AudioSource? source;

    protected override void OnEnabled() => Init();

    public void Init()
    {
        sen = PlayerPrefsManager.GetSensitivity();
        slider.SetValueWithoutNotify(sen);
        settingText.Text = sen.ToString(CultureInfo.InvariantCulture);
        Apply(sen);
    }

    /// <summary>The slider moved: store the nearest whole value (halves to even) and apply it.</summary>
    public void Test()
    {
        source?.Play();
        int r = (int)MathF.Round(slider.Value, MidpointRounding.ToEven);
        settingText.Text = r.ToString(CultureInfo.InvariantCulture);
        PlayerPrefsManager.SetSensitivity(r);
        Apply(PlayerPrefsManager.GetSensitivity());
    }

    private void Apply(float value)
    {
        if (World.FindActive<PlayerInput>() is not { } input) return;
        input.HorizontalRotationSpeed = value;
        input.VerticalRotationSpeed = value * 0.5f;
    }
}
