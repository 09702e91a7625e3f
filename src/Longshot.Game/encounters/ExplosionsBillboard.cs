using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// Marks a pooled burst (impact dust, blood) as a billboard effect. It holds nothing and does nothing
/// itself: the bursts are round, so they read the same from every side without turning.
/// </summary>
public sealed class ExplosionsBillboard : Component
{
}
