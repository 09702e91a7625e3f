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
