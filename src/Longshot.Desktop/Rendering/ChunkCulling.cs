using System.Numerics;
using Longshot.Runtime.Physics;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Which merged chunks a view draws: those inside its frustum, and of the small props only those near
/// enough to cover a few pixels. The draw distance of small props grows as the view narrows, so the
/// scope sees them as far as they stay that large on screen.
/// </summary>
public readonly struct ChunkCulling
{
    /// <summary>Small props are drawn out to this many metres at the normal field of view.</summary>
    public const float SmallPropDistance = 150f;
    private const float NormalFieldOfView = 60f;

    private readonly ViewFrustum frustum;
    private readonly Vector3 eye;
    private readonly float smallDistanceSquared;

    public ChunkCulling(ViewFrustum frustum, Vector3 eye, float fovYDegrees)
    {
        this.frustum = frustum;
        this.eye = eye;
        float zoom = MathF.Tan(NormalFieldOfView * MathF.PI / 360f) / MathF.Tan(Math.Clamp(fovYDegrees, 1f, 170f) * MathF.PI / 360f);
        float distance = SmallPropDistance * MathF.Max(1f, zoom);
        smallDistanceSquared = distance * distance;
    }

    /// <summary>The sight of a perspective camera at <paramref name="eye"/> looking at <paramref name="target"/>.</summary>
    public static ChunkCulling Perspective(Vector3 eye, Vector3 target, Vector3 up, float fovYDegrees, float aspect, float nearClip, float farClip) =>
        new(ViewFrustum.Perspective(eye, target, up, fovYDegrees, aspect, nearClip, farClip), eye, fovYDegrees);

    public bool Draws(Bounds bounds, bool small) =>
        (!small || DistanceSquared(bounds) <= smallDistanceSquared) && frustum.Sees(bounds);

    private float DistanceSquared(Bounds b) => Vector3.DistanceSquared(eye, Vector3.Clamp(eye, b.Min, b.Max));
}
