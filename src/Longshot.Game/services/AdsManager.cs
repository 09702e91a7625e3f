using Longshot.Data;
using Longshot.Platform.Ads;
using Longshot.Platform.Ads.MobileNet;
using Longshot.Platform.Ads.SocialNet;
using Longshot.Runtime;

namespace Longshot.Services;

/// <summary>
/// The rewarded video broker: the one object that talks to the three ad networks. A screen writes
/// its purpose into <see cref="rewardedVideoType"/> and asks for a video; when a network reports the
/// video as earned, the broker pays that purpose's screen. Lives across scene loads; a second broker
/// removes itself.
/// </summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? instance
    {
        get => WorldSlots.FindCurrent<AdsManager>();
        set => WorldSlots.SetCurrent(value);
    }

    private RewardedVideoType _rewardedVideoType = RewardedVideoType.None;

    /// <summary>Purpose of the video being shown; never reset here, so it keeps its last value.</summary>
    public RewardedVideoType rewardedVideoType
    {
        get => _rewardedVideoType;
        set => _rewardedVideoType = value;
    }

    public AdMode adMode;
    private bool testMode;
    public string mobileNetAndroidRewarded = "";
    private MobileNetRewardedAd? rewardedAd;
    private SocialNetRewardedVideo? rewardedVideoAd;
    private bool isSocialNetRewardedVideoLoaded;
    private bool didSocialNetRewardedVideoClosed;
    public string socialNetAndroidRewardVideo = "";
    public string videoNetAndroidID = "";
    private string gameId = "";
    private string myPlacementId = "";

    private AdNetworks? networks;

    /// <summary>The broker as the start-up screen creates it, its ids and mode taken from ads.json.</summary>
    public static Template Template { get; } = new("AdsManager", root =>
        root.AddComponent<AdsManager>(m => m.Configure(root.World.Services.Find<AdNetworks>()?.Settings ?? AdsSettings.Defaults)));

    private void Configure(AdsSettings settings)
    {
        adMode = settings.TestMode ? AdMode.TestMode : AdMode.LiveMode;
        mobileNetAndroidRewarded = settings.MobileNetRewardedAdUnit;
        socialNetAndroidRewardVideo = settings.SocialNetPlacementId;
        videoNetAndroidID = settings.VideoNetGameId;
        myPlacementId = settings.VideoNetPlacementId;
    }

    protected override void OnCreated()
    {
        if (instance is null) instance = this;
        else
        {
            Destroy(Owner);
            return;
        }
        testMode = adMode == AdMode.TestMode;
        World.KeepAcrossLoads(Owner);
        networks = World.Services.Find<AdNetworks>();
        if (networks is null) World.Log.Write("No ad networks are set up; rewarded videos are off.");
    }

    protected override void OnFirstFrame()
    {
        if (networks is null) return;
        InitMobileNetAds();
        InitVideoNetAds();
        RequestSocialNetRewardedVideo();
    }

    protected override void OnDestroyed()
    {
        networks?.VideoNet.RemoveListener(this);
        if (instance == this) instance = null;
    }

    /// <summary>The same for every network: pays whoever the last request's purpose names.</summary>
    private void GiveReward() => RewardDispatch.Pay(World, rewardedVideoType);
}
