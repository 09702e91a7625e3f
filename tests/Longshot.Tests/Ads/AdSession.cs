using Longshot.Data;
using Longshot.Runtime;
using Longshot.Services;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

/// <summary>A headless game with a stand-in screen for every reward, kept across loads, that asks for videos as screens do.</summary>
internal sealed class AdSession : IDisposable
{
    private readonly TempDirectory dir = new();

    public AdSession(string? adsJson = null, Action<AdNetworks>? beforeFirstFrame = null)
    {
        if (adsJson is not null) File.WriteAllText(Path.Combine(dir.Path, "ads.json"), adsJson);
        Session = GameSession.StartHeadless(dir.Path);
        Session.World.ComponentErrorsAreFatal = true;
        beforeFirstFrame?.Invoke(Session.Ads);
        var screenObject = Session.World.CreateObject("Screens");
        Session.World.KeepAcrossLoads(screenObject);
        Screens = screenObject.AddComponent<RewardedScreen>();
    }

    public GameSession Session { get; }
    public AdNetworks Ads => Session.Ads;
    public AdsManager Broker => AdsManager.instance ?? throw new InvalidOperationException("No broker.");
    public RewardedScreen Screens { get; }

    /// <summary>Every network has had time to load its first video.</summary>
    public void WaitForFirstLoads() => Session.Advance(3.2);

    public int LogCount(string line) => Session.Log.Count(l => l == line);

    /// <summary>The networks in the order every screen asks them; null where the screen shows its own message.</summary>
    public AdNetwork? Ask(RewardedVideoType purpose)
    {
        var ads = AdsManager.instance;
        if (ads is null) return null;
        if (ads.IsVideoNetRewardedAdAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowVideoNetRewardedVideo();
            return AdNetwork.VideoNet;
        }
        if (ads.IsSocialNetRewardedVideoAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowSocialNetRewardedVideo();
            return AdNetwork.SocialNet;
        }
        if (ads.IsMobileNetRewardedAdAvailable())
        {
            ads.rewardedVideoType = purpose;
            ads.ShowMobileNetRewardedAd();
            return AdNetwork.MobileNet;
        }
        return null;
    }

    /// <summary>Leaves only <paramref name="network"/> with videos, so a request lands there.</summary>
    public static Action<AdNetworks> OnlyFill(AdNetwork network) => ads =>
    {
        foreach (var other in Enum.GetValues<AdNetwork>()) ads.SetFill(other, other >= network);
    };

    public void Dispose()
    {
        Session.Dispose();
        dir.Dispose();
    }
}

/// <summary>Stands in for every screen that pays for a video, and notes each reward call.</summary>
internal sealed class RewardedScreen : Component, ILevelSelectRewardReceiver, IMainMenuRewardReceiver, IDoubleRewardReceiver,
    ISkipLevelReceiver, IGearRewardReceiver, ICharacterSelectionRewardReceiver
{
    public List<string> Paid { get; } = new();

    public void YesLevelSelectReward() => Paid.Add(nameof(YesLevelSelectReward));
    public void YesMainMenuReward() => Paid.Add(nameof(YesMainMenuReward));
    public void DoubleTheReward() => Paid.Add(nameof(DoubleTheReward));
    public void SkipTheLevel() => Paid.Add(nameof(SkipTheLevel));
    public void YesGunSelectionReward() => Paid.Add(nameof(YesGunSelectionReward));
    public void YesCharacterSelectionReward() => Paid.Add(nameof(YesCharacterSelectionReward));
}
