namespace Longshot.Kit.Weapons;

/// <summary>
/// How a rifle's round flies: the speed it leaves the muzzle at, in m/s, and its drag factor per metre,
/// the k of a drag that slows it by k·|v − w|·(v − w) against the air it moves through.
/// </summary>
public readonly record struct BulletFlight(float MuzzleVelocity, float Drag);
