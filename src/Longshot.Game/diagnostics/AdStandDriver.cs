using System.Globalization;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Diagnostics;

/// <summary>
/// Runs the ad stand: makes sure a broker exists, asks one chosen network for a video on each
/// button (or once by itself), shows which networks have a video, and counts the rewards paid.
/// </summary>
public sealed class AdStandDriver : Component, IMainMenuRewardReceiver
{
    private const float StatusInterval = 0.25f;

    public AdNetwork? autoShow;
    public required Label status;
    public required Label rewards;

    private int rewardsPaid;
    private bool autoShown;
    private double autoShowAt;
    private float untilStatus;

    protected override void OnCreated()
    {
        if (AdsManager.instance is null) World.Instantiate(AdsManager.Template);
        // A MobileNet ad is offered before it has loaded; wait out a load so the video really appears.
        var settings = World.Services.Find<AdNetworks>()?.Settings;
        if (autoShow == AdNetwork.MobileNet && settings is not null) autoShowAt = Clock.UnscaledTime + settings.MobileNet.LoadSeconds + 0.5;
    }

    protected override void OnFrame()
    {
        if (autoShow is { } network && !autoShown && Clock.UnscaledTime >= autoShowAt && IsAvailable(network))
        {
            autoShown = true;
            Show(network);
        }
        untilStatus -= Clock.UnscaledDeltaTime;
        if (untilStatus > 0f) return;
        untilStatus = StatusInterval;
        status.Text = $"VideoNet {Mark(AdNetwork.VideoNet)}    SocialNet {Mark(AdNetwork.SocialNet)}    MobileNet {Mark(AdNetwork.MobileNet)}"
            + "    game time " + Clock.Time.ToString("0.0", CultureInfo.InvariantCulture) + " s";
    }

    public void Show(AdNetwork network)
    {
        var ads = AdsManager.instance;
        if (ads is null || !IsAvailable(network)) return;
        ads.rewardedVideoType = RewardedVideoType.ForCashMainMenu;
        switch (network)
        {
            case AdNetwork.VideoNet: ads.ShowVideoNetRewardedVideo(); break;
            case AdNetwork.SocialNet: ads.ShowSocialNetRewardedVideo(); break;
            case AdNetwork.MobileNet: ads.ShowMobileNetRewardedAd(); break;
        }
    }

    public void YesMainMenuReward()
    {
        rewardsPaid++;
        rewards.Text = "Rewards paid: " + rewardsPaid.ToString(CultureInfo.InvariantCulture);
    }

    private static bool IsAvailable(AdNetwork network)
    {
        var ads = AdsManager.instance;
        if (ads is null) return false;
        return network switch
        {
            AdNetwork.VideoNet => ads.IsVideoNetRewardedAdAvailable(),
            AdNetwork.SocialNet => ads.IsSocialNetRewardedVideoAvailable(),
            _ => ads.IsMobileNetRewardedAdAvailable(),
        };
    }

    private static string Mark(AdNetwork network) => IsAvailable(network) ? "ready" : "—";
}
