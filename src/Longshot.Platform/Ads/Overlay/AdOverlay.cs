/*
 * Draws whatever video the AdScreen currently holds and passes presses back to it. Create puts the
 * driver and this component on one root object, and Build makes the widgets once, hidden. From
 * then on Refresh copies the state of screen.Current into them every late frame. The overlay keeps
 * no playback state of its own, so a video appears, changes or vanishes here only because the
 * screen's current playback did.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Platform.Ads.Overlay;

/// <summary>
/// The full-screen video: a colour card swaying in the middle of a dark backdrop with the network's name, a
/// "TEST AD" badge in test mode, a countdown ring, a progress bar and the network's one button.
/// It sits on a canvas above every scene and blocks pointers to the game, which keeps running behind.
/// </summary>
public sealed class AdOverlay : Component
{
    public const int OverlaySortOrder = 1000;

    /// <summary>
    /// Entry i holds the text of i, "0" to "120" (121 entries), so the countdown picks a ready
    /// string each frame instead of formatting a new one.
    /// </summary>
    private static readonly string[] secondsText = Enumerable.Range(0, (int)NetworkSettings.MaxClipSeconds + 1)
        .Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private AdScreen screen = null!;
    private SceneObject canvas = null!;
    private UiRect cardRect = null!;
    private Image cardImage = null!;
    private Label networkName = null!;
    private Label tagline = null!;
    private SceneObject testBadge = null!;
    private Image countdownRing = null!;
    private Label countdownText = null!;
    private Image progress = null!;
    private Label controlCaption = null!;
    private Label hint = null!;

    public SceneObject ControlButton { get; private set; } = null!;
    public SceneObject Card { get; private set; } = null!;
    public bool IsVisible => canvas.ActiveSelf;
    /// <summary>
    /// Checks the button first, because the label keeps its text while the button is hidden.
    /// </summary>
    public string ControlCaption => ControlButton.ActiveSelf ? controlCaption.Text : "";

    internal static AdOverlay Create(World world, AdScreen screen)
    {
        var root = world.CreateObject("Ads");
        // The root has to outlast the scene that started the video, since the driver and the
        // canvas both hang on it.
        world.KeepAcrossLoads(root);
        root.AddComponent<AdScreenDriver>(d => d.Screen = screen);
        return root.AddComponent<AdOverlay>(o => o.Build(screen));
    }

    private void Build(AdScreen adScreen)
    {
        screen = adScreen;
        canvas = UiFactory.CreateCanvas(World, "AdCanvas", OverlaySortOrder, Owner).Owner;
        UiFactory.CreateImage(canvas, "Backdrop", Color.FromHex("#07090D"));

        var card = UiFactory.CreateButton(canvas, "Card", "", Color.White, Color.White,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(560, 320)), cornerRadius: 28f);
        // Looks up the current playback at the time of the press, so this one listener serves
        // every video and does nothing when there is none.
        card.Click.AddListener(() => screen.Current?.PressCard());
        Card = card.Owner;
        cardRect = Card.GetComponent<UiRect>()!;
        cardImage = Card.GetComponent<Image>()!;
        UiFactory.CreateImage(Card, "PlayIcon", Color.White.WithAlpha(0.85f),
            r => r.Place(UiFactory.Center, new Vector2(0, -78), new Vector2(64, 64)), i => i.Icon = "play");
        networkName = UiFactory.CreateLabel(Card, "NetworkName", "", 64, Color.White,
            r => r.Place(UiFactory.Center, new Vector2(0, 10), new Vector2(520, 80)), bold: true);
        tagline = UiFactory.CreateLabel(Card, "Tagline", "", 24, Color.White.WithAlpha(0.85f),
            r => r.Place(UiFactory.Center, new Vector2(0, 80), new Vector2(520, 40)));

        testBadge = UiFactory.CreateImage(canvas, "TestBadge", Color.FromHex("#F2B134"),
            r => r.Place(UiFactory.Top, new Vector2(0, 28), new Vector2(180, 44)), i => i.CornerRadius = 8f).Owner;
        UiFactory.CreateLabel(testBadge, "Text", "TEST AD", 26, Color.FromHex("#1A1206"), bold: true);

        // The track and the ring share position, size and thickness: the faint track stays whole
        // while the ring above it empties. Change them together.
        UiFactory.CreateImage(canvas, "CountdownTrack", Color.White.WithAlpha(0.18f),
            r => r.Place(UiFactory.TopLeft, new Vector2(32, 28), new Vector2(72, 72)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 6f; });
        countdownRing = UiFactory.CreateImage(canvas, "CountdownRing", Color.White,
            r => r.Place(UiFactory.TopLeft, new Vector2(32, 28), new Vector2(72, 72)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 6f; });
        countdownText = UiFactory.CreateLabel(canvas, "Countdown", "", 28, Color.White,
            r => r.Place(UiFactory.TopLeft, new Vector2(32, 28), new Vector2(72, 72)), bold: true);
        UiFactory.CreateLabel(canvas, "Caption", "Rewarded video", 20, Color.White.WithAlpha(0.7f),
            r => r.Place(UiFactory.TopLeft, new Vector2(120, 44), new Vector2(300, 40)), TextAlign.Left);

        var button = UiFactory.CreateButton(canvas, "Control", "", Color.White.WithAlpha(0.92f), Color.FromHex("#0B0F16"),
            r => r.Place(UiFactory.TopRight, new Vector2(-32, 32), new Vector2(260, 56)), fontSize: 24f);
        button.Click.AddListener(PressControl);
        ControlButton = button.Owner;
        // Relies on the caption label being the button's first child; a different child order in
        // UiFactory.CreateButton would break this lookup.
        controlCaption = ControlButton.Children[0].GetComponent<Label>()!;
        hint = UiFactory.CreateLabel(canvas, "Hint", "", 18, Color.White.WithAlpha(0.75f),
            r => r.Place(UiFactory.TopRight, new Vector2(-32, 96), new Vector2(420, 30)), TextAlign.Right);

        UiFactory.CreateImage(canvas, "ProgressTrack", Color.White.WithAlpha(0.15f),
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(1216, 8)));
        // Covers ProgressTrack exactly, so both need the same placement and size.
        progress = UiFactory.CreateImage(canvas, "Progress", Color.White,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(1216, 8)),
            i => { i.FillMethod = FillMethod.Horizontal; i.FillAmount = 0f; });

        // Only the canvas is switched off. This component sits on the root, so its late frame
        // still runs and can switch the canvas on again.
        canvas.SetActive(false);
    }

    private void PressControl()
    {
        // The pattern fails both when nothing is playing and when the control is hidden, so a
        // press cannot end a VideoNet video during its first three seconds.
        if (screen.Current is { Control.Visible: true } playing) playing.PressControl();
    }

    protected override void OnLateFrame() => Refresh();

    /// <summary>Brings the widgets in line with the video on screen; hidden when there is none.</summary>
    private void Refresh()
    {
        // Read once, so the whole refresh describes the same playback.
        var playing = screen.Current;
        canvas.SetActive(playing is not null);
        if (playing is null) return;

        var clip = playing.Clip;
        // Sway and colour follow clip time rather than a clock of their own, so they hold still
        // whenever the clip does.
        float t = clip.Elapsed;
        // A gentle sway about the centre: the card reads as centred and still looks alive.
        cardRect.Position = new Vector2(MathF.Sin(t * 1.1f) * 18f, MathF.Sin(t * 0.7f + 1f) * 10f);
        // The sine is mapped from -1..1 to 0..1: the blend starts halfway, reaches Look.To after
        // about 0.98 seconds and Look.From after about 2.95.
        cardImage.Color = Color.Lerp(playing.Look.From, playing.Look.To, 0.5f + 0.5f * MathF.Sin(t * 1.6f));
        networkName.Text = playing.NetworkName;
        tagline.Text = playing.Look.Tagline;
        testBadge.SetActive(playing.IsTest);

        // The ring empties as the bar fills: at Progress 0.25 the ring shows 0.75 and the bar
        // 0.25.
        countdownRing.FillAmount = 1f - clip.Progress;
        // The clamp keeps the index inside the table: a value above 120 shows "120", a negative
        // one "0".
        countdownText.Text = secondsText[Math.Clamp(clip.SecondsLeft, 0, secondsText.Length - 1)];
        progress.FillAmount = clip.Progress;

        // Taken once because the playbacks work out Control from the clip on each read; caption,
        // hint and visibility then belong together.
        var control = playing.Control;
        ControlButton.SetActive(control.Visible);
        controlCaption.Text = control.Caption;
        // Set even when the button is hidden, so a control without a button can still tell the
        // player something.
        hint.Text = control.Hint;
    }
}
