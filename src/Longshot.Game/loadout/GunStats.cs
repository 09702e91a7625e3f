using Longshot.Kit.Weapons;

namespace Longshot.Loadout;

/// <summary>One weapon's five stat bars, each a fill from 0 to 1.</summary>
public readonly record struct GunStats(float Damage, float Accuracy, float FireRate, float Range, float Ammo)
{
    /// <summary>
    /// The bars read back from the kit's weapon numbers, so the screen shows what the mission fires.
    /// An index without a weapon has no bars.
    /// </summary>
    public static bool TryGet(int index, out GunStats stats)
    {
        var all = WeaponCatalog.All;
        if (index < 0 || index >= all.Count)
        {
            stats = default;
            return false;
        }
        var w = all[index];
        stats = new GunStats(
            Round(w.Damage / WeaponCatalog.FullDamage),
            Round(1f - w.Spread / WeaponCatalog.FullSpread),
            Round(WeaponCatalog.FullRateInterval / w.FireInterval),
            Round(w.Range / WeaponCatalog.FullRange),
            Round((float)w.MagazineSize / WeaponCatalog.FullMagazine));
        return true;
    }

    // The kit stores derived values; two decimals undo the float noise of deriving them.
    private static float Round(float fill) => MathF.Round(fill, 2);
}
