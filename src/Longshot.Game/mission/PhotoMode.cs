using System.Numerics;
using Longshot.Cameras;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Photo mode, opened from the pause screen: the HUD (markers and name tags too) and the pause screen
/// hide, a key brings the HUD back over the shot, and a follow camera
/// frames the player's operative while time stays stopped. The wheel and arrow keys set distance,
/// height and pans, dragging with a mouse button held orbits round the operative's chest (sideways and
/// up or down, never below the ground at their feet nor over the top), Z and X narrow and widen the
/// view, and closing goes back to the pause screen. Nothing of the mission is touched: the gameplay camera, the clock and the fight wait as
/// they were. It is a screen of the mission's stack, over the pause screen, which it hides.
/// </summary>
public sealed class PhotoMode : Component
{
    /// <summary>Degrees of orbit per unit of the mouse axes (a tenth of a pixel each).</summary>
    public const float OrbitDegreesPerUnit = 4f;
    /// <summary>The point the camera orbits and looks at, above the operative's feet.</summary>
    public const float LookHeight = 1.45f;
    /// <summary>How far above the operative's feet the camera may go down.</summary>
    public const float GroundClearance = 0.3f;
    /// <summary>How close to straight overhead the camera may go up, in degrees.</summary>
    public const float TopMarginDegrees = 5f;
    public const float DefaultFieldOfView = 50f;
    public const float MinFieldOfView = 15f;
    public const float MaxFieldOfView = 90f;
    /// <summary>Degrees of field of view a second while Z or X is held.</summary>
    public const float FieldOfViewPerSecond = 30f;
    public const float HintSeconds = 5f;

    public required GameStateManager mission;
    public SceneObject canvas = null!;

    private SceneObject pivot = null!;
    private SceneObject cameraObject = null!;
    private Label hint = null!;
    private Camera view = null!;
    private Screen screen = null!;
    private Transform? framed;
    private Vector3 lookPoint;
    private Quaternion yaw;
    private float pitch;
    /// <summary>The HUD's pieces (screen, clock bar, pause button) and whether each was shown.</summary>
    private readonly SceneObject[] hud = new SceneObject[3];
    private readonly bool[] hudShown = new bool[3];
    private double openedAt;

    public SmoothCameraAdvanced Rig { get; private set; } = null!;
    public bool IsOpen => cameraObject.ActiveSelf;
    /// <summary>The player has asked for the HUD over the shot; every opening starts without it.</summary>
    public bool ShowsHud { get; private set; }
    public bool HintShown => hint.Owner.ActiveSelf;
    public float FieldOfView => view.FieldOfView;

