using Longshot.Kit.Hooks;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>
/// The name floating over a character. On the player character it shows the stored player name;
/// other characters keep the name their template gave them. Hidden once the character is dead.
/// </summary>
public sealed class NameLabel : Component
{
    /// <summary>Beyond the farthest an enemy can see and be fought from, so every post of a wave carries its name.</summary>
    public const float ShowWithin = 120f;

    private WorldText? text;
    private CharacterHealth? health;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    protected override void OnCreated()
    {
        var character = Owner.Parent ?? Owner;
        if (character.GetComponent<PlayerInput>() is not null) Text = KitHooks.ReadPlayerName(World);
        health = character.GetComponent<CharacterHealth>();
        text = GetComponent<WorldText>() ?? AddComponent<WorldText>();
        text.Text = Text;
        text.Color = Color;
        text.FontSize = 16f;
        text.MaxDistance = ShowWithin;
    }

    protected override void OnFrame()
    {
        if (text is null) return;
        if (!ReferenceEquals(text.Text, Text)) text.Text = Text;
        bool visible = health is null || !health.IsDead;
        if (text.Enabled != visible) text.Enabled = visible;
    }
}
