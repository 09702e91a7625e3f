using System.Numerics;

namespace Longshot.Cameras;

/// <summary>
/// Spherical interpolation of vectors as directions with lengths: the direction turns along the
/// great circle while the length goes linearly. Factors are held to 0..1.
/// </summary>
public static class SphericalLerp
{
    public static Vector3 Between(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float fromLength = from.Length(), toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle < 1e-5f) return Vector3.Lerp(from, to, t);
        var axis = Vector3.Cross(a, b);
        // Opposite directions share no plane: turn about any axis square to them.
        if (axis.LengthSquared() < 1e-12f) axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        var turned = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        return turned * (fromLength + (toLength - fromLength) * t);
    }
}
