/*
 * Tests the smaller diagnostics scenes: the character test, the look-at camera, the time-span
 * logger and the van's wheels. Each test opens its scene headless, advances a known number of
 * frames and compares what the components did with values worked out from that number. Degrees
 * measures the angle between two rotations for the camera and wheel checks.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Diagnostics;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Diagnostics;

public sealed class StandTests
{
    /// <summary>
    /// Gives the shortest angle between two rotations, 0 to 180. A quaternion and its negative are
    /// the same rotation, hence the absolute value; the clamp keeps rounding above 1 from turning
    /// Acos into NaN. A dot of 0.7071 gives 2 x 45 = 90 degrees.
    /// </summary>
    private static float Degrees(Quaternion from, Quaternion to)
    {
        float dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(from), Quaternion.Normalize(to)));
        return 2f * MathF.Acos(Math.Clamp(dot, 0f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>
    /// Index 3 is in range and shown as stored; 99 is past the list and falls back to operative 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    public void The_character_test_shows_the_selected_operative_and_the_kit_camera_follows_it(int stored, int shown)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        // Stored before the scene is loaded, so that the scene finds the choice when it starts.
        PlayerPrefsManager.SetCurrentlySelectedCharacter(stored);
        session.LoadScene(CharacterTestScene.Name);
        session.AdvanceFrames(2);

        var test = session.FindActive<CharacterTest>()!;
        Assert.Equal(new[] { shown }, Enumerable.Range(0, test.players.Length).Where(i => test.players[i].ActiveSelf));
        Assert.Same(test.players[shown].GetComponent<CharacterMotor>(), session.FindActive<ThirdPersonCamera>()!.Target);
        // The warning must appear for the fallback and be absent for a valid choice.
        Assert.Equal(stored != shown, session.Log.Any(l => l.StartsWith("Character test: stored character 99")));
    }

    [Fact]
    public void The_look_at_camera_turns_towards_the_picked_object_by_its_share_of_each_frame()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, LookAtStandScene.Name);
        session.World.ComponentErrorsAreFatal = true;
        session.Advance(3);
        var look = session.FindActive<SCLevel01>()!;
        Vector3 Toward(int i) => Vector3.Normalize(look.lookAtObjects[i]!.Position - look.Transform.Position);
        // A dot above 0.999 means the camera points within about 2.6 degrees of the object.
        Assert.True(Vector3.Dot(look.Transform.Forward, Toward(0)) > 0.999f);

        session.World.Input.PressKey(Key.Digit3);
        session.AdvanceFrames(1);
        session.World.Input.ReleaseKey(Key.Digit3);
        Assert.Equal(2, look.Index);
        // Measured after the frame that took the key press, so whatever turning that frame did is
        // not counted.
        var before = look.Transform.Rotation;
        var wanted = Longshot.Runtime.Transform.LookRotation(Toward(2), Vector3.UnitY);
        session.AdvanceFrames(1);
        // One frame at 60 a second closes 10/60, a sixth, of the remaining angle: 60 degrees would
        // leave 50.
        Assert.Equal(Degrees(before, wanted) * (1f - 10f / 60f), Degrees(look.Transform.Rotation, wanted), 1);
        session.Advance(2);
        Assert.True(Vector3.Dot(look.Transform.Forward, Toward(2)) > 0.999f);

        // An index past the list leaves the camera where it is.
        look.NextObject(9);
        var still = look.Transform.Rotation;
        session.AdvanceFrames(5);
        Assert.Equal(still, look.Transform.Rotation);
    }

    [Fact]
    public void Space_logs_a_twelve_hour_span_a_hair_over_twelve_hours()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, LookAtStandScene.Name);
        session.AdvanceFrames(1);
        session.World.Input.PressKey(Key.Space);
        session.AdvanceFrames(1);
        // The logger writes the ticks and then the hours, and these have to be the last two lines
        // of the log.
        var lines = session.Log.TakeLast(2).ToArray();
        ulong ticks = ulong.Parse(lines[0], System.Globalization.CultureInfo.InvariantCulture);
        double hours = double.Parse(lines[1], System.Globalization.CultureInfo.InvariantCulture);
        // A tick is 100 ns, so twelve hours are 432,000,000,000 ticks; up to one second more is
        // accepted.
        Assert.InRange(ticks, (ulong)TimeSpan.FromHours(12).Ticks, (ulong)TimeSpan.FromHours(12).Ticks + (ulong)TimeSpan.FromSeconds(1).Ticks);
        Assert.InRange(hours, 12.0, 12.001);
        Assert.Equal(ticks, session.FindActive<TimeTesting>()!.LastSpan);
    }

    [Fact]
    public void The_driving_van_s_wheels_turn_their_step_a_frame_and_stand_still_while_paused()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, LookAtStandScene.Name);
        session.AdvanceFrames(2);
        var wheels = session.FindAllActive<TyreRotation>();
        Assert.Equal(4, wheels.Count);
        var wheel = wheels[0];
        Assert.Equal(Longshot.Content.Props.Wheels.DegreesPerFrame(4f, 0.76f), wheel.speed, 4);

        var body = wheel.Owner.Parent!.Transform;
        // Follows a point on the tread in the van body's space, which cancels the van's own travel
        // and leaves only the spin.
        Vector3 Top() => body.InverseTransformPoint(wheel.Transform.TransformPoint(new Vector3(0, 0.38f, 0)));
        var start = wheel.Transform.LocalRotation;
        var top = Top();
        // Degrees cannot report more than 180, so the number of frames must keep the turn below
        // half a circle.
        session.AdvanceFrames(3);
        Assert.Equal(3 * wheel.speed, Degrees(start, wheel.Transform.LocalRotation), 1);
        // Rolling forward: the top of the tyre moves towards the van's nose (+X).
        Assert.True(Top().X > top.X + 0.01f);

        // The wheel turns a fixed step per frame, which a zero time scale would not shrink by
        // itself, so standing still while frames go on needs its own check.
        session.World.Clock.TimeScale = 0f;
        var paused = wheel.Transform.LocalRotation;
        var van = wheel.Owner.Parent!.Transform.Position;
        session.AdvanceFrames(10);
        Assert.Equal(paused, wheel.Transform.LocalRotation);
        Assert.Equal(van, wheel.Owner.Parent!.Transform.Position);
    }
}
