using System.Numerics;

namespace Longshot.Mission;

/// <summary>What stands out there to be picked off: each kind brings the stand that fits it.</summary>
public enum LongShotKind
{
    /// <summary>An officer on the roof of a far block.</summary>
    Officer,
    /// <summary>A spotter on the jib of a tower crane.</summary>
    Spotter,
    /// <summary>A fuel drum beside a parked lorry.</summary>
    Drum,
    /// <summary>The radio set on top of a lattice mast.</summary>
    Mast,
}

/// <summary>
/// A mission's optional long-range target: what it is, where the point to hit is (its height is how
/// high its stand lifts it over the ground there, which may be the place's hills), and the cash its hit adds to the reward. It is no enemy: hitting it
/// moves no wave, and leaving it fails nothing.
/// </summary>
public sealed record LongShot(LongShotKind Kind, Vector3 At, int Bonus)
{
    public const float Nearest = 300f;
    public const float Farthest = 900f;

    /// <summary>Horizontal metres from a point (a cover spot) to the target.</summary>
    public float DistanceFrom(Vector3 spot) => Vector2.Distance(new Vector2(At.X, At.Z), new Vector2(spot.X, spot.Z));
}
