namespace Longshot.Loadout;

/// <summary>One rifle's five stat bars, each a fill from 0 to 1.</summary>
public readonly record struct GunStats(float Damage, float Accuracy, float FireRate, float Range, float Ammo);
