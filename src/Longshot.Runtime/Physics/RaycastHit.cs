/*
 * Holds the data of one ray hit and packs layer numbers into an int, one bit per layer.
 */
using System.Numerics;

namespace Longshot.Runtime.Physics;

public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

/// <summary>Bit masks over the 32 object layers.</summary>
public static class LayerMask
{
    public const int Everything = ~0;
    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; no layers give 0.
    /// </summary>
    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
