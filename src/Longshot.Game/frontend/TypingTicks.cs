namespace Longshot.Frontend;

/// <summary>
/// Which typed letters of a typer tick, and how each tick sounds. Spaces are silent; after a tick
/// the next waits at least a twelfth of a second and a little more by chance, so a fast typer is
/// heard as light, uneven taps rather than a rattle. Each tick is a take other than the last, at a
/// level and pitch of its own.
/// </summary>
public sealed class TypingTicks
{
    public const float MaxPerSecond = 12f;
    /// <summary>Up to this much is added at random to the shortest gap after each tick.</summary>
    public const float GapJitterSeconds = 0.04f;
    public const float PitchSpread = 0.08f;
    public const float QuietestLevel = 0.6f;

    private readonly Random random;
    private double lastTick = double.NegativeInfinity;
    private double gap;
    private int lastTake = -1;

    public TypingTicks(int seed = 7) => random = new Random(seed);

    /// <summary>Whether <paramref name="letter"/>, typed at <paramref name="seconds"/> (real time), ticks; a tick it gives starts the next gap.</summary>
    public bool Ticks(char letter, double seconds)
    {
        if (char.IsWhiteSpace(letter) || seconds - lastTick < gap) return false;
        lastTick = seconds;
        gap = 1.0 / MaxPerSecond + random.NextDouble() * GapJitterSeconds;
        return true;
    }

    /// <summary>The take of the next tick among <paramref name="takes"/>: never the last one again when there is a choice.</summary>
    public int NextTake(int takes)
    {
        if (takes <= 1) return 0;
        int take = lastTake < 0 ? random.Next(takes) : (lastTake + 1 + random.Next(takes - 1)) % takes;
        lastTake = take;
        return take;
    }

    public float NextPitch() => 1f + PitchSpread * (float)(random.NextDouble() * 2.0 - 1.0);
    public float NextLevel() => QuietestLevel + (1f - QuietestLevel) * (float)random.NextDouble();
}
