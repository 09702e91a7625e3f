/*
 * Tests the frame-time line that F3 switches on and off. The first test follows it from the menus
 * into a mission and then into a second session on the same folder, which proves that the choice
 * is stored. The second steps the clock by hand to check the smoothing formula. Tap supplies the
 * key press, and Line finds the drawn text among the frame's GUI commands.
 */
using Longshot.Diagnostics;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Diagnostics;

public sealed class FrameTimeTests
{
    /// <summary>
    /// The frame between press and release lets the game see the key down; the one after it lets
    /// the release take effect, so a second Tap counts as a new press.
    /// </summary>
    private static void Tap(GameSession session, Key key)
    {
        session.World.Input.PressKey(key);
        session.AdvanceFrames(1);
        session.World.Input.ReleaseKey(key);
        session.AdvanceFrames(1);
    }

    /// <summary>
    /// Finds the label by its ending, as the numbers vary. The cast to a nullable makes a missing
    /// line come back as null and not as a default command.
    /// </summary>
    private static GuiCommand? Line(GameSession session) =>
        session.World.Gui.Commands.Where(c => c.Kind == GuiCommandKind.Label && c.Text?.EndsWith(" fps)") == true).Cast<GuiCommand?>().FirstOrDefault();

    [Fact]
    public void F3_shows_the_smoothed_frame_time_in_every_scene_and_the_choice_outlives_the_run()
    {
        using var dir = new TempDirectory();
        using (var session = GameSession.StartHeadless(dir.Path))
        {
            session.Advance(1);
            Assert.Null(Line(session));
            Tap(session, Key.F3);
            int logged = session.Log.Count;
            // Four seconds are about 240 frames. With a tenth of the gap closed each frame,
            // nothing measurable of the starting value is left.
            session.Advance(4);
            Assert.Equal("Menus", session.ActiveSceneName);

            // Sixty frames a second smooth towards 1/60 s: 16.7 ms, 60 fps, along the top at a fiftieth of the height.
            var line = Line(session)!.Value;
            Assert.Equal("16.7 ms (60 fps)", line.Text);
            Assert.Equal((0f, 0f, 1280f, 14f, 14), (line.Rect.X, line.Rect.Y, line.Rect.Width, line.Rect.Height, line.FontSize));
            Assert.Equal(new Longshot.Runtime.Color(0f, 0f, 0.5f, 1f), line.Color);
            // Nothing per frame: no flood of the object's name, a few lines of the menu's own at most.
            Assert.DoesNotContain(session.Log, l => l.Contains("Frame Time"));
            Assert.InRange(session.Log.Count - logged, 0, 10);

            session.StartMission(1, 1);
            session.AdvanceFrames(2);
            Assert.NotNull(Line(session));
        }
        // The first session is disposed before this one opens the same folder, so the setting can
        // only have come from what was saved.
        using (var again = GameSession.StartHeadless(dir.Path, Longshot.Diagnostics.RigStandScene.Name))
        {
            again.AdvanceFrames(2);
            Assert.NotNull(Line(again));
            Tap(again, Key.F3);
            Assert.Null(Line(again));
            Assert.False(again.World.Services.Get<Longshot.Data.GameSettings>().FrameTimeOverlay.Value);
        }
    }

    [Fact]
    public void The_smoothing_follows_a_tenth_of_each_real_frame_and_ignores_the_time_scale()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, Longshot.Diagnostics.RigStandScene.Name);
        var display = session.FindActive<FrameTimeToggle>()!.display;
        // With game time stopped, a display fed by scaled time would not follow the 0.1 s step
        // below.
        session.World.Clock.TimeScale = 0f;
        Tap(session, Key.F3);
        float before = display.SmoothedSeconds;
        session.World.Step(0.1);
        // Starting from 0.0167 s, one frame of 0.1 s gives 0.0167 + 0.0833 x 0.1 = 0.025 s.
        Assert.Equal(before + (0.1f - before) * 0.1f, display.SmoothedSeconds, 5);
    }
}
