using System.Numerics;

namespace Longshot.Kit.Weapons;

/// <summary>A vector in doubles, so the many small steps of a long flight add no rounding worth a millimetre.</summary>
internal readonly record struct FlightVector(double X, double Y, double Z)
{
    public static FlightVector Zero => default;
    public static FlightVector From(Vector3 v) => new(v.X, v.Y, v.Z);
    public Vector3 ToVector3() => new((float)X, (float)Y, (float)Z);
    public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);
    public static FlightVector operator +(FlightVector a, FlightVector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static FlightVector operator -(FlightVector a, FlightVector b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static FlightVector operator *(FlightVector a, double s) => new(a.X * s, a.Y * s, a.Z * s);
    public static FlightVector Lerp(FlightVector a, FlightVector b, double f) => a + (b - a) * f;
}
