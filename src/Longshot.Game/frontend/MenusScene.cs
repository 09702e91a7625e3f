using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Frontend;

/// <summary>The menu scene, over the harbour seen from the cranes; its screens arrive with the front end.</summary>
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
        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        UiFactory.CreateImage(canvas, "Shade", Palette.Night.WithAlpha(0.55f));
        UiFactory.CreateLabel(canvas, "Title", "MAIN MENU", 64, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(0, -40), new Vector2(900, 90)), bold: true);
    }
}
