namespace Longshot.Kit.Weapons;

/// <summary>
/// The four rifles, by loadout index. Their numbers follow the loadout screen's stat bars, each bar
/// a fraction of a full-scale value: damage of 100, a spread of 0.3 degrees at zero accuracy, two
/// shots a second, 500 metres of range and ten rounds. The narrowest scope views are 6, 2, 8 and 1 degrees.
/// </summary>
public static class WeaponCatalog
{
    public const float FullDamage = 100f;
    public const float FullSpread = 0.3f;
    public const float FullRateInterval = 0.5f;
    public const float FullRange = 500f;
    public const int FullMagazine = 10;

    public static IReadOnlyList<WeaponDescription> All { get; } = new[]
    {
        Make("Ranger R7", damage: 0.7f, accuracy: 0.75f, fireRate: 0.4f, range: 0.5f, ammo: 0.5f, reload: 2.6f, minZoom: 6f,
            new ShotReport(ThumpHz: 74f, Crack: 0.55f, Body: 0.9f, Tail: 0.9f, Seed: 11, BoltAction: true)),
        Make("Warden M24", damage: 0.85f, accuracy: 0.85f, fireRate: 0.5f, range: 0.7f, ammo: 0.6f, reload: 2.8f, minZoom: 2f,
            new ShotReport(ThumpHz: 58f, Crack: 0.45f, Body: 1.2f, Tail: 1.25f, Seed: 23, BoltAction: true)),
        Make("Hornet SR8", damage: 0.6f, accuracy: 0.7f, fireRate: 0.85f, range: 0.6f, ammo: 0.8f, reload: 2.2f, minZoom: 8f,
            new ShotReport(ThumpHz: 96f, Crack: 0.85f, Body: 0.6f, Tail: 0.7f, Seed: 37, BoltAction: false)),
        Make("Longbow AX", damage: 0.7f, accuracy: 0.7f, fireRate: 1.0f, range: 0.8f, ammo: 1.0f, reload: 2.4f, minZoom: 1f,
            new ShotReport(ThumpHz: 50f, Crack: 0.7f, Body: 1.4f, Tail: 1.5f, Seed: 41, BoltAction: false)),
    };

    public static WeaponDescription At(int index) => All[Math.Clamp(index, 0, All.Count - 1)];

    private static WeaponDescription Make(string name, float damage, float accuracy, float fireRate, float range, float ammo,
        float reload, float minZoom, ShotReport report) => new()
    {
        Report = report,
        Name = name,
        Damage = damage * FullDamage,
        Spread = (1f - accuracy) * FullSpread,
        FireInterval = FullRateInterval / fireRate,
        Range = range * FullRange,
        MagazineSize = (int)MathF.Round(ammo * FullMagazine),
        ReloadTime = reload,
        MinZoom = minZoom,
    };
}
