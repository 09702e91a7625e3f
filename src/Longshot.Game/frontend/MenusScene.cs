using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>The menu scene; its screens arrive with the front end.</summary>
public static class MenusScene
{
    public static SceneDefinition Definition { get; } = new(GameScenes.Menus, 1, Build);

    private static void Build(Scene scene)
    {
        scene.CreateObject("Camera").AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; });
        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        UiFactory.CreateImage(canvas, "Background", Palette.Slate);
        UiFactory.CreateLabel(canvas, "Title", "MAIN MENU", 64, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(0, -40), new Vector2(900, 90)), bold: true);
    }
}
