/*
 * Covers how AdsManager chooses among the three networks, loads and reloads their videos, and
 * turns a video's ending into a reward. Most tests run a headless AdSession: they set which
 * networks have fill, advance time so that loads finish, request a video through Ask and end it by
 * hand with Ads.End, with no button involved. Results are read from the reward calls noted in
 * Screens.Paid and from the session log. Fill has to be set before the first frame when the first
 * load itself is to be affected.
 */
using Longshot.Data;
using Longshot.Platform.Ads.MobileNet;
using Longshot.Services;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

public class BrokerTests
{
    [Fact]
    public void Requests_go_to_VideoNet_then_SocialNet_then_MobileNet_and_else_to_the_screens_message()
    {
        using var ads = new AdSession();
        // No time has passed, so no network has a loaded video and Ask returns null, which is
        // where a screen shows its own message.
        Assert.Null(ads.Ask(RewardedVideoType.ForCashLevelSelect));

        ads.WaitForFirstLoads();
        Assert.Equal(AdNetwork.VideoNet, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        Assert.Equal(AdNetwork.VideoNet, ads.Ads.Showing);
        Assert.True(ads.Broker.IsSocialNetRewardedVideoAvailable());
        ads.Ads.End(AdEnding.Watched);

        ads.Ads.SetFill(AdNetwork.VideoNet, false);
        ads.Session.Advance(5);
        Assert.Equal(AdNetwork.SocialNet, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        // A SocialNet video is used up as soon as it shows. Because no time passes before the next
        // request, its reload cannot finish and that request falls through to MobileNet.
        Assert.False(ads.Broker.IsSocialNetRewardedVideoAvailable());
        ads.Ads.End(AdEnding.Watched);

        Assert.Equal(AdNetwork.MobileNet, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        Assert.Equal(AdNetwork.MobileNet, ads.Ads.Showing);
        ads.Ads.End(AdEnding.Watched);
        Assert.Equal(3, ads.Screens.Paid.Count);
    }

    /// <summary>
    /// SocialNet pays for every ending except Failed, while VideoNet and MobileNet pay for Watched
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(AdNetwork.VideoNet, AdEnding.Watched, true)]
    [InlineData(AdNetwork.VideoNet, AdEnding.Skipped, false)]
    [InlineData(AdNetwork.VideoNet, AdEnding.ClosedEarly, false)]
    [InlineData(AdNetwork.VideoNet, AdEnding.Failed, false)]
    [InlineData(AdNetwork.SocialNet, AdEnding.Watched, true)]
    [InlineData(AdNetwork.SocialNet, AdEnding.Skipped, true)]
    [InlineData(AdNetwork.SocialNet, AdEnding.ClosedEarly, true)]
    [InlineData(AdNetwork.SocialNet, AdEnding.Failed, false)]
    [InlineData(AdNetwork.MobileNet, AdEnding.Watched, true)]
    [InlineData(AdNetwork.MobileNet, AdEnding.Skipped, false)]
    [InlineData(AdNetwork.MobileNet, AdEnding.ClosedEarly, false)]
    [InlineData(AdNetwork.MobileNet, AdEnding.Failed, false)]
    public void Each_ending_earns_what_its_network_counts_as_earned(AdNetwork network, AdEnding ending, bool earns)
    {
        using var ads = new AdSession(beforeFirstFrame: AdSession.OnlyFill(network));
        ads.WaitForFirstLoads();
        // OnlyFill switches off just the networks with a lower enum value than the wanted one, so
        // this confirms that the request really landed on the network under test.
        Assert.Equal(network, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        Assert.Equal(network, ads.Ads.Showing);
        ads.Session.Advance(1);

        ads.Ads.End(ending);

        Assert.False(ads.Ads.IsShowing);
        Assert.Equal(earns ? new[] { "YesLevelSelectReward" } : Array.Empty<string>(), ads.Screens.Paid);
    }

    /// <summary>
    /// The log does not decide the reward: a SocialNet video that is closed early logs "not
    /// validated" here, yet it pays in the test of endings above.
    /// </summary>
    [Theory]
    [InlineData(AdNetwork.SocialNet, AdEnding.Watched, new[] { "RewardedVideo ad logged impression.", "Rewarded video ad validated by server", "Rewarded video ad did close." })]
    [InlineData(AdNetwork.SocialNet, AdEnding.ClosedEarly, new[] { "RewardedVideo ad logged impression.", "Rewarded video ad not validated, or no response from server", "Rewarded video ad did close." })]
    [InlineData(AdNetwork.SocialNet, AdEnding.Failed, new[] { "RewardedVideo ad logged impression.", "Rewarded video activity destroyed without being closed first.", "Game should resume. User should not get a reward." })]
    [InlineData(AdNetwork.MobileNet, AdEnding.Watched, new[] { "HandleRewardedAdOpening event received", "HandleRewardedAdRewarded event received for 10 coins", "HandleRewardedAdClosed event received" })]
    [InlineData(AdNetwork.MobileNet, AdEnding.ClosedEarly, new[] { "HandleRewardedAdOpening event received", "HandleRewardedAdClosed event received" })]
    [InlineData(AdNetwork.MobileNet, AdEnding.Failed, new[] { "HandleRewardedAdOpening event received", "HandleRewardedAdFailedToShow event received with message: The video could not be played." })]
    public void The_broker_logs_each_network_notification_in_the_order_it_arrives(AdNetwork network, AdEnding ending, string[] expected)
    {
        using var ads = new AdSession(beforeFirstFrame: AdSession.OnlyFill(network));
        ads.WaitForFirstLoads();
        // Remembering the length of the log keeps the start-up load messages out of the
        // comparison.
        int before = ads.Session.Log.Count;
        ads.Ask(RewardedVideoType.ForGear);
        ads.Ads.End(ending);

        // Keeps only lines with the networks' own prefixes and drops MobileNet's load notice,
        // which is not part of the show. No time is advanced after the ending, so SocialNet's
        // delayed reload cannot add lines either.
        var notifications = ads.Session.Log.Skip(before)
            .Where(l => l.StartsWith("Rewarded", StringComparison.Ordinal) || l.StartsWith("Game should", StringComparison.Ordinal)
                || (l.StartsWith("HandleRewardedAd", StringComparison.Ordinal) && l != "HandleRewardedAdLoaded event received"));
        Assert.Equal(expected, notifications);
    }

    [Fact]
    public void SocialNet_starts_its_next_load_three_seconds_after_a_show()
    {
        using var ads = new AdSession(beforeFirstFrame: AdSession.OnlyFill(AdNetwork.SocialNet));
        ads.WaitForFirstLoads();
        Assert.Equal(1, ads.LogCount("RewardedVideo ad loaded."));
        ads.Ask(RewardedVideoType.ForCashLevelSelect);
        Assert.False(ads.Broker.IsSocialNetRewardedVideoAvailable());
        ads.Ads.End(AdEnding.ClosedEarly);

        // Three seconds until the request, then the network's three-second load.
        ads.Session.Advance(5.9);
        Assert.False(ads.Broker.IsSocialNetRewardedVideoAvailable());
        // 5.9 + 0.2 = 6.1 seconds, just past the six of delay and load, so the checks on either
        // side pin the moment down to 0.2 seconds.
        ads.Session.Advance(0.2);
        Assert.True(ads.Broker.IsSocialNetRewardedVideoAvailable());
        Assert.Equal(2, ads.LogCount("RewardedVideo ad loaded."));
    }

    [Fact]
    public void A_failed_SocialNet_load_is_never_retried()
    {
        // The fill is removed before the first frame, so that the start-up load is the one that
        // fails.
        using var ads = new AdSession(beforeFirstFrame: a => a.SetFill(AdNetwork.SocialNet, false));
        ads.WaitForFirstLoads();
        Assert.Equal(1, ads.LogCount("RewardedVideo ad failed to load with error: No fill"));

        ads.Ads.SetFill(AdNetwork.SocialNet, true);
        // Twenty seconds is far more than the six a reload takes after a show, so a retry would
        // have produced a video by now.
        ads.Session.Advance(20);
        Assert.False(ads.Broker.IsSocialNetRewardedVideoAvailable());
        Assert.Equal(0, ads.LogCount("RewardedVideo ad loaded."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MobileNet_counts_as_available_only_with_a_loaded_ad(bool fill)
    {
        // The other networks are emptied as well, otherwise Ask would find one of their videos
        // before it reached MobileNet.
        using var ads = new AdSession(beforeFirstFrame: a =>
        {
            foreach (var n in Enum.GetValues<AdNetwork>()) a.SetFill(n, false);
            a.SetFill(AdNetwork.MobileNet, fill);
        });
        // Initialisation is reported on a worker thread during the first frame; the request follows on the next.
        ads.Session.AdvanceFrames(2);
        // The request is out but its load has not finished, so this must be false even when there
        // is fill.
        Assert.False(ads.Broker.IsMobileNetRewardedAdAvailable());

        ads.Session.Advance(10);
        Assert.Equal(fill, ads.Broker.IsMobileNetRewardedAdAvailable());
        Assert.Equal(fill ? AdNetwork.MobileNet : null, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        Assert.Equal(fill, ads.Ads.IsShowing);
        Assert.Equal(fill ? 1 : 0, ads.LogCount("HandleRewardedAdLoaded event received"));
    }

    [Fact]
    public void A_second_broker_removes_itself_and_the_first_keeps_its_loaded_videos()
    {
        using var ads = new AdSession();
        ads.WaitForFirstLoads();
        var first = ads.Broker;

        // Returning to the startup scene brings in the second broker, and the two frames give it
        // time to remove itself before the brokers are counted.
        ads.Session.LoadScene(GameScenes.Startup);
        ads.Session.AdvanceFrames(2);

        Assert.Same(first, AdsManager.instance);
        Assert.Single(ads.Session.FindAllActive<AdsManager>());
        Assert.True(first.IsVideoNetRewardedAdAvailable());
        Assert.True(first.IsSocialNetRewardedVideoAvailable());
        Assert.Equal(AdNetwork.VideoNet, ads.Ask(RewardedVideoType.ForGear));
        ads.Ads.End(AdEnding.Watched);
        // The payment also shows that the surviving broker is still wired to the networks after
        // the other one went away.
        Assert.Equal(new[] { "YesGunSelectionReward" }, ads.Screens.Paid);
    }

    [Fact]
    public void A_late_reward_is_paid_to_the_newest_purpose()
    {
        using var ads = new AdSession();
        ads.WaitForFirstLoads();
        Assert.Equal(RewardedVideoType.None, ads.Broker.rewardedVideoType);
        ads.Ask(RewardedVideoType.ForGear);
        // Changes the purpose while the gear video is still showing. The broker reads this field
        // when the reward arrives, not when the video starts, so the character screen is paid
        // instead.
        ads.Broker.rewardedVideoType = RewardedVideoType.ForCharacterSelection;

        ads.Ads.End(AdEnding.Watched);

        Assert.Equal(new[] { "YesCharacterSelectionReward" }, ads.Screens.Paid);
        // Paying does not reset the purpose to None; it stays until the next request overwrites
        // it.
        Assert.Equal(RewardedVideoType.ForCharacterSelection, ads.Broker.rewardedVideoType);
    }

    [Fact]
    public void A_broker_without_networks_says_so_once_and_offers_nothing()
    {
        // A bare TestWorld takes the place of AdSession here, because a full game session would
        // set up the networks.
        using var test = new TestWorld();
        test.World.Instantiate(AdsManager.Template);
        var broker = AdsManager.instance!;
        test.Frames(2);

        // None of the three calls may throw or log. The four seconds that follow outlast
        // SocialNet's three-second reload delay, so a delayed request would be noticed too.
        broker.ShowSocialNetRewardedVideo();
        broker.ShowMobileNetRewardedAd();
        broker.ShowVideoNetRewardedVideo();
        test.Seconds(4);

        Assert.False(broker.IsVideoNetRewardedAdAvailable() || broker.IsSocialNetRewardedVideoAvailable() || broker.IsMobileNetRewardedAdAvailable());
        // The whole log is compared, so a repeated message or an additional line fails the test.
        Assert.Equal(new[] { "No ad networks are set up; rewarded videos are off." }, test.Log.Lines);
    }

    [Theory]
    [InlineData("TestMode")]
    [InlineData("LiveMode")]
    public void Test_mode_asks_for_test_videos_and_live_mode_for_the_configured_ones(string mode)
    {
        bool live = mode == "LiveMode";
        // With two dollar signs only doubled braces interpolate, so the single ones remain as
        // JSON.
        using var ads = new AdSession($$"""
            { "adMode": "{{mode}}",
              "videoNet": { "gameId": "game-7" },
              "socialNet": { "placementId": "social-7" },
              "mobileNet": { "adUnitId": "mobile-7" } }
            """);
        ads.Session.AdvanceFrames(2);

        Assert.Equal(live ? AdMode.LiveMode : AdMode.TestMode, ads.Broker.adMode);
        // MobileNet swaps its ad unit for the sample one in test mode. VideoNet keeps its
        // configured id and receives a flag instead, and SocialNet's placement is the same in both
        // modes.
        Assert.Equal(live ? "mobile-7" : MobileNetAds.SampleRewardedAdUnit, ads.Ads.MobileNet.LastAdUnitId);
        Assert.Equal("game-7", ads.Ads.VideoNet.GameId);
        Assert.Equal(!live, ads.Ads.VideoNet.TestMode);
        Assert.Equal("social-7", ads.Ads.SocialNet.LastPlacementId);
        Assert.Equal(live ? 1 : 0, ads.Session.Log.Count(l => l.Contains("live mode", StringComparison.Ordinal)));
    }
}
