using System.Numerics;
using Longshot.Cameras;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Frontend;
using Longshot.Kit.Cameras;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for the follow camera: an oil drum with its prop description beside a parked van,
/// and the rig on the main camera with the default bindings, so the wheel and the arrow keys drive it
/// round the drum.
/// </summary>
public static class RigStandScene
{
    public const string Name = "RigStand";
    public const int BuildIndex = 130;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    private static void Build(Scene scene)
    {
        StandYard.Build(scene);
        var p = HarbourPalette.Materials;
        var props = scene.CreateObject("Props");
        DeliveryVans.Van(props, p, new Vector3(-3.5f, 0, -3.5f), 30f, Color.FromHex("#d8d2c4"));
        Barrels.Cluster(props, p, new Vector3(3f, 0, -2.5f), -20f, 5, seed: 7);
        var showpiece = Barrels.Barrel(props, p, Vector3.Zero, Barrels.Colours[1]);
        showpiece.AddComponent<PropDescription>(d => d.Renderer = showpiece.GetComponentInChildren<MeshRenderer>());

        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 3, 8);
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 55f; c.Far = 400f; });
        var bumper = camera.AddComponent<CollisionBumper>();
        camera.AddComponent<SmoothCameraAdvanced>(rig =>
        {
            rig.Bumper = bumper;
            rig.Target = showpiece.Transform;
            rig.Reset();
        });

        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        UiFactory.CreateLabel(canvas, "Help", "wheel: distance, height, pan Y    arrows: pan X", 22, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 16), new Vector2(900, 30)), bold: true);
        var readout = UiFactory.CreateLabel(canvas, "Readout", "", 20, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -20), new Vector2(900, 30)));
        readout.Owner.AddComponent(new RigReadout { label = readout });
    }
}
