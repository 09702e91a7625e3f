/*
 * Holds one entry of Scheduler's queue: what to run, when it is due, and the owner and method name
 * it can be cancelled by.
 */
namespace Longshot.Runtime.Timing;

/// <summary>A delayed call, once or repeating, in scaled time. Cancel it through this handle.</summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(Component? owner, string? methodName, Action action, double dueTime, float interval)
    {
        Owner = owner;
        MethodName = methodName;
        Action = action;
        DueTime = dueTime;
        Interval = interval;
    }

    public Component? Owner { get; }
    public string? MethodName { get; }
    internal Action Action { get; }
    internal double DueTime { get; set; }
    internal float Interval { get; }
    public bool IsRepeating => Interval > 0f;
    /// <summary>
    /// Scheduler also sets this once a one-off call has run, so IsPending turns false then too.
    /// </summary>
    public bool IsCancelled { get; private set; }
    public bool IsPending => !IsCancelled;

    public void Cancel() => IsCancelled = true;
}
