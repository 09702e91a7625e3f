using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Where a world point falls on a canvas as seen by a camera: offset from the canvas centre in
/// canvas units (x right, y up), and whether it lies in front of the camera.
/// </summary>
public static class CanvasProjection
{
    /// <summary>On the reference canvas, the view's field of view spanning its height.</summary>
    public static (Vector2 Offset, bool InFront) Project(Transform camera, float verticalFieldOfView, Vector3 point) =>
        Project(camera, CanvasView.Reference(verticalFieldOfView), point);

    /// <summary>On a canvas as the view lies on it in the window now.</summary>
    public static (Vector2 Offset, bool InFront) Project(Transform camera, CanvasView view, Vector3 point)
    {
        var local = Vector3.Transform(point - camera.Position, Quaternion.Inverse(camera.Rotation));
        float depth = -local.Z;
        if (depth <= 0.05f) return (new Vector2(local.X, local.Y) * 1e3f, false);
        return (new Vector2(local.X, local.Y) / depth * view.PerTangent, true);
    }
}
