using System.Numerics;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>
/// What the scope and HUD tell of a flying round, by preset. With the aids on: a mark in the scope
/// where the round will strike for the distance under the crosshair and the wind now, and the wind
/// (an arrow of where it blows, as seen along the view, and its speed) and, scoped, that range in the corner.
/// Without them: hold marks in mils down and across the reticle, the zeroing dial in a scope corner
/// and the range finder's last reading for a moment in the scope. The instant shot gets only the
/// range finder's reading. Made by <see cref="ScopeOverlay"/>, which hands it its motor's controller.
/// </summary>
public sealed class ScopeAids : Component
{
    private const int LadderMarks = 10;
    private const int SideMarks = 5;
    private const int ArrowDots = 5;
    private const float CompassRadius = 26f;
    private const float PlateWindAndRange = 118f;
    private const float PlateWindOnly = 68f;
    private const float PlateRangeOnly = 44f;
    private static readonly Color MarkColor = new(1f, 0.55f, 0.1f, 0.95f);

    private PlayerController? controller;
    private SceneObject? scoped;
    private UiRect? mark;
    private SceneObject? holds;
    private readonly UiRect[] ladder = new UiRect[LadderMarks];
    private readonly UiRect[] sides = new UiRect[SideMarks * 2];
    private Label? holdUnit;
    private Label? zero;
    private SceneObject? wind;
    private readonly UiRect[] arrow = new UiRect[ArrowDots];
    private Label? windSpeed;
    private SceneObject? rangeRow;
    private Label? range;

    private Canvas? canvas;
    private float shownPerTangent = float.NaN;
    private int shownZero = -1;
    private int shownWindTenths = -1;
    private int shownMetres = -2;
    private ImpactKey impactKey;
    private Vector2 impactOffset;
    private (BulletFlight Flight, float Zero) riseKey;
    private float rise;

