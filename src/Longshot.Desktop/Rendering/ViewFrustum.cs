using System.Numerics;
using Longshot.Runtime.Physics;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The six planes of a camera's view volume, taken from its view-projection matrix (row vectors,
/// depth 0..1), for throwing out boxes that lie wholly outside before they are drawn.
/// </summary>
public struct ViewFrustum
{
    private Plane left, right, bottom, top, near, far;

    public static ViewFrustum Perspective(Vector3 eye, Vector3 target, Vector3 up, float fovYDegrees, float aspect, float nearClip, float farClip) =>
        From(Matrix4x4.CreateLookAt(eye, target, up) *
             Matrix4x4.CreatePerspectiveFieldOfView(fovYDegrees * MathF.PI / 180f, aspect, nearClip, farClip));

    public static ViewFrustum Orthographic(Vector3 eye, Vector3 target, Vector3 up, float width, float height, float nearClip, float farClip) =>
        From(Matrix4x4.CreateLookAt(eye, target, up) * Matrix4x4.CreateOrthographic(width, height, nearClip, farClip));

    public static ViewFrustum From(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum
        {
            left = ToPlane(c4 + c1), right = ToPlane(c4 - c1),
            bottom = ToPlane(c4 + c2), top = ToPlane(c4 - c2),
            near = ToPlane(c3), far = ToPlane(c4 - c3),
        };
    }

    private static Plane ToPlane(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>False only when the box lies wholly behind one of the planes.</summary>
    public readonly bool Sees(Bounds box) =>
        InFront(left, box) && InFront(right, box) && InFront(bottom, box) && InFront(top, box) && InFront(near, box) && InFront(far, box);

    private static bool InFront(Plane p, Bounds box)
    {
        var n = p.Normal;
        var corner = new Vector3(n.X >= 0 ? box.Max.X : box.Min.X, n.Y >= 0 ? box.Max.Y : box.Min.Y, n.Z >= 0 ? box.Max.Z : box.Min.Z);
        return Vector3.Dot(n, corner) + p.D >= 0;
    }
}
