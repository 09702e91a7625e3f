using Longshot.Kit.Autoplay;
using Longshot.Kit.Hooks;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Kit.Player;

/// <summary>
/// The user's devices for the player character, through the input's action map (defaults: mouse to
/// aim, left button or Space to fire, right button for the scope or E to toggle it, the wheel to
/// zoom, Shift to hold the breath, R to reload, Page Up and Page Down to turn the zeroing dial, F for
/// the range finder, the middle button or V to spot; on a pad the right stick aims, the triggers scope
/// and fire, the bumpers zoom, the d-pad turns the dial, ranges and spots). Turns are scaled with the scope's view so the reticle crosses the
/// screen at the same rate at every zoom, then by the user's scope factor.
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
        KitActions.Define(World.Input.Actions);
    }

    protected override void OnEnabled()
    {
        float sensitivity = KitHooks.ReadSensitivity(World);
        HorizontalRotationSpeed = sensitivity;
        VerticalRotationSpeed = sensitivity * KitHooks.Look.VerticalRatio;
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

        var look = KitHooks.Look;
        if (input.IsActionPressed(KitActions.ToggleScope) || (!look.HoldToScope && input.IsActionPressed(KitActions.Scope)))
            scopeToggled = !scopeToggled;
        bool scopeHeld = look.HoldToScope && input.IsActionDown(KitActions.Scope);
        float viewScale = ViewScale.For(controller!.FieldOfView) * (controller.IsScoped ? look.ScopeMultiplier : 1f);
        float padTurn = look.PadDegreesPerSecond * Clock.UnscaledDeltaTime;
        float yaw = -input.GetAxis(InputState.MouseX) * DegreesPerAxisUnit - input.GetPadAxis(PadAxis.RightX) * padTurn;
        float pitch = input.GetAxis(InputState.MouseY) * DegreesPerAxisUnit + input.GetPadAxis(PadAxis.RightY) * padTurn;
        if (look.InvertY) pitch = -pitch;
        var commands = new PlayerCommands
        {
            TurnYaw = yaw * HorizontalRotationSpeed * viewScale,
            TurnPitch = pitch * VerticalRotationSpeed * viewScale,
            Fire = input.IsActionPressed(KitActions.Fire),
            Scope = scopeHeld || scopeToggled,
            Zoom = ZoomNotches(input),
            HoldBreath = input.IsActionDown(KitActions.HoldBreath),
            Reload = input.IsActionPressed(KitActions.Reload),
            ZeroClicks = (input.IsActionPressed(KitActions.ZeroUp) ? 1 : 0) - (input.IsActionPressed(KitActions.ZeroDown) ? 1 : 0),
            RangeFind = input.IsActionPressed(KitActions.RangeFinder),
            Spot = input.IsActionPressed(KitActions.Spot),
        };
        controller.Drive(commands);
    }

    /// <summary>A wheel binding zooms by its notches; a key or button by one notch a press.</summary>
    private static float ZoomNotches(InputState input)
    {
        float wheel = input.GetAxis(InputState.MouseScrollWheel) / WheelUnitsPerNotch;
        float zoom = 0f;
        if (input.IsActionPressed(KitActions.ZoomIn)) zoom += WheelZoomed(input, KitActions.ZoomIn) ? MathF.Abs(wheel) : 1f;
        if (input.IsActionPressed(KitActions.ZoomOut)) zoom -= WheelZoomed(input, KitActions.ZoomOut) ? MathF.Abs(wheel) : 1f;
        return zoom;
    }

    private static bool WheelZoomed(InputState input, string action)
    {
        for (int slot = 0; slot < ActionMap.SlotCount; slot++)
        {
            var b = input.Actions.Get(action, slot);
            if (b.Kind == BindingKind.Wheel && input.IsPressed(b)) return true;
        }
        return false;
    }
}
