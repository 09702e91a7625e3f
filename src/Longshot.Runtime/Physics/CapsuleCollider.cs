/*
 * Reduces the capsule to a world-space segment and radius, from which both its bounds and its ray
 * test are computed.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>An upright capsule along the object's local Y axis; <see cref="Height"/> includes the caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.35f;
    public float Height { get; set; } = 1.8f;

    public (Vector3 Bottom, Vector3 Top, float Radius) WorldSegment
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            // Only X and Z scale widen the radius, the larger one winning; Y scale just stretches
            // the segment.
            float r = Radius * MathF.Max(s.X, s.Z);
            // Distance from centre to each cap's centre: 1.8 / 2 - 0.35 = 0.55 by default. A
            // height under twice the radius gives 0, a sphere.
            float half = MathF.Max(0f, Height / 2 - Radius);
            var bottom = Transform.TransformPoint(Center - new Vector3(0, half, 0));
            var top = Transform.TransformPoint(Center + new Vector3(0, half, 0));
            return (bottom, top, r);
        }
    }

    public override Bounds WorldBounds
    {
        get
        {
            var (a, b, r) = WorldSegment;
            return new Bounds(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r));
        }
    }

    public override float? Raycast(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        var (a, b, r) = WorldSegment;
        return Shapes.RayCapsule(origin, direction, a, b, r, out normal);
    }
}
