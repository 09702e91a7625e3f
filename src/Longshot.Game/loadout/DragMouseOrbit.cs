using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Loadout;

/// <summary>
/// Showcase camera that orbits <see cref="targetToLook"/>: swipes add momentum that dies away,
/// pitch is held between the limits and the scroll axis zooms. Pitch grows looking down (camera
/// above the model) and yaw grows turning right, so a swipe to the right swings the camera left
/// round the model.
/// </summary>
public sealed class DragMouseOrbit : Component
{
    public Transform? targetToLook;
    public float distance = 5f;
    public float xSpeed = 120f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float distanceMin = 0.5f;
    public float distanceMax = 15f;
    public float smoothTime = 2f;
    /// <summary>The screen's area that turns the model itself, if it has one.</summary>
    public RotateObject? touchArea;
    private float rotationYAxis;
    private float rotationXAxis;
    private float velocityX;
    private float velocityY;

    public void SetTarget(Transform t) => targetToLook = t;

    /// <summary>Wraps one turn past ±360, then clamps.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnFirstFrame()
    {
        var forward = Transform.Forward;
        rotationYAxis = -Angles.YawOf(forward);
        rotationXAxis = -Angles.PitchOf(forward);
        World.Clock.TimeScale = 1f;
    }

    protected override void OnLateFrame()
    {
        if (targetToLook is null) return;
        var input = World.Input;

        // A swipe is a drag: on the desktop the mouse moves the view only while its button is held.
        // A drag that began on the model's own touch area turns the model, not the view.
        bool swiping = input.IsMouseButtonDown(MouseButton.Left) && touchArea is not { IsTouched: true };
        velocityX += xSpeed * (swiping ? input.GetAxis(InputState.MouseX) : 0f) * distance * 0.02f;
        velocityY += ySpeed * (swiping ? input.GetAxis(InputState.MouseY) : 0f) * 0.02f;
        rotationYAxis += velocityX;
        rotationXAxis -= velocityY;
        rotationXAxis = ClampAngle(rotationXAxis, yMinLimit, yMaxLimit);

        var rotation = Angles.Euler(-rotationXAxis, -rotationYAxis, 0f);
        distance = Math.Clamp(distance - 5f * input.GetAxis(InputState.MouseScrollWheel), distanceMin, distanceMax);

        var centre = targetToLook.Position;
        if (World.Physics.Linecast(centre, Transform.Position, out var hit))
            distance -= Vector3.Distance(centre, hit.Point);

        // The camera looks along -Z, so it sits on its own +Z side of the centre.
        var position = Vector3.Transform(new Vector3(0f, 0f, distance), rotation) + centre;
        Transform.SetPositionAndRotation(position, rotation);

        float fade = Math.Clamp(Clock.DeltaTime * smoothTime, 0f, 1f);
        velocityX += (0f - velocityX) * fade;
        velocityY += (0f - velocityY) * fade;
    }
}
