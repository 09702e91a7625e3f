using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Encounters;

public delegate void WaitRadial();

/// <summary>A radial countdown that drains in 5 scaled seconds and then raises <see cref="Radial"/> once.</summary>
public sealed class LeveFailWaitRadial : Component
{
    public const float CountdownSeconds = 5f;

    private bool stop;
    public required Image radial;

    /// <summary>
    /// Raised when a countdown of the calling thread's world reaches zero; subscribers are called in
    /// the order they subscribed.
    /// </summary>
    public static event WaitRadial Radial
    {
        add => WorldSlots.GetOrAddCurrent<Subscribers>().Handlers += value;
        remove
        {
            if (WorldSlots.FindCurrent<Subscribers>() is { } subscribers) subscribers.Handlers -= value;
        }
    }

    private sealed class Subscribers
    {
        public WaitRadial? Handlers;
    }

    protected override void OnEnabled()
    {
        stop = false;
        radial.Owner.SetActive(true);
        radial.FillAmount = 1f;
    }

    protected override void OnFrame()
    {
        if (stop || radial.FillAmount == 0f) return;
        radial.FillAmount -= Clock.DeltaTime / CountdownSeconds;
        if (radial.FillAmount == 0f) World.Slots.Find<Subscribers>()?.Handlers?.Invoke();
    }

    public void Stop()
    {
        stop = true;
        radial.Owner.SetActive(false);
        radial.FillAmount = 1f;
    }
}
