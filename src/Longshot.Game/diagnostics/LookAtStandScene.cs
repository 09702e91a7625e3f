/*
 * Sets up a look-at camera whose targets can be picked by button or by number key. The targets
 * array ties it together: its order fills the camera's lookAtObjects, numbers the buttons and
 * decides which key picks what, and both inputs end in NextObject with the same index.
 */
using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Content.Props;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for the look-at camera: props around a camera that turns towards the one its
/// button (or number key) picks, among them a van driving a loop on turning wheels. Space runs the
/// twelve-hour clock check into the log.
/// </summary>
public static class LookAtStandScene
{
    public const string Name = "LookAtStand";
    public const int BuildIndex = 133;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    private static void Build(Scene scene)
    {
        StandYard.Build(scene);
        var p = HarbourPalette.Materials;
        var props = scene.CreateObject("Props");
        var barrels = Barrels.Cluster(props, p, new Vector3(-6f, 0, -4f), 20f, 5, seed: 3);
        var crates = Crates.Stack(props, p, new Vector3(5f, 0, -7f), -15f, 3, 3, seed: 5);
        var lamp = StreetLamps.Mast(props, p, new Vector3(-2f, 0, -14f), 0f, 7f, pool: false);
        // The speed of 4 given to the wheels repeats metresPerSecond on the next line; change both
        // together to keep the turning matched to the driving.
        var van = DeliveryVans.Van(props, p, Vector3.Zero, 0f, Color.FromHex("#c9a23a"), Wheels.DegreesPerFrame(4f, 0.76f));
        // The van is created at the origin, but CircuitDriver places it on the circle from its
        // first frame. A lap is about 75 metres, or 19 seconds, and encloses the other three props
        // while passing 3 metres in front of the camera.
        van.AddComponent<CircuitDriver>(d => { d.center = new Vector3(0, 0, -8f); d.radius = 12f; d.metresPerSecond = 4f; });
        var targets = new (string Caption, SceneObject Target)[] { ("BARRELS", barrels), ("CRATES", crates), ("LAMP", lamp), ("VAN", van) };

        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 1.7f, 7f);
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 55f; c.Far = 400f; });
        var look = camera.AddComponent<SCLevel01>(l =>
        {
            l.cam = camera.Transform;
            l.lookAtObjects = targets.Select(t => (Transform?)t.Target.Transform).ToArray();
        });
        camera.AddComponent<TimeTesting>();
        camera.AddComponent(new LookAtStandKeys { look = look });

        var canvas = UiFactory.CreateCanvas(scene.World, "Canvas").Owner;
        for (int i = 0; i < targets.Length; i++)
        {
            // A for loop has one i for all its passes, so a click handler using i itself would see
            // its final value, 4, on every button.
            int index = i;
            var button = UiFactory.CreateButton(canvas, targets[i].Caption, $"{i + 1}  {targets[i].Caption}", Palette.SlateLight, Palette.Text,
                r => r.Place(UiFactory.Bottom, new Vector2((i - (targets.Length - 1) / 2f) * 220f, -30), new Vector2(200, 54), UiFactory.Bottom), fontSize: 22);
            button.Click.AddListener(() => look.NextObject(index));
        }
        UiFactory.CreateLabel(canvas, "Help", "Space: clock check (written to the log)", 20, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 40), new Vector2(900, 30)));
    }
}
