using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Data;
using Longshot.LevelSelect;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>
/// The menu scene over the harbour seen from the cranes: the main screen (a hub until the full main
/// menu arrives), the level selection and the weapon and operative screens, with the top bar and message box.
/// </summary>
public static class MenusScene
{
    public static SceneDefinition Definition { get; } = new(GameScenes.Menus, 1, BuildBackdrop, BuildCamera, BuildScreens);

    private static void BuildBackdrop(Scene scene)
    {
        var place = EnvironmentCatalog.Find("Harbour") ?? EnvironmentCatalog.All[0];
        scene.World.Instantiate(place.Template);
    }

    private static void BuildCamera(Scene scene)
    {
        var camera = scene.CreateObject("Camera");
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; c.FieldOfView = 50; c.Far = 900; });
        camera.AddComponent<TitleCameraDrift>(d => { d.center = new Vector3(0, 0, 10); d.radius = 70f; d.height = 26f; d.speed = 2f; d.startAngle = 150f; });
    }

    private static void BuildScreens(Scene scene)
    {
        var world = scene.World;
        var click = scene.CreateObject("ClickSound").AddComponent<AudioSource>(a => { a.Clip = GameSounds.Click; a.Volume = 0.6f; });
        var music = scene.CreateObject("Music").AddComponent<AudioSource>(a => { a.Clip = GameSounds.MenuMusic; a.Loop = true; a.Volume = 0.45f; a.PlayOnEnable = true; a.Bus = AudioBus.Music; });
        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;

        var main = UiFactory.CreateGroup(canvas, "MainScreen");
        main.AddComponent<Image>(i => i.Color = Palette.Night.WithAlpha(0.5f));
        const float column = -190f;
        UiFactory.CreateLabel(main, "Title", "LONGSHOT", 80, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(column, 110), new Vector2(800, 100)), bold: true);
        UiFactory.CreateLabel(canvas, "Version", "v" + Startup.GameVersion.Text, 15, Palette.TextDim,
            r => r.Place(UiFactory.BottomLeft, new Vector2(16, -10), new Vector2(200, 20)), TextAlign.Left);
        UiFactory.CreateImage(main, "Rule", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(column, 214), new Vector2(200, 4)));
        var play = MenuButton(main, "Play", "PLAY", Palette.Amber, Palette.Night, new Vector2(column, -40), new Vector2(420, 84), 34);
        var survivalOne = MenuButton(main, "SurvivalOne", "SURVIVAL: HARBOUR", Palette.SlateLight, Palette.Text, new Vector2(column - 110, 70), new Vector2(200, 60), 18);
        var survivalTwo = MenuButton(main, "SurvivalTwo", "SURVIVAL: DISTRICT", Palette.SlateLight, Palette.Text, new Vector2(column + 110, 70), new Vector2(200, 60), 18);
        var weapons = MenuButton(main, "Weapons", "WEAPONS", Palette.SlateLight, Palette.Text, new Vector2(column - 110, 150), new Vector2(200, 60), 20);
        var operatives = MenuButton(main, "Operatives", "OPERATIVES", Palette.SlateLight, Palette.Text, new Vector2(column + 110, 150), new Vector2(200, 60), 20);
        var settings = SettingsPanel.Build(main, click, music, new Vector2(1, 0.5f), new Vector2(-40, 30));
        var (loading, radial, percent) = LoadingDisplay.Build(main);

        // The top bar and the message box sit on canvases of their own, above every screen.
        var topBar = TopBarScript.Create(UiFactory.CreateCanvas(world, "BarCanvas", sortOrder: 40).Owner);
        var info = InfoDialoge.Create(UiFactory.CreateCanvas(world, "DialogCanvas", sortOrder: 50).Owner);
        var hub = main.AddComponent<MenuHub>(h =>
        {
            h.settings = settings;
            h.topBar = topBar;
            h.click = click;
            h.loading = loading;
            h.loadingRadial = radial;
            h.loadingText = percent;
        });
        hub.levelSelect = LevelSelectScreen.Build(canvas, world.Services.Get<GameData>(), click, hub.Show);
        hub.levelSelect.topBar = topBar;
        hub.levelSelect.infoDialoge = info;

        var gear = GearSelection.Create(canvas, scene, click, info, topBar);
        var characters = CharacterSelection.Create(canvas, scene, click, info, topBar);
        hub.weapons = new ScreenLink(gear.Owner, gear.TakeMyReference);
        hub.operatives = new ScreenLink(characters.Owner, characters.TakeMyReference);
        hub.levelSelect.gearSelection = hub.weapons;

        play.Click.AddListener(() => { click.Play(); hub.OpenLevelSelect(); });
        survivalOne.Click.AddListener(() => hub.PlaySurvival(1));
        survivalTwo.Click.AddListener(() => hub.PlaySurvival(2));
        weapons.Click.AddListener(hub.OpenWeapons);
        operatives.Click.AddListener(hub.OpenOperatives);
    }

    private static Button MenuButton(SceneObject parent, string name, string caption, Color background, Color text, Vector2 position, Vector2 size, float fontSize) =>
        UiFactory.CreateButton(parent, name, caption, background, text, r => r.Place(UiFactory.Center, position, size), fontSize: fontSize, cornerRadius: 14);
}
