namespace Longshot.Attacks;

/// <summary>Runs a step with a time limit, so a hang is counted instead of stopping the attack.</summary>
internal static class Bounded
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <returns>The step's result, or null with the exception's text, or "hang".</returns>
    public static (T? Result, string? Problem) Run<T>(Func<T> step)
    {
        var task = Task.Run(step);
        try
        {
            return task.Wait(Limit) ? (task.Result, null) : (default, "hang");
        }
        catch (AggregateException e)
        {
            var inner = e.InnerException ?? e;
            return (default, $"{inner.GetType().Name}: {inner.Message}");
        }
    }
}
