/*
 * Drives a session's input from a ScriptedPad through InputFeeder, in place of real hardware. One
 * test compares the shaped length and direction of both sticks with worked values, one restarts a
 * session to see the stick settings kept, and one drops the pad during a mission. Feeding and
 * advancing are separate calls, so a test that needs the game to react must do both, feed first.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Desktop.Input;
using Longshot.Tests.Support;
using PadAxis = Longshot.Runtime.Input.PadAxis;

namespace Longshot.Tests.Options;

/// <summary>Synthetic stick values through the window's input feeder: a radial dead zone with a response curve, and a pad that goes away.</summary>
public sealed class StickResponseTests
{
    /// <summary>
    /// The expected length is ((distance - dead zone) / (1 - dead zone)) raised to curve / 10, held
    /// between 0 and 1. For 0.6 with a dead zone of 0.2 that is 0.4 / 0.8 = 0.5; curve 20 squares
    /// it to 0.25, and curve 15 gives 0.35355.
    /// </summary>
    public static TheoryData<float, int, float, float, float> Sticks => new()
    {
        // dead zone, curve (tenths), raw x, raw y (up negative, as pads report it), distance from centre after shaping
        { 0.2f, 10, 0.15f, -0.15f, 0.01517f },   // a slight diagonal moves both ways: each axis alone is inside the dead zone
        { 0.2f, 10, 0.1f, -0.1f, 0f },
        { 0.2f, 10, 1f, -1f, 1f },                // a full diagonal is full travel, not more
        { 0.2f, 20, 0.6f, 0f, 0.25f },
        { 0.2f, 15, 0.6f, 0f, 0.35355f },
        { 0.05f, 10, 0.1f, 0f, 0.05263f },
        { 0.4f, 10, 0f, -0.3f, 0f },
    };

    [Theory]
    [MemberData(nameof(Sticks))]
    public void Both_sticks_take_the_dead_zone_on_their_distance_from_centre_and_the_curve_on_what_is_past_it(float deadZone, int curve, float x, float y, float shaped)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        var settings = session.World.Services.Get<GameSettings>();
        settings.StickDeadZone.Value = deadZone;
        settings.StickCurve.Value = curve;
        var raw = new ScriptedPad();
        raw.Axes[PadAxis.LeftX] = raw.Axes[PadAxis.RightX] = x;
        raw.Axes[PadAxis.LeftY] = raw.Axes[PadAxis.RightY] = y;

        // No frame runs between changing the settings and this call, so the feed has to use the
        // new dead zone and curve at once.
        new InputFeeder(raw).Feed(session.World.Input, new Vector2(1280, 720));

        var input = session.World.Input;
        foreach (var (ax, ay) in new[] { (PadAxis.LeftX, PadAxis.LeftY), (PadAxis.RightX, PadAxis.RightY) })
        {
            var stick = new Vector2(input.GetPadAxis(ax), input.GetPadAxis(ay));
            Assert.Equal(shaped, stick.Length(), 3);
            // Shaping may change the length but not the direction. The raw y is negated because
            // the game's axes count up as positive. A stick at rest is skipped, since normalizing
            // a zero vector gives NaN.
            if (shaped > 0f) Assert.Equal(Vector2.Normalize(new Vector2(x, -y)).X, Vector2.Normalize(stick).X, 4);
        }
    }

    [Fact]
    public void The_stick_settings_are_kept_between_runs()
    {
        using var dir = new TempDirectory();
        using (var first = GameSession.StartHeadless(dir.Path))
        {
            var settings = first.World.Services.Get<GameSettings>();
            settings.StickDeadZone.Value = 0.35f;
            settings.StickCurve.Value = 15;
        }
        using var again = GameSession.StartHeadless(dir.Path);
        // The curve is stored in tenths, so 15 arrives at the input as an exponent of 1.5.
        Assert.Equal((0.35f, 1.5f), (again.World.Input.StickDeadZone, again.World.Input.StickCurve));
    }

    [Fact]
    public void Pulling_the_pad_out_mid_fight_pauses_the_mission_and_plugging_it_back_leaves_it_paused()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        var raw = new ScriptedPad();
        var feeder = new InputFeeder(raw);
        // Feeds before advancing, so the frame that runs sees the pad's state of that same moment.
        void Frame()
        {
            feeder.Feed(m.World.Input, new Vector2(1280, 720));
            m.Session.AdvanceFrames(1);
        }
        raw.Axes[PadAxis.RightX] = 0.8f;
        // The pad is seen connected and in use for some frames first, so the later pause can only
        // come from losing it.
        for (int i = 0; i < 5; i++) Frame();
        Assert.False(m.Mission.gamePauseScreen.ActiveSelf);

        raw.Connected = false;
        raw.Axes.Clear();
        Frame();
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
        Assert.Equal(0f, m.World.Clock.TimeScale);

        // Three frames with the pad back show that its return alone does not close the pause
        // screen.
        raw.Connected = true;
        for (int i = 0; i < 3; i++) Frame();
        Assert.True(m.Mission.gamePauseScreen.ActiveSelf);
    }
}
