namespace Longshot.Cameras;

/// <summary>A 32-bit integer held between limits; the widest limits are the type's own.</summary>
public sealed class LimitedInt : LimitedNumber<int>
{
    public LimitedInt(int start) : this(start, int.MinValue, int.MaxValue) { }
    public LimitedInt(int start, int min, int max) : base(start, min, max) { }
    public LimitedInt(LimitedInt other) : this(other.Current, other.Min, other.Max) { }

    public static LimitedInt operator +(LimitedInt left, int n) => new(left.Plus(n), left.Min, left.Max);
    public static LimitedInt operator -(LimitedInt left, int n) => new(left.Minus(n), left.Min, left.Max);
}
