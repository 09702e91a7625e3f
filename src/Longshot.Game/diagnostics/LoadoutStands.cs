using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for one loadout screen: the harbour and its menu camera as in the menu scene,
/// and a bare stand-in menu with one button that opens the screen, which returns to it. The screen
/// opens on the stand's first frame.
/// </summary>
internal static class LoadoutStand
{
    public delegate ILoadoutScreen Build(SceneObject canvas, Scene scene, AudioSource click, InfoDialoge info, TopBarScript topBar);

    public static SceneDefinition Definition(string name, int buildIndex, string button, Build screen) =>
        new(name, buildIndex, BuildBackdrop, scene => BuildScreens(scene, button, screen));

    private static void BuildBackdrop(Scene scene)
    {
        var place = EnvironmentCatalog.Find("Harbour") ?? EnvironmentCatalog.All[0];
        scene.World.Instantiate(place.Template);
        scene.CreateObject("Camera").AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; c.FieldOfView = 50; c.Far = 900; });
    }

    private static void BuildScreens(Scene scene, string button, Build build)
    {
        var click = scene.CreateObject("ClickSound").AddComponent<AudioSource>(a => { a.Clip = GameSounds.Click; a.Volume = 0.6f; });
        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        var menu = UiFactory.CreateGroup(canvas, "Stand-in Menu");
        var open = UiFactory.CreateButton(menu, button, button.ToUpperInvariant(), Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(320, 84)), fontSize: 30, cornerRadius: 14);
        var topBar = TopBarScript.Create(canvas);
        // The message box has its own canvas above, as the screen built after it would cover it.
        var info = InfoDialoge.Create(UiFactory.CreateCanvas(scene.World, "Dialogs", sortOrder: 10).Owner);
        var screen = build(canvas, scene, click, info, topBar);
        var opener = menu.AddComponent<CharacterStandOpener>(o => { o.selection = screen; o.menu = menu; });
        open.Click.AddListener(() => { click.Play(); opener.Open(); });
    }
}

/// <summary>A developer scene for the character screen, opened from a bare stand-in menu.</summary>
public static class CharacterStandScene
{
    public const string Name = "CharacterStand";
    public const int BuildIndex = 118;

    public static SceneDefinition Definition { get; } = LoadoutStand.Definition(Name, BuildIndex, "Operatives", CharacterSelection.Create);
}

/// <summary>A developer scene for the weapon screen, opened from a bare stand-in menu.</summary>
public static class GearStandScene
{
    public const string Name = "GearStand";
    public const int BuildIndex = 117;

    public static SceneDefinition Definition { get; } = LoadoutStand.Definition(Name, BuildIndex, "Weapons", GearSelection.Create);
}
