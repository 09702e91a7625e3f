using System.Numerics;
using Longshot.Kit.Health;

namespace Longshot.Kit.Weapons;

/// <summary>Where a shot ended and what it did.</summary>
public readonly record struct ShotResult(bool HitSomething, Vector3 Point, CharacterHealth? Victim, bool IsHead, bool Killed)
{
    public bool HitCharacter => Victim is not null;
}
