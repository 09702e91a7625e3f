using System.Globalization;
using Longshot.Platform.Ads.MobileNet;

namespace Longshot.Services;

/// <summary>MobileNet: initialised off the main thread; from then on there is always an ad object, replaced at every show.</summary>
public sealed partial class AdsManager
{
    /// <summary>
    /// Only an ad that has loaded counts: an ad object that is still loading (or found no fill) would
    /// swallow the request, showing nothing and keeping the screen from saying that no video is there.
    /// </summary>
    public bool IsMobileNetRewardedAdAvailable() => rewardedAd is { IsLoaded: true };

    public void ShowMobileNetRewardedAd()
    {
        rewardedAd?.Show();
        // A fresh ad starts loading while the shown one is still on screen.
        RequestMobileNetRewardedAd();
    }

    private void InitMobileNetAds()
    {
        var mobileNet = networks!.MobileNet;
        mobileNet.SetPausesAppOnIos(true);
        mobileNet.Initialize(HandleInitCompleteAction);
    }

    // Runs on MobileNet's worker thread: it only hands the first request to the main thread.
    private void HandleInitCompleteAction(MobileNetInitStatus status) =>
        networks!.MobileNet.RunOnMainThread(RequestMobileNetRewardedAd);

    private MobileNetAdRequest CreateAdRequest() =>
        new MobileNetAdRequest.Builder().AddKeyword("sniper").AddExtra("content_rating", "teen").Build();

    private void RequestMobileNetRewardedAd()
    {
        if (networks is null) return;
        var adUnitId = testMode ? MobileNetAds.SampleRewardedAdUnit : mobileNetAndroidRewarded;
        var ad = networks.MobileNet.CreateRewardedAd(adUnitId);
        rewardedAd = ad;
        ad.OnAdLoaded += HandleRewardedAdLoaded;
        ad.OnAdOpening += HandleRewardedAdOpening;
        ad.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        ad.OnUserEarnedReward += HandleUserEarnedReward;
        ad.OnAdClosed += HandleRewardedAdClosed;
        ad.LoadAd(CreateAdRequest());
    }

    private void HandleRewardedAdLoaded(object? sender, EventArgs args) => World.Log.Write("HandleRewardedAdLoaded event received");

    private void HandleRewardedAdOpening(object? sender, EventArgs args) => World.Log.Write("HandleRewardedAdOpening event received");

    private void HandleRewardedAdFailedToShow(object? sender, string message) =>
        World.Log.Write("HandleRewardedAdFailedToShow event received with message: " + message);

    private void HandleRewardedAdClosed(object? sender, EventArgs args) => World.Log.Write("HandleRewardedAdClosed event received");

    // The network's amount and type are only logged: each screen pays its own fixed reward.
    private void HandleUserEarnedReward(object? sender, MobileNetReward reward)
    {
        GiveReward();
        World.Log.Write("HandleRewardedAdRewarded event received for "
            + reward.Amount.ToString(CultureInfo.InvariantCulture) + " " + reward.Type);
    }
}
