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
/// Photo mode, opened from the pause screen: the HUD and the pause screen hide and a follow camera
/// frames the player's operative while time stays stopped. The wheel and arrow keys set distance,
/// height and pans, dragging with a mouse button held orbits, and closing goes back to the pause
/// screen. Nothing of the mission is touched: the gameplay camera, the clock and the fight wait as
/// they were.
/// </summary>
public sealed class PhotoMode : Component
{
    /// <summary>Degrees of orbit per unit of the mouse axes (a tenth of a pixel each).</summary>
    public const float OrbitDegreesPerUnit = 4f;
    /// <summary>Metres of height per unit of the mouse's vertical axis.</summary>
    public const float RiseMetresPerUnit = 0.05f;
    public const float HintSeconds = 5f;

    public GameStateManager mission = null!;
    public SceneObject canvas = null!;

    private SceneObject pivot = null!;
    private SceneObject cameraObject = null!;
    private Label hint = null!;
    private Transform? framed;
    /// <summary>The HUD's pieces (screen, clock bar, pause button) and whether each was shown.</summary>
    private readonly SceneObject[] hud = new SceneObject[3];
    private readonly bool[] hudShown = new bool[3];
    private double openedAt;

    public SmoothCameraAdvanced Rig { get; private set; } = null!;
    public bool IsOpen => cameraObject.ActiveSelf;
    public bool HintShown => hint.Owner.ActiveSelf;

    protected override void OnCreated()
    {
        pivot = World.CreateObject("Photo Pivot");
        cameraObject = World.CreateObject("Photo Camera", pivot);
        cameraObject.SetActive(false);
        // Above the gameplay and kill cameras, so it is the one drawn while open.
        cameraObject.AddComponent<Camera>(c => { c.Depth = 60; c.FieldOfView = 50; c.Near = 0.05f; c.Far = 900; });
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
    }

    /// <summary>Opens over a paused mission with an operative on the field; otherwise does nothing.</summary>
    public void Open()
    {
        if (IsOpen || !mission.gamePauseScreen.ActiveSelf || mission.player is not { IsDestroyed: false } player) return;
        var motor = player.GetComponent<CharacterMotor>();
        pivot.Transform.SetPositionAndRotation(player.Transform.Position, Angles.YawRotation(motor?.AimYaw ?? Angles.YawOf(player.Transform.Forward)));
        // The shot starts where the gameplay view was and eases round behind the operative.
        if (mission.MainCamera is { } gameplay)
            cameraObject.Transform.SetPositionAndRotation(gameplay.Transform.Position, gameplay.Transform.Rotation);
        Rig.FocusOn(pivot.Transform);
        // The rig follows the pivot, so the operative's own body must not count as an obstacle.
        framed = player.Transform;
        Rig.Bumper?.Ignore(framed);
        Rig.LookAtOffset = new Vector3(0f, 1.45f, 0f);
        Rig.Distance.Current = 2.6f;
        Rig.Height.Current = 1.9f;
        Rig.PanX.Current = 0f;
        Rig.PanY.Current = 0f;

        hud[0] = mission.gameplayScreen;
        hud[1] = mission.timeBar;
        hud[2] = mission.pauseButton;
        for (int i = 0; i < hud.Length; i++)
        {
            hudShown[i] = hud[i].ActiveSelf;
            hud[i].SetActive(false);
        }
        mission.gamePauseScreen.SetActive(false);
        cameraObject.SetActive(true);
        // Written on opening, so it names the keys as they are bound now.
        hint.Text = $"PHOTO MODE    wheel / arrows: frame    drag with a mouse button: orbit    {KeyName(GameActions.Screenshot)}: screenshot    {KeyName(GameActions.Pause)}: back";
        hint.Owner.SetActive(true);
        openedAt = Clock.UnscaledTime;
    }

    /// <summary>Back to the pause screen, each piece of the HUD as it was behind it.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        cameraObject.SetActive(false);
        hint.Owner.SetActive(false);
        if (framed is not null) Rig.Bumper?.StopIgnoring(framed);
        framed = null;
        for (int i = 0; i < hud.Length; i++) hud[i].SetActive(hudShown[i]);
        mission.gamePauseScreen.SetActive(true);
    }

    private string KeyName(string action) => World.Input.Actions.Get(action, ActionMap.PrimarySlot).DisplayName;

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        var input = World.Input;
        // The window captures after this frame is drawn, so a screenshot never carries the hint.
        if (hint.Owner.ActiveSelf && (Clock.UnscaledTime - openedAt >= HintSeconds || input.IsActionPressed(GameActions.Screenshot)))
            hint.Owner.SetActive(false);
        if (!input.IsMouseButtonDown(MouseButton.Left) && !input.IsMouseButtonDown(MouseButton.Right)) return;
        pivot.Transform.Rotate(Vector3.UnitY, -input.GetAxis(InputState.MouseX) * OrbitDegreesPerUnit);
        Rig.Height += input.GetAxis(InputState.MouseY) * RiseMetresPerUnit;
    }
}
