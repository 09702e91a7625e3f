using Longshot.Runtime;

namespace Longshot.Kit.Weapons;

/// <summary>
/// The rifles of a world, by loadout index, as the game hands them over on the world's services; the
/// kit keeps no list of its own. The stat bars the loadout screen shows are fractions of the
/// full-scale values here: damage of 100, a spread of 0.3 degrees at zero accuracy, two shots a
/// second, 500 metres of range and ten rounds.
/// </summary>
public sealed class WeaponCatalog
{
    public const float FullDamage = 100f;
    public const float FullSpread = 0.3f;
    public const float FullRateInterval = 0.5f;
    public const float FullRange = 500f;
    public const int FullMagazine = 10;

    private static readonly WeaponCatalog none = new(Array.Empty<WeaponDescription>());

    public WeaponCatalog(IReadOnlyList<WeaponDescription> rifles) => Rifles = rifles;

    public IReadOnlyList<WeaponDescription> Rifles { get; }

    /// <summary>The rifles of the world the calling thread drives; none without one.</summary>
    public static IReadOnlyList<WeaponDescription> All => (World.Current is { } world ? Of(world) : none).Rifles;

    public static WeaponDescription At(int index) => All[Math.Clamp(index, 0, All.Count - 1)];

    /// <summary>The catalogue the game gave this world; a world without one (the kit alone) has no rifles.</summary>
    public static WeaponCatalog Of(World world) => world.Services.Find<WeaponCatalog>() ?? none;
}
