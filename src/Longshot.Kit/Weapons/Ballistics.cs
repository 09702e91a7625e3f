namespace Longshot.Kit.Weapons;

/// <summary>
/// The flight of a round fired level: a point mass under gravity and a drag of k·|v − w|·(v − w), where
/// w is the wind. Fixed 1 ms steps of fourth-order Runge–Kutta, in doubles so a second of flight adds
/// no rounding worth a millimetre, interpolated to the exact distance. Nothing is allocated, so a
/// scope can ask every frame.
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
        var air = new Vector(-headWind, 0.0, crossWind);
        var state = new State(Vector.Zero, new Vector(flight.MuzzleVelocity, 0.0, 0.0));
        double k = flight.Drag, g = gravity, time = 0.0;
        while (time < LongestFlight)
        {
            var next = Advance(state, k, g, air);
            if (next.Position.X >= distance)
            {
                double f = (distance - state.Position.X) / (next.Position.X - state.Position.X);
                var p = Vector.Lerp(state.Position, next.Position, f);
                var v = Vector.Lerp(state.Velocity, next.Velocity, f);
                return new FlightPoint((float)(time + f * Step), (float)-p.Y, (float)p.Z, (float)v.Length);
            }
            if (next.Velocity.X <= 0.0) break;
            state = next;
            time += Step;
        }
        return new FlightPoint(float.PositiveInfinity, float.PositiveInfinity, (float)state.Position.Z, 0f);
    }

    private static State Advance(State s, double k, double g, Vector air)
    {
        const double h = Step;
        var a1 = Acceleration(s.Velocity, k, g, air);
        var v2 = s.Velocity + a1 * (h / 2);
        var a2 = Acceleration(v2, k, g, air);
        var v3 = s.Velocity + a2 * (h / 2);
        var a3 = Acceleration(v3, k, g, air);
        var v4 = s.Velocity + a3 * h;
        var a4 = Acceleration(v4, k, g, air);
        var position = s.Position + (s.Velocity + (v2 + v3) * 2 + v4) * (h / 6);
        var velocity = s.Velocity + (a1 + (a2 + a3) * 2 + a4) * (h / 6);
        return new State(position, velocity);
    }

    private static Vector Acceleration(Vector velocity, double k, double g, Vector air)
    {
        var relative = velocity - air;
        return relative * (-k * relative.Length) + new Vector(0.0, -g, 0.0);
    }

    private readonly record struct State(Vector Position, Vector Velocity);

    private readonly record struct Vector(double X, double Y, double Z)
    {
        public static Vector Zero => default;
        public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);
        public static Vector operator +(Vector a, Vector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
        public static Vector operator -(Vector a, Vector b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
        public static Vector operator *(Vector a, double s) => new(a.X * s, a.Y * s, a.Z * s);
        public static Vector Lerp(Vector a, Vector b, double f) => a + (b - a) * f;
    }
}
