using System.Numerics;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

public sealed partial class GearSelection
{
    private static readonly string[] StatNames = { "DAMAGE", "ACCURACY", "FIRE RATE", "RANGE", "AMMO" };

    /// <summary>
    /// Builds the weapon screen, hidden, under <paramref name="canvas"/>, and its studio in
    /// <paramref name="scene"/>. The opener hands its screen to <see cref="TakeMyReference"/>, then
    /// hides it and shows this screen's object (the returned component's owner).
    /// </summary>
    public static GearSelection Create(SceneObject canvas, Scene scene, AudioSource click, InfoDialoge info, TopBarScript topBar)
    {
        var gameData = scene.World.Services.Get<GameData>();
        var rifles = scene.World.Services.Get<LoadoutCatalogue>().Rifles;
        var studio = GunStudio.Build(scene, rifles);

        var screen = UiFactory.CreateGroup(canvas, "GearSelection");
        screen.SetActive(false);

        var back = LoadoutWidgets.IconButton(screen, "Back", "BACK", "arrow-left", r => r.Place(UiFactory.TopLeft, new Vector2(40, 96), new Vector2(170, 52)));
        back.IsCancel = true;
        LoadoutWidgets.HeadingPlate(screen, "ARMOURY", 300);
        var freeCash = LoadoutWidgets.IconButton(screen, "Free Cash", "+50 CASH", "coin", r => r.Place(UiFactory.TopRight, new Vector2(-40, 96), new Vector2(200, 52)));

        var panel = LoadoutWidgets.Panel(screen, "Weapon Panel", r => r.Place(UiFactory.TopLeft, new Vector2(40, 176), new Vector2(380, 464)));
        UiFactory.CreateLabel(panel, "Caption", "WEAPON", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, 22), new Vector2(320, 24)), TextAlign.Left);
        var infos = new SceneObject[studio.Models.Length];
        for (int i = 0; i < infos.Length; i++) infos[i] = GearWidgets.InfoPanel(panel, i, rifles.Count, rifles[i].Weapon);
        var bars = new Image[StatNames.Length];
        for (int s = 0; s < bars.Length; s++) bars[s] = LoadoutWidgets.StatRow(panel, StatNames[s], 176 + s * 56);

        var previous = GearWidgets.ArrowButton(screen, "Previous", "arrow-left", -215);
        var next = GearWidgets.ArrowButton(screen, "Next", "arrow-right", 135);
        var toggles = GearWidgets.WeaponToggles(screen, studio.Models.Length);
        var lockBadge = LoadoutWidgets.LockBadge(screen, r => r.Place(UiFactory.Top, new Vector2(0, 172), new Vector2(190, 48)));
        var turner = LoadoutWidgets.TurnStrip(screen, -30);
        var rotHand = turner.Owner;

        var actions = LoadoutWidgets.Panel(screen, "Actions", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -80), new Vector2(380, 200)));
        var price = GearWidgets.PriceTag(actions);
        var buy = UiFactory.CreateButton(actions, "Buy", "BUY", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(320, 72)), fontSize: 30, cornerRadius: 14);
        var select = UiFactory.CreateButton(actions, "Select", "SELECT", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(320, 72)), fontSize: 30, cornerRadius: 14);

        var skins = GearWidgets.SkinPanel(screen, out var skinName);
        var (guide, typer) = LoadoutWidgets.TutorialGuide(screen, click, -180);
        var needCash = LoadoutWidgets.NeedCashDialoge(screen, out var watch, out var close);

        var selection = screen.AddComponent<GearSelection>(c =>
        {
            c.gunCamera = studio.Camera;
            c.gunCameraIns = studio.CameraStart;
            c.gunCameraViewPos = studio.ViewPoint;
            c.gunsToggle = toggles;
            c.guns = studio.Models;
            c.gunsInfo = infos;
            c.rotHand = rotHand;
            c.gameData = gameData;
            c.rifles = rifles;
            c.lockImageOfChar = lockBadge;
            c.selectCharacterButton = select.Owner;
            c.purchaseCharacterButton = buy.Owner;
            c.tutorialGuide = guide;
            c.guideText = typer;
            c.damageImg = bars[0];
            c.accuracyImg = bars[1];
            c.fireRateImg = bars[2];
            c.rangeImg = bars[3];
            c.ammoImg = bars[4];
            c.topBar = topBar;
            c.gunPriceText = price;
            c.buttonAudioSource = click;
            c.needCashDialoge = needCash;
            c.infoDialoge = info;
            c.skinToggles = skins;
            c.rifleTurner = turner;
            c.skinName = skinName;
        });

        back.Click.AddListener(() => { click.Play(); selection.GoToPreviousScreen(); });
        freeCash.Click.AddListener(selection.GetFreeCoins);
        previous.Click.AddListener(selection.PreviousCharacter);
        next.Click.AddListener(selection.NextCharacter);
        buy.Click.AddListener(selection.BuyCharacter);
        select.Click.AddListener(selection.SelectCharacter);
        watch.Click.AddListener(selection.GetFreeCoins);
        close.Click.AddListener(() => { click.Play(); needCash.SetActive(false); });
        for (int j = 0; j < skins.Length; j++)
        {
            int skin = j;
            var toggle = skins[j];
            toggle.ValueChanged.AddListener(on =>
            {
                if (on) selection.SelectSkin(skin);
                else toggle.SetIsOnWithoutNotify(true);
            });
        }
        for (int i = 0; i < toggles.Length; i++)
        {
            int index = i;
            var toggle = toggles[i];
            // A press on the lit choice would switch it off; it stays lit, as in a toggle group.
            toggle.ValueChanged.AddListener(on =>
            {
                if (on) selection.SelectCharacterByIndex(index);
                else toggle.SetIsOnWithoutNotify(true);
            });
        }
        return selection;
    }
}
