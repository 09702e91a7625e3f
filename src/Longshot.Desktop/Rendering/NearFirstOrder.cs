using System.Numerics;
using Longshot.Runtime.Physics;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Puts the chunks a view draws in order, nearest first, so the depth test throws out what nearer
/// surfaces hide before it is lit: a software rasteriser then shades most pixels once, not once per
/// building behind them. Blended chunks go the other way, farthest first, so each is laid over what
/// lies behind it. Reuses its lists, allocating nothing per frame.
/// </summary>
public sealed class NearFirstOrder
{
    private readonly List<int> order = new();
    private readonly Comparison<int> nearFirst;
    private readonly Comparison<int> farFirst;
    private float[] distance = Array.Empty<float>();

    public NearFirstOrder()
    {
        nearFirst = (a, b) => distance[a].CompareTo(distance[b]);
        farFirst = (a, b) => distance[b].CompareTo(distance[a]);
    }

    /// <summary>Starts a frame's order over chunks numbered below <paramref name="count"/>.</summary>
    public void Begin(int count)
    {
        if (distance.Length < count) distance = new float[count * 2];
        order.Clear();
    }

    public void Add(int index, Bounds bounds, Vector3 eye)
    {
        distance[index] = Vector3.DistanceSquared(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        order.Add(index);
    }

    /// <summary>The added chunks, nearest first, or farthest first for blended ones.</summary>
    public List<int> Sorted(bool nearestFirst)
    {
        order.Sort(nearestFirst ? nearFirst : farFirst);
        return order;
    }
}
