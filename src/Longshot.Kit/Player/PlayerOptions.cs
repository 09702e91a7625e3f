namespace Longshot.Kit.Player;

/// <summary>How the user likes to aim and what the HUD shows; the game fills it from its settings, the kit alone uses the defaults.</summary>
public sealed class PlayerOptions
{
    public const float DefaultVerticalRatio = 0.5f;
    public const float DefaultPadDegreesPerSecond = 90f;

    public bool InvertY { get; set; }
    /// <summary>Scope only while the scope action is held; otherwise each press switches it.</summary>
    public bool HoldToScope { get; set; } = true;
    /// <summary>Vertical turn speed as a share of the horizontal.</summary>
    public float VerticalRatio { get; set; } = DefaultVerticalRatio;
    /// <summary>Extra factor on every turn while scoped, on top of the field-of-view scaling.</summary>
    public float ScopeMultiplier { get; set; } = 1f;
    /// <summary>The right stick's turn at full tilt and rotation speed 1, degrees per second.</summary>
    public float PadDegreesPerSecond { get; set; } = DefaultPadDegreesPerSecond;
    /// <summary>The ammo panel says when the bolt is still cycling after a shot.</summary>
    public bool ShowBoltCycle { get; set; } = true;
    /// <summary>Names float over the enemies; the player's own label is not one of them.</summary>
    public bool ShowEnemyTags { get; set; } = true;
    /// <summary>How the player's shot flies, and which aids the scope and HUD give.</summary>
    public Weapons.BallisticsPreset Ballistics { get; set; } = Weapons.BallisticsPreset.Arcade;
    /// <summary>Field of view of the over-the-shoulder camera, degrees.</summary>
    public float FieldOfView { get; set; } = PlayerController.DefaultFieldOfView;
}
