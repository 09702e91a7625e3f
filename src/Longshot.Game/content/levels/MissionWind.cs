using System.Numerics;

namespace Longshot.Mission;

/// <summary>
/// A mission's wind: where it blows from (a compass bearing, 0 north, 90 east), its mean speed in m/s,
/// how far gusts take it from that mean, and the seed of the gusts' pattern, so a run repeats.
/// </summary>
public sealed record MissionWind(float From, float Speed, float Gust, int Seed)
{
    public const float StrongestMean = 8f;
    public const float StrongestGust = 4f;

    /// <summary>No wind at all: what a mission that says nothing of it gets.</summary>
    public static MissionWind Calm { get; } = new(0f, 0f, 0f, 0);

    /// <summary>The mean in world axes: it blows away from its bearing (north is −Z, east +X).</summary>
    public Vector3 Mean
    {
        get
        {
            float bearing = From * MathF.PI / 180f;
            return Speed * new Vector3(-MathF.Sin(bearing), 0f, MathF.Cos(bearing));
        }
    }

    /// <summary>A seed that stays the same for a mission's id on every machine and run (FNV-1a).</summary>
    public static int SeedOf(string id)
    {
        uint hash = 2166136261;
        foreach (char c in id) hash = unchecked((hash ^ c) * 16777619);
        return unchecked((int)hash);
    }
}
