using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

public sealed partial class CharacterSelection
{
    private static readonly string[] StatNames = { "ACCURACY", "HEALTH", "DAMAGE", "ARMOR" };

    /// <summary>
    /// Builds the character screen, hidden, under <paramref name="canvas"/>, and its studio in
    /// <paramref name="scene"/>. The opener hands its screen to <see cref="TakeMyReference"/>, then
    /// hides it and shows this screen's object (the returned component's owner).
    /// </summary>
    public static CharacterSelection Create(SceneObject canvas, Scene scene, AudioSource click, InfoDialoge info, TopBarScript topBar)
    {
        var gameData = scene.World.Services.Get<GameData>();
        var studio = CharacterStudio.Build(scene, gameData.characters, Content.Characters.Names);

        var screen = UiFactory.CreateGroup(canvas, "CharacterSelection");
        screen.SetActive(false);

        var back = IconButton(screen, "Back", "BACK", "arrow-left", r => r.Place(UiFactory.TopLeft, new Vector2(40, 96), new Vector2(170, 52)));
        // The heading sits on the pale studio backdrop, so it is set in Night rather than off-white.
        UiFactory.CreateLabel(screen, "Heading", "OPERATIVES", 40, Palette.Night,
            r => r.Place(UiFactory.Top, new Vector2(0, 92), new Vector2(600, 52)), bold: true);
        UiFactory.CreateImage(screen, "Heading Rule", Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 146), new Vector2(84, 5)), i => i.CornerRadius = 2.5f);
        var freeCash = IconButton(screen, "Free Cash", "+50 CASH", "coin", r => r.Place(UiFactory.TopRight, new Vector2(-40, 96), new Vector2(200, 52)));

        var panel = Panel(screen, "Operative Panel", r => r.Place(UiFactory.TopLeft, new Vector2(40, 176), new Vector2(380, 400)));
        UiFactory.CreateLabel(panel, "Caption", "OPERATIVE", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, 22), new Vector2(320, 24)), TextAlign.Left);
        var names = new SceneObject[studio.Models.Length];
        for (int i = 0; i < names.Length; i++) names[i] = NamePanel(panel, i);
        var bars = new Image[StatNames.Length];
        for (int s = 0; s < bars.Length; s++) bars[s] = StatRow(panel, StatNames[s], 170 + s * 56);

        var previous = ArrowButton(screen, "Previous", "arrow-left", -190);
        var next = ArrowButton(screen, "Next", "arrow-right", 190);
        var lockBadge = LockBadge(screen);
        var rotHand = RotateHint(screen);

        var priceTag = Panel(screen, "Price Tag", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -176), new Vector2(380, 64)));
        UiFactory.CreateLabel(priceTag, "Caption", "PRICE", 18, Palette.TextDim,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(100, 30)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(priceTag, "Coin", Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-214, 0), new Vector2(32, 32)), i => i.Icon = "coin");
        var price = UiFactory.CreateLabel(priceTag, "Price", "", 36, Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(170, 48)), TextAlign.Right, bold: true);
        var actions = Panel(screen, "Actions", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -40), new Vector2(380, 120)));
        var buy = UiFactory.CreateButton(actions, "Buy", "BUY", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(324, 72)), fontSize: 30, cornerRadius: 14);
        var select = UiFactory.CreateButton(actions, "Select", "SELECT", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(324, 72)), fontSize: 30, cornerRadius: 14);

        var (guide, typer) = TutorialGuide(screen, click);
        var needCash = NeedCashDialoge(screen, out var watch, out var close);

        var selection = screen.AddComponent<CharacterSelection>(c =>
        {
            c.gameData = gameData;
            c.topBar = topBar;
            c.charCamera = studio.Camera;
            c.charCameraIns = studio.CameraStart;
            c.charCameraViewPos = studio.ViewPoint;
            c.characters = studio.Models;
            c.charNames = names;
            c.characterPriceText = price;
            c.lockImageOfChar = lockBadge;
            c.selectCharacterButton = select.Owner;
            c.purchaseCharacterButton = buy.Owner;
            c.rotHand = rotHand;
            c.tutorialGuide = guide;
            c.guideText = typer;
            c.accuracySlider = bars[0];
            c.HealthSlider = bars[1];
            c.damageSlider = bars[2];
            c.armorSlider = bars[3];
            c.buttonAudioSource = click;
            c.needCashDialoge = needCash;
            c.infoDialoge = info;
        });

        back.Click.AddListener(() => { click.Play(); selection.GoToPreviousScreen(); });
        freeCash.Click.AddListener(selection.GetFreeCoins);
        previous.Click.AddListener(selection.PreviousCharacter);
        next.Click.AddListener(selection.NextCharacter);
        buy.Click.AddListener(selection.BuyCharacter);
        select.Click.AddListener(selection.SelectCharacter);
        watch.Click.AddListener(selection.GetFreeCoins);
        close.Click.AddListener(() => { click.Play(); needCash.SetActive(false); });
        return selection;
    }

    private static SceneObject Panel(SceneObject parent, string name, Action<UiRect> layout) =>
        UiFactory.CreateImage(parent, name, Palette.Slate.WithAlpha(0.94f), layout, i => { i.CornerRadius = 16; i.Outline = Palette.Steel; }).Owner;

    private static SceneObject NamePanel(SceneObject panel, int index)
    {
        var group = UiFactory.CreateGroup(panel, "Name " + index, r => r.Place(UiFactory.TopLeft, new Vector2(28, 50), new Vector2(324, 90)));
        group.SetActive(false);
        UiFactory.CreateLabel(group, "Name", Content.Characters.Names[index].ToUpperInvariant(), 46, Palette.Text,
            r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(324, 56)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(group, "Rule", Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 62), new Vector2(56, 5)), i => i.CornerRadius = 2.5f);
        UiFactory.CreateLabel(group, "Number", $"{index + 1:00} / {Content.Characters.Names.Length:00}", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(0, 18), new Vector2(120, 24)), TextAlign.Right);
        return group;
    }

    /// <summary>A captioned bar: a SlateLight track with an Amber fill growing from the left.</summary>
    private static Image StatRow(SceneObject panel, string caption, float y)
    {
        UiFactory.CreateLabel(panel, caption, caption, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y), new Vector2(324, 24)), TextAlign.Left, bold: true);
        var track = UiFactory.CreateImage(panel, caption + " Track", Palette.SlateLight,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y + 28), new Vector2(324, 12)), i => i.CornerRadius = 6).Owner;
        return UiFactory.CreateImage(track, "Fill", Palette.Amber, configure: i =>
        {
            i.CornerRadius = 6;
            i.FillMethod = FillMethod.Horizontal;
        });
    }

    private static Button IconButton(SceneObject parent, string name, string caption, string icon, Action<UiRect> layout)
    {
        var button = UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text, layout, fontSize: 22);
        var text = button.Owner.Find("Text")!.GetComponent<UiRect>()!;
        text.Position = new Vector2(16, 0);
        UiFactory.CreateImage(button.Owner, "Icon", Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(26, 26)), i => i.Icon = icon);
        return button;
    }

    private static Button ArrowButton(SceneObject parent, string name, string icon, float x)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => r.Place(UiFactory.Center, new Vector2(x, 20), new Vector2(76, 76)));
        o.AddComponent<Image>(i => { i.Color = Palette.Slate.WithAlpha(0.9f); i.CornerRadius = 38; i.Outline = Palette.Steel; });
        var button = o.AddComponent<Button>();
        UiFactory.CreateImage(o, "Icon", Palette.Amber, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(34, 34)), i => i.Icon = icon);
        return button;
    }

    private static SceneObject LockBadge(SceneObject screen)
    {
        var badge = UiFactory.CreateImage(screen, "Lock Badge", Palette.Night.WithAlpha(0.85f),
            r => r.Place(UiFactory.BottomRight, new Vector2(-40, -256), new Vector2(176, 46)), i => { i.CornerRadius = 24; i.Outline = Palette.Amber; }).Owner;
        UiFactory.CreateImage(badge, "Lock", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(26, 26)), i => i.Icon = "lock");
        UiFactory.CreateLabel(badge, "Text", "LOCKED", 22, Palette.Amber, r => r.Position = new Vector2(14, 0), bold: true);
        return badge;
    }

    private static SceneObject RotateHint(SceneObject screen)
    {
        var hint = UiFactory.CreateGroup(screen, "Rotate Hint", r => r.Place(UiFactory.Bottom, new Vector2(-40, -56), new Vector2(340, 36)));
        UiFactory.CreateImage(hint, "Left", Palette.TextDim, r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-left");
        UiFactory.CreateImage(hint, "Right", Palette.TextDim, r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-right");
        UiFactory.CreateLabel(hint, "Text", "DRAG TO TURN", 20, Palette.TextDim, bold: true);
        return hint;
    }

    private static (SceneObject Guide, TextTyper Typer) TutorialGuide(SceneObject screen, AudioSource click)
    {
        var guide = Panel(screen, "Tutorial Guide", r => r.Place(UiFactory.Bottom, new Vector2(-40, -110), new Vector2(700, 84)));
        guide.SetActive(false);
        UiFactory.CreateImage(guide, "Accent", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(5, 52)), i => i.CornerRadius = 2.5f);
        var line = UiFactory.CreateLabel(guide, "Text", "", 24, Palette.Text, r => r.Size = new Vector2(-60, -20), TextAlign.Left);
        var typer = guide.AddComponent<TextTyper>(t =>
        {
            t.textt = line;
            t.letterPause = 0.05f;
            t.audioSource = click;
            t.typingSound = GameSounds.Click;
        });
        return (guide, typer);
    }

    private static SceneObject NeedCashDialoge(SceneObject screen, out Button watch, out Button close)
    {
        var dialog = UiFactory.CreateImage(screen, "Need Cash", Palette.Scrim).Owner;
        dialog.SetActive(false);
        var panel = UiFactory.CreateImage(dialog, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(620, 320)), i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        UiFactory.CreateLabel(panel, "Title", "NOT ENOUGH CASH", 36, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 48), new Vector2(560, 48)), bold: true);
        UiFactory.CreateLabel(panel, "Offer", "Watch a short video to earn 50 cash.", 24, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 112), new Vector2(560, 60)));
        watch = UiFactory.CreateButton(panel, "Watch", "WATCH VIDEO", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(-130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        close = UiFactory.CreateButton(panel, "Close", "CLOSE", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        return dialog;
    }
}
