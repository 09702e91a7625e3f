/*
 * Solves ray hits on spheres and capsules as quadratics in the distance t along the ray, returning
 * null on a miss. RayCapsule tests the cylinder side itself, then calls RaySphere for each end and
 * keeps the smallest t with its normal.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>Ray tests against round shapes; directions are normalised.</summary>
internal static class Shapes
{
    public static float? RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - radius * radius;
        // The origin is outside and the centre lies behind it, so the ray only moves away.
        if (c > 0f && b > 0f) return null;
        float disc = b * b - c;
        if (disc < 0f) return null;
        // Radius 1 with the centre 3 ahead: b = -3, c = 8, disc = 1, t = 2. From inside, the near
        // root is negative and becomes 0.
        float t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        var point = origin + direction * t;
        normal = t > 0f ? Vector3.Normalize(point - center) : -direction;
        return t;
    }

    public static float? RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out Vector3 normal)
    {
        normal = Vector3.Zero;
        float? best = null;
        var axis = b - a;
        float axisLength = axis.Length();
        if (axisLength > 1e-6f)
        {
            var n = axis / axisLength;
            // Cylinder part: solve in the plane perpendicular to the axis.
            var d = direction - Vector3.Dot(direction, n) * n;
            var m = origin - a;
            var mp = m - Vector3.Dot(m, n) * n;
            float qa = Vector3.Dot(d, d), qb = Vector3.Dot(mp, d), qc = Vector3.Dot(mp, mp) - radius * radius;
            // A ray parallel to the axis would divide by about zero here, so it is left to the
            // caps.
            if (qa > 1e-9f)
            {
                float disc = qb * qb - qa * qc;
                if (disc >= 0f)
                {
                    float t = (-qb - MathF.Sqrt(disc)) / qa;
                    // The origin is already within the endless cylinder; if it lies beyond either
                    // end, the range check on s rejects it and the caps decide.
                    if (qc <= 0f) t = 0f;
                    if (t >= 0f)
                    {
                        var p = origin + direction * t;
                        float s = Vector3.Dot(p - a, n);
                        if (s >= 0f && s <= axisLength)
                        {
                            best = t;
                            var onAxis = a + n * s;
                            normal = t > 0f ? Vector3.Normalize(p - onAxis) : -direction;
                        }
                    }
                }
            }
        }
        foreach (var cap in stackalloc[] { 0, 1 })
        {
            var center = cap == 0 ? a : b;
            var t = RaySphere(origin, direction, center, radius, out var capNormal);
            // On a tie the earlier hit keeps its normal.
            if (t is { } tt && (best is null || tt < best)) { best = tt; normal = capNormal; }
        }
        return best;
    }
}
