using System.Numerics;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Cameras;

/// <summary>
/// Keeps a camera from ending up behind an obstacle: if something lies between the target and the
/// wanted position, the camera is pulled in front of it, its height eased towards the obstruction.
/// Colliders on the ignored transforms (and below them) never count as obstacles.
/// </summary>
public sealed class CollisionBumper : Component
{
    public List<Transform> Ignored { get; } = new();
    /// <summary>Height above the target's origin the view is checked from.</summary>
    public float TargetHeight { get; set; } = 1f;
    /// <summary>Distance kept from the obstruction.</summary>
    public float Margin { get; set; } = 0.2f;

    public void Ignore(Transform t)
    {
        if (!Ignored.Contains(t)) Ignored.Add(t);
    }

    public void StopIgnoring(Transform t) => Ignored.Remove(t);

    /// <summary>The position to use for <paramref name="camera"/> when it wants to be at <paramref name="wanted"/>.</summary>
    public Vector3 Adjust(Transform target, Transform camera, Vector3 wanted, float easing)
    {
        var from = target.Position + new Vector3(0, TargetHeight, 0);
        var delta = wanted - from;
        float distance = delta.Length();
        if (distance < 1e-4f || !FirstObstacle(from, delta / distance, distance, out var hit)) return wanted;
        var placed = hit.Point - delta / distance * Margin;
        if (Vector3.Distance(from, placed) > distance) placed = from;
        float t = Math.Clamp(easing, 0f, 1f);
        placed.Y = camera.Position.Y + (placed.Y - camera.Position.Y) * t;
        return placed;
    }

    /// <summary>
    /// Where a lens looking out from <paramref name="pivot"/> towards <paramref name="wanted"/> can
    /// stand: the farthest point of the way out whose surroundings, to <paramref name="reach"/>
    /// every way, are clear of obstacles (so the near plane cuts into none), or null when no
    /// point of it farther than <paramref name="closest"/> from the pivot is.
    /// </summary>
    public Vector3? Clear(Vector3 pivot, Vector3 wanted, float reach, float closest)
    {
        var delta = wanted - pivot;
        float distance = delta.Length();
        if (distance <= closest) return null;
        var direction = delta / distance;
        Gather(pivot, wanted, reach);
        float far = NearestHit(pivot, direction, distance) ?? distance;
        for (float d = MathF.Min(far - reach, distance); d > closest; d -= reach * 0.5f)
        {
            var at = pivot + direction * d;
            if (Roomy(at, reach)) return at;
        }
        return null;
    }

    /// <summary>The obstacles near the way out, gathered once a frame so the probes test only those.</summary>
    private readonly List<Collider> nearby = new();

    private void Gather(Vector3 a, Vector3 b, float pad)
    {
        nearby.Clear();
        var box = new Bounds(Vector3.Min(a, b) - new Vector3(pad), Vector3.Max(a, b) + new Vector3(pad));
        var colliders = World.Physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsTrigger && c.WorldBounds.Intersects(box) && !IsIgnored(c.Owner)) nearby.Add(c);
        }
    }

    private float? NearestHit(Vector3 from, Vector3 direction, float distance)
    {
        float? best = null;
        for (int i = 0; i < nearby.Count; i++)
            if (nearby[i].Raycast(from, direction, out _) is { } d && d <= distance && (best is null || d < best)) best = d;
        return best;
    }

    /// <summary>Directions the room round a lens is probed in: the axes and the diagonals.</summary>
    private static readonly Vector3[] Around = BuildAround();

    private static Vector3[] BuildAround()
    {
        var list = new List<Vector3>();
        for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++)
                for (int z = -1; z <= 1; z++)
                    if (x != 0 || y != 0 || z != 0) list.Add(Vector3.Normalize(new Vector3(x, y, z)));
        return list.ToArray();
    }

    private bool Roomy(Vector3 at, float reach)
    {
        foreach (var direction in Around)
            if (NearestHit(at, direction, reach) is not null) return false;
        return true;
    }

    private bool FirstObstacle(Vector3 from, Vector3 direction, float distance, out RaycastHit nearest)
    {
        nearest = default;
        bool found = false;
        float best = distance;
        var colliders = World.Physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger || IsIgnored(c.Owner)) continue;
            if (c.Raycast(from, direction, out var normal) is { } d && d <= best)
            {
                best = d;
                nearest = new RaycastHit(from + direction * d, normal, d, c);
                found = true;
            }
        }
        return found;
    }

    private bool IsIgnored(SceneObject o)
    {
        for (int i = 0; i < Ignored.Count; i++)
            if (KitPhysics.BelongsTo(o, Ignored[i].Owner)) return true;
        return false;
    }
}
