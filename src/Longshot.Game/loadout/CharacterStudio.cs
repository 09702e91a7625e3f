using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

/// <summary>
/// The character screen's studio, far from every level: a pale floor and curved backdrop, a
/// two-tier plinth with an amber ring, one hidden display body per operative on it, and the
/// transforms the showcase camera starts from and looks at.
/// </summary>
public sealed class CharacterStudio
{
    public static readonly Vector3 Centre = new(3000f, 0f, 0f);
    private const float PlinthTop = 0.32f;
    private const float ViewHeight = PlinthTop + 1.02f;
    private const float CameraDistance = 5.2f;
    private const float CameraHeight = PlinthTop + 1.5f;
    /// <summary>A three-quarter view: the operatives face the camera turned a little to its left.</summary>
    private const float DisplayYaw = 200f;

    public required SceneObject Root { get; init; }
    public required SceneObject[] Models { get; init; }
    public required Transform CameraStart { get; init; }
    public required Transform ViewPoint { get; init; }
    public required Template Camera { get; init; }

    public static CharacterStudio Build(Scene scene, IReadOnlyList<Template> operatives, IReadOnlyList<string> names)
    {
        var world = scene.World;
        var root = scene.CreateObject("Character Studio");
        root.Transform.Position = Centre;

        Block(root, "Floor", StudioMaterials.Floor, new Vector3(0, -0.1f, 0), new Vector3(40, 0.2f, 40));
        BuildBackdrop(root);
        Round(root, "Plinth Base", StudioMaterials.Plinth, 0.1f, new Vector3(2.5f, 0.2f, 2.5f));
        Round(root, "Plinth Ring", StudioMaterials.Ring, 0.215f, new Vector3(2.26f, 0.03f, 2.26f));
        Round(root, "Plinth Top", StudioMaterials.PlinthTop, 0.26f, new Vector3(2.2f, 0.12f, 2.2f));

        var models = new SceneObject[operatives.Count];
        for (int i = 0; i < models.Length; i++) models[i] = DisplayBody(world, root, operatives[i], names[i], i);

        var view = world.CreateObject("Character View Point", root);
        view.Transform.LocalPosition = new Vector3(0, ViewHeight, 0);
        var start = world.CreateObject("Character Camera Start", root);
        start.Transform.LocalPosition = new Vector3(0, CameraHeight, CameraDistance);
        start.Transform.LookAt(view.Transform.Position);

        float distance = Vector3.Distance(start.Transform.Position, view.Transform.Position);
        return new CharacterStudio
        {
            Root = root,
            Models = models,
            CameraStart = start.Transform,
            ViewPoint = view.Transform,
            Camera = ShowcaseCamera(distance),
        };
    }

    /// <summary>The camera that draws over the menu while the screen is open, orbiting the plinth.</summary>
    private static Template ShowcaseCamera(float distance) => new("Character Camera", o =>
    {
        o.AddComponent<Camera>(c => { c.Depth = 5; c.FieldOfView = 38; c.Near = 0.1f; c.Far = 80; c.ClearColor = StudioMaterials.Haze; });
        o.AddComponent<DragMouseOrbit>(d =>
        {
            d.distance = distance;
            d.distanceMin = 2.2f;
            d.distanceMax = 7f;
            d.yMinLimit = -5f;
            d.yMaxLimit = 45f;
        });
    });

    /// <summary>
    /// The operative as the mission spawns it, stripped to its body: the template is built under a
    /// hidden holder, so none of its controller, input or AI ever runs, and only the body is kept.
    /// </summary>
    private static SceneObject DisplayBody(World world, SceneObject root, Template operative, string name, int index)
    {
        var model = world.CreateObject("Operative " + name, root);
        model.Transform.LocalPosition = new Vector3(0, PlinthTop, 0);
        model.Transform.LocalRotation = Angles.YawRotation(DisplayYaw);
        model.SetActive(false);

        var holder = world.CreateObject("Unpacking " + name, root);
        holder.SetActive(false);
        var full = world.Instantiate(operative, holder);
        full.Find(CharacterParts.Body)!.SetParent(model, keepWorldPlacement: false);
        world.Destroy(holder);

        model.AddComponent<ShowcaseIdle>(idle => idle.phase = index * 1.7f);
        return model;
    }

    private static void BuildBackdrop(SceneObject root)
    {
        // A coarse cove: panels on an arc behind the plinth, so the floor meets no hard corner.
        const int panels = 15;
        const float radius = 9f;
        for (int i = 0; i < panels; i++)
        {
            float angle = (i - (panels - 1) / 2f) * 16f;
            var rotation = Angles.YawRotation(angle);
            var at = Vector3.Transform(new Vector3(0, 5f, -radius), rotation);
            Block(root, "Backdrop " + i, StudioMaterials.Backdrop, at, new Vector3(2.6f, 10f, 0.2f), rotation);
        }
    }

    private static void Block(SceneObject parent, string name, Material material, Vector3 at, Vector3 size, Quaternion? rotation = null)
    {
        var o = parent.World.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        if (rotation is { } r) o.Transform.LocalRotation = r;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Box; m.Material = material; });
    }

    private static void Round(SceneObject parent, string name, Material material, float height, Vector3 size)
    {
        var o = parent.World.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(0, height, 0);
        o.Transform.LocalScale = size;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Cylinder; m.Material = material; });
    }
}
