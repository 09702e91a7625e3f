using Longshot.Data;

namespace Longshot.Services;

/// <summary>How every screen asks for a rewarded video: the networks in their fixed order, the purpose written just before the show.</summary>
public static class RewardedVideos
{
    /// <summary>False when no network has a video (or there is no broker): the screen shows its own message.</summary>
    public static bool Ask(RewardedVideoType purpose)
    {
        var ads = AdsManager.instance;
        if (ads is null) return false;
        if (ads.IsVideoNetRewardedAdAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowVideoNetRewardedVideo();
        }
        else if (ads.IsSocialNetRewardedVideoAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowSocialNetRewardedVideo();
        }
        else if (ads.IsMobileNetRewardedAdAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowMobileNetRewardedAd();
        }
        else return false;
        return true;
    }
}
