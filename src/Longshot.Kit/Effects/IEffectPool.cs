using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Kit.Effects;

/// <summary>
/// Ready-made effect objects kept by the game: the kit takes one per flash, tracer or puff and gives
/// it back when its life is over. Effect names are those of <see cref="EffectNames"/>.
/// </summary>
public interface IEffectPool
{
    /// <summary>An inactive copy made active at the placement, or null when none is left.</summary>
    SceneObject? Take(string effect, Vector3 position, Quaternion rotation);

    void GiveBack(SceneObject effect, float afterSeconds);
}

public static class EffectNames
{
    public const string MuzzleFlash = "MuzzleFlash";
    public const string Tracer = "Tracer";
    public const string Impact = "Impact";
    public const string BloodPuff = "BloodPuff";
}
