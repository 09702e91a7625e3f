/*
 * Checks how waits, delayed calls and fixed steps follow the world's time scale. Each test builds
 * a TestWorld, and all but the clamping test attach the nested Timer component, whose routines and
 * callbacks set flags and counters. The tests advance the world by frames or real seconds and then
 * read those fields. Times are probed slightly before and after the due moment, since events land
 * on frame boundaries.
 */
using System.Collections;
using Longshot.Runtime;
using Longshot.Runtime.Timing;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class TimeScaleTests
{
    /// <summary>
    /// Infinity marks scales at which one scaled second never arrives during the test: at 1e-7, ten
    /// real seconds make only a millionth of a scaled one.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0, 50)]
    [InlineData(0.4f, 2.5, 50)]
    [InlineData(0f, double.PositiveInfinity, 0)]
    [InlineData(1e-7f, double.PositiveInfinity, 0)]
    public void Scaled_waits_delayed_calls_and_fixed_steps_follow_the_time_scale(float scale, double realSecondsForOneScaled, int fixedStepsPerScaledSecond)
    {
        using var t = new TestWorld();
        var timer = t.World.CreateObject("Timer").AddComponent<Timer>();
        t.World.Clock.TimeScale = scale;
        timer.StartRoutine(timer.WaitScaledSecond());
        timer.StartRoutine(timer.WaitRealSecond());
        timer.StartRoutine(timer.WaitOneFrame());
        timer.Invoke(nameof(Timer.Called), 1f);
        // Timer.Repeated is private, so nameof cannot reach it from here. The call also shows that
        // lookup by name finds private methods.
        timer.InvokeRepeating("Repeated", 0.5f, 0.5f);

        t.Frames(1);
        Assert.True(timer.FrameWaitDone);

        // Stops 0.05 s short of the due time. At scale 0.4 that is 2.45 real seconds, or 0.98
        // scaled, so the real wait is over while the scaled one is not.
        double probe = double.IsInfinity(realSecondsForOneScaled) ? 10.0 : realSecondsForOneScaled - 0.05;
        t.Seconds(probe);
        Assert.False(timer.ScaledDone);
        Assert.False(timer.WasCalled);
        Assert.Equal(probe >= 1.0, timer.RealDone);

        if (double.IsInfinity(realSecondsForOneScaled))
        {
            Assert.Equal(0, timer.FixedSteps);
            Assert.Equal(0, timer.Repeats);
            return;
        }
        t.Seconds(0.1);
        Assert.True(timer.RealDone);
        Assert.True(timer.ScaledDone);
        Assert.True(timer.WasCalled);
        // Repeats fall at 0.5 and 1.0 scaled seconds, and the next would come at 1.5.
        Assert.Equal(2, timer.Repeats);
        // At scale 0.4 this is 50 * 0.4 * 2.55 = 51. One step either way is allowed because the
        // opening frame is not counted and steps need not line up with frames.
        int expectedSteps = (int)Math.Round(fixedStepsPerScaledSecond * scale * (probe + 0.1));
        Assert.InRange(timer.FixedSteps, expectedSteps - 1, expectedSteps + 1);
    }

    [Fact]
    public void Stopping_routines_leaves_delayed_calls_and_cancelling_by_name_stops_only_that_name()
    {
        using var t = new TestWorld();
        var timer = t.World.CreateObject("Timer").AddComponent<Timer>();
        timer.StartRoutine(timer.WaitScaledSecond());
        timer.Invoke(nameof(Timer.Called), 0.5f);
        timer.InvokeRepeating("Repeated", 0.1f, 0.1f);
        timer.StopAllRoutines();
        // Repeats at 0.1, 0.2 and 0.3 make three before the cancel. The further 1.2 s pass both
        // the call due at 0.5 and the moment the stopped routine would have finished.
        t.Seconds(0.35);
        timer.CancelInvoke("Repeated");
        t.Seconds(1.2);

        Assert.False(timer.ScaledDone);
        Assert.True(timer.WasCalled);
        Assert.Equal(3, timer.Repeats);
        Assert.False(timer.IsInvoking("Repeated"));
    }

    [Fact]
    public void An_unknown_method_name_is_an_error_at_the_call()
    {
        using var t = new TestWorld();
        var timer = t.World.CreateObject("Timer").AddComponent<Timer>();
        var e = Assert.Throws<ArgumentException>(() => timer.Invoke("NoSuchMethod", 1f));
        Assert.Contains("NoSuchMethod", e.Message);
    }

    /// <summary>
    /// Negative and NaN scales become 0, which stops scaled time.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Time_scale_reads_back_clamped(float set, float expected)
    {
        using var t = new TestWorld();
        t.World.Clock.TimeScale = set;
        Assert.Equal(expected, t.World.Clock.TimeScale);
    }

    private sealed class Timer : Component
    {
        public bool ScaledDone, RealDone, FrameWaitDone, WasCalled;
        public int Repeats, FixedSteps;

        public IEnumerator WaitScaledSecond() { yield return Wait.Seconds(1f); ScaledDone = true; }
        public IEnumerator WaitRealSecond() { yield return Wait.RealSeconds(1f); RealDone = true; }
        public IEnumerator WaitOneFrame() { yield return null; FrameWaitDone = true; }
        public void Called() => WasCalled = true;
        private void Repeated() => Repeats++;

        protected override void OnFixedStep() => FixedSteps++;
    }
}
