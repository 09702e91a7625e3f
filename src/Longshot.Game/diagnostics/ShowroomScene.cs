/*
 * Builds a fixed test scene from code, with its layout numbers written inline. Definition pairs
 * the name and index with two steps: BuildWorld places the camera, sun, sky, props and moving
 * objects, and BuildPanel hands over to ShowroomPanel for the widgets. Things that stay put go
 * through Prop, which marks them static; those that carry a ShowroomSpinner are put together by
 * hand, because they move every frame.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for checking the renderer by eye: every primitive and surface pattern under
/// the sun with shadows, a spinning moving object, a floating text, and every widget in its states.
/// </summary>
public static class ShowroomScene
{
    public const string Name = "Showroom";
    public const int BuildIndex = 100;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, BuildWorld, BuildPanel);

    private static void BuildWorld(Scene scene)
    {
        var camera = scene.CreateObject("Camera");
        // Aimed right of the exhibits so they sit in the part of the view the widget panel leaves free.
        camera.Transform.Position = new Vector3(4.5f, 5.2f, 15.5f);
        camera.Transform.LookAt(new Vector3(4.5f, 0.8f, 0f));
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 50f; c.Far = 400f; });

        var sun = scene.CreateObject("Sun");
        // The sun is given no position of its own, so this point only sets its aim: down and
        // toward -X and -Z, which lights the faces on the camera's side.
        sun.Transform.LookAt(new Vector3(-0.55f, -0.75f, -0.45f));
        sun.AddComponent<Sun>(s => { s.Color = Color.FromHex("#FFE7C2"); s.Intensity = 1.15f; });

        scene.CreateObject("Environment").AddComponent<SceneEnvironment>(e =>
        {
            e.SkyTop = Color.FromHex("#3C5F8A");
            e.SkyHorizon = Color.FromHex("#C9C3B4");
            e.AmbientSky = Color.FromHex("#5E6E86");
            e.AmbientGround = Color.FromHex("#4A4036");
            e.FogColor = Color.FromHex("#B9BCB8");
            e.FogDensity = 0.006f;
        });

        var materials = ShowroomMaterials.Create();
        Prop(scene, "Ground", Mesh.Plane, materials.Ground, new Vector3(0, 0, -10), new Vector3(120, 1, 120));

        (Mesh Mesh, Material Material)[] exhibits =
        {
            (Mesh.Box, materials.Bricks), (Mesh.Sphere, materials.Glossy), (Mesh.Capsule, materials.Stripes),
            (Mesh.Cylinder, materials.Planks), (Mesh.Cone, materials.Checker), (Mesh.Box, materials.Noise),
        };
        for (int i = 0; i < exhibits.Length; i++)
        {
            // The six exhibits run from x -7.5 to 7.5. A plinth's top is at 0.5 and a box
            // exhibit's underside at 1.35 - 0.8 = 0.55, so the two faces do not coincide.
            float x = -7.5f + i * 3f;
            Prop(scene, $"Plinth {i}", Mesh.Box, materials.Concrete, new Vector3(x, 0.25f, 0), new Vector3(2f, 0.5f, 2f));
            Prop(scene, $"Exhibit {i}", exhibits[i].Mesh, exhibits[i].Material, new Vector3(x, 1.35f, 0), new Vector3(1.6f));
        }
        Prop(scene, "Tile floor", Mesh.Box, materials.Tiles, new Vector3(0, 0.02f, 4.5f), new Vector3(18f, 0.04f, 3f));
        Prop(scene, "Wall", Mesh.Box, materials.Bricks, new Vector3(0, 1.5f, -4f), new Vector3(22f, 3f, 0.6f));
        // Two layers of four: crate 5 is the second in the upper layer, at (-11.2, 1.8, -2). The
        // 1.3 step leaves 0.1 between crates 1.2 wide, while the layers touch.
        for (int i = 0; i < 8; i++)
            Prop(scene, $"Crate {i}", Mesh.Box, materials.Crate, new Vector3(-12.5f + (i % 4) * 1.3f, 0.6f + (i / 4) * 1.2f, -2f), new Vector3(1.2f));
        Prop(scene, "Beacon", Mesh.Sphere, materials.Emissive, new Vector3(9.5f, 3.6f, -3.2f), new Vector3(0.6f));
        Prop(scene, "Marker", Mesh.Cone, materials.Unlit, new Vector3(11f, 0.75f, 1.5f), new Vector3(0.8f, 1.5f, 0.8f));
        Prop(scene, "Glass", Mesh.Box, materials.Glass, new Vector3(11f, 1.25f, -1.5f), new Vector3(1.5f, 2.5f, 0.2f));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees round an ellipse centred on z -30: tower 0 stands at (40,
            // 3, -30) and tower 9 at (0, 3, -55). The Y scale cycles through 6, 9 and 12.
            float a = i * MathF.Tau / 12f;
            var p = new Vector3(MathF.Cos(a) * 40f, 3f, -30f + MathF.Sin(a) * 25f);
            Prop(scene, $"Tower {i}", Mesh.Cylinder, materials.Concrete, p, new Vector3(2.5f, 6f + i % 3 * 3f, 2.5f));
        }

        // Repeated moving things: one mesh and material, drawn in one instanced call.
        for (int i = 0; i < 10; i++)
        {
            var drone = scene.CreateObject($"Drone {i}");
            // Set before ShowroomSpinner is added, since that takes the position it finds in
            // OnCreated as the home it bobs around; a position set afterwards would be overwritten
            // in its next OnFrame.
            drone.Transform.Position = new Vector3(-9f + i * 2f, 4.6f + (i % 2) * 0.4f, -3.2f);
            drone.Transform.LocalScale = new Vector3(0.45f);
            drone.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Box; r.Material = materials.Glossy; });
            drone.AddComponent<ShowroomSpinner>();
        }

        var spinner = scene.CreateObject("Spinner");
        spinner.Transform.Position = new Vector3(0f, 3.6f, 2.2f);
        spinner.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Box; r.Material = materials.Accent; });
        spinner.AddComponent<ShowroomSpinner>();
        spinner.AddComponent<WorldText>(t => { t.Text = "MOVING TARGET"; t.Offset = new Vector3(0, 1.1f, 0); t.Color = Palette.Amber; });
    }

    /// <summary>
    /// Use this only for objects that do not move once the scene is built, as their renderers are
    /// marked static.
    /// </summary>
    private static void Prop(Scene scene, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        o.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; r.IsStatic = true; });
    }

    private static void BuildPanel(Scene scene) => ShowroomPanel.Build(scene.World);
}
