using System.Numerics;
using Longshot.Kit.Weapons;

namespace Longshot.Kit.Autoplay;

/// <summary>
/// How far off a mark a marksman puts the crosshair for a round that falls and drifts, read from the
/// range and the wind: <see cref="Up"/> by the round's drop below the zeroed line of sight,
/// <see cref="Right"/> against its drift (negative: left), and ahead of a moving mark by its
/// <see cref="Time"/> of flight. The default holds dead on, as for the instant shot.
/// </summary>
public readonly record struct HoldOver(float Up, float Right, float Time)
{
    /// <summary>
    /// The hold for a mark <paramref name="distance"/> metres off, for a rifle zeroed at
    /// <paramref name="zero"/> metres, in a wind blowing <paramref name="crossWind"/> left to right and
    /// <paramref name="headWind"/> toward the shooter.
    /// </summary>
    public static HoldOver For(BulletFlight flight, float zero, float distance, float crossWind, float headWind)
    {
        var flown = Zeroing.Impact(flight, zero, distance, crossWind, headWind);
        return float.IsFinite(flown.Time) ? new HoldOver(flown.Drop, -flown.Drift, flown.Time) : default;
    }

    /// <summary>The hold for a mark seen from <paramref name="eye"/>, in a wind in world axes split across and along the line to it.</summary>
    public static HoldOver For(BulletFlight flight, float zero, Vector3 eye, Vector3 mark, Vector3 wind)
    {
        var line = mark - eye;
        var (cross, head) = WindAgainst(line, wind);
        return For(flight, zero, line.Length(), cross, head);
    }

    /// <summary>
    /// A wind in world axes as seen along <paramref name="line"/>: its part blowing left to right across
    /// it and its part blowing back toward the shooter. Straight up or down there is no across.
    /// </summary>
    public static (float Cross, float Head) WindAgainst(Vector3 line, Vector3 wind)
    {
        var flat = new Vector2(line.X, line.Z);
        if (flat.LengthSquared() < 1e-6f) return (0f, 0f);
        var forward = Vector2.Normalize(flat);
        // Facing down −Z, the right hand is +X.
        var right = new Vector2(-forward.Y, forward.X);
        var air = new Vector2(wind.X, wind.Z);
        return (Vector2.Dot(air, right), -Vector2.Dot(air, forward));
    }

    /// <summary>Where the crosshair goes for this hold on a mark moving at <paramref name="markVelocity"/>.</summary>
    public Vector3 AimPoint(Vector3 eye, Vector3 mark, Vector3 markVelocity)
    {
        var ahead = mark + markVelocity * Time;
        var flat = new Vector3(ahead.X - eye.X, 0f, ahead.Z - eye.Z);
        var right = flat.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(new Vector3(-flat.Z, 0f, flat.X));
        return ahead + Vector3.UnitY * Up + right * Right;
    }
}