    internal PlayerController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            shownMetres = -2;
        }
    }

    /// <summary>Where the impact mark sits, from the canvas centre (x right, y down); null while it is not shown.</summary>
    public Vector2? MarkOffset => mark is { Owner.ActiveInHierarchy: true } ? mark.Position : null;

    /// <summary>The range in the corner ("412 m", "---" on nothing in reach), empty while none shows.</summary>
    public string RangeText => range is { Owner.ActiveInHierarchy: true } ? range.Text : "";

    public bool ShowsWind => wind?.ActiveSelf ?? false;
    public bool ShowsHoldMarks => holds is { ActiveInHierarchy: true };
    public string ZeroText => zero is { Owner.ActiveInHierarchy: true } ? zero.Text : "";

    protected override void OnCreated()
    {
        scoped = UiFactory.CreateGroup(Owner, "Scoped");
        mark = UiFactory.CreateImage(scoped, "Impact Mark", MarkColor, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(14, 14)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 2.5f; i.BlocksPointer = false; }).Owner.GetComponent<UiRect>();

        holds = UiFactory.CreateGroup(scoped, "Hold Marks");
        for (int i = 0; i < LadderMarks; i++)
            ladder[i] = Mark(holds, "Hold", new Vector2(i % 5 == 4 ? 26 : 14, 2));
        for (int i = 0; i < sides.Length; i++)
            sides[i] = Mark(holds, "Lead", new Vector2(2, i % SideMarks == SideMarks - 1 ? 22 : 12));
        // On the scope's black, clear of the HUD's panels in the screen's corners.
        holdUnit = UiFactory.CreateLabel(holds, "Unit", "", 18, HudColors.Dim,
            r => r.Place(UiFactory.TopLeft, new Vector2(40, 300), new Vector2(220, 30)), TextAlign.Left, bold: true);
        zero = UiFactory.CreateLabel(scoped, "Zero", "", 22, HudColors.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-40, 300), new Vector2(220, 30), UiFactory.TopRight), TextAlign.Right, bold: true);

        // Top right, under the pause button: over the scope's black mask when scoped, on a plate outside it.
        var corner = UiFactory.CreateImage(Owner, "Readout", HudColors.Panel,
            r => r.Place(UiFactory.TopRight, new Vector2(-28, 104), new Vector2(190, PlateWindAndRange), UiFactory.TopRight),
            i => { i.CornerRadius = 8; i.BlocksPointer = false; }).Owner;
        wind = UiFactory.CreateGroup(corner, "Wind");
        UiFactory.CreateImage(wind, "Compass", HudColors.Dim, r => r.Place(UiFactory.TopLeft, new Vector2(10, 8), new Vector2(CompassRadius * 2, CompassRadius * 2)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 1.5f; i.BlocksPointer = false; });
        for (int i = 0; i < ArrowDots; i++)
        {
            float size = i == ArrowDots - 1 ? 9f : 5f;
            arrow[i] = UiFactory.CreateImage(wind, "Arrow", HudColors.Text, r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(size, size)),
                im => { im.CornerRadius = size / 2f; im.BlocksPointer = false; }).Owner.GetComponent<UiRect>()!;
        }
        windSpeed = UiFactory.CreateLabel(wind, "Speed", "", 22, HudColors.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(72, 20), new Vector2(110, 30)), TextAlign.Left, bold: true);
        rangeRow = UiFactory.CreateGroup(corner, "Range",
            r => r.Place(UiFactory.BottomLeft, new Vector2(12, -10), new Vector2(176, 30), UiFactory.BottomLeft));
        UiFactory.CreateLabel(rangeRow, "Caption", "RANGE", 16, HudColors.Dim,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 6), new Vector2(70, 22)), TextAlign.Left, bold: true);
        range = UiFactory.CreateLabel(rangeRow, "Metres", "", 20, HudColors.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(72, 0), new Vector2(104, 30)), TextAlign.Left, bold: true);
        corner.SetActive(false);
        scoped.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (scoped is null || mark is null || holds is null || wind is null || range is null || zero is null) return;
        var corner = wind.Parent!;
        if (controller is not { IsDrawn: true, UnderAiControl: false } c)
        {
            if (scoped.ActiveSelf) scoped.SetActive(false);
            if (corner.ActiveSelf) corner.SetActive(false);
            return;
        }
        var preset = c.Preset;
        bool aids = preset == BallisticsPreset.Marksman;
        bool scopeUp = c.IsScopeUp;
        if (scoped.ActiveSelf != scopeUp) scoped.SetActive(scopeUp);

        // The range is the eye's, which only the scope looks along: over the shoulder the eye may be behind cover.
        float distance = aids && scopeUp ? c.RangeUnderCrosshair() : c.ShowsRangeReading ? c.RangedDistance : float.NaN;
        bool showRange = scopeUp && (aids || c.ShowsRangeReading);
        if (wind.ActiveSelf != aids || rangeRow!.ActiveSelf != showRange)
        {
            wind.SetActive(aids);
            rangeRow!.SetActive(showRange);
            var plate = corner.GetComponent<UiRect>()!;
            plate.Size = plate.Size with { Y = aids ? showRange ? PlateWindAndRange : PlateWindOnly : PlateRangeOnly };
        }
        if (corner.ActiveSelf != (aids || showRange)) corner.SetActive(aids || showRange);
        if (showRange) ShowRange(distance);

        var windNow = Wind.For(World).Now;
        var view = c.ViewDirection;
        if (aids) ShowWind(windNow, view);

        bool showMark = aids && scopeUp && float.IsFinite(distance) && c.CurrentWeapon is not null;
        if (mark.Owner.ActiveSelf != showMark) mark.Owner.SetActive(showMark);
        canvas ??= Canvas.Of(Owner);
        var onCanvas = canvas is null ? CanvasView.Reference(c.FieldOfView) : CanvasView.Of(canvas, c.FieldOfView);
        if (showMark) mark.Position = ImpactOffset(c.CurrentWeapon!.Description.Flight, c.ZeroDistance, distance, SightWind.Of(windNow, view), onCanvas);

        bool realist = preset == BallisticsPreset.Realist;
        if (holds.ActiveSelf != realist) holds.SetActive(realist);
        if (zero.Owner.ActiveSelf != realist) zero.Owner.SetActive(realist);
        if (!realist || !scopeUp) return;
        PlaceHoldMarks(onCanvas);
        if (c.ZeroDial.Metres != shownZero)
        {
            shownZero = c.ZeroDial.Metres;
            zero.Text = ZeroTexts[(shownZero - ZeroDial.Nearest) / ZeroDial.Click];
        }
    }

    /// <summary>Where a round zeroed at <paramref name="zeroMetres"/> strikes, on the canvas, for a mark at <paramref name="distance"/>; worked out again only when what it rests on has moved.</summary>
    private Vector2 ImpactOffset(BulletFlight flight, float zeroMetres, float distance, SightWind air, CanvasView onCanvas)
    {
        var key = new ImpactKey(flight, zeroMetres, (int)MathF.Round(distance * 4f), (int)MathF.Round(air.Cross * 20f), (int)MathF.Round(air.Head * 20f), onCanvas.PerTangent);
        if (key == impactKey) return impactOffset;
        impactKey = key;
        // The zero's rise changes with the rifle or the dial only, and costs as much again as the impact.
        if (riseKey != (flight, zeroMetres))
        {
            riseKey = (flight, zeroMetres);
            rise = Zeroing.RiseDegrees(flight, zeroMetres);
        }
        var impact = Zeroing.OnSight(Ballistics.At(flight, distance, air.Cross, air.Head), distance, rise);
        impactOffset = float.IsFinite(impact.Drop) ? ScopeScale.Offset(impact.Drift, impact.Drop, distance, onCanvas) : Vector2.Zero;
        return impactOffset;
    }

    private void ShowRange(float distance)
    {
        int metres = float.IsFinite(distance) ? (int)MathF.Round(distance) : -1;
        if (metres == shownMetres) return;
        shownMetres = metres;
        range!.Text = metres < 0 ? "---" : HudText.Metres(metres);
    }

    private void ShowWind(Vector3 windNow, Vector3 view)
    {
        var air = SightWind.Of(windNow, view);
        int tenths = (int)MathF.Round(MathF.Sqrt(air.Cross * air.Cross + air.Head * air.Head) * 10f);
        if (tenths != shownWindTenths)
        {
            shownWindTenths = tenths;
            windSpeed!.Text = HudText.Speed(tenths);
        }
        // Up the screen is downrange: a head wind points down, toward the shooter.
        var towards = new Vector2(air.Cross, air.Head);
        bool calm = towards.LengthSquared() < 0.01f;
        towards = calm ? Vector2.Zero : Vector2.Normalize(towards);
        var centre = new Vector2(10f + CompassRadius, 8f + CompassRadius);
        for (int i = 0; i < ArrowDots; i++)
        {
            float along = (i / (float)(ArrowDots - 1) * 2f - 1f) * (CompassRadius - 7f);
            arrow[i].Position = centre + towards * along - arrow[i].Size / 2f;
        }
    }

    private void PlaceHoldMarks(CanvasView onCanvas)
    {
        if (onCanvas.PerTangent == shownPerTangent) return;
        shownPerTangent = onCanvas.PerTangent;
        var (mils, spacing) = ScopeScale.HoldMarks(onCanvas);
        for (int i = 0; i < LadderMarks; i++) Place(ladder[i], new Vector2(0f, (i + 1) * spacing));
        for (int i = 0; i < SideMarks; i++)
        {
            Place(sides[i], new Vector2((i + 1) * spacing, 0f));
            Place(sides[SideMarks + i], new Vector2(-(i + 1) * spacing, 0f));
        }
        for (int i = 0; i < HoldUnitTexts.Length; i++)
            if (ScopeScale.MarkMils[i] == mils) holdUnit!.Text = HoldUnitTexts[i];
    }

    private static void Place(UiRect holdMark, Vector2 at)
    {
        holdMark.Position = at;
        bool clear = at.Length() < ScopeOverlay.PostsBegin; // hold marks stop short of the posts
        if (holdMark.Owner.ActiveSelf != clear) holdMark.Owner.SetActive(clear);
    }

    private static UiRect Mark(SceneObject parent, string name, Vector2 size) =>
        UiFactory.CreateImage(parent, name, HudColors.Reticle, r => r.Place(UiFactory.Center, Vector2.Zero, size), i => i.BlocksPointer = false)
            .Owner.GetComponent<UiRect>()!;

    private static readonly string[] HoldUnitTexts = ScopeScale.MarkMils.Select(m => "MARKS " + m + " MIL").ToArray();
    private static readonly string[] ZeroTexts =
        Enumerable.Range(0, (ZeroDial.Farthest - ZeroDial.Nearest) / ZeroDial.Click + 1).Select(i => "ZERO " + (ZeroDial.Nearest + i * ZeroDial.Click) + " m").ToArray();

    private readonly record struct ImpactKey(BulletFlight Flight, float Zero, int QuarterMetres, int CrossTwentieths, int HeadTwentieths, float PerTangent);
}
