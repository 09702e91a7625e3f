using System.Numerics;

namespace Longshot.Kit.Health;

/// <summary>One hit: how much, from where it came, and whether it struck the head.</summary>
public readonly record struct DamageInfo(float Amount, Vector3 Direction, bool IsHead);
