namespace Longshot.Kit.AI;

/// <summary>
/// A piece of a character's behaviour that runs over frames until it finishes by itself or is
/// cancelled; the handle its starter keeps. Ending, either way, runs its clean-up once.
/// </summary>
public abstract class AiActivity
{
    public bool IsRunning { get; private set; } = true;
    public bool WasCancelled { get; private set; }

    /// <summary>One frame of the activity; false once it is done.</summary>
    public void Step(float dt)
    {
        if (IsRunning && !Advance(dt)) End(cancelled: false);
    }

    public void Cancel()
    {
        if (IsRunning) End(cancelled: true);
    }

    protected abstract bool Advance(float dt);

    protected virtual void OnEnded(bool cancelled) { }

    private void End(bool cancelled)
    {
        IsRunning = false;
        WasCancelled = cancelled;
        OnEnded(cancelled);
    }
}
