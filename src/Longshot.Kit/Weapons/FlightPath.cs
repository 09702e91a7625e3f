using System.Numerics;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Weapons;

/// <summary>A round's sub-steps over one frame, worked out before any is cast, with the box around them.</summary>
internal sealed class FlightPath
{
    /// <summary>Room around the box, metres, so rounding between it and a collider's own cast never loses a touch.</summary>
    private const float Margin = 0.01f;

    private FlightState[] states = new FlightState[16];
    private Vector3 min, max;

    public int Count { get; private set; }

    public FlightState this[int index] => states[index];

    public Bounds Bounds => new(min - new Vector3(Margin), max + new Vector3(Margin));

    public void Start(FlightState at)
    {
        Count = 0;
        min = max = at.Position.ToVector3();
        Add(at);
    }

    public void Add(FlightState next)
    {
        if (Count == states.Length) Array.Resize(ref states, states.Length * 2);
        states[Count++] = next;
        var p = next.Position.ToVector3();
        min = Vector3.Min(min, p);
        max = Vector3.Max(max, p);
    }
}
