/*
 * Gives static callers such as LevelAnalytics one current analytics object, which claims the slot
 * on creation and is kept across scene loads from its first frame.
 */
using Longshot.Runtime;

namespace Longshot.Services;

/// <summary>Sends named custom events with a small payload to the analytics service, fire-and-forget.</summary>
public sealed class AnalyticsScript : Component
{
    public static AnalyticsScript? instance
    {
        get => WorldSlots.FindCurrent<AnalyticsScript>();
        set => WorldSlots.SetCurrent(value);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => World.KeepAcrossLoads(Owner);

    protected override void OnDestroyed()
    {
        // Clears the slot only while this object still holds it, so a newer holder stays.
        if (instance == this) instance = null;
    }

    public void AddAnalyticsEvent(string? eventName, IReadOnlyDictionary<string, object> payload) =>
        World.Analytics?.SendCustomEvent(eventName ?? "", payload);
}
