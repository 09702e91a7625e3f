/*
 * Clicks the play button while the operative stands at cover with its rifle, and checks that the
 * click does not reach the trigger. MouseDown and MouseUp send both signals of a real mouse, the
 * button that the rifle reads and the pointer that the screens read, because the fault could only
 * show when both arrive. AssertNoPull then looks for a shot or a refused shot, and a last press
 * away from the screens proves that the trigger still works.
 */
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>A press that a screen or button takes is never also a pull of the rifle's trigger.</summary>
public class PressesTakenByScreensTests
{
    /// <summary>The mouse as the window feeds it: the left button and the pointer together.</summary>
    private static void MouseDown(MissionSession m, System.Numerics.Vector2 at)
    {
        m.World.Input.PressMouseButton(MouseButton.Left);
        m.World.Input.PointerDown(Longshot.Runtime.Ui.UiSystem.MousePointer, at);
    }

    private static void MouseUp(MissionSession m, System.Numerics.Vector2 at)
    {
        m.World.Input.ReleaseMouseButton(MouseButton.Left);
        m.World.Input.PointerUp(Longshot.Runtime.Ui.UiSystem.MousePointer, at);
    }

    private static void AssertNoPull(PlayerController rifle)
    {
        Assert.Equal(0, rifle.ShotsFired);
        // Negative infinity means that no shot has been refused yet. A pull that was refused is
        // still a pull, and counting shots alone would miss it.
        Assert.Equal(double.NegativeInfinity, rifle.LastRefusedShotTime);
    }

    [Theory]
    [InlineData(1, 11, false)]
    [InlineData(2, 5, false)]
    [InlineData(2, 5, true)]
    public void Clicking_play_with_the_operative_at_cover_fires_no_round(int story, int level, bool heldOverAFrame)
    {
        using var m = new MissionSession(story, level);
        // The walk takes place with the briefing still open, so the rifle is ready when play is
        // clicked.
        m.WalkToCover(0);
        m.Session.Advance(2);
        var rifle = m.Player.GetComponent<PlayerController>()!;
        var play = m.World.Ui.ScreenCenterOf(m.Mission.playButton);

        MouseDown(m, play);
        // Without the extra frame, press and release arrive within one frame. With it, the rifle
        // has a whole frame in which it could see the button down.
        if (heldOverAFrame)
        {
            m.Session.AdvanceFrames(1);
            // The briefing closes on the release and not on the press.
            Assert.True(m.Mission.gameObjectiveScreen.ActiveSelf);
        }
        MouseUp(m, play);
        m.Session.AdvanceFrames(1);
        Assert.False(m.Mission.gameObjectiveScreen.ActiveSelf);
        // A few more frames, to catch a shot that comes late, after the briefing has gone.
        m.Session.AdvanceFrames(5);
        AssertNoPull(rifle);

        // The next press is the rifle's again.
        m.World.Input.PressMouseButton(MouseButton.Left);
        m.Session.AdvanceFrames(1);
        m.World.Input.ReleaseMouseButton(MouseButton.Left);
        m.Session.AdvanceFrames(1);
        // Either outcome proves that the press arrived, since the rifle may not be able to fire at
        // that moment. Without this check a dead trigger would pass the test.
        Assert.True(rifle.ShotsFired == 1 || rifle.LastRefusedShotTime > double.NegativeInfinity, "a press after play pulls the trigger");
    }
}
