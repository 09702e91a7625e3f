using Longshot.Kit.Autoplay;
using Longshot.Kit.Hooks;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Kit.Player;

/// <summary>
/// Mouse and keyboard for the player character: mouse to aim, left button or Space to fire, right
/// button held (or E to toggle) for the scope, the wheel to zoom, Shift to hold the breath, R to
/// reload. The mouse turns the aim by the rotation speeds, scaled with the scope's view so the
/// reticle crosses the screen at the same rate at every zoom.
/// </summary>
public sealed class PlayerInput : Component
{
    /// <summary>Degrees of turn per unit of the mouse axes (a tenth of that per pixel) at rotation speed 1 in the plain view.</summary>
    public const float DegreesPerAxisUnit = 0.5f;
    /// <summary>Wheel axis units per notch.</summary>
    public const float WheelUnitsPerNotch = 0.1f;

    private PlayerController? controller;
    private Autoplayer? autoplayer;
    private bool scopeToggled;

    public float HorizontalRotationSpeed { get; set; } = 3f;
    public float VerticalRotationSpeed { get; set; } = 1.5f;

    /// <summary>Whether the user (not the AI, not the autoplayer) is steering the character this frame.</summary>
    public bool UserHasControl { get; private set; }

    protected override void OnCreated()
    {
        controller = GetComponent<PlayerController>();
        autoplayer = GetComponent<Autoplayer>();
    }

    protected override void OnEnabled()
    {
        float sensitivity = KitHooks.ReadSensitivity(World);
        HorizontalRotationSpeed = sensitivity;
        VerticalRotationSpeed = sensitivity * 0.5f;
    }

    protected override void OnDisabled()
    {
        UserHasControl = false;
        World.Input.WantsCapturedCursor = false;
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        bool autoplaying = KitHooks.Autoplay && autoplayer is not null;
        // Paused (time stopped), the mouse belongs to the menus.
        UserHasControl = controller is not null && !autoplaying && !controller.UnderAiControl && Clock.TimeScale > 0f &&
                         !KitHooks.ReadInputBlocked(World);
        input.WantsCapturedCursor = UserHasControl;
        if (!UserHasControl) return;

        if (input.IsKeyPressed(Key.E)) scopeToggled = !scopeToggled;
        float viewScale = ViewScale.For(controller!.FieldOfView);
        var commands = new PlayerCommands
        {
            TurnYaw = -input.GetAxis(InputState.MouseX) * DegreesPerAxisUnit * HorizontalRotationSpeed * viewScale,
            TurnPitch = input.GetAxis(InputState.MouseY) * DegreesPerAxisUnit * VerticalRotationSpeed * viewScale,
            Fire = input.IsMouseButtonPressed(MouseButton.Left) || input.IsKeyPressed(Key.Space),
            Scope = input.IsMouseButtonDown(MouseButton.Right) || scopeToggled,
            Zoom = input.GetAxis(InputState.MouseScrollWheel) / WheelUnitsPerNotch,
            HoldBreath = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift),
            Reload = input.IsKeyPressed(Key.R),
        };
        controller.Drive(commands);
    }
}
