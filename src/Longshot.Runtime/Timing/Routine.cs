/*
 * Holds one routine's state between frames: its stack of enumerators, innermost on top, and the
 * wait conditions that RoutineRunner sets and tests.
 */
using System.Collections;

namespace Longshot.Runtime.Timing;

/// <summary>A running timed routine; stop it through its handle or its component.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    public Component Owner { get; }
    public bool IsFinished { get; internal set; }

    internal int ResumeFrame;
    /// <summary>
    /// Negative infinity means no timed wait, since no clock time is below it.
    /// </summary>
    internal double ResumeAtScaled = double.NegativeInfinity;
    internal double ResumeAtUnscaled = double.NegativeInfinity;
    internal Func<bool>? ResumeWhen;
    internal Routine? AwaitedRoutine;

    /// <summary>
    /// Only sets a flag; RoutineRunner.Pump removes the routine later.
    /// </summary>
    public void Stop() => IsFinished = true;
}
