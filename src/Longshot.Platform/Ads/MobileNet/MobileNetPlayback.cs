namespace Longshot.Platform.Ads.MobileNet;

/// <summary>
/// A MobileNet video: the reward is earned when the clip reaches its end, and the close button
/// then closes it. Closing early is offered from the start but forfeits the reward.
/// </summary>
internal sealed class MobileNetPlayback : AdPlayback
{
    private static readonly AdControl closeEarly = AdControl.Shown("CLOSE EARLY", "Closing now forfeits the reward");
    private static readonly AdControl close = AdControl.Shown("CLOSE", "Reward earned");

    private readonly MobileNetRewardedAd ad;

    public MobileNetPlayback(AdScreen screen, MobileNetRewardedAd ad, bool isTest, float clipSeconds)
        : base(screen, MobileNetAds.NetworkName, isTest, MobileNetAds.Look, clipSeconds) => this.ad = ad;

    public override AdControl Control => Clip.IsOver ? close : closeEarly;

    public override void ClipEnded() => ad.RaiseEarned();

    public override void PressControl()
    {
        if (IsClosed) return;
        TakeOffScreen();
        ad.RaiseClosed();
    }

    public override void Skip() => PressControl();

    public override void CloseEarly() => PressControl();

    public override void Fail()
    {
        if (IsClosed) return;
        TakeOffScreen();
        ad.RaiseFailedToShow("The video could not be played.");
    }
}
