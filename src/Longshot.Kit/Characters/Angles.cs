using System.Numerics;

namespace Longshot.Kit.Characters;

/// <summary>
/// Yaw and pitch in degrees. Yaw 0 looks along -Z and grows turning left (about +Y); pitch grows upwards.
/// </summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static Vector3 Direction(float yaw, float pitch)
    {
        float y = yaw * ToRadians, p = pitch * ToRadians;
        float cp = MathF.Cos(p);
        return new Vector3(-MathF.Sin(y) * cp, MathF.Sin(p), -MathF.Cos(y) * cp);
    }

    public static float YawOf(Vector3 direction) => MathF.Atan2(-direction.X, -direction.Z) * ToDegrees;

    public static float PitchOf(Vector3 direction)
    {
        float flat = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return MathF.Atan2(direction.Y, flat) * ToDegrees;
    }

    /// <summary>Shortest signed difference to - from, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>Moves an angle towards a target by at most <paramref name="maxStep"/> degrees.</summary>
    public static float MoveTowards(float from, float to, float maxStep)
    {
        float d = Delta(from, to);
        if (MathF.Abs(d) <= maxStep) return to;
        return from + MathF.Sign(d) * maxStep;
    }

    public static Quaternion YawRotation(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * ToRadians);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);
}
