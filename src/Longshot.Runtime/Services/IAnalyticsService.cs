namespace Longshot.Runtime.Services;

/// <summary>Sends gameplay events to whichever analytics backend the platform provides.</summary>
public interface IAnalyticsService
{
    void SendCustomEvent(string name, IReadOnlyDictionary<string, object> payload);
}
