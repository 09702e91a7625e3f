/*
 * Eases its own rotation towards the object at the chosen index, a little more each frame.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>A look-at camera: turns smoothly towards the chosen one of its objects; the scene's buttons choose.</summary>
public sealed class SCLevel01 : Component
{
    public Transform? cam;
    public Transform?[] lookAtObjects = Array.Empty<Transform?>();
    public float speed = 10f;
    private int index;

    public int Index => index;

    protected override void OnCreated() => index = 0;

    protected override void OnFrame()
    {
        if (lookAtObjects.Length == 0 || index < 0 || index >= lookAtObjects.Length) return;
        if (lookAtObjects[index] is not { } target || target.Owner.IsDestroyed) return;
        var direction = target.Position - Transform.Position;
        // A target at the camera's own position gives no direction to turn to.
        if (direction.LengthSquared() < 1e-8f) return;
        var wanted = Runtime.Transform.LookRotation(direction, Vector3.UnitY);
        // At 60 frames per second this closes about a sixth of the gap; the clamp stops overshoot
        // on frames beyond 0.1 s.
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, wanted, Math.Clamp(Clock.DeltaTime * speed, 0f, 1f));
    }

    /// <summary>
    /// Accepts any index; OnFrame holds still for one out of range.
    /// </summary>
    public void NextObject(int x) => index = x;
}
