/*
 * Tests the orbit camera alone in a small TestWorld, with no game session. xUnit builds a new
 * instance for each test, so the constructor gives each one a fresh camera five units from its
 * target. Swipe and the axis setters feed the input, t.Frames lets the component react, and the
 * results are read from the camera's transform as yaw, pitch and distance.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

public class DragMouseOrbitTests : IDisposable
{
    private readonly TestWorld t = new();
    private readonly SceneObject centre;
    private readonly DragMouseOrbit orbit;

    public DragMouseOrbitTests()
    {
        centre = t.World.CreateObject("Centre");
        var camera = t.World.CreateObject("Camera");
        // Placed and aimed before the component is added, since the orbit starts from the view it
        // finds. From here yaw and pitch both read 0.
        camera.Transform.Position = new Vector3(0, 0, 5);
        camera.Transform.LookAt(Vector3.Zero);
        orbit = camera.AddComponent<DragMouseOrbit>(o => o.targetToLook = centre.Transform);
        t.Frames(1);
    }

    private Transform Camera => orbit.Transform;
    private float Yaw => Angles.YawOf(Camera.Forward);
    private float Pitch => Angles.PitchOf(Camera.Forward);
    /// <summary>
    /// Measured to the origin, which is right only while the target stays there.
    /// </summary>
    private float Distance => Vector3.Distance(Camera.Position, Vector3.Zero);

    /// <summary>One frame of a drag with the button held, then the finger stops and lifts.</summary>
    private void Swipe(float x, float y, int frames = 1)
    {
        t.World.Input.PressMouseButton(MouseButton.Left);
        for (int i = 0; i < frames; i++)
        {
            t.World.Input.SetAxis(InputState.MouseX, x);
            t.World.Input.SetAxis(InputState.MouseY, y);
            t.Frames(1);
        }
        // No frame runs after the release, so the caller's next frame is the first one driven by
        // momentum alone.
        t.World.Input.ReleaseMouseButton(MouseButton.Left);
    }

    [Fact]
    public void Without_a_swipe_or_momentum_the_camera_keeps_the_view_it_started_from()
    {
        t.Frames(30);
        Assert.Equal(0f, Yaw, 3);
        Assert.Equal(0f, Pitch, 3);
        Assert.Equal(5f, Distance, 3);
        Assert.Equal(1f, t.World.Clock.TimeScale);
    }

    [Fact]
    public void A_swipe_keeps_turning_the_camera_after_the_finger_stops_more_slowly_each_frame()
    {
        Swipe(0.5f, 0f);
        var steps = new List<float>();
        float last = Yaw;
        for (int i = 0; i < 20; i++)
        {
            t.Frames(1);
            // Each entry is the size of one frame's turn, which must stay above 0 yet shrink for
            // all 20 frames.
            steps.Add(MathF.Abs(Angles.Delta(last, Yaw)));
            last = Yaw;
        }
        Assert.All(steps, s => Assert.True(s > 0f));
        for (int i = 1; i < steps.Count; i++) Assert.True(steps[i] < steps[i - 1]);
        Assert.Equal(5f, Distance, 3);
    }

    [Fact]
    public void The_mouse_moving_without_its_button_held_turns_nothing()
    {
        t.World.Input.SetAxis(InputState.MouseX, 3f);
        t.World.Input.SetAxis(InputState.MouseY, 3f);
        t.Frames(10);
        Assert.Equal(0f, Yaw, 3);
        Assert.Equal(0f, Pitch, 3);
    }

    /// <summary>
    /// The limits are uneven: -80 one way and 20 the other. The 60 frames after the swipe check
    /// that leftover momentum does not push past them.
    /// </summary>
    [Theory]
    [InlineData(-1f, -80f)]
    [InlineData(1f, 20f)]
    public void The_pitch_stops_at_its_limit_however_far_the_swipe_goes(float axis, float pitch)
    {
        Swipe(0f, axis, frames: 60);
        t.Frames(60);
        Assert.Equal(pitch, Pitch, 2);
        Assert.Equal(5f, Distance, 3);
    }

    [Fact]
    public void An_obstacle_shortens_the_distance_which_stays_short_until_the_zoom_moves_it()
    {
        var wall = t.World.CreateObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, 3);
        wall.AddComponent<BoxCollider>();
        t.Frames(1);
        // The wall's centre is at 3, so 2.5 fits a box one unit deep whose face towards the target
        // is at 3 - 0.5.
        Assert.Equal(2.5f, Distance, 3);

        t.World.Destroy(wall);
        t.Frames(10);
        Assert.Equal(2.5f, Distance, 3);

        // A scroll of -0.2 moves the camera one unit out, from 2.5 to 3.5, and not straight back
        // to the earlier 5.
        t.World.Input.SetAxis(InputState.MouseScrollWheel, -0.2f);
        t.Frames(1);
        Assert.Equal(3.5f, Distance, 3);
    }

    /// <summary>
    /// The first three ranges are wide enough to show the wrap: -370 becomes -10 although it was
    /// already in range, and -721 becomes -361 because only one turn is added. The last three need
    /// no wrap and show the clamp alone.
    /// </summary>
    [Theory]
    [InlineData(-370f, -400f, 400f, -10f)]
    [InlineData(370f, -400f, 400f, 10f)]
    [InlineData(-721f, -800f, 800f, -361f)]
    [InlineData(90f, -20f, 80f, 80f)]
    [InlineData(-30f, -20f, 80f, -20f)]
    [InlineData(45f, -20f, 80f, 45f)]
    public void ClampAngle_wraps_one_turn_then_clamps(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, DragMouseOrbit.ClampAngle(angle, min, max), 3);

    public void Dispose() => t.Dispose();
}
