using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>Drifts the title screen's camera slowly around a point, in real time, so the backdrop lives.</summary>
public sealed class TitleCameraDrift : Component
{
    public Vector3 center;
    public float radius = 60f;
    public float height = 22f;
    /// <summary>Degrees per second.</summary>
    public float speed = 3f;
    public float startAngle = 200f;

    protected override void OnLateFrame()
    {
        float angle = (startAngle + (float)Clock.UnscaledTime * speed) * MathF.PI / 180f;
        Transform.Position = center + new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
        Transform.LookAt(center + new Vector3(0, 4, 0));
    }
}
