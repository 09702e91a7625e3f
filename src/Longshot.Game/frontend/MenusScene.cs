using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Runtime.Audio;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>
/// The menu scene, over the harbour seen from the cranes. Until the front end's screens arrive it
/// offers story one's built levels directly, as far as they are unlocked, and its survival ring.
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

    public const int PlayableLevels = 3;

    private static void BuildScreens(Scene scene)
    {
        var click = scene.CreateObject("ClickSound").AddComponent<AudioSource>(a => { a.Clip = GameSounds.Click; a.Volume = 0.6f; });
        var music = scene.CreateObject("Music").AddComponent<AudioSource>(a => { a.Clip = GameSounds.Music; a.Loop = true; a.Volume = 0.35f; a.PlayOnEnable = true; });
        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        UiFactory.CreateImage(canvas, "Shade", Palette.Night.WithAlpha(0.55f));
        const float column = -190f;
        UiFactory.CreateLabel(canvas, "Title", "LONGSHOT", 72, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(column, 90), new Vector2(800, 90)), bold: true);
        var title = Content.Catalogue.Embedded.StoryOne.Title;
        UiFactory.CreateLabel(canvas, "Story", title, 26, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(column, 190), new Vector2(800, 36)), bold: true);
        var picker = canvas.AddComponent<MissionPicker>();
        picker.settings = SettingsPanel.Build(canvas, click, music, new Vector2(1, 0.5f), new Vector2(-40, 20));
        for (int level = 1; level <= PlayableLevels; level++)
        {
            int number = level;
            var button = UiFactory.CreateButton(canvas, $"Level {level}", $"LEVEL {level}", Palette.Amber, Palette.Night,
                r => r.Place(UiFactory.Center, new Vector2(column + (number - 2) * 240, -10), new Vector2(210, 90)), fontSize: 30, cornerRadius: 14);
            button.Click.AddListener(() => { click.Play(); picker.Play(number); });
            picker.levelButtons.Add(button);
        }
        var survival = UiFactory.CreateButton(canvas, "Survival", "SURVIVAL", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(column, 95), new Vector2(320, 64)), fontSize: 26, cornerRadius: 14);
        survival.Click.AddListener(() => { click.Play(); picker.Play(Content.Catalogue.LevelsPerStory); });
        string[] difficulties = { "EASY", "MEDIUM", "HARD", "IMPOSSIBLE" };
        UiFactory.CreateLabel(canvas, "DifficultyCaption", "DIFFICULTY", 18, Palette.TextDim,
            r => r.Place(UiFactory.Center, new Vector2(column, 168), new Vector2(400, 24)));
        for (int d = 0; d < difficulties.Length; d++)
        {
            int level = d;
            var option = scene.CreateObject(difficulties[d], canvas);
            option.AddComponent<UiRect>(r => r.Place(UiFactory.Center, new Vector2(column + (level - 1.5f) * 170, 210), new Vector2(160, 44)));
            option.AddComponent<Image>(i => { i.Color = Palette.Slate.WithAlpha(0.9f); i.CornerRadius = 8; });
            var toggle = option.AddComponent<Toggle>(t => t.Style = ToggleStyle.Choice);
            UiFactory.CreateLabel(option, "Text", difficulties[d], 18, Palette.Text, bold: true);
            toggle.ValueChanged.AddListener(on => { click.Play(); picker.ChooseDifficulty(level, on); });
            picker.difficultyToggles.Add(toggle);
        }
        picker.cashText = UiFactory.CreateLabel(canvas, "Cash", "", 24, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(column, -30), new Vector2(600, 34)));
    }
}
