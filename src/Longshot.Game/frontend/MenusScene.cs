/*
 * Builds the menu scene from three builders that Definition hands over: a backdrop, a drifting
 * camera and the screens. BuildScreens makes the shared click sound, canvases, top bar and dialogs
 * first, because the later screens take them as arguments. It then links the screens to each other
 * and fills the keyboard lists of MenuKeys from the finished buttons. Those buttons are looked up
 * by object path, so renaming an object inside a screen without changing its path here makes the
 * building of the scene throw.
 */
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
/// The menu scene over the harbour seen from the cranes: the main screen, the level selection and
/// the weapon and operative screens, with the top bar, the name and privacy dialogs and the message box.
/// </summary>
public static class MenusScene
{
    public static SceneDefinition Definition { get; } = new(GameScenes.Menus, 1, BuildBackdrop, BuildCamera, BuildScreens);

    private static void BuildBackdrop(Scene scene)
    {
        // Falls back to the catalogue's first environment when no entry has this name, so the menu
        // still gets a backdrop.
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

        // The top bar and the dialogs sit on canvases of their own, above every screen; the message
        // box is built last so it covers the other dialogs.
        var topBar = TopBarScript.Create(UiFactory.CreateCanvas(world, "BarCanvas", sortOrder: 40).Owner);
        var dialogs = UiFactory.CreateCanvas(world, "DialogCanvas", sortOrder: 50).Owner;
        var privacy = PrivacyPolicy.Create(dialogs, click);
        var name = NameManager.Create(dialogs, click);
        var info = InfoDialoge.Create(dialogs);

        var gear = GearSelection.Create(canvas, scene, click, info, topBar);
        var characters = CharacterSelection.Create(canvas, scene, click, info, topBar);
        MainMenu? menu = null;
        // The menu needs this screen's Owner, and this screen's callback needs the menu. The
        // lambda captures the variable and reads it only when run, so it must not be called before
        // menu is assigned below.
        var levelSelect = LevelSelectScreen.Build(canvas, world.Services.Get<GameData>(), click, () => menu!.CloseLevelSelection());
        levelSelect.topBar = topBar;
        levelSelect.infoDialoge = info;
        levelSelect.gearSelection = new ScreenLink(gear.Owner, gear.TakeMyReference);
        menu = MainMenuScreen.Build(canvas, click, music,
            new MainMenuScreen.Screens(levelSelect.Owner, gear, characters, topBar, info, name, privacy));
        UiFactory.CreateLabel(canvas, "Version", "v" + Startup.GameVersion.Text, 15, Palette.TextDim,
            r => r.Place(UiFactory.BottomLeft, new Vector2(16, -10), new Vector2(200, 20)), TextAlign.Left);
        // Single runs the lazy lookup at once, so a missing button throws while the scene is being
        // built and not at the first press.
        Buttons(menu.settings.Owner, "Privacy").Single().Click.AddListener(() => { click.Play(); privacy.Owner.SetActive(true); });

        scene.CreateObject("MenuKeys").AddComponent<MenuKeys>(k =>
        {
            // MenuKeys presses the first shown, usable button, so the order here decides what Esc
            // closes. The dialogs stand in the reverse of their build order, ahead of the screens
            // beneath them.
            k.backs.AddRange(Buttons(info.Owner, "Menu/Panel/Close"));
            k.backs.Add(name.closeButton);
            k.backs.Add(privacy.closeButton);
            // The popup's close button precedes Back: with the popup open, one Esc shuts it and
            // the next leaves the screen.
            k.backs.AddRange(Buttons(gear.Owner, "Need Cash/Panel/Close", "Back"));
            k.backs.AddRange(Buttons(characters.Owner, "Need Cash/Panel/Close", "Back"));
            k.backs.AddRange(Buttons(levelSelect.Owner, "GameDifficulty/Panel/Close", "StoryOne/ChangeStory", "StoryTwo/ChangeStory", "Back"));
            k.backs.AddRange(Buttons(menu.Owner, "GameDifficulty/Panel/Close", "SurvivalBack"));
            // The message box's Close stands in both lists, so Esc and Enter both dismiss it.
            k.confirms.AddRange(Buttons(info.Owner, "Menu/Panel/Close"));
            k.confirms.Add(name.confirmButton);
            k.confirms.AddRange(Buttons(gear.Owner, "Need Cash/Panel/Watch"));
            k.confirms.AddRange(Buttons(characters.Owner, "Need Cash/Panel/Watch"));
        });
    }

    /// <summary>
    /// Yields the buttons in the order of the paths, which keeps the layer order of the lists
    /// above. Evaluation is deferred until the caller enumerates, and a path without an object or
    /// without a Button on it throws.
    /// </summary>
    private static IEnumerable<Button> Buttons(SceneObject root, params string[] paths) =>
        paths.Select(p => root.Find(p)?.GetComponent<Button>()
            ?? throw new InvalidOperationException($"'{root.Path}' has no button at '{p}'."));
}
