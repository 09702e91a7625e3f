using System.Numerics;

namespace Longshot.Kit.Weapons;

/// <summary>
/// A wind as a shot along a line of sight feels it, m/s: <see cref="Cross"/> blowing left to right,
/// <see cref="Head"/> blowing toward the shooter, the way <see cref="Ballistics.At"/> takes them.
/// </summary>
public readonly record struct SightWind(float Cross, float Head)
{
    public static SightWind Of(Vector3 wind, Vector3 sight)
    {
        var flat = new Vector2(sight.X, sight.Z);
        if (flat.LengthSquared() < 1e-8f) return default;
        flat = Vector2.Normalize(flat);
        // Looking along (x, z), the right hand points along (−z, x).
        return new SightWind(wind.X * -flat.Y + wind.Z * flat.X, -(wind.X * flat.X + wind.Z * flat.Y));
    }
}
