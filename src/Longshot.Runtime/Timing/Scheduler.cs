/*
 * Keeps delayed calls in a list sorted by due time and runs the ones that have come due when Pump
 * is called. Schedule and ScheduleByName go through Enqueue, which sorts a call straight in, or
 * parks it in addedWhilePumping while a pump is under way; Pump merges the parked calls at its
 * end. Cancelling only marks a call, and Pump discards the marked ones. PostToMainThread uses a
 * concurrent queue, while the two lists have no locking and belong to the pumping thread.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Longshot.Runtime.Timing;

/// <summary>
/// The world's one queue of delayed calls, pumped at one fixed point of the frame. Calls due in the
/// same frame run in due-time order; a call scheduled while the queue is pumped waits for the next frame.
/// Also carries work posted from other threads onto the main thread.
/// </summary>
public sealed class Scheduler
{
    /// <summary>
    /// Shared by all schedulers. A failed lookup is cached as null, so asking again for an unknown
    /// name does not repeat the search.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methodCache = new();

    private readonly World world;
    private readonly List<ScheduledCall> queue = new();
    private readonly List<ScheduledCall> addedWhilePumping = new();
    private readonly ConcurrentQueue<Action> fromOtherThreads = new();
    private bool pumping;

    internal Scheduler(World world) => this.world = world;

    /// <summary>
    /// Includes calls that are cancelled but not yet swept out by Pump.
    /// </summary>
    public int PendingCount => queue.Count + addedWhilePumping.Count;

    public ScheduledCall Schedule(Component? owner, Action action, float delay, float interval)
    {
        var call = new ScheduledCall(owner, null, action, world.Clock.Time + Math.Max(0f, delay), interval);
        Enqueue(call);
        return call;
    }

    /// <summary>Schedules a parameterless method of <paramref name="owner"/> by name; an unknown name throws here.</summary>
    public ScheduledCall ScheduleByName(Component owner, string methodName, float delay, float interval)
    {
        var method = FindMethod(owner.GetType(), methodName)
            ?? throw new ArgumentException($"{owner.GetType().Name} has no parameterless method named '{methodName}' to call later.", nameof(methodName));
        // Binding to Action works because FindMethod returns only void methods without parameters.
        var action = method.CreateDelegate<Action>(owner);
        var call = new ScheduledCall(owner, methodName, action, world.Clock.Time + Math.Max(0f, delay), interval);
        Enqueue(call);
        return call;
    }

    /// <summary>Thread-safe: runs <paramref name="action"/> on the main thread at the next pump.</summary>
    public void PostToMainThread(Action action) => fromOtherThreads.Enqueue(action);

    public void CancelAll(Component owner)
    {
        foreach (var c in queue) if (c.Owner == owner) c.Cancel();
        // The parked calls must be searched too: during a pump they include repeating calls that
        // wait for their next turn.
        foreach (var c in addedWhilePumping) if (c.Owner == owner) c.Cancel();
    }

    public void CancelByName(Component owner, string methodName)
    {
        foreach (var c in queue) if (c.Owner == owner && c.MethodName == methodName) c.Cancel();
        foreach (var c in addedWhilePumping) if (c.Owner == owner && c.MethodName == methodName) c.Cancel();
    }

    public bool IsPending(Component owner, string methodName)
    {
        foreach (var c in queue) if (!c.IsCancelled && c.Owner == owner && c.MethodName == methodName) return true;
        foreach (var c in addedWhilePumping) if (!c.IsCancelled && c.Owner == owner && c.MethodName == methodName) return true;
        return false;
    }

    internal void Pump()
    {
        while (fromOtherThreads.TryDequeue(out var posted)) Run(null, posted);

        // From here on new calls are parked, so one that reschedules itself with no delay runs
        // once per pump instead of keeping this loop going for ever.
        pumping = true;
        var now = world.Clock.Time;
        while (queue.Count > 0 && queue[0].DueTime <= now)
        {
            var call = queue[0];
            queue.RemoveAt(0);
            if (call.IsCancelled) continue;
            if (call.IsRepeating)
            {
                // Counts from the due time, so a late frame does not shift the rhythm, but missed
                // turns are not made up. Due at 1.0 with interval 0.5, a pump at 1.2 gives 1.5; a
                // pump at 3.0 gives 3.0, one run at the next pump instead of four.
                call.DueTime = Math.Max(call.DueTime + call.Interval, now);
                // Parked before it runs, so the action can end its own repetition through
                // CancelAll or CancelByName.
                addedWhilePumping.Add(call);
            }
            Run(call.Owner, call.Action);
            if (!call.IsRepeating) call.Cancel();
        }
        pumping = false;
        foreach (var call in addedWhilePumping) Insert(call);
        addedWhilePumping.Clear();
        queue.RemoveAll(static c => c.IsCancelled);
    }

    internal void Clear()
    {
        foreach (var c in queue) c.Cancel();
        queue.Clear();
        addedWhilePumping.Clear();
    }

    private void Run(Component? owner, Action action)
    {
        try { action(); }
        catch (Exception e) when (!world.ComponentErrorsAreFatal)
        {
            if (owner is not null) world.ReportComponentError(owner, "delayed call", e);
            else world.Log.WriteFault($"{e.GetType().Name} in a delayed call: {e.Message}");
        }
    }

    private void Enqueue(ScheduledCall call)
    {
        if (pumping) addedWhilePumping.Add(call);
        else Insert(call);
    }

    private void Insert(ScheduledCall call)
    {
        // Searching from the back and stopping at the first call due no later keeps equal due
        // times in insertion order: 2.0 put into 1.0, 2.0, 3.0 lands just before 3.0.
        int i = queue.Count;
        while (i > 0 && queue[i - 1].DueTime > call.DueTime) i--;
        queue.Insert(i, call);
    }

    private static MethodInfo? FindMethod(Type type, string name) =>
        methodCache.GetOrAdd((type, name), static key =>
        {
            // Walks up the base types one by one because a lookup on the derived type does not
            // return private methods of its bases. The most derived match wins, and one with a
            // return value is passed over.
            for (var t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    binder: null, Type.EmptyTypes, modifiers: null);
                if (m is not null && m.ReturnType == typeof(void)) return m;
            }
            return null;
        });
}
