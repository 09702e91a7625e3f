/*
 * Plays each listed mission headless with the autoplayer and counts the triangles its view sends
 * at regular steps. The highest count is kept with its time and camera, so a failure says where to
 * look. MissionSession advances the game, and ViewTriangles does the counting and holds the
 * budget.
 */
using Longshot.Content;
using Longshot.Desktop.Rendering;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>Every mission, played by the autoplayer, keeps the triangles its frames send within the budget.</summary>
public class TriangleBudgetTests
{
    private const double PlaySeconds = 30;
    /// <summary>
    /// At 60 frames a second, 30 seconds are 1800 frames, so each mission is counted 180 times.
    /// </summary>
    private const int FramesBetweenCounts = 10;

    public static TheoryData<int, int> Missions()
    {
        var missions = new TheoryData<int, int>();
        for (int story = 1; story <= 2; story++)
        {
            for (int level = 1; level <= StoryLevels.BuiltLevels(story); level++) missions.Add(story, level);
            // The story's final level is added separately from the run of built levels that starts
            // at 1.
            missions.Add(story, Catalogue.LevelsPerStory);
        }
        return missions;
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void A_mission_sends_no_more_triangles_a_frame_than_the_budget_through_its_first_half_minute(int story, int level)
    {
        using var m = new MissionSession(story, level);
        m.Session.Autoplay = true;
        var view = new ViewTriangles();
        var worst = (Tally: default(ViewTriangles.Tally), Seconds: 0.0, Camera: "");
        for (int frame = 0; frame < PlaySeconds * 60; frame += FramesBetweenCounts)
        {
            m.Session.AdvanceFrames(FramesBetweenCounts);
            var tally = view.Count(m.World, 16f / 9f);
            // Only a strictly higher total replaces the worst, so the first of equal peaks is the
            // one reported.
            if (tally.Total > worst.Tally.Total) worst = (tally, m.World.Clock.Time, Camera.FindDrawn(m.World)!.Owner.Name);
        }
        Assert.True(worst.Tally.Total <= ViewTriangles.FrameBudget,
            $"Story {story} level {level} sends {worst.Tally.Total:N0} triangles ({worst.Tally.Static:N0} of scenery) at {worst.Seconds:F1} s " +
            $"through the {worst.Camera}, over the budget of {ViewTriangles.FrameBudget:N0}.");
    }
}
