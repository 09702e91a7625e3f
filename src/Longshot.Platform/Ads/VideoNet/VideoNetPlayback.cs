namespace Longshot.Platform.Ads.VideoNet;

/// <summary>A VideoNet video: skippable after a few seconds, closed from its end card once it has run.</summary>
internal sealed class VideoNetPlayback : AdPlayback
{
    public const float SkipAfterSeconds = 3f;

    private static readonly AdControl waitToSkip = AdControl.Hidden("You can skip in a moment");
    private static readonly AdControl skip = AdControl.Shown("SKIP", "Skipping earns no reward");
    private static readonly AdControl close = AdControl.Shown("CLOSE", "Reward earned");

    private readonly VideoNetAds network;
    private readonly string placementId;

    public VideoNetPlayback(AdScreen screen, VideoNetAds network, string placementId, bool isTest, AdLook look, float clipSeconds)
        : base(screen, VideoNetAds.NetworkName, isTest, look, clipSeconds)
    {
        this.network = network;
        this.placementId = placementId;
    }

    public override AdControl Control =>
        Clip.IsOver ? close : Clip.Elapsed >= SkipAfterSeconds ? skip : waitToSkip;

    public override void PressControl() => End(Clip.IsOver ? VideoNetShowResult.Finished : VideoNetShowResult.Skipped);

    public override void Skip() => End(VideoNetShowResult.Skipped);

    // Closing before the end is what the skip button does on this network.
    public override void CloseEarly() => End(VideoNetShowResult.Skipped);

    public override void Fail() => End(VideoNetShowResult.Failed);

    private void End(VideoNetShowResult result)
    {
        if (IsClosed) return;
        TakeOffScreen();
        network.Ended(placementId, result);
    }
}
