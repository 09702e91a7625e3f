using System.Numerics;

namespace Longshot.Runtime.Physics;

/// <summary>A shape for ray casts and trigger contacts. Only running colliders take part.</summary>
public abstract class Collider : Component
{
    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Trigger volumes report contacts and are skipped by ray casts unless asked for.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Owner.Layer;

    public abstract Bounds WorldBounds { get; }

    /// <summary>Distance along a normalised ray to the surface, or null.</summary>
    public abstract float? Raycast(Vector3 origin, Vector3 direction, out Vector3 normal);

    protected override void OnEnabled() => World.Physics.Add(this);
    protected override void OnDisabled() => World.Physics.Remove(this);
}
