using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Timing;

namespace Longshot.Kit.Weapons;

/// <summary>
/// The world's wind in m/s, world axes: a mean the mission sets and gusts that wander around it over
/// seconds of game time. The gusts are a fixed sum of slow waves drawn from <see cref="Seed"/> and
/// counted from the last <see cref="Set"/>, so a mission's wind repeats run after run; they stay
/// horizontal and never stray further from the mean than the gust strength. Worked out once a frame
/// from the world's clock, without allocating.
/// </summary>
public sealed class Wind
{
    private const int Waves = 3;
    // Weights of the waves on each axis; they add up to 1/√2, so the two axes together never pass 1.
    private static readonly float[] weights = { 0.5f / MathF.Sqrt(2f), 0.3f / MathF.Sqrt(2f), 0.2f / MathF.Sqrt(2f) };
    private const float SlowestHertz = 0.05f;
    private const float FastestHertz = 0.4f;

    private readonly GameClock clock;
    private readonly float[] hertz = new float[Waves * 2];
    private readonly float[] phase = new float[Waves * 2];
    private int seed;
    private double setAt;
    private int workedOutFrame = -1;
    private Vector3 now;

    public Wind(GameClock clock, int seed = 0)
    {
        this.clock = clock;
        Seed = seed;
    }

    /// <summary>The world's wind, made calm on first use; its services then hand it out.</summary>
    public static Wind For(World world)
    {
        if (world.Services.Find<Wind>() is { } wind) return wind;
        wind = new Wind(world.Clock);
        world.Services.Set(wind);
        return wind;
    }

    public Vector3 Mean { get; private set; }

    /// <summary>How far, in m/s, the gusts take the wind from its mean at most.</summary>
    public float Gust { get; private set; }

    /// <summary>Picks the gusts' pattern; the same seed gives the same gusts.</summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            for (int i = 0; i < hertz.Length; i++)
            {
                hertz[i] = SlowestHertz + (FastestHertz - SlowestHertz) * Draw(value, 2 * i);
                phase[i] = 2f * MathF.PI * Draw(value, 2 * i + 1);
            }
            workedOutFrame = -1;
        }
    }

    /// <summary>The wind this frame.</summary>
    public Vector3 Now
    {
        get
        {
            if (workedOutFrame != clock.FrameCount)
            {
                now = Mean + Gust * Wander((float)(clock.Time - setAt));
                workedOutFrame = clock.FrameCount;
            }
            return now;
        }
    }

    /// <summary>A new mean and gust strength, in effect at once; the gusts start their pattern over.</summary>
    public void Set(Vector3 mean, float gust)
    {
        Mean = float.IsFinite(mean.X) && float.IsFinite(mean.Y) && float.IsFinite(mean.Z) ? mean : Vector3.Zero;
        Gust = float.IsFinite(gust) ? MathF.Max(0f, gust) : 0f;
        setAt = clock.Time;
        workedOutFrame = -1;
    }

    /// <summary>A horizontal offset no longer than 1.</summary>
    private Vector3 Wander(float seconds)
    {
        float x = 0f, z = 0f;
        for (int i = 0; i < Waves; i++)
        {
            x += weights[i] * MathF.Sin(2f * MathF.PI * hertz[i] * seconds + phase[i]);
            z += weights[i] * MathF.Sin(2f * MathF.PI * hertz[Waves + i] * seconds + phase[Waves + i]);
        }
        return new Vector3(x, 0f, z);
    }

    /// <summary>A number in [0, 1) fixed by the seed and the index (a SplitMix64 step).</summary>
    private static float Draw(int seed, int index)
    {
        ulong z = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + (ulong)(index + 1) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        z ^= z >> 31;
        return (z >> 40) / (float)(1UL << 24);
    }
}
