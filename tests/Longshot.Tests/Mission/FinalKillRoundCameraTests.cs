/*
 * Fires a round at the last enemy of a mission and follows it to its end, to check when the bullet
 * camera starts and which path it shows. The setup clears the mission down to one weakened enemy,
 * equips a slow round and aims with hold-over, or 4 m higher for a miss. The round's position is
 * recorded on each frame of its flight; that polyline is then the reference for the camera's
 * replay, measured by the two distance helpers.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class FinalKillRoundCameraTests
{
    [Theory]
    [InlineData(BallisticsPreset.Marksman, true)]
    [InlineData(BallisticsPreset.Marksman, false)]
    [InlineData(BallisticsPreset.Realist, true)]
    public void With_a_round_in_flight_only_one_that_kills_starts_the_bullet_camera_and_it_flies_that_rounds_path(BallisticsPreset preset, bool heldOn)
    {
        using var m = new MissionSession(1, 1);
        m.World.Services.Find<GameSettings>()!.Ballistics.Value = (int)preset;
        m.Session.Click(m.Mission.playButton);
        var camera = m.World.FindActive<FinalKillCamera>()!;
        int last = m.Progress.covers.Length - 1;
        for (int cover = 0; cover < last; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.WalkToCover(last);
        var wave = m.Progress.currentEnemies.ToArray();
        foreach (var other in wave[1..]) MissionSession.Kill(other);
        var enemy = wave[0];
        AiComponents.Switch(enemy, on: false);
        enemy.GetComponent<CharacterHealth>()!.Health = 1f;

        var controller = m.Player.GetComponent<PlayerController>()!;
        // A slow round with a lot of drag, so a mission's short shot falls far enough to see.
        var lobber = controller.CurrentWeapon!.Description with { Spread = 0f, Flight = new BulletFlight(80f, 0.002f) };
        controller.PendingEquip = lobber;
        m.World.Input.PressMouseButton(MouseButton.Right);
        // The equip is only pending until the controller takes it up, so wait until the weapon in
        // hand is the lobber, loaded and scoped; firing earlier could send off another weapon's
        // round or none.
        m.AdvanceUntil(() => controller.IsScopeUp && controller.CurrentWeapon!.Description == lobber && !controller.CurrentWeapon.IsReloading, 5, "the scope is up");

        var eye = controller.ViewOrigin;
        var chest = enemy.GetComponent<CharacterMotor>()!.ChestPosition;
        var hold = HoldOver.For(lobber.Flight, controller.ZeroDistance, eye, chest, Wind.For(m.World).Now);
        var aim = hold.AimPoint(eye, chest, Vector3.Zero) + (heldOn ? Vector3.Zero : new Vector3(0f, 4f, 0f));
        var sight = aim - eye;
        // Sway comes on top of the motor's aim, so it is subtracted here: with 0.3 of sway and a
        // wanted yaw of 10, the motor is set to 9.7 and the sight ends up at 10.
        controller.Motor!.AimAt(Angles.YawOf(sight) - controller.SwayYaw, Angles.PitchOf(sight) - controller.SwayPitch);
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });
        var round = controller.LastRound!;

        var path = new List<Vector3> { eye };
        for (int frame = 0; round.InFlight; frame++)
        {
            Assert.True(frame < 600, "the round never arrived");
            Assert.False(camera.IsPlaying);
            m.Session.AdvanceFrames(1);
            path.Add(round.Position);
        }
        m.Session.AdvanceFrames(1);
        Assert.Equal(heldOn, round.Result!.Value.Killed);
        Assert.Equal(heldOn, camera.IsPlaying);
        if (!heldOn)
        {
            MissionSession.Kill(enemy);
            m.Session.AdvanceFrames(2);
            Assert.False(camera.IsPlaying);
            return;
        }

        Assert.Equal(FinalKillCamera.SlowTimeScale, m.World.Clock.TimeScale);
        var impact = round.Result.Value.Point;
        float farthestFromChord = 0f;
        while (camera.ShownRound is { } shown)
        {
            // The tolerance leaves room for points shown between two recorded frames, where the
            // polyline cuts slightly inside the curve.
            Assert.InRange(DistanceToPath(shown, path), 0f, 0.05f);
            farthestFromChord = MathF.Max(farthestFromChord, DistanceToSegment(shown, eye, impact));
            m.Session.AdvanceFrames(1);
        }
        // The straight line of old would have stayed on the chord: the round's own path arcs over it.
        Assert.True(farthestFromChord > 0.1f, $"the camera's round kept within {farthestFromChord:0.00} m of the straight line");
    }

    private static float DistanceToPath(Vector3 point, List<Vector3> path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Count; i++) nearest = MathF.Min(nearest, DistanceToSegment(point, path[i - 1], path[i]));
        return nearest;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // t is the foot of the perpendicular as a share of the segment, clamped to its ends. For a
        // = (0, 0, 0), b = (10, 0, 0) and a point at (12, 1, 0), 1.2 becomes 1 and the distance is
        // taken to b, about 2.24. A segment of no length uses t = 0, which avoids dividing zero by
        // zero.
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(point, a + ab * t);
    }
}
