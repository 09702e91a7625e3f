/*
 * Tests rays against a sphere placed by its object's transform, with centre and radius recomputed
 * on each read.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// The largest absolute axis scale keeps the shape round: radius 0.5 at scale (1, -3, 2) gives
    /// 1.5.
    /// </summary>
    private float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public override Bounds WorldBounds => Bounds.FromCenter(WorldCenter, new Vector3(WorldRadius));

    public override float? Raycast(Vector3 origin, Vector3 direction, out Vector3 normal) =>
        Shapes.RaySphere(origin, direction, WorldCenter, WorldRadius, out normal);
}
