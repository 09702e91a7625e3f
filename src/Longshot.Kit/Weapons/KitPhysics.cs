using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Weapons;

/// <summary>
/// Ray casts that pass through the shooter's own colliders, so a shot or a look starting inside the
/// shooter's head finds what lies beyond it. Allocation-free.
/// </summary>
public static class KitPhysics
{
    public static bool Raycast(World world, Vector3 origin, Vector3 direction, float maxDistance, SceneObject? ignoreRoot, out RaycastHit hit) =>
        Raycast(world.Physics.Colliders, origin, direction, maxDistance, ignoreRoot, out hit);

    /// <summary>The same cast over only <paramref name="colliders"/>.</summary>
    internal static bool Raycast(IReadOnlyList<Collider> colliders, Vector3 origin, Vector3 direction, float maxDistance, SceneObject? ignoreRoot, out RaycastHit hit)
    {
        hit = default;
        float lengthSquared = direction.LengthSquared();
        if (lengthSquared < 1e-12f || float.IsNaN(lengthSquared)) return false;
        var dir = direction / MathF.Sqrt(lengthSquared);
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger || (ignoreRoot is not null && BelongsTo(c.Owner, ignoreRoot))) continue;
            if (c.Raycast(origin, dir, out var normal) is { } t && t <= best)
            {
                best = t;
                hit = new RaycastHit(origin + dir * t, normal, t, c);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Whether the segment is clear of everything but <paramref name="ignoreRoot"/> and <paramref name="target"/>; a hit on the target counts as clear.</summary>
    public static bool IsClear(World world, Vector3 from, Vector3 to, SceneObject? ignoreRoot, SceneObject target)
    {
        var delta = to - from;
        float distance = delta.Length();
        if (!Raycast(world, from, delta, distance, ignoreRoot, out var hit)) return true;
        return BelongsTo(hit.Collider.Owner, target);
    }

    public static bool BelongsTo(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    /// <summary>A direction strayed inside a cone of <paramref name="halfAngleDegrees"/>, uniformly over the disc.</summary>
    public static Vector3 Stray(Vector3 direction, float halfAngleDegrees, Random random)
    {
        if (halfAngleDegrees <= 0f) return direction;
        var forward = Vector3.Normalize(direction);
        var side = MathF.Abs(forward.Y) > 0.95f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));
        var up = Vector3.Cross(side, forward);
        float radius = MathF.Tan(halfAngleDegrees * MathF.PI / 180f) * MathF.Sqrt((float)random.NextDouble());
        float angle = (float)random.NextDouble() * 2f * MathF.PI;
        return Vector3.Normalize(forward + side * (radius * MathF.Cos(angle)) + up * (radius * MathF.Sin(angle)));
    }
}
