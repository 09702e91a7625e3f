/*
 * Empties all networks through NoFill, opens each screen that offers a rewarded video, asks for
 * one and reads the text of its information dialog. The weapon and character screens receive
 * NoFill as a constructor argument, while the mission test applies it right after its session is
 * built.
 */
using Longshot.Tests.Loadout;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

/// <summary>No network has a video, long after start-up: each screen's own message shows and nothing plays.</summary>
public class NoVideoMessageTests
{
    private static void NoFill(AdNetworks ads)
    {
        foreach (var n in Enum.GetValues<AdNetwork>()) ads.SetFill(n, false);
    }

    [Fact]
    public void The_weapon_screen_says_no_video_was_found()
    {
        using var t = new GearScreen(NoFill);
        // Ten seconds is well beyond the time first loads need, so the missing video comes from
        // the lack of fill and not from a load still under way.
        t.Session.Advance(10);

        t.Screen.GetFreeCoins();
        t.Session.AdvanceFrames(1);

        Assert.False(t.Session.Ads.IsShowing);
        Assert.True(t.Info.infoDialogeMenu.ActiveSelf);
        Assert.Equal("No video found! Try again later.", t.Info.infoText.Text);
    }

    [Fact]
    public void The_character_screen_says_no_video_was_found()
    {
        using var t = new CharacterScreen(NoFill);
        t.Session.Advance(10);

        t.Screen.GetFreeCoins();
        t.Session.AdvanceFrames(1);

        Assert.False(t.Session.Ads.IsShowing);
        Assert.Equal("No video found! Try again later.", t.Info.infoText.Text);
    }

    [Theory]
    [InlineData(true, "Video Failed to load")]
    [InlineData(false, "Rewarded video can not loaded")]
    public void The_mission_result_and_failure_screens_say_the_video_failed(bool won, string message)
    {
        using var m = new MissionSession(1, 1);
        NoFill(m.Session.Ads);
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(10);
        if (won) m.Mission.LevelCompleted(0f);
        else m.Mission.LevelFailed(0f);
        m.Session.Advance(1);

        // A won mission asks for a video to double its reward and a lost one to skip the level;
        // the two paths word their failure differently.
        if (won) m.Mission.DoubleRewardVideo();
        else m.Mission.SkipLevelWatchVideo();
        m.Session.AdvanceFrames(1);

        Assert.False(m.Session.Ads.IsShowing);
        Assert.True(m.Mission.infoDialoge.infoDialogeMenu.ActiveSelf);
        Assert.Equal(message, m.Mission.infoDialoge.infoText.Text);
    }
}
