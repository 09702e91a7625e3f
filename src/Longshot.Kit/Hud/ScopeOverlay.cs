using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>
/// What the player sees of the weapon on screen: in the scope, the black mask with a mil-dot
/// reticle, the magnification and the breath left; outside it, a small crosshair; after a hit,
/// the hit marker (red for a kill). Follows a motor; place it on a UI object under a canvas.
/// </summary>
public sealed class ScopeOverlay : Component
{
    public const float HitMarkerSeconds = 0.3f;
    /// <summary>Canvas units from the centre where the reticle's thick posts begin.</summary>
    internal const float PostsBegin = 170f;

    private CharacterMotor? motor;
    private PlayerController? controller;
    private SceneObject? scope;
    private SceneObject? crosshair;
    private SceneObject? milDots;
    private Image? hitMarker;
    private Label? zoomLabel;
    private Image? breathFill;
    private int shownZoomTenths = -1;

    public CharacterMotor? Motor
    {
        get => motor;
        set
        {
            motor = value;
            controller = value?.GetComponent<PlayerController>();
            if (Aids is not null) Aids.Controller = controller;
        }
    }

    /// <summary>The preset's aids: impact mark, hold marks, zero, wind and range.</summary>
    public ScopeAids? Aids { get; private set; }

    public bool ShowsScope => scope?.ActiveSelf ?? false;
    public bool ShowsHitMarker => hitMarker?.Enabled ?? false;

    protected override void OnCreated()
    {
        scope = UiFactory.CreateGroup(Owner, "Scope");
        // The lines run out to the canvas's edges and the mask over them hides them past the lens's rim, at any window shape.
        Line(scope, "Horizontal", new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 2));
        Line(scope, "Vertical", new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(2, 0));
        Line(scope, "Left Post", new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), new Vector2(-PostsBegin, 7));
        Line(scope, "Right Post", new Vector2(0.5f, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-PostsBegin, 7));
        Line(scope, "Bottom Post", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(7, -PostsBegin - 10));
        UiFactory.CreateImage(scope, "Mask", Color.Black, configure: i => { i.Icon = "scope-mask"; i.BlocksPointer = false; });
        // The realist's hold marks take their place, spaced by the view.
        milDots = UiFactory.CreateGroup(scope, "Mil Dots");
        for (int k = 1; k <= 4; k++)
        {
            float d = 42f * k;
            Dot(milDots, new Vector2(d, 0)); Dot(milDots, new Vector2(-d, 0));
            Dot(milDots, new Vector2(0, d)); Dot(milDots, new Vector2(0, -d));
        }
        zoomLabel = UiFactory.CreateLabel(scope, "Zoom", "", 20, HudColors.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -64), new Vector2(200, 28)), bold: true);
        var breath = UiFactory.CreateImage(scope, "Breath", HudColors.Panel,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -44), new Vector2(160, 8)), i => i.BlocksPointer = false);
        breathFill = UiFactory.CreateImage(breath.Owner, "Fill", HudColors.Dim, r => r.Stretch(1),
            i => { i.FillMethod = FillMethod.Horizontal; i.BlocksPointer = false; });
        scope.SetActive(false);

        crosshair = UiFactory.CreateGroup(Owner, "Crosshair");
        Tick(crosshair, new Vector2(-14, 0), new Vector2(10, 2));
        Tick(crosshair, new Vector2(14, 0), new Vector2(10, 2));
        Tick(crosshair, new Vector2(0, -14), new Vector2(2, 10));
        Tick(crosshair, new Vector2(0, 14), new Vector2(2, 10));
        Tick(crosshair, Vector2.Zero, new Vector2(3, 3));
        crosshair.SetActive(false);

        hitMarker = UiFactory.CreateImage(Owner, "Hit Marker", Color.White,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(44, 44)), i => { i.Icon = "hit-marker"; i.BlocksPointer = false; });
        hitMarker.Enabled = false;

        Aids = UiFactory.CreateGroup(Owner, "Aids").AddComponent<ScopeAids>();
        Aids.Controller = controller;
    }

    /// <summary>Late, as the camera follows the scope: read earlier, a scope let down this frame would leave its mask over the plain view.</summary>
    protected override void OnLateFrame()
    {
        if (controller is null || scope is null || crosshair is null || hitMarker is null) return;
        bool scoped = controller.IsScopeUp;
        if (scope.ActiveSelf != scoped) scope.SetActive(scoped);
        bool dots = controller.Preset != Weapons.BallisticsPreset.Realist;
        if (milDots is not null && milDots.ActiveSelf != dots) milDots.SetActive(dots);
        bool showCross = !scoped && controller.IsDrawn && !controller.UnderAiControl;
        if (crosshair.ActiveSelf != showCross) crosshair.SetActive(showCross);

        float since = (float)(Clock.Time - controller.LastHitTime);
        bool marker = since < HitMarkerSeconds;
        if (hitMarker.Enabled != marker) hitMarker.Enabled = marker;
        if (marker) hitMarker.Color = controller.LastHitKilled ? HudColors.Hurt : Color.White;

        if (!scoped || zoomLabel is null || breathFill is null) return;
        int tenths = (int)MathF.Round(controller.Zoom.Magnification * 10f);
        if (tenths != shownZoomTenths)
        {
            shownZoomTenths = tenths;
            zoomLabel.Text = ZoomText(tenths);
        }
        breathFill.FillAmount = controller.Breath.Remaining;
        breathFill.Color = controller.Breath.Cooldown > 0f ? HudColors.Hurt : controller.Breath.IsHolding ? HudColors.Healthy : HudColors.Dim;
    }

    /// <summary>
    /// Integer division and remainder split the tenths: 125 gives 12 and 5, so "x12.5". The point
    /// is a literal, so it does not change with the system's culture.
    /// </summary>
    private static string ZoomText(int tenths) => "x" + (tenths / 10) + "." + (tenths % 10);

    /// <summary>A reticle line over a span of the canvas (anchor fractions), <paramref name="size"/> added to the span.</summary>
    private static void Line(SceneObject parent, string name, Vector2 from, Vector2 to, Vector2 pivot, Vector2 size) =>
        UiFactory.CreateImage(parent, name, HudColors.Reticle, r =>
        {
            r.AnchorMin = from;
            r.AnchorMax = to;
            r.Pivot = pivot;
            r.Position = Vector2.Zero;
            r.Size = size;
        }, i => i.BlocksPointer = false);

    /// <summary>
    /// The corner radius is half of the 7 by 7 size, which rounds the square into a circle.
    /// </summary>
    private static void Dot(SceneObject parent, Vector2 offset) =>
        UiFactory.CreateImage(parent, "Mil Dot", HudColors.Reticle, r => r.Place(UiFactory.Center, offset, new Vector2(7, 7)),
            i => { i.CornerRadius = 3.5f; i.BlocksPointer = false; });

    private static void Tick(SceneObject parent, Vector2 offset, Vector2 size) =>
        UiFactory.CreateImage(parent, "Tick", HudColors.Crosshair, r => r.Place(UiFactory.Center, offset, size), i => i.BlocksPointer = false);
}
