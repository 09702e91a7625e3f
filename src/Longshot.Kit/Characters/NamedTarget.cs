using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>
/// Marks the one enemy a job is about: the autoplayer takes it before any other enemy it can see,
/// as a player who read the briefing would.
/// </summary>
public sealed class NamedTarget : Component
{
}
