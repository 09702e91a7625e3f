namespace Longshot.Kit.Weapons;

/// <summary>
/// The flight of a round fired level: a point mass under gravity and a drag of k·|v − w|·(v − w), where
/// w is the wind, in fixed 1 ms steps of the same flight a round in the world flies
/// (<see cref="FlightState"/>), interpolated to the exact distance. Nothing is allocated, so a scope
/// can ask every frame.
/// </summary>
public static class Ballistics
{
    /// <summary>The step the flight is integrated in, seconds.</summary>
    public const double Step = 0.001;

    /// <summary>A round that has not got there in this long never will, as far as any shot cares.</summary>
    public const double LongestFlight = 30.0;

    /// <summary>
    /// The round of <paramref name="flight"/> at <paramref name="distance"/> metres downrange. A positive
    /// <paramref name="crossWind"/> blows left to right, a positive <paramref name="headWind"/> toward the
    /// shooter, both in m/s. A round that stops short (a drag or head wind no rifle has) arrives never:
    /// its time and drop are infinite.
    /// </summary>
    public static FlightPoint At(BulletFlight flight, float distance, float crossWind, float headWind = 0f, float gravity = 9.81f)
    {
        if (distance <= 0f) return new FlightPoint(0f, 0f, 0f, flight.MuzzleVelocity);
        // Downrange x, up y, right z; the head wind blows back along x.
        var air = new FlightVector(-headWind, 0.0, crossWind);
        var state = new FlightState(FlightVector.Zero, new FlightVector(flight.MuzzleVelocity, 0.0, 0.0));
        double k = flight.Drag, g = gravity, time = 0.0;
        while (time < LongestFlight)
        {
            var next = state.Advance(Step, k, g, air);
            if (next.Position.X >= distance)
            {
                double f = (distance - state.Position.X) / (next.Position.X - state.Position.X);
                var p = FlightVector.Lerp(state.Position, next.Position, f);
                var v = FlightVector.Lerp(state.Velocity, next.Velocity, f);
                return new FlightPoint((float)(time + f * Step), (float)-p.Y, (float)p.Z, (float)v.Length);
            }
            if (next.Velocity.X <= 0.0) break;
            state = next;
            time += Step;
        }
        return new FlightPoint(float.PositiveInfinity, float.PositiveInfinity, (float)state.Position.Z, 0f);
    }
}