    protected override void OnCreated()
    {
        Wires.Check(this);
        pivot = World.CreateObject("Photo Pivot");
        cameraObject = World.CreateObject("Photo Camera", pivot);
        cameraObject.SetActive(false);
        // Above the gameplay and kill cameras, so it is the one drawn while open.
        view = cameraObject.AddComponent<Camera>(c => { c.Depth = 60; c.FieldOfView = DefaultFieldOfView; c.Near = 0.05f; c.Far = 900; });
        var bumper = cameraObject.AddComponent<CollisionBumper>();
        Rig = cameraObject.AddComponent<SmoothCameraAdvanced>(r =>
        {
            r.Bumper = bumper;
            r.Target = pivot.Transform;
            r.FollowsRealTime = true;
            r.Reset();
        });
        hint = UiFactory.CreateLabel(canvas, "PhotoHint", "", 20, Palette.Text, r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(1200, 30)), bold: true);
        hint.Owner.SetActive(false);
        screen = mission.Screens.Add(cameraObject, s =>
        {
            s.BackAction = Close;
            s.FreesCursor = false;
            s.Exiting = _ => PutBack();
        });
    }

    /// <summary>Opens over the pause screen, on top, with an operative on the field; otherwise does nothing.</summary>
    public void Open()
    {
        if (IsOpen || mission.Screens.Current is not { } pause || pause.Owner != mission.gamePauseScreen ||
            mission.player is not { IsDestroyed: false } player) return;
        var motor = player.GetComponent<CharacterMotor>();
        lookPoint = player.Transform.Position + new Vector3(0f, LookHeight, 0f);
        yaw = Angles.YawRotation(motor?.AimYaw ?? Angles.YawOf(player.Transform.Forward));
        pitch = 0f;
        PlacePivot();
        view.FieldOfView = DefaultFieldOfView;
        // The shot starts where the gameplay view was and eases round behind the operative.
        if (mission.MainCamera is { } gameplay)
            cameraObject.Transform.SetPositionAndRotation(gameplay.Transform.Position, gameplay.Transform.Rotation);
        Rig.FocusOn(pivot.Transform);
        // The rig follows the pivot, so the operative's own body must not count as an obstacle.
        framed = player.Transform;
        Rig.Bumper?.Ignore(framed);
        Rig.LookAtOffset = new Vector3(0f, LookHeight, 0f);
        Rig.Distance.Current = 2.6f;
        Rig.Height.Current = 1.9f;
        Rig.PanX.Current = 0f;
        Rig.PanY.Current = 0f;

        hud[0] = mission.gameplayScreen;
        hud[1] = mission.timeBar;
        hud[2] = mission.pauseButton;
        for (int i = 0; i < hud.Length; i++) hudShown[i] = hud[i].ActiveSelf;
        ShowHud(false);
        pause.Push(screen);
        // Written on opening, so it names the keys as they are bound now.
        hint.Text = $"PHOTO MODE    wheel / arrows: frame    mouse drag: orbit    Z / X: field of view    {KeyName(GameActions.PhotoHud)}: HUD    {KeyName(GameActions.Screenshot)}: screenshot    {KeyName(GameActions.Pause)}: back";
        hint.Owner.SetActive(true);
        openedAt = Clock.UnscaledTime;
    }

    /// <summary>Back to the pause screen, each piece of the HUD as it was behind it.</summary>
    public void Close()
    {
        if (IsOpen) screen.Exit();
    }

    /// <summary>The camera is off: the hint goes and the HUD's pieces come back as they were, before the pause screen resumes.</summary>
    private void PutBack()
    {
        hint.Owner.SetActive(false);
        if (framed is not null) Rig.Bumper?.StopIgnoring(framed);
        framed = null;
        for (int i = 0; i < hud.Length; i++) hud[i].SetActive(hudShown[i]);
    }

    /// <summary>The HUD's pieces as they were behind the pause screen, or none of them.</summary>
    private void ShowHud(bool show)
    {
        ShowsHud = show;
        for (int i = 0; i < hud.Length; i++) hud[i].SetActive(show && hudShown[i]);
    }

    private string KeyName(string action) => World.Input.Actions.Get(action, ActionMap.PrimarySlot).DisplayName;

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        var input = World.Input;
        // The window captures after this frame is drawn, so a screenshot never carries the hint.
        if (hint.Owner.ActiveSelf && (Clock.UnscaledTime - openedAt >= HintSeconds || input.IsActionPressed(GameActions.Screenshot)))
            hint.Owner.SetActive(false);
        if (input.IsActionPressed(GameActions.PhotoHud)) ShowHud(!ShowsHud);
        if (input.IsMouseButtonDown(MouseButton.Left) || input.IsMouseButtonDown(MouseButton.Right))
        {
            yaw *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, -input.GetAxis(InputState.MouseX) * OrbitDegreesPerUnit * Angles.ToRadians);
            pitch += input.GetAxis(InputState.MouseY) * OrbitDegreesPerUnit;
        }
        // Clamped every frame: the wheel changes distance and height, and with them the limits.
        pitch = ClampPitch(pitch);
        PlacePivot();
        float widen = (input.IsKeyDown(Key.X) ? 1f : 0f) - (input.IsKeyDown(Key.Z) ? 1f : 0f);
        if (widen != 0f)
            view.FieldOfView = Math.Clamp(view.FieldOfView + widen * FieldOfViewPerSecond * Clock.UnscaledDeltaTime, MinFieldOfView, MaxFieldOfView);
    }

    /// <summary>
    /// The rig sits at (0, height, distance) of the pivot, so turning the pivot about the look point
    /// swings the camera round it on a sphere; the look point itself stays put.
    /// </summary>
    private void PlacePivot()
    {
        var rotation = yaw * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * Angles.ToRadians);
        pivot.Transform.SetPositionAndRotation(lookPoint - Vector3.Transform(new Vector3(0f, LookHeight, 0f), rotation), rotation);
    }

    /// <summary>
    /// Pitch (degrees, up positive) between the camera just above the operative's feet and just short
    /// of overhead. The camera's height over the look point is r·cos(pitch - a), a being the angle of
    /// its offset from the vertical at no pitch.
    /// </summary>
    private float ClampPitch(float wanted)
    {
        float above = Rig.Height.Current - LookHeight, behind = Rig.Distance.Current;
        float radius = MathF.Sqrt(above * above + behind * behind);
        if (radius < 1e-4f) return 0f;
        float fromVertical = MathF.Atan2(behind, above) * Angles.ToDegrees;
        float lowest = fromVertical - MathF.Acos(Math.Clamp((GroundClearance - LookHeight) / radius, -1f, 1f)) * Angles.ToDegrees;
        float highest = fromVertical - TopMarginDegrees;
        return Math.Clamp(wanted, MathF.Min(lowest, highest), highest);
    }
}
