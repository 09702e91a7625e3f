/*
 * Colliders enter and leave one shared list as they are enabled and disabled, and every query
 * scans that list linearly. Linecast is a Raycast limited to the segment's length.
 * EvaluateTriggers tests world bounds instead of rays, and hands each new pair to Notify, which
 * runs the contact callbacks on both owners. A pair is new if the previous EvaluateTriggers call
 * did not record it, so contact state advances only with those calls.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>
/// Ray and line casts over the running colliders, and trigger contacts: once per fixed step, every
/// collider that has come to overlap a trigger volume since the last step is reported to both.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> triggers = new();
    /// <summary>
    /// Pairs overlapping at the last evaluation; swapped with stillTouching afterwards, so both
    /// sets are reused and a pair that separates can be reported again later.
    /// </summary>
    private HashSet<(Collider Trigger, Collider Other)> touching = new();
    private HashSet<(Collider Trigger, Collider Other)> stillTouching = new();
    private readonly List<Component> notifyScratch = new();

    internal PhysicsWorld(World world) => this.world = world;

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Add(Collider c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        colliders.Remove(c);
    }

    /// <summary>Nearest hit along a ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool includeTriggers = false, Collider? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(direction);
        // Shrinks with each hit. A hit exactly at maxDistance counts, and on equal distances the
        // later collider wins.
        float best = maxDistance;
        bool found = false;
        foreach (var c in colliders)
        {
            if (c == ignore || (c.IsTrigger && !includeTriggers) || !LayerMask.Contains(layerMask, c.Layer)) continue;
            if (c.Raycast(origin, dir, out var normal) is { } t && t <= best)
            {
                best = t;
                hit = new RaycastHit(origin + dir * t, normal, t, c);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Whether anything lies on the segment from <paramref name="from"/> to <paramref name="to"/>; the nearest hit.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = LayerMask.Everything, bool includeTriggers = false)
    {
        var delta = to - from;
        // Raycast normalises delta itself; from (0,0,0) to (0,0,5) the limit is 5. Coinciding ends
        // give no hit.
        return Raycast(from, delta, out hit, delta.Length(), layerMask, includeTriggers);
    }

    internal void EvaluateTriggers()
    {
        triggers.Clear();
        foreach (var c in colliders) if (c.IsTrigger) triggers.Add(c);
        stillTouching.Clear();
        foreach (var trigger in triggers)
        {
            if (!trigger.IsActiveAndEnabled) continue;
            var area = trigger.WorldBounds;
            // Indexed because callbacks may enable or disable colliders, and changing the list
            // would break a foreach.
            for (int i = 0; i < colliders.Count; i++)
            {
                var other = colliders[i];
                if (other == trigger || other.IsTrigger || other.Owner == trigger.Owner || !other.IsActiveAndEnabled) continue;
                // Bounds are axis-aligned, so a turned box can count as touching before its faces
                // meet.
                if (!other.WorldBounds.Intersects(area)) continue;
                var pair = (trigger, other);
                // Recorded before the check below, so a lasting contact stays known and is not
                // reported again.
                stillTouching.Add(pair);
                if (touching.Contains(pair)) continue;
                Notify(trigger.Owner, other);
                Notify(other.Owner, trigger);
            }
        }
        (touching, stillTouching) = (stillTouching, touching);
    }

    private void Notify(SceneObject target, Collider other)
    {
        if (!target.ActiveInHierarchy || target.IsDestroying) return;
        notifyScratch.Clear();
        // Copied so that a callback can add or remove components during the loop.
        notifyScratch.AddRange(target.Components);
        foreach (var c in notifyScratch)
        {
            // Checked per component, since an earlier callback may have destroyed this one.
            if (c.IsDestroyed || !c.Created) continue;
            try { c.RunTriggerContact(other); }
            catch (Exception e) when (!world.ComponentErrorsAreFatal)
            {
                world.ReportComponentError(c, "OnTriggerContact", e);
            }
        }
    }
}
