namespace Longshot.Kit.Weapons;

/// <summary>
/// A round's place and velocity under the point-mass model: gravity down the Y axis and a drag of
/// k·|v − w|·(v − w) against the air w. Each step is one of fourth-order Runge–Kutta.
/// </summary>
internal readonly record struct FlightState(FlightVector Position, FlightVector Velocity)
{
    public FlightState Advance(double h, double drag, double gravity, FlightVector air)
    {
        var a1 = Acceleration(Velocity, drag, gravity, air);
        var v2 = Velocity + a1 * (h / 2);
        var a2 = Acceleration(v2, drag, gravity, air);
        var v3 = Velocity + a2 * (h / 2);
        var a3 = Acceleration(v3, drag, gravity, air);
        var v4 = Velocity + a3 * h;
        var a4 = Acceleration(v4, drag, gravity, air);
        var position = Position + (Velocity + (v2 + v3) * 2 + v4) * (h / 6);
        var velocity = Velocity + (a1 + (a2 + a3) * 2 + a4) * (h / 6);
        return new FlightState(position, velocity);
    }

    private static FlightVector Acceleration(FlightVector velocity, double drag, double gravity, FlightVector air)
    {
        var relative = velocity - air;
        return relative * (-drag * relative.Length) + new FlightVector(0.0, -gravity, 0.0);
    }
}
