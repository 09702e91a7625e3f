namespace Longshot.Runtime.Timing;

/// <summary>
/// Frame time of a world. Scaled time follows <see cref="TimeScale"/>; the fixed step runs every
/// 0.02 s of scaled time (never at scale 0). The host supplies the real frame duration.
/// </summary>
public sealed class GameClock
{
    public const float FixedDeltaTime = 0.02f;
    /// <summary>Fixed steps run per frame at most, so a long stall does not snowball.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    private float timeScale = 1f;
    private double fixedAccumulator;

    /// <summary>The one global speed switch: any value ≥ 0; negative or NaN reads as 0.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsNaN(value) || value < 0f ? 0f : value;
    }

    /// <summary>Scaled duration of this frame (of the fixed step, inside a fixed step).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;
    public float FrameDeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double unscaledSeconds)
    {
        if (double.IsNaN(unscaledSeconds) || unscaledSeconds < 0) unscaledSeconds = 0;
        FrameCount++;
        UnscaledDeltaTime = (float)unscaledSeconds;
        UnscaledTime += unscaledSeconds;
        double scaled = unscaledSeconds * timeScale;
        FrameDeltaTime = (float)scaled;
        Time += scaled;
        fixedAccumulator += scaled;
    }

    /// <summary>How many fixed steps this frame owes; the accumulator keeps the remainder.</summary>
    internal int TakeFixedSteps()
    {
        int steps = 0;
        // A small tolerance so 50 frames of exactly 0.02 s give exactly 50 steps.
        while (fixedAccumulator >= FixedDeltaTime - 1e-9 && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= FixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator > FixedDeltaTime) fixedAccumulator = 0;
        return steps;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
