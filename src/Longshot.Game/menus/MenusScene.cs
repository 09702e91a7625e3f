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
    public static SceneDefinition Definition { get; } = new(SceneNames.Menus, 1, BuildBackdrop, BuildCamera, BuildScreens);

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
        var music = scene.CreateObject("Music").AddComponent<AudioSource>(a => { a.Clip = GameSounds.MenuMusic; a.Loop = true; a.Volume = 0.45f; a.FadeInSeconds = PlaceSoundscape.BedFadeInSeconds; a.PlayOnEnable = true; a.Bus = AudioBus.Music; });
        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        var screens = new ScreenStack(world);

        // The top bar and the dialogs sit on canvases of their own, above every screen; the message
        // box is built last so it covers the other dialogs.
        var topBar = TopBarScript.Create(UiFactory.CreateCanvas(world, "BarCanvas", sortOrder: 40).Owner);
        var dialogs = UiFactory.CreateCanvas(world, "DialogCanvas", sortOrder: 50).Owner;
        var privacy = PrivacyPolicy.Create(dialogs, click);
        screens.AddDialog(privacy.Owner, privacy.closeButton);
        var name = NameManager.Create(dialogs, click);
        screens.AddDialog(name.Owner, name.closeButton, name.confirmButton);
        var info = InfoDialoge.Create(dialogs, screens);

        var gear = GearSelection.Create(canvas, scene, click, info, topBar);
        AddLoadout(screens, gear.Owner, gear.needCashDialoge);
        var characters = CharacterSelection.Create(canvas, scene, click, info, topBar);
        AddLoadout(screens, characters.Owner, characters.needCashDialoge);
        var achievements = Career.AchievementsScreen.Build(canvas);
        screens.Add(achievements.Owner, s => s.BackButtons = BackOf(achievements.Owner));
        var leaderboard = Career.LeaderboardScreen.Build(canvas, Career.BoardIds.All(story => Content.MissionSet.BuiltIn.BuiltLevels(story), Content.ContractSet.BuiltIn.Count),
            Content.ContractSet.BuiltIn.All.Select(c => c.Title).ToArray());
        screens.Add(leaderboard.Owner, s => s.BackButtons = BackOf(leaderboard.Owner));
        MainMenu? menu = null;
        var levelSelect = LevelSelectScreen.Build(canvas, screens, world.Services.Get<GameData>(), click, topBar, info, () => menu!.CloseLevelSelection());
        levelSelect.gearSelection = new ScreenLink(gear.Owner, gear.TakeMyReference);
        menu = MainMenuScreen.Build(canvas, screens, click, music,
            new MainMenuScreen.Screens(levelSelect.Owner, gear, characters, topBar, info, name, privacy, achievements, leaderboard));
        UiFactory.CreateLabel(canvas, "Version", "v" + Startup.GameVersion.Text, 15, Palette.TextDim,
            r => r.Place(UiFactory.BottomLeft, new Vector2(16, -10), new Vector2(200, 20)), TextAlign.Left);
        menu.settings.privacyButton.Click.AddListener(() => { click.Play(); privacy.Owner.SetActive(true); });

        scene.CreateObject("MenuKeys").AddComponent(new MenuKeys { screens = screens });
    }

    private static Button[] BackOf(SceneObject root) => root.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.IsCancel).ToArray();

    /// <summary>
    /// A loadout screen is a full screen whose cancel button (its BACK) answers Esc; its need-cash
    /// dialog opens over it, Esc pressing the dialog's cancel button and Enter the other one.
    /// </summary>
    private static void AddLoadout(ScreenStack screens, SceneObject root, SceneObject needCash)
    {
        var dialogButtons = needCash.GetComponentsInChildren<Button>(includeInactive: true);
        screens.Add(root, s => s.BackButtons = root.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.IsCancel && !dialogButtons.Contains(b)).ToArray());
        screens.AddDialog(needCash, dialogButtons.Single(b => b.IsCancel), dialogButtons.Single(b => !b.IsCancel));
    }
}
