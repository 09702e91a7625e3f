/*
 * Keeps the list of live routines and steps each one through its stack of enumerators. Start runs
 * a new routine at once up to its first wait; from then on Pump asks IsDue and calls Advance,
 * which runs the body until it yields a wait, finishes or throws. Stopping marks a routine
 * finished, and Pump sweeps such routines out after its loop. Waits are measured on the world's
 * GameClock.
 */
using System.Collections;

namespace Longshot.Runtime.Timing;

/// <summary>
/// Runs the world's timed routines. A routine's first step runs inside <see cref="Start"/>; later
/// steps run once per frame, at the routine point of the frame loop, when their wait is over.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> routines = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Owner.ActiveInHierarchy || owner.IsDestroyed)
        {
            world.Log.Write($"Routine not started on {owner}: its object is inactive.");
            // Finished from the outset, so a routine that yields this handle is not left waiting
            // on it.
            routine.IsFinished = true;
            return routine;
        }
        // Listed before its first step, so a StopAll made inside that step reaches it.
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.IsFinished = true;
    }

    internal void StopAllOn(SceneObject o)
    {
        foreach (var r in routines)
            if (r.Owner.Owner == o) r.IsFinished = true;
    }

    internal void StopEverything()
    {
        foreach (var r in routines) r.IsFinished = true;
        routines.Clear();
    }

    internal void Pump()
    {
        var clock = world.Clock;
        // Routines started during the loop are appended past this count; they already had their
        // first step in Start.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsFinished || !IsDue(r, clock)) continue;
            Advance(r);
        }
        routines.RemoveAll(static r => r.IsFinished);
    }

    private static bool IsDue(Routine r, GameClock clock)
    {
        if (clock.FrameCount < r.ResumeFrame) return false;
        if (clock.Time < r.ResumeAtScaled || clock.UnscaledTime < r.ResumeAtUnscaled) return false;
        if (r.AwaitedRoutine is { IsFinished: false }) return false;
        if (r.ResumeWhen is { } condition && !condition()) return false;
        return true;
    }

    private void Advance(Routine r)
    {
        var clock = world.Clock;
        // Old waits go first: a yield sets only what it needs, and a leftover would still hold the
        // routine back.
        r.ResumeAtScaled = r.ResumeAtUnscaled = double.NegativeInfinity;
        r.ResumeWhen = null;
        r.AwaitedRoutine = null;
        while (!r.IsFinished)
        {
            var frame = r.Frames.Peek();
            bool more;
            try { more = frame.MoveNext(); }
            catch (Exception e) when (!world.ComponentErrorsAreFatal)
            {
                world.ReportComponentError(r.Owner, "routine", e);
                r.IsFinished = true;
                return;
            }
            // The step may have stopped its own routine; what it yielded is then ignored.
            if (r.IsFinished) return;
            if (!more)
            {
                r.Frames.Pop();
                if (r.Frames.Count == 0) { r.IsFinished = true; return; }
                continue;
            }
            // The usual wait is one frame: a null yielded in frame 10 resumes in frame 11, and a
            // zero-second wait does the same.
            r.ResumeFrame = clock.FrameCount + 1;
            switch (frame.Current)
            {
                case WaitSeconds { Scaled: true } s: r.ResumeAtScaled = clock.Time + s.Duration; return;
                case WaitSeconds s: r.ResumeAtUnscaled = clock.UnscaledTime + s.Duration; return;
                // Lowered to the current frame, so a Pump still to come in this frame can already
                // test the condition.
                case WaitUntil u: r.ResumeWhen = u.Condition; r.ResumeFrame = clock.FrameCount; return;
                case Routine other: r.AwaitedRoutine = other; r.ResumeFrame = clock.FrameCount; return;
                case IEnumerator nested: r.Frames.Push(nested); continue;
                default: return;
            }
        }
    }
}
