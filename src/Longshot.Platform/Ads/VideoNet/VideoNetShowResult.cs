namespace Longshot.Platform.Ads.VideoNet;

/// <summary>How a VideoNet video ended.</summary>
public enum VideoNetShowResult { Failed, Skipped, Finished }
