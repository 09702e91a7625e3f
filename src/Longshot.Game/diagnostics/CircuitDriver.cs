using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>Drives its object round a circle at a steady speed, nose (local +X) along the way, in game time.</summary>
public sealed class CircuitDriver : Component
{
    public Vector3 center;
    public float radius = 8f;
    public float metresPerSecond = 4f;
    private float angle;

    protected override void OnFrame()
    {
        angle += metresPerSecond / radius * Clock.DeltaTime;
        var at = center + new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * radius;
        var heading = new Vector3(-MathF.Sin(angle), 0, -MathF.Cos(angle));
        // Nose along the heading: the rotation that takes +X there.
        Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-heading.Z, heading.X)));
    }
}
