using Longshot.Kit.Hooks;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>
/// The name floating over a character. On the player character it shows the stored player name;
/// other characters keep the name their template gave them. Hidden once the character is dead, and
/// while a wall stands between it and the drawn camera, so a name never gives away a hidden enemy.
/// </summary>
public sealed class NameLabel : Component
{
    /// <summary>Beyond the farthest an enemy can see and be fought from, so every post of a wave carries its name.</summary>
    public const float ShowWithin = 120f;

    /// <summary>How often the line to the camera is looked at: a few rays a second per label.</summary>
    public const float SightCheckInterval = 0.2f;

    /// <summary>The stretch in front of the camera left out of the look: the player's own body stands there.</summary>
    private const float CameraClearance = 1.5f;

    private WorldText? text;
    private CharacterHealth? health;
    private SceneObject character = null!;
    private float untilSightCheck;
    private bool seen = true;
    private bool isPlayer;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    protected override void OnCreated()
    {
        character = Owner.Parent ?? Owner;
        isPlayer = character.GetComponent<PlayerInput>() is not null;
        if (isPlayer) Text = KitHooks.ReadPlayerName(World);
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
        untilSightCheck -= Clock.DeltaTime;
        if (untilSightCheck <= 0f)
        {
            untilSightCheck += SightCheckInterval;
            seen = IsInSightOfCamera();
        }
        bool visible = seen && (health is null || !health.IsDead) && (isPlayer || KitHooks.Look.ShowEnemyTags);
        if (text.Enabled != visible) text.Enabled = visible;
    }

    private bool IsInSightOfCamera()
    {
        var camera = Camera.FindDrawn(World);
        if (camera is null) return true;
        var from = Transform.Position + text!.Offset;
        var toCamera = camera.Transform.Position - from;
        float distance = toCamera.Length();
        if (distance <= CameraClearance || distance > ShowWithin) return true;
        return !KitPhysics.Raycast(World, from, toCamera, distance - CameraClearance, character, out _);
    }
}
