namespace Longshot.Cameras;

/// <summary>A 32-bit float held between limits; the widest limits are the type's own.</summary>
public sealed class LimitedFloat : LimitedNumber<float>
{
    public LimitedFloat(float start) : this(start, float.MinValue, float.MaxValue) { }
    public LimitedFloat(float start, float min, float max) : base(start, min, max) { }
    public LimitedFloat(LimitedFloat other) : this(other.Current, other.Min, other.Max) { }

    public static LimitedFloat operator +(LimitedFloat left, float n) => new(left.Plus(n), left.Min, left.Max);
    public static LimitedFloat operator -(LimitedFloat left, float n) => new(left.Minus(n), left.Min, left.Max);
}
