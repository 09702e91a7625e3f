/*
 * Runs headless sessions to check which analytics events are sent and what they depend on.
 * LevelAnalytics.Send takes no session: it works from the stored map and story levels and from the
 * live analytics object, and the session collects what was sent. The last test covers the rule
 * that only one GameServices object stays.
 */
using Longshot.Data;
using Longshot.Services;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

public class AnalyticsTests
{
    /// <summary>
    /// Map 1 reports story one's level and map 2 story two's; the levels 3 and 7 differ so that a
    /// mix-up shows. The other maps tried, 0 and 5, send nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 7, "level_start_1", "3")]
    [InlineData(2, 3, 7, "level_start_2", "7")]
    [InlineData(0, 3, 7, null, null)]
    [InlineData(5, 3, 7, null, null)]
    public void Level_events_follow_the_stored_story(int map, int storyOneLevel, int storyTwoLevel, string? expectedName, string? expectedLevel)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        PlayerPrefsManager.SetSMap(map);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(storyOneLevel);
        PlayerPrefsManager.SetCurrentLevelOfStoryTwo(storyTwoLevel);

        LevelAnalytics.Send("level_start_");

        if (expectedName is null)
        {
            Assert.Empty(session.AnalyticsEvents);
            return;
        }
        var (name, payload) = Assert.Single(session.AnalyticsEvents);
        Assert.Equal(expectedName, name);
        Assert.Equal(expectedLevel, Assert.Single(payload, kv => kv.Key == "level_index").Value);
        // Closes the session early so that the event is in the file before it is read. The using
        // disposes it again at the end, so a second Dispose must do no harm.
        session.Dispose();
        Assert.Contains(expectedName, File.ReadAllText(dir.File("analytics.jsonl")));
    }

    [Fact]
    public void The_analytics_object_survives_into_the_menus_and_without_it_nothing_is_sent()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        // Past the three seconds of the start-up screen, so the scene change has happened.
        session.Advance(3.5);
        Assert.Equal("Menus", session.ActiveSceneName);
        Assert.NotNull(session.FindActive<AnalyticsScript>());
        Assert.NotNull(GameServices.instance);

        session.World.Destroy(AnalyticsScript.instance!.Owner);
        PlayerPrefsManager.SetSMap(1);
        // Sent with a valid map, so only the destroyed object can hold the event back. No frame
        // runs in between: the loss must count at once.
        LevelAnalytics.Send("level_complete_");
        Assert.Empty(session.AnalyticsEvents);
    }

    [Fact]
    public void A_second_game_services_object_removes_itself()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        var first = GameServices.instance;
        var extra = session.World.CreateObject("More services");
        extra.AddComponent<GameServices>();
        session.AdvanceFrames(1);
        Assert.Same(first, GameServices.instance);
        Assert.True(extra.IsDestroyed);
    }
}
