using System.Numerics;
using Longshot.Kit.Health;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>
/// The player's health bar at the bottom left, following a character, and a red vignette that
/// closes in as health runs low and flashes with every hit. Place it on a UI object under a canvas.
/// </summary>
public sealed class PlayerHealthBar : Component
{
    public const float LowHealthFraction = 0.4f;

    private SceneObject? target;
    private CharacterHealth? health;
    private Image? fill;
    private Image? vignette;
    private Label? label;
    private int shownHealth = -1;

    /// <summary>Made while the scene builds, where the HUD's text caches are made too; the bar first runs once play shows it.</summary>
    public PlayerHealthBar() => HudText.Prepare();

    public SceneObject? Target
    {
        get => target;
        set
        {
            target = value;
            health = value?.GetComponent<CharacterHealth>();
            shownHealth = -1;
        }
    }

    /// <summary>Strength of the vignette, 0..1, for tests and effects.</summary>
    public float VignetteStrength { get; private set; }

    protected override void OnCreated()
    {
        vignette = UiFactory.CreateImage(Owner, "Low Health Vignette", HudColors.Hurt.WithAlpha(0f), configure: i => { i.Icon = "vignette"; i.BlocksPointer = false; });
        var bar = UiFactory.CreateImage(Owner, "Health Bar", HudColors.Panel,
            r => r.Place(UiFactory.BottomLeft, new Vector2(28, -28), new Vector2(330, 30)), i => { i.CornerRadius = 6; i.BlocksPointer = false; });
        fill = UiFactory.CreateImage(bar.Owner, "Fill", HudColors.Healthy, r => r.Stretch(4),
            i => { i.FillMethod = FillMethod.Horizontal; i.CornerRadius = 4; i.BlocksPointer = false; });
        label = UiFactory.CreateLabel(bar.Owner, "Value", "", 18, HudColors.Text, r => r.Stretch(), TextAlign.Center, bold: true);
    }

    protected override void OnFrame()
    {
        if (health is null || fill is null || vignette is null || label is null) return;
        float f = health.Fraction;
        fill.FillAmount = f;
        fill.Color = Color.Lerp(HudColors.Hurt, HudColors.Healthy, Math.Clamp((f - 0.15f) / 0.6f, 0f, 1f));
        int value = (int)MathF.Ceiling(health.Health);
        if (value != shownHealth)
        {
            shownHealth = value;
            label.Text = HudText.Health(value);
        }
        float low = f < LowHealthFraction ? 1f - f / LowHealthFraction : 0f;
        float sinceHit = (float)(Clock.Time - health.LastHitTime);
        float flash = sinceHit < 0.35f ? 0.5f * (1f - sinceHit / 0.35f) : 0f;
        VignetteStrength = Math.Clamp(0.75f * low + flash, 0f, 1f);
        vignette.Color = HudColors.Hurt.WithAlpha(VignetteStrength);
    }
}
