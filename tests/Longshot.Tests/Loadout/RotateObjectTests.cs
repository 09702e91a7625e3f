/*
 * Checks how RotateObject turns a model from pointer events fed to it by hand, without a screen or
 * a game loop. OnPointerDown fixes the finger and the starting point, OnDrag turns by one step,
 * and OnPointerUp ends it, so the calls must come in that order. Angles are read back as the
 * model's yaw.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Loadout;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

public class RotateObjectTests : IDisposable
{
    private readonly TestWorld t = new();
    private readonly Longshot.Runtime.SceneObject model;
    private readonly RotateObject area;

    public RotateObjectTests()
    {
        model = t.World.CreateObject("Model");
        area = t.World.CreateObject("Touch Area").AddComponent<RotateObject>(r => { r.whatToRotate = model.Transform; r.smoothing = 0.5f; });
    }

    private float Yaw => Angles.YawOf(model.Transform.Forward);

    /// <summary>
    /// With smoothing 0.5 a step is 2 degrees. From a touch at x = 100, moving to 110 and to 400
    /// turns by -2 each, and being back at 100 turns by nothing.
    /// </summary>
    [Fact]
    public void Each_drag_step_turns_by_the_direction_from_the_first_touch_not_by_the_distance()
    {
        area.OnPointerDown(1, new Vector2(100, 100));
        area.OnDrag(1, new Vector2(110, 100));
        Assert.Equal(-2f, Yaw, 3);
        area.OnDrag(1, new Vector2(400, 100));
        Assert.Equal(-4f, Yaw, 3);
        area.OnDrag(1, new Vector2(100, 100));
        Assert.Equal(-4f, Yaw, 3);
    }

    [Fact]
    public void A_second_finger_is_ignored_and_lifting_it_does_not_stop_the_first()
    {
        area.OnPointerDown(1, new Vector2(100, 100));
        area.OnPointerDown(2, new Vector2(500, 100));
        area.OnDrag(2, new Vector2(400, 100));
        Assert.Equal(0f, Yaw, 3);

        area.OnPointerUp(2);
        // Finger 1 is now left of its start at 100, so the model turns the other way, by +2.
        area.OnDrag(1, new Vector2(90, 100));
        Assert.Equal(2f, Yaw, 3);

        area.OnPointerUp(1);
        area.OnDrag(1, new Vector2(300, 100));
        Assert.Equal(2f, Yaw, 3);
    }

    [Fact]
    public void A_drag_before_the_screen_shows_a_model_turns_nothing_and_the_next_model_turns_from_the_same_touch()
    {
        var bare = t.World.CreateObject("Bare Area").AddComponent<RotateObject>(r => r.smoothing = 0.5f);
        bare.OnPointerDown(1, new Vector2(100, 100));
        bare.OnDrag(1, new Vector2(110, 100));
        Assert.Equal(0f, Yaw, 3);

        bare.SetWhatToRotate(model.Transform);
        // The touch at 100 is still held, so no new press is needed once a model is set.
        bare.OnDrag(1, new Vector2(120, 100));
        Assert.Equal(-2f, Yaw, 3);
    }

    public void Dispose() => t.Dispose();
}
