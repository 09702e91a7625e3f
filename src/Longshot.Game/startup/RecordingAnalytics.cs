using Longshot.Runtime.Services;

namespace Longshot.Startup;

/// <summary>Passes events on to the analytics service and keeps a copy for the session's tests.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    private readonly IAnalyticsService inner;
    private readonly List<(string Name, IReadOnlyDictionary<string, object> Payload)> events = new();

    public RecordingAnalytics(IAnalyticsService inner) => this.inner = inner;

    public IReadOnlyList<(string Name, IReadOnlyDictionary<string, object> Payload)> Events => events;

    public void SendCustomEvent(string name, IReadOnlyDictionary<string, object> payload)
    {
        var copy = new Dictionary<string, object>(payload);
        events.Add((name, copy));
        inner.SendCustomEvent(name, copy);
    }
}
