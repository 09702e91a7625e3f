using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Drives its object round a closed track at a steady speed, nose (local +X) along the way, in game
/// time: two straights along X of <see cref="straight"/> metres joined by half circles of
/// <see cref="radius"/> (no straight: a plain circle).
/// </summary>
public sealed class CircuitDriver : Component
{
    public Vector3 center;
    public float radius = 8f;
    public float straight;
    public float metresPerSecond = 4f;
    private float travelled;

    private float TrackLength => 2f * straight + 2f * MathF.PI * radius;

    protected override void OnFrame()
    {
        travelled = (travelled + metresPerSecond * Clock.DeltaTime) % TrackLength;
        var (at, heading) = PointAt(travelled);
        // Nose along the heading: the rotation that takes +X there.
        Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-heading.Z, heading.X)));
    }

    // Round the track anticlockwise seen from above: the +Z straight eastwards, the east end, the -Z
    // straight westwards, the west end.
    private (Vector3 At, Vector3 Heading) PointAt(float s)
    {
        float half = straight / 2f, arc = MathF.PI * radius;
        if (s < straight) return (center + new Vector3(-half + s, 0, radius), Vector3.UnitX);
        s -= straight;
        if (s < arc) return OnEnd(center + new Vector3(half, 0, 0), -MathF.PI / 2f + s / radius);
        s -= arc;
        if (s < straight) return (center + new Vector3(half - s, 0, -radius), -Vector3.UnitX);
        s -= straight;
        return OnEnd(center - new Vector3(half, 0, 0), MathF.PI / 2f + s / radius);
    }

    private (Vector3, Vector3) OnEnd(Vector3 endCenter, float angle) =>
        (endCenter + new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * radius, new Vector3(-MathF.Sin(angle), 0, -MathF.Cos(angle)));
}
