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
    public required Label settingText;
    private float sen;
    public required Slider slider;
    public AudioSource? source;

    protected override void OnEnabled() => Init();

    public void Init()
    {
        sen = KitValues.Sensitivity();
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
        Apply(KitValues.Sensitivity());
    }

    private void Apply(float value) => ApplyTo(World, value);

    /// <summary>Gives the stored sensitivity to the player's look, when a player is in the scene.</summary>
    public static void ApplyStored(World world) => ApplyTo(world, KitValues.Sensitivity());

    private static void ApplyTo(World world, float value)
    {
        if (world.FindActive<PlayerInput>() is not { } input) return;
        input.HorizontalRotationSpeed = value;
        // The vertical speed is the player's share of the horizontal: half unless they changed it.
        input.VerticalRotationSpeed = value * Kit.Hooks.KitHooks.Look.VerticalRatio;
    }
}
