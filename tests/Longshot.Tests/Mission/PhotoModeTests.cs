/*
 * Opens photo mode from a paused mission, moves its own camera rig about and checks that the
 * mission comes back unchanged. Snapshot gathers the mission state that must not change; each test
 * takes one while paused, works the photo rig, closes it with Escape and compares. The rig moves
 * by real time while the game clock stands at 0, so the tests advance the session to let it settle
 * before they measure.
 */
using System.Numerics;
using Longshot.Kit.Health;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class PhotoModeTests
{
    /// <summary>Everything of the mission photo mode must leave alone.</summary>
    private static object Snapshot(MissionSession m)
    {
        var camera = m.Mission.MainCamera!;
        // Joined into a string below, because an array inside a tuple is compared by reference and
        // two equal snapshots would then differ.
        var enemies = m.Progress.currentEnemies.Select(e => (e.Transform.Position, e.GetComponent<CharacterHealth>()!.Health)).ToArray();
        // Boxed as a tuple, so Assert.Equal compares it value by value. The floats must match
        // exactly, which catches even a small drift of the camera or the clock.
        return (camera.Transform.Position, camera.Transform.Rotation, camera.ActiveSelf, camera.GetComponent<Camera>()!.FieldOfView, m.Player.Transform.Position,
            m.Player.GetComponent<CharacterHealth>()!.Health, m.World.Clock.TimeScale, m.World.Clock.Time,
            m.Mission.ClockRunning, m.Mission.ClockSeconds, m.Progress.index, m.Progress.enemyKilledCounter,
            string.Join(";", enemies), m.Mission.gameplayScreen.ActiveSelf, m.Mission.pauseButton.ActiveSelf, m.Mission.timeBar.ActiveSelf, Longshot.Data.PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void Photo_mode_frames_the_paused_player_and_leaves_the_mission_and_its_camera_as_they_were()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.AdvanceFrames(2);
        var photo = m.Mission.GetComponent<PhotoMode>()!;

        // P must do nothing during play. Photo mode opens only from the pause screen.
        m.Tap(Key.P);
        Assert.False(photo.IsOpen);

        m.Tap(Key.Escape);
        // Taken after the pause and before photo mode, so the time scale of 0 and the pause's own
        // changes are part of what must be restored.
        var before = Snapshot(m);
        m.Tap(Key.P);
        Assert.True(photo.IsOpen);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.False(m.Mission.gameplayScreen.ActiveSelf || m.Mission.pauseButton.ActiveSelf);
        // The photo rig's camera has to be the one drawn, while the mission's camera keeps its
        // place and its active state for the comparison at the end.
        Assert.Same(photo.Rig.GetComponent<Camera>(), Camera.FindDrawn(m.World));
        Assert.True(photo.HintShown);
        m.Tap(Key.F12);
        Assert.False(photo.HintShown);

        // Time stands still, yet the rig eases in behind the operative by real time and takes its bindings.
        m.Session.Advance(2);
        // The rig's resting place in the target's own space: Height up and Distance along its z
        // axis, turned into world space. After 2 s the rig may be at most 0.05 away from it.
        var wanted = photo.Rig.Target!.TransformPoint(new Vector3(0, photo.Rig.Height.Current, photo.Rig.Distance.Current));
        Assert.True(Vector3.Distance(wanted, photo.Rig.Transform.Position) < 0.05f, $"{wanted} {photo.Rig.Transform.Position} {photo.Rig.Target.Position}");
        Assert.True(Vector3.Distance(m.Player.Transform.Position, photo.Rig.Target.Position) < 1e-4f);
        float distance = photo.Rig.Distance.Current;
        // Scrolling by a negative amount moves the rig away, so the distance must grow.
        m.World.Input.SetAxis(InputState.MouseScrollWheel, -0.1f);
        m.Session.AdvanceFrames(1);
        Assert.True(photo.Rig.Distance.Current > distance);

        var side = photo.Rig.Transform.Position;
        m.World.Input.MoveMouse(new Vector2(640, 360));
        m.World.Input.PressMouseButton(MouseButton.Right);
        for (int i = 0; i < 10; i++)
        {
            m.World.Input.SetAxis(InputState.MouseX, 2f);
            m.Session.AdvanceFrames(1);
        }
        m.World.Input.ReleaseMouseButton(MouseButton.Right);
        // Twenty units of horizontal drag over ten frames must carry the rig sideways, still with
        // time at 0.
        Assert.True(Vector3.Distance(side, photo.Rig.Transform.Position) > 1f);
        Assert.Equal(0f, m.World.Clock.TimeScale);

        m.Tap(Key.Escape);
        Assert.False(photo.IsOpen);
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(before, Snapshot(m));

        // The PHOTO button does the same, and the pause screen still resumes as before.
        m.Session.Click(m.Mission.gamePauseScreen.Find("Panel/Photo")!);
        Assert.True(photo.IsOpen);
        m.Tap(Key.Escape);
        // The first Escape closes photo mode and the second closes the pause screen, which starts
        // time again.
        m.Tap(Key.Escape);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    [Fact]
    public void Dragging_up_and_down_orbits_in_pitch_between_the_ground_and_overhead_and_the_view_widens_within_limits_for_this_photo_only()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Tap(Key.Escape);
        var before = Snapshot(m);
        var photo = m.Mission.GetComponent<PhotoMode>()!;
        m.Tap(Key.P);
        m.Session.Advance(2);
        // These values are taken once, before the first drag. Feet, look point, backward direction
        // and starting height are the fixed references for the checks that follow.
        var feet = m.Player.Transform.Position;
        var look = feet + new Vector3(0, PhotoMode.LookHeight, 0);
        var back = -photo.Rig.Target!.Forward;
        float level = photo.Rig.Transform.Position.Y;

        // Holds the left button, feeds the same vertical movement for the given number of frames,
        // then lets go and waits 2 s so that the rig has eased to its final place before it is
        // measured.
        void Drag(float mouseY, int frames)
        {
            m.World.Input.PressMouseButton(MouseButton.Left);
            for (int i = 0; i < frames; i++)
            {
                m.World.Input.SetAxis(InputState.MouseY, mouseY);
                m.Session.AdvanceFrames(1);
            }
            m.World.Input.ReleaseMouseButton(MouseButton.Left);
            m.Session.Advance(2);
        }

        // Drags far further than the orbit allows, so the rig ends at its lower limit. It must
        // stay GroundClearance above the feet, less 0.05 for easing.
        Drag(-5f, 60);
        var low = photo.Rig.Transform.Position;
        Assert.True(low.Y < level - 0.5f, $"no lower: {low.Y} from {level}");
        Assert.True(low.Y >= feet.Y + PhotoMode.GroundClearance - 0.05f, $"below the ground: {low.Y} over feet at {feet.Y}");

        // Twice as many frames as on the way down, to undo that drag and go on to the upper limit.
        Drag(5f, 120);
        var high = photo.Rig.Transform.Position;
        var offset = high - look;
        // A height above 0.9 of the full distance means more than about 64 degrees over the
        // horizontal.
        Assert.True(offset.Y > 0.9f * offset.Length(), $"not near overhead: {offset}");
        // Still behind the operative and upright: it went up to the top and not over it.
        Assert.True(Vector3.Dot(new Vector3(offset.X, 0, offset.Z), new Vector3(back.X, 0, back.Z)) > 0f, $"flipped over: {offset}, back {back}");
        Assert.True(photo.Rig.Transform.Up.Y > 0f);
        var toLook = Vector3.Normalize(look - high);
        // A dot product above 0.99 keeps the look point within about 8 degrees of the view's
        // centre.
        Assert.True(Vector3.Dot(photo.Rig.Transform.Forward, toLook) > 0.99f);

        float fov = photo.FieldOfView;
        m.World.Input.PressKey(Key.Z);
        // Ten frames show that the view narrows gradually. The 600 that follow run it into its
        // limit, where it must equal MinFieldOfView exactly.
        m.Session.AdvanceFrames(10);
        Assert.True(photo.FieldOfView < fov);
        m.Session.AdvanceFrames(600);
        m.World.Input.ReleaseKey(Key.Z);
        Assert.Equal(PhotoMode.MinFieldOfView, photo.FieldOfView);
        m.World.Input.PressKey(Key.X);
        m.Session.AdvanceFrames(600);
        m.World.Input.ReleaseKey(Key.X);
        Assert.Equal(PhotoMode.MaxFieldOfView, photo.FieldOfView);

        m.Tap(Key.Escape);
        // The snapshot holds the mission camera's field of view, so this also proves that the zoom
        // stayed on the photo camera.
        Assert.Equal(before, Snapshot(m));
        m.Tap(Key.P);
        // Photo mode was closed at MaxFieldOfView. Opening it again must start from the default
        // and not from the last photo's zoom.
        Assert.Equal(PhotoMode.DefaultFieldOfView, photo.FieldOfView);
    }
}
