/*
 * Starts the ad stand scene in each network's variant, picked by appending the network's name to
 * the scene name, and checks that this network's video is showing and that a watched ending raises
 * the displayed count to one.
 */
using Longshot.Diagnostics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

public class AdStandTests
{
    [Theory]
    [InlineData(AdNetwork.VideoNet)]
    [InlineData(AdNetwork.SocialNet)]
    [InlineData(AdNetwork.MobileNet)]
    public void Each_stand_variant_puts_its_networks_video_on_screen_and_a_watched_one_is_paid(AdNetwork network)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, AdStandScene.Name + network);
        session.World.ComponentErrorsAreFatal = true;

        session.Advance(4.5);
        Assert.Equal(network, session.Ads.Showing);
        session.Ads.End(AdEnding.Watched);

        Assert.Equal("Rewards paid: 1", session.FindActive<AdStandDriver>()!.rewards.Text);
    }
}
