using Longshot.Kit.Weapons;

namespace Longshot.Loadout;

/// <summary>
/// One rifle, whole: its name and price, the bars the armoury shows, what the kit fires (worked out
/// from those bars, so the screen shows what the mission fires), its sound, its shape on the showcase
/// and the finishes it comes in. How its bullet flies belongs here as well, read beside its stats.
/// </summary>
public sealed record RifleRecord : ILoadoutRecord
{
    public required string Name { get; init; }
    public required int Price { get; init; }
    public required GunStats Bars { get; init; }
    public required WeaponDescription Weapon { get; init; }
    public required RifleShape Shape { get; init; }
    /// <summary>The finishes it comes in; in one it does not, the showcase shows its factory finish.</summary>
    public required IReadOnlyList<RifleFinish> Skins { get; init; }

    public bool ComesIn(RifleFinish finish) => Skins.Contains(finish);
}
