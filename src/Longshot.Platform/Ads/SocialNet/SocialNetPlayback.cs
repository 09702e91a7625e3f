namespace Longshot.Platform.Ads.SocialNet;

/// <summary>
/// A SocialNet video: closable from the first second. The network's server validates the reward
/// when the video runs to its end; any close still reports closed, then the video's activity ends.
/// </summary>
internal sealed class SocialNetPlayback : AdPlayback
{
    private static readonly AdControl closeEarly = AdControl.Shown("CLOSE", "Close any time");
    private static readonly AdControl close = AdControl.Shown("CLOSE", "Thanks for watching");

    private readonly SocialNetRewardedVideo video;

    public SocialNetPlayback(AdScreen screen, SocialNetRewardedVideo video, bool isTest, float clipSeconds)
        : base(screen, SocialNetAds.NetworkName, isTest, SocialNetAds.Look, clipSeconds) => this.video = video;

    public override AdControl Control => Clip.IsOver ? close : closeEarly;

    public override void ClipEnded() => video.Raise(video.RewardValidated);

    public override void PressCard() => video.Raise(video.Clicked);

    public override void PressControl()
    {
        if (IsClosed) return;
        if (!Clip.IsOver) video.Raise(video.RewardNotValidated);
        TakeOffScreen();
        video.Raise(video.Closed);
        video.Raise(video.ActivityDestroyed);
    }

    // No skip button here: the close button is the only way out before the end.
    public override void Skip() => PressControl();

    public override void CloseEarly() => PressControl();

    public override void Fail()
    {
        if (IsClosed) return;
        TakeOffScreen();
        video.Raise(video.ActivityDestroyed);
    }
}
