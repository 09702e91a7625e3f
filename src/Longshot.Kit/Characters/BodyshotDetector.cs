using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>
/// Marks a character's body hit zone, beside the head's, as the place a shot counts as a body shot.
/// It holds nothing and does nothing itself: the zone's <see cref="HitZone"/> takes the hit.
/// </summary>
public sealed class BodyshotDetector : Component
{
}
