namespace Longshot.Kit.Weapons;

/// <summary>
/// A rifle's zero: its bore is tilted up over the line of sight just enough for the round to come back
/// down through it at the zero distance. Nearer than that the round strikes high, farther low.
/// </summary>
public static class Zeroing
{
    /// <summary>The fixed zero of a scope with the aids on, metres.</summary>
    public const float MarksmanZero = 100f;

    /// <summary>Degrees the bore rises over the line of sight for a round of <paramref name="flight"/> zeroed at <paramref name="zero"/> metres.</summary>
    public static float RiseDegrees(BulletFlight flight, float zero)
    {
        if (!(zero > 0f)) return 0f;
        float drop = Ballistics.At(flight, zero, 0f).Drop;
        return float.IsFinite(drop) ? MathF.Atan2(drop, zero) * (180f / MathF.PI) : 0f;
    }

    /// <summary>
    /// The round of <paramref name="flight"/> zeroed at <paramref name="zero"/> metres and fired along the
    /// line of sight, at <paramref name="distance"/> metres: its <see cref="FlightPoint.Drop"/> is metres
    /// below the line of sight there (negative: above), the rest as <see cref="Ballistics.At"/> says.
    /// </summary>
    public static FlightPoint Impact(BulletFlight flight, float zero, float distance, float crossWind, float headWind = 0f) =>
        OnSight(Ballistics.At(flight, distance, crossWind, headWind), distance, RiseDegrees(flight, zero));

    /// <summary>A level shot's point at <paramref name="distance"/>, its drop taken from the line of sight of a bore risen <paramref name="riseDegrees"/> over it.</summary>
    public static FlightPoint OnSight(FlightPoint level, float distance, float riseDegrees) =>
        level with { Drop = level.Drop - distance * MathF.Tan(riseDegrees * (MathF.PI / 180f)) };
}
