namespace Longshot.Platform.Ads.MobileNet;

/// <summary>What MobileNet's initialisation reports: which thread it finished on, for whoever needs to know.</summary>
public sealed record MobileNetInitStatus(bool Ready, int ReportingThreadId);
