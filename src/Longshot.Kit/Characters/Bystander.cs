using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>
/// Marks a character that takes no side: it walks and can be shot, but it is nobody's enemy, so it
/// is left out of the roster's enemies (the autoplayer never hunts it, no sight looks for it).
/// </summary>
public sealed class Bystander : Component
{
}
