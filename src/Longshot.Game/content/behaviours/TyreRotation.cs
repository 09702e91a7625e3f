using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Diagnostics;

/// <summary>
/// Turns a wheel about its own right axis by <see cref="speed"/> degrees a frame, a frame being a
/// sixtieth of a second of game time: the same on every display, slower in slow motion, still when
/// the game is paused.
/// </summary>
public sealed class TyreRotation : Component
{
    private const float ReferenceFrameSeconds = 1f / 60f;

    /// <summary>Degrees per frame; negative turns the other way.</summary>
    public float speed;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitX, speed * Clock.DeltaTime / ReferenceFrameSeconds);
}
