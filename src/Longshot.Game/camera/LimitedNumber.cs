using System.Numerics;

namespace Longshot.Cameras;

/// <summary>
/// A number held between a minimum and a maximum. A constructor keeps its start value as given;
/// writing <see cref="Current"/>, or adding and subtracting, clamps. Sums past the type's own range
/// stop at its end instead of wrapping round.
/// </summary>
public abstract class LimitedNumber<T> where T : struct, INumber<T>, IMinMaxValue<T>
{
    private T min;
    private T max;
    private T current;

    protected LimitedNumber(T start, T min, T max)
    {
        this.min = min;
        this.max = max;
        current = start;
    }

    /// <summary>Stored as given, even above the maximum.</summary>
    public T Min
    {
        get => min;
        set => min = value;
    }

    /// <summary>Never below the minimum nor above the type's largest value.</summary>
    public T Max
    {
        get => max;
        set => max = T.Min(T.Max(value, min), T.MaxValue);
    }

    public T Current
    {
        get => current;
        set => current = Clamp(value);
    }

    protected T Plus(T n)
    {
        if (n > T.Zero && current > T.MaxValue - n) return Clamp(T.MaxValue);
        if (n < T.Zero && current < T.MinValue - n) return Clamp(T.MinValue);
        return Clamp(current + n);
    }

    protected T Minus(T n)
    {
        if (n > T.Zero && current < T.MinValue + n) return Clamp(T.MinValue);
        if (n < T.Zero && current > T.MaxValue + n) return Clamp(T.MaxValue);
        return Clamp(current - n);
    }

    private T Clamp(T value)
    {
        if (value < min) return min;
        if (value > max) return max;
        return value;
    }

    public override string ToString() => $"{current} ({min}..{max})";
}
