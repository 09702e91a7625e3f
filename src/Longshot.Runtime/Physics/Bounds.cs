/*
 * Holds a box as two corners and answers overlap, containment and ray queries on it. Touching
 * faces count as overlap, and the ray test narrows one entry-exit interval axis by axis.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    public static Bounds FromCenter(Vector3 center, Vector3 halfExtents) => new(center - halfExtents, center + halfExtents);

    /// <summary>Distance along a ray to where it enters the box, or null. A ray starting inside hits at 0.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        float tMin = 0f, tMax = float.MaxValue;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], lo = Min[axis], hi = Max[axis];
            // A ray parallel to this pair of faces can't be divided by d; it misses unless its
            // origin already lies between them.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            float sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            // Only a later entry moves tMin and the normal. With o = -5, d = 1, lo = -1, hi = 1,
            // t1 is 4 and the normal is -1 on that axis. A start inside keeps 0 and a zero normal.
            if (t1 > tMin)
            {
                tMin = t1;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }
}
