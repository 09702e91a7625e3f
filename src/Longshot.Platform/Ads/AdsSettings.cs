namespace Longshot.Platform.Ads;

/// <summary>
/// The rewarded-video configuration, read from ads.json in the data directory. Every value is
/// optional; the defaults below apply to anything missing:
/// <code>
/// {
///   "adMode": "TestMode",                // or "LiveMode"
///   "videoNet":  { "gameId": "4410087", "placementId": "rewardedVideo",
///                  "fillRate": 1.0, "loadSeconds": 2.0, "clipSeconds": 8.0 },
///   "socialNet": { "placementId": "longshot_rewarded_video",
///                  "fillRate": 1.0, "loadSeconds": 3.0, "clipSeconds": 6.0 },
///   "mobileNet": { "adUnitId": "longshot-rewarded-001",
///                  "fillRate": 1.0, "loadSeconds": 2.5, "clipSeconds": 6.0 }
/// }
/// </code>
/// The ids are plain configuration, not secrets. fillRate is the chance (0 to 1) that a load finds a
/// video; loadSeconds (0 to 60) and clipSeconds (1 to 120) are real seconds, unaffected by game speed.
/// </summary>
public sealed class AdsSettings
{
    public const string FileName = "ads.json";

    public bool TestMode { get; init; } = true;

    public string VideoNetGameId { get; init; } = "4410087";
    public string VideoNetPlacementId { get; init; } = "rewardedVideo";
    public string SocialNetPlacementId { get; init; } = "longshot_rewarded_video";
    public string MobileNetRewardedAdUnit { get; init; } = "longshot-rewarded-001";

    public NetworkSettings VideoNet { get; init; } = new(1f, 2f, 8f);
    public NetworkSettings SocialNet { get; init; } = new(1f, 3f, 6f);
    public NetworkSettings MobileNet { get; init; } = new(1f, 2.5f, 6f);

    public static AdsSettings Defaults { get; } = new();
}
