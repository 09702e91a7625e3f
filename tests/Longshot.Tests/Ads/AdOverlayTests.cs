using Longshot.Data;
using Longshot.Platform.Ads.Overlay;
using Longshot.Startup;

namespace Longshot.Tests.Ads;

public class AdOverlayTests
{
    [Theory]
    [InlineData(AdNetwork.VideoNet, 3.1, "SKIP", false)]
    [InlineData(AdNetwork.VideoNet, 8.1, "CLOSE", true)]
    [InlineData(AdNetwork.SocialNet, 0.1, "CLOSE", true)]
    [InlineData(AdNetwork.SocialNet, 6.1, "CLOSE", true)]
    [InlineData(AdNetwork.MobileNet, 0.1, "CLOSE EARLY", false)]
    [InlineData(AdNetwork.MobileNet, 6.1, "CLOSE", true)]
    public void Each_network_offers_its_button_and_a_click_on_it_ends_the_video(AdNetwork network, double after, string caption, bool earns)
    {
        using var ads = new AdSession(beforeFirstFrame: AdSession.OnlyFill(network));
        ads.WaitForFirstLoads();
        ads.Ask(RewardedVideoType.ForCashLevelSelect);
        ads.Session.Advance(after);
        var overlay = ads.Session.FindActive<AdOverlay>()!;
        Assert.True(overlay.IsVisible);
        Assert.Equal(caption, overlay.ControlCaption);

        ads.Session.Click(overlay.ControlButton);
        ads.Session.AdvanceFrames(1);

        Assert.False(ads.Ads.IsShowing);
        Assert.False(overlay.IsVisible);
        Assert.Equal(earns ? 1 : 0, ads.Screens.Paid.Count);
    }

    [Fact]
    public void A_video_runs_in_real_time_above_the_game_while_scenes_change_and_the_game_is_frozen()
    {
        using var ads = new AdSession();
        ads.Session.Advance(2.2);
        Assert.Equal(AdNetwork.VideoNet, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        // The video has run for a single frame, so the empty caption below is the state before any
        // way out is offered.
        ads.Session.AdvanceFrames(1);
        var overlay = ads.Session.FindActive<AdOverlay>()!;
        Assert.Equal("", overlay.ControlCaption);

        ads.Session.Advance(1.5);
        Assert.Equal(GameScenes.Menus, ads.Session.ActiveSceneName);
        // With game time stopped, another 1.5 seconds bring the video to about 3 seconds of real
        // time, where SKIP appears. On game time it would stand still at 1.5.
        ads.Session.World.Clock.TimeScale = 0f;
        ads.Session.Advance(1.5);

        Assert.True(overlay.IsVisible);
        Assert.Equal("SKIP", overlay.ControlCaption);
        // Hit-testing the button's own centre must lead back to the button, which fails if a
        // canvas of the game lies above it.
        Assert.Equal(overlay.ControlButton.World.Ui.HitTest(ads.Session.World.Ui.ScreenCenterOf(overlay.ControlButton))?.Owner, overlay.ControlButton);
    }

    [Fact]
    public void A_click_on_a_SocialNet_card_reports_a_click()
    {
        using var ads = new AdSession(beforeFirstFrame: AdSession.OnlyFill(AdNetwork.SocialNet));
        ads.WaitForFirstLoads();
        ads.Ask(RewardedVideoType.ForCashLevelSelect);
        ads.Session.AdvanceFrames(1);

        ads.Session.Click(ads.Session.FindActive<AdOverlay>()!.Card);

        Assert.Equal(1, ads.LogCount("RewardedVideo ad clicked."));
        Assert.True(ads.Ads.IsShowing);
    }
}
