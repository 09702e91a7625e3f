using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Weapons;

/// <summary>
/// The world's solid colliders with their bounds as they stand, taken once a frame for the rounds in
/// flight: each round tests the box around its frame of flight against these and casts its segments
/// only at the few it comes near. A strike can move or remove colliders, so it makes the snapshot stale.
/// </summary>
internal sealed class SolidColliders
{
    private (Collider Collider, Bounds Bounds)[] solids = new (Collider, Bounds)[64];
    private readonly List<Collider> near = new(16);
    private int count;
    private bool fresh;

    public void MarkStale() => fresh = false;

    /// <summary>The colliders, not <paramref name="ignoreRoot"/>'s own, whose bounds touch <paramref name="path"/>; valid until the next call.</summary>
    public IReadOnlyList<Collider> Near(World world, Bounds path, SceneObject? ignoreRoot)
    {
        if (!fresh) Take(world);
        near.Clear();
        for (int i = 0; i < count; i++)
        {
            ref var solid = ref solids[i];
            if (!solid.Bounds.Intersects(path)) continue;
            if (ignoreRoot is not null && KitPhysics.BelongsTo(solid.Collider.Owner, ignoreRoot)) continue;
            near.Add(solid.Collider);
        }
        return near;
    }

    private void Take(World world)
    {
        var colliders = world.Physics.Colliders;
        if (solids.Length < colliders.Count) solids = new (Collider, Bounds)[Math.Max(colliders.Count, solids.Length * 2)];
        count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsTrigger) solids[count++] = (c, c.WorldBounds);
        }
        // Let go of colliders that have left, so a snapshot never keeps a gone scene alive.
        Array.Clear(solids, count, solids.Length - count);
        fresh = true;
    }
}
