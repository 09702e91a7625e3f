using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Where a world point falls on the reference canvas as seen by a camera: offset from the canvas
/// centre in canvas units (x right, y up), and whether it lies in front of the camera.
/// </summary>
public static class CanvasProjection
{
    public static (Vector2 Offset, bool InFront) Project(Transform camera, float verticalFieldOfView, Vector3 point)
    {
        var local = Vector3.Transform(point - camera.Position, Quaternion.Inverse(camera.Rotation));
        var half = Canvas.ReferenceRect.Size / 2f;
        float depth = -local.Z;
        if (depth <= 0.05f) return (new Vector2(local.X, local.Y) * 1e3f, false);
        float tan = MathF.Tan(verticalFieldOfView * MathF.PI / 360f);
        float aspect = half.X / half.Y;
        return (new Vector2(local.X / (depth * tan * aspect) * half.X, local.Y / (depth * tan) * half.Y), true);
    }
}
