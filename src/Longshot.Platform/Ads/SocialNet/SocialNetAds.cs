using Longshot.Runtime;

namespace Longshot.Platform.Ads.SocialNet;

/// <summary>
/// The local SocialNet network: hands out rewarded video objects, one per placement request.
/// Its test mode is a setting of the device, not of the request, so it comes from the configuration.
/// </summary>
public sealed class SocialNetAds
{
    public const string NetworkName = "SocialNet";

    internal static readonly AdLook Look = new(Color.FromHex("#7B3FE4"), Color.FromHex("#E4407B"), "Your friends are playing this");

    public SocialNetAds(AdScreen screen, NetworkSettings settings, AdFill fill, bool testMode)
    {
        Screen = screen;
        Settings = settings;
        Fill = fill;
        TestMode = testMode;
    }

    internal AdScreen Screen { get; }
    internal NetworkSettings Settings { get; }
    internal AdFill Fill { get; }
    public bool TestMode { get; }

    /// <summary>The placement of the latest video object, as the network's dashboard would show it.</summary>
    public string? LastPlacementId { get; private set; }

    public SocialNetRewardedVideo CreateRewardedVideo(string placementId)
    {
        LastPlacementId = placementId;
        return new SocialNetRewardedVideo(this, placementId);
    }
}
