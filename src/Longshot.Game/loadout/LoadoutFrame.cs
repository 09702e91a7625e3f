using System.Numerics;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>
/// Builds what every loadout screen has, hidden, under the canvas: the back and free-cash buttons,
/// the heading, the record panel with its bars, the lock badge, the turn strip, BUY and SELECT, the
/// first-run guide and the need-cash dialog. The screen adds its own widgets between, then
/// <see cref="Finish"/> adds the screen's component wired to all of them.
/// </summary>
internal sealed class LoadoutFrame
{
    private readonly LoadoutLayout layout;
    private readonly Button back;
    private readonly Button freeCash;
    private readonly Button previous;
    private readonly Button next;
    private readonly Image[] bars;
    private readonly SceneObject lockBadge;
    private readonly RotateObject turner;
    private readonly Button buy;
    private readonly Button select;
    private readonly AudioSource click;
    private readonly InfoDialoge info;
    private readonly TopBarScript topBar;

    public LoadoutFrame(SceneObject canvas, Scene scene, LoadoutLayout layout, AudioSource click, InfoDialoge info, TopBarScript topBar)
    {
        Data = scene.World.Services.Get<GameData>();
        Catalogue = scene.World.Services.Get<LoadoutCatalogue>();
        this.layout = layout;
        this.click = click;
        this.info = info;
        this.topBar = topBar;
        Screen = UiFactory.CreateGroup(canvas, layout.Name);
        Screen.SetActive(false);

        back = LoadoutWidgets.IconButton(Screen, "Back", "BACK", "arrow-left", r => r.Place(UiFactory.TopLeft, new Vector2(40, 96), new Vector2(170, 52)));
        back.IsCancel = true;
        LoadoutWidgets.HeadingPlate(Screen, layout.Heading, layout.HeadingWidth);
        freeCash = LoadoutWidgets.IconButton(Screen, "Free Cash", "+50 CASH", "coin", r => r.Place(UiFactory.TopRight, new Vector2(-40, 96), new Vector2(200, 52)));

        Panel = LoadoutWidgets.Panel(Screen, layout.PanelName, r => r.Place(UiFactory.TopLeft, new Vector2(40, 176), new Vector2(380, layout.PanelHeight)));
        UiFactory.CreateLabel(Panel, "Caption", layout.Caption, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, 22), new Vector2(320, 24)), TextAlign.Left);
        bars = new Image[layout.Stats.Length];
        for (int s = 0; s < bars.Length; s++) bars[s] = LoadoutWidgets.StatRow(Panel, layout.Stats[s], layout.BarsTop + s * 56);

        var (size, icon, alpha) = layout.ArrowLook;
        previous = LoadoutWidgets.ArrowButton(Screen, "Previous", "arrow-left", layout.Arrows.Previous, size, icon, alpha);
        next = LoadoutWidgets.ArrowButton(Screen, "Next", "arrow-right", layout.Arrows.Next, size, icon, alpha);
        lockBadge = LoadoutWidgets.LockBadge(Screen, layout.LockBadge);
        turner = LoadoutWidgets.TurnStrip(Screen, layout.TurnStripY, layout.Upright);
        Actions = LoadoutWidgets.Panel(Screen, "Actions", layout.Actions);
        buy = UiFactory.CreateButton(Actions, "Buy", "BUY", Palette.Amber, Palette.Night, layout.ActionButton, fontSize: 30, cornerRadius: 14);
        select = UiFactory.CreateButton(Actions, "Select", "SELECT", Palette.Amber, Palette.Night, layout.ActionButton, fontSize: 30, cornerRadius: 14);
    }

    public GameData Data { get; }
    public LoadoutCatalogue Catalogue { get; }
    /// <summary>The screen's object: the returned component's owner, shown by its opener.</summary>
    public SceneObject Screen { get; }
    /// <summary>The record panel, for the screen's name panels.</summary>
    public SceneObject Panel { get; }
    /// <summary>The panel BUY and SELECT sit in.</summary>
    public SceneObject Actions { get; }

    /// <summary>
    /// Adds the first-run guide and the need-cash dialog over everything the screen has built, then
    /// the screen's component with every part, and connects the buttons to it.
    /// </summary>
    /// <param name="wire">The screen's own parts, set with the shared ones before the screen first shows.</param>
    public TScreen Finish<TScreen, TRecord>(IReadOnlyList<TRecord> records, ShowcaseStudio studio, SceneObject[] panels, Label price,
        Action<TScreen>? wire = null)
        where TScreen : LoadoutScreen<TRecord>, new()
        where TRecord : ILoadoutRecord
    {
        var (guide, guideText) = LoadoutWidgets.TutorialGuide(Screen, click, layout.Guide);
        var needCash = LoadoutWidgets.NeedCashDialoge(Screen, out var watch, out var close);
        var parts = new LoadoutScreenParts<TRecord>
        {
            Data = Data,
            Records = records,
            Studio = studio,
            Panels = panels,
            Bars = bars,
            Price = price,
            LockBadge = lockBadge,
            Buy = buy.Owner,
            Select = select.Owner,
            Turner = turner,
            Guide = guide,
            GuideText = guideText,
            NeedCash = needCash,
            Click = click,
            Info = info,
            TopBar = topBar,
        };
        var screen = Screen.AddComponent<TScreen>(c =>
        {
            c.Wire(parts);
            wire?.Invoke(c);
        });

        back.Click.AddListener(() => { click.Play(); screen.GoToPreviousScreen(); });
        freeCash.Click.AddListener(screen.GetFreeCoins);
        previous.Click.AddListener(screen.PreviousCharacter);
        next.Click.AddListener(screen.NextCharacter);
        buy.Click.AddListener(screen.BuyCharacter);
        select.Click.AddListener(screen.SelectCharacter);
        watch.Click.AddListener(screen.GetFreeCoins);
        close.Click.AddListener(() => { click.Play(); needCash.SetActive(false); });
        return screen;
    }
}
