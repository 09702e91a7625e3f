namespace Longshot.Runtime.Timing;

/// <summary>
/// Values a routine yields. <c>yield return null</c> waits one frame; <see cref="Seconds"/> waits scaled
/// time; <see cref="RealSeconds"/> waits real time; yielding another routine or iterator waits for it.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, scaled: false);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
}

internal sealed class WaitSeconds : Wait
{
    public WaitSeconds(float seconds, bool scaled)
    {
        Duration = seconds;
        Scaled = scaled;
    }

    public float Duration { get; }
    public bool Scaled { get; }
}

internal sealed class WaitUntil : Wait
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}
