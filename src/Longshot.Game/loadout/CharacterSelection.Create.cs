using System.Numerics;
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
        var catalogue = scene.World.Services.Get<LoadoutCatalogue>();
        var names = catalogue.OperativeNames;
        var studio = CharacterStudio.Build(scene, gameData.characters, names);

        var screen = UiFactory.CreateGroup(canvas, "CharacterSelection");
        screen.SetActive(false);

        var back = LoadoutWidgets.IconButton(screen, "Back", "BACK", "arrow-left", r => r.Place(UiFactory.TopLeft, new Vector2(40, 96), new Vector2(170, 52)));
        back.IsCancel = true;
        LoadoutWidgets.HeadingPlate(screen, "OPERATIVES", 340);
        var freeCash = LoadoutWidgets.IconButton(screen, "Free Cash", "+50 CASH", "coin", r => r.Place(UiFactory.TopRight, new Vector2(-40, 96), new Vector2(200, 52)));

        var panel = LoadoutWidgets.Panel(screen, "Operative Panel", r => r.Place(UiFactory.TopLeft, new Vector2(40, 176), new Vector2(380, 400)));
        UiFactory.CreateLabel(panel, "Caption", "OPERATIVE", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, 22), new Vector2(320, 24)), TextAlign.Left);
        var namePanels = new SceneObject[studio.Models.Length];
        for (int i = 0; i < namePanels.Length; i++) namePanels[i] = NamePanel(panel, i, names);
        var bars = new Image[StatNames.Length];
        for (int s = 0; s < bars.Length; s++) bars[s] = LoadoutWidgets.StatRow(panel, StatNames[s], 170 + s * 56);

        var previous = ArrowButton(screen, "Previous", "arrow-left", -190);
        var next = ArrowButton(screen, "Next", "arrow-right", 190);
        var lockBadge = LoadoutWidgets.LockBadge(screen, r => r.Place(UiFactory.BottomRight, new Vector2(-40, -256), new Vector2(176, 46)));
        var turner = LoadoutWidgets.TurnStrip(screen, -56, upright: true);
        var rotHand = turner.Owner;

        var priceTag = LoadoutWidgets.Panel(screen, "Price Tag", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -176), new Vector2(380, 64)));
        UiFactory.CreateLabel(priceTag, "Caption", "PRICE", 18, Palette.TextDim,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(100, 30)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(priceTag, "Coin", Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-214, 0), new Vector2(32, 32)), i => i.Icon = "coin");
        var price = UiFactory.CreateLabel(priceTag, "Price", "", 36, Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(170, 48)), TextAlign.Right, bold: true);
        var actions = LoadoutWidgets.Panel(screen, "Actions", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -40), new Vector2(380, 120)));
        var buy = UiFactory.CreateButton(actions, "Buy", "BUY", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(324, 72)), fontSize: 30, cornerRadius: 14);
        var select = UiFactory.CreateButton(actions, "Select", "SELECT", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(324, 72)), fontSize: 30, cornerRadius: 14);

        var (guide, typer) = LoadoutWidgets.TutorialGuide(screen, click, -110);
        var needCash = LoadoutWidgets.NeedCashDialoge(screen, out var watch, out var close);

        var selection = screen.AddComponent<CharacterSelection>(c =>
        {
            c.gameData = gameData;
            c.operatives = catalogue.Operatives;
            c.topBar = topBar;
            c.charCamera = studio.Camera;
            c.charCameraIns = studio.CameraStart;
            c.charCameraViewPos = studio.ViewPoint;
            c.characters = studio.Models;
            c.charNames = namePanels;
            c.characterPriceText = price;
            c.lockImageOfChar = lockBadge;
            c.selectCharacterButton = select.Owner;
            c.purchaseCharacterButton = buy.Owner;
            c.rotHand = rotHand;
            c.characterTurner = turner;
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

    private static SceneObject NamePanel(SceneObject panel, int index, IReadOnlyList<string> names)
    {
        var group = UiFactory.CreateGroup(panel, "Name " + index, r => r.Place(UiFactory.TopLeft, new Vector2(28, 50), new Vector2(324, 90)));
        group.SetActive(false);
        UiFactory.CreateLabel(group, "Name", names[index].ToUpperInvariant(), 46, Palette.Text,
            r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(324, 56)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(group, "Rule", Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 62), new Vector2(56, 5)), i => i.CornerRadius = 2.5f);
        UiFactory.CreateLabel(group, "Number", $"{index + 1:00} / {names.Count:00}", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(0, 18), new Vector2(120, 24)), TextAlign.Right);
        return group;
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

}
