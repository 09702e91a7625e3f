using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>An oriented box: <see cref="Size"/> in local units, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds
    {
        get
        {
            var m = Transform.WorldMatrix;
            var center = Vector3.Transform(Center, m);
            var h = Size / 2;
            var extent = new Vector3(
                MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
                MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
                MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
            return Bounds.FromCenter(center, extent);
        }
    }

    public override float? Raycast(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inverse)) return null;
        var localOrigin = Vector3.Transform(origin, inverse);
        var localDirection = Vector3.TransformNormal(direction, inverse);
        var local = Bounds.FromCenter(Center, Size / 2);
        var t = local.Raycast(localOrigin, localDirection, out var localNormal);
        if (t is null) return null;
        // t is in units of the ray direction, which the inverse left un-normalised: that keeps it a world distance.
        normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, world));
        if (float.IsNaN(normal.X)) normal = -direction;
        return t;
    }
}
