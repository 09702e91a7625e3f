using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>The weapons a character can draw, by loadout index.</summary>
public sealed class CharacterInventory : Component
{
    public List<WeaponDescription> Weapons { get; } = new();

    public WeaponDescription? At(int index) => index >= 0 && index < Weapons.Count ? Weapons[index] : null;
}
