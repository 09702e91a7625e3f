using System.Numerics;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Kit.Hud;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>
/// The in-mission HUD: counters, kill and information lines, clock, slow motion, zoom and a hint,
/// with the kit's health and ammunition bars and, on the scope's canvas, the scope view.
/// </summary>
internal sealed record HudScreen(SceneObject Root, SceneObject TimeBar, Label TimeText, SceneObject PauseButton,
    Label Alive, Label Killed, Label KillLine, Label InfoLine, SceneObject Hint,
    PlayerHealthBar Health, AmmoDisplay Ammo, SlowMotionAbility SlowMotion, LeveFailWaitRadial EscapeCountdown)
{
    public static HudScreen Build(MissionUi ui)
    {
        var mission = ui.Mission;
        var root = UiFactory.CreateGroup(ui.HudCanvas, "GameplayScreen");
        var canvas = ui.HudCanvas;

        var counters = UiFactory.CreateImage(root, "Counters", Palette.Slate.WithAlpha(0.8f),
            r => r.Place(UiFactory.TopLeft, new Vector2(24, 24), new Vector2(250, 74)), i => i.CornerRadius = 10).Owner;
        UiFactory.CreateLabel(counters, "AliveCaption", "HOSTILES", 16, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(18, 10), new Vector2(110, 22)), TextAlign.Left);
        var alive = UiFactory.CreateLabel(counters, "AliveEnemies", "0", 30, Palette.Danger, r => r.Place(UiFactory.TopLeft, new Vector2(18, 32), new Vector2(110, 34)), TextAlign.Left, bold: true);
        UiFactory.CreateLabel(counters, "KilledCaption", "DOWN", 16, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(140, 10), new Vector2(100, 22)), TextAlign.Left);
        var killed = UiFactory.CreateLabel(counters, "KilledEnemies", "0", 30, Palette.Text, r => r.Place(UiFactory.TopLeft, new Vector2(140, 32), new Vector2(100, 34)), TextAlign.Left, bold: true);

        var killLine = UiFactory.CreateLabel(root, "KillingInfo", "", 34, Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 150), new Vector2(700, 48), UiFactory.Top), bold: true);
        killLine.Owner.SetActive(false);
        var infoLine = UiFactory.CreateLabel(root, "Information", "", 24, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 108), new Vector2(800, 36), UiFactory.Top));
        infoLine.Owner.SetActive(false);

        var ring = UiFactory.CreateImage(root, "SlowMotionRing", Palette.Amber,
            r => r.Place(UiFactory.BottomRight, new Vector2(-36, -132), new Vector2(104, 104)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 6; });
        var slowButton = UiFactory.CreateButton(root, "SlowMotion", "SLOW", Palette.Slate.WithAlpha(0.9f), Palette.Text,
            r => r.Place(UiFactory.BottomRight, new Vector2(-44, -140), new Vector2(88, 88)), fontSize: 20, cornerRadius: 44);
        ring.Owner.SetActive(false);

        // Over the health bar, in the same corner, so the two never meet at any HUD scale, and clear of
        // the scope's magnification and breath bar at the foot of the screen.
        var zoomRow = UiFactory.CreateGroup(root, "Zoom", r => r.Place(UiFactory.BottomLeft, new Vector2(30, -72), new Vector2(260, 40)));
        UiFactory.CreateLabel(zoomRow, "Caption", "ZOOM", 16, Palette.TextDim, r => r.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(80, 18)), TextAlign.Left);
        var zoomBar = zoomRow.World.CreateObject("ZoomSlider", zoomRow);
        zoomBar.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(260, 16)));
        zoomBar.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 8; });
        var zoom = zoomBar.AddComponent<Slider>(s => { s.MinValue = 1; s.MaxValue = 30; s.SetValueWithoutNotify(1); });

        // On its own plate, so it reads over a bright sky; narrow enough that even at the largest HUD
        // scale it ends well left of the scope's centre.
        var hint = UiFactory.CreateImage(root, "AimHint", Palette.Slate.WithAlpha(0.78f),
            r => r.Place(UiFactory.TopLeft, new Vector2(24, 108), new Vector2(336, 160)), i => { i.CornerRadius = 10; i.BlocksPointer = false; }).Owner;
        UiFactory.CreateLabel(hint, "Text",
            "Mouse: aim\nRight button or E: scope\nWheel: zoom\nLeft button or Space: fire\nShift: hold breath   R: reload",
            14, Palette.Text, r => r.Size = new Vector2(-28, -20), TextAlign.TopLeft);

        var timeBar = UiFactory.CreateImage(canvas, "TimeBar", Palette.Slate.WithAlpha(0.85f),
            r => r.Place(UiFactory.Top, new Vector2(0, 24), new Vector2(170, 60), UiFactory.Top), i => i.CornerRadius = 10).Owner;
        var timeText = UiFactory.CreateLabel(timeBar, "Time", "00:59", 34, Palette.Text, bold: true);
        StealthStatus.Build(root);

        // Under the clock: the ring drains while the last enemy makes his run.
        var escape = UiFactory.CreateGroup(root, "EscapeCountdown", r => r.Place(UiFactory.Top, new Vector2(0, 96), new Vector2(360, 120), UiFactory.Top));
        var escapeRing = UiFactory.CreateImage(escape, "Ring", Palette.Danger,
            r => r.Place(UiFactory.Top, Vector2.Zero, new Vector2(72, 72), UiFactory.Top),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; });
        UiFactory.CreateLabel(escape, "Caption", "HE IS GETTING AWAY", 22, Palette.Danger,
            r => r.Place(UiFactory.Top, new Vector2(0, 80), new Vector2(360, 30), UiFactory.Top), bold: true);
        escape.SetActive(false);

        var pause = UiFactory.CreateButton(canvas, "PauseButton", "II", Palette.Slate.WithAlpha(0.85f), Palette.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-24, 24), new Vector2(64, 64)), fontSize: 26, cornerRadius: 12);

        // The kit's bars and scope view live in the HUD, so they come up with it when play starts.
        var health = UiFactory.CreateGroup(root, "PlayerHud").AddComponent<PlayerHealthBar>();
        var ammo = UiFactory.CreateGroup(root, "AmmoHud").AddComponent<AmmoDisplay>();
        var scopeView = UiFactory.CreateGroup(ui.ScopeCanvas, "ScopeHud").AddComponent<ScopeOverlay>();
        ui.ScopeCanvas.AddComponent(new ActiveMirror { source = root, target = scopeView.Owner });
        mission.GetComponent<MissionHud>()!.scope = scopeView;
        // The player's view registers its scope, the health bar that lays the low-health noise over it, and the zoom slider.
        root.AddComponent(new PlayerUIManager
        {
            scope = scopeView.Owner,
            noise = health.Owner,
            slider = zoom,
        });

        var slowMotion = slowButton.Owner.AddComponent(new SlowMotionAbility
        {
            abilityFB = ring,
            speed = 0.4f,
            timeForWait = 10f,
        });
        hint.AddComponent(new DeviceHint { label = hint.GetComponentInChildren<Label>()! });
        var zoomSetting = zoom.Owner.AddComponent(new SliderSettings { slider = zoom });
        zoom.Owner.AddComponent(new ZoomSliderLink { slider = zoom, mission = mission });
        var countdown = escape.AddComponent(new LeveFailWaitRadial { radial = escapeRing });
        hint.SetActive(false);

        ui.Bind(pause, mission.PauseGame);
        ui.Bind(slowButton, slowMotion.SlowMotion);
        zoom.ValueChanged.AddListener(_ => zoomSetting.OnChangeFunction());
        return new HudScreen(root, timeBar, timeText, pause.Owner, alive, killed, killLine, infoLine, hint, health, ammo, slowMotion, countdown);
    }
}
