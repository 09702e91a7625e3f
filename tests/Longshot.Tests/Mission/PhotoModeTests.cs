using System.Numerics;
using Longshot.Kit.Health;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

[Collection(SessionCollection.Name)]
public class PhotoModeTests
{
    /// <summary>Everything of the mission photo mode must leave alone.</summary>
    private static object Snapshot(MissionSession m)
    {
        var camera = m.Mission.MainCamera!;
        var enemies = m.Progress.currentEnemies.Select(e => (e.Transform.Position, e.GetComponent<CharacterHealth>()!.Health)).ToArray();
        return (camera.Transform.Position, camera.Transform.Rotation, camera.ActiveSelf, m.Player.Transform.Position,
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

        m.Tap(Key.P);
        Assert.False(photo.IsOpen);

        m.Tap(Key.Escape);
        var before = Snapshot(m);
        m.Tap(Key.P);
        Assert.True(photo.IsOpen);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.False(m.Mission.gameplayScreen.ActiveSelf || m.Mission.pauseButton.ActiveSelf);
        Assert.Same(photo.Rig.GetComponent<Camera>(), Camera.FindDrawn(m.World));
        Assert.True(photo.HintShown);
        m.Tap(Key.F12);
        Assert.False(photo.HintShown);

        // Time stands still, yet the rig eases in behind the operative by real time and takes its bindings.
        m.Session.Advance(2);
        var wanted = photo.Rig.Target!.TransformPoint(new Vector3(0, photo.Rig.Height.Current, photo.Rig.Distance.Current));
        Assert.True(Vector3.Distance(wanted, photo.Rig.Transform.Position) < 0.05f, $"{wanted} {photo.Rig.Transform.Position} {photo.Rig.Target.Position}");
        Assert.True(Vector3.Distance(m.Player.Transform.Position, photo.Rig.Target.Position) < 1e-4f);
        float distance = photo.Rig.Distance.Current;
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
        m.Tap(Key.Escape);
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }
}
