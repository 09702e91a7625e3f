namespace Longshot.Kit.Weapons;

/// <summary>What a weapon does. Zoom values are the scope's vertical field of view in degrees.</summary>
public sealed record WeaponDescription
{
    public required string Name { get; init; }
    /// <summary>Damage of a body hit; a head hit does three times as much.</summary>
    public required float Damage { get; init; }
    /// <summary>Seconds between shots.</summary>
    public required float FireInterval { get; init; }
    public required int MagazineSize { get; init; }
    public required float ReloadTime { get; init; }
    /// <summary>Half-angle of the cone a shot may stray in, degrees, through the scope.</summary>
    public required float Spread { get; init; }
    /// <summary>Metres a shot carries.</summary>
    public required float Range { get; init; }
    /// <summary>How its round flies once it leaves the muzzle.</summary>
    public required BulletFlight Flight { get; init; }
    /// <summary>Narrowest scope view (strongest zoom), degrees.</summary>
    public required float MinZoom { get; init; }
    /// <summary>Widest scope view (weakest zoom), degrees.</summary>
    public float MaxZoom { get; init; } = 30f;
    public ShotReport Report { get; init; } = ShotReport.Default;
}
