namespace Longshot.Platform.Ads;

/// <summary>The running time of one video on screen, in real seconds.</summary>
public sealed class AdClip
{
    public AdClip(float length) => Length = Math.Max(0f, length);

    public float Length { get; }
    public float Elapsed { get; private set; }
    public float Remaining => Math.Max(0f, Length - Elapsed);
    public float Progress => Length <= 0f ? 1f : Math.Min(1f, Elapsed / Length);
    public bool IsOver => Elapsed >= Length;
    /// <summary>Whole seconds left, rounded up, as a countdown shows them.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(Remaining);

    /// <summary>True on the one advance that reaches the end.</summary>
    public bool Advance(float seconds)
    {
        if (IsOver || seconds <= 0f || float.IsNaN(seconds)) return false;
        Elapsed = Math.Min(Length, Elapsed + seconds);
        return IsOver;
    }

    public void RunToEnd() => Elapsed = Length;
}
