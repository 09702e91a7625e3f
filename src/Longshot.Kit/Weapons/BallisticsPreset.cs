namespace Longshot.Kit.Weapons;

/// <summary>
/// How the player's shot flies: the instant ray of old, or a round in real flight with the scope's
/// aids (impact mark, wind and range) or with none of them.
/// </summary>
public enum BallisticsPreset
{
    Arcade = 0,
    Marksman = 1,
    Realist = 2,
}
