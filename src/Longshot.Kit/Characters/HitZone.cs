using Longshot.Kit.Health;
using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>Marks a collider's object as part of a character: its body, or its head (three times the damage).</summary>
public sealed class HitZone : Component
{
    public const float HeadMultiplier = 3f;

    public CharacterHealth? Health { get; set; }
    public bool IsHead { get; set; }
}
