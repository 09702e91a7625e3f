using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

/// <summary>
/// The weapon screen's studio, far from every level and from the character studio: a pale floor
/// and curved backdrop, a plinth with an amber ring and a display post, one hidden rifle per weapon
/// on the post (one variant per skin, switched by its <see cref="GunSkins"/>), and the transforms
/// the showcase camera starts from and looks at.
/// </summary>
public sealed class GunStudio
{
    public static readonly Vector3 Centre = new(2000f, 0f, 0f);
    private const float PlinthTop = 0.32f;
    private const float RifleHeight = 1.02f;
    private static readonly Vector3 CameraOffset = new(1.05f, 0.95f, 4.25f);

    public required SceneObject Root { get; init; }
    public required SceneObject[] Models { get; init; }
    public required Transform CameraStart { get; init; }
    public required Transform ViewPoint { get; init; }
    public required Template Camera { get; init; }

    public static GunStudio Build(Scene scene, IReadOnlyList<RifleRecord> rifles)
    {
        var world = scene.World;
        var root = scene.CreateObject("Gun Studio");
        root.Transform.Position = Centre;

        Block(root, "Floor", GunMaterials.Floor, new Vector3(0, -0.1f, 0), new Vector3(40, 0.2f, 40));
        BuildBackdrop(root);
        Round(root, "Plinth Base", GunMaterials.Plinth, new Vector3(0, 0.1f, 0), new Vector3(2.1f, 0.2f, 2.1f));
        Round(root, "Plinth Ring", GunMaterials.Ring, new Vector3(0, 0.215f, 0), new Vector3(1.88f, 0.03f, 1.88f));
        Round(root, "Plinth Top", GunMaterials.PlinthTop, new Vector3(0, 0.26f, 0), new Vector3(1.82f, 0.12f, 1.82f));
        float postTop = RifleHeight - 0.09f;
        Round(root, "Post", GunMaterials.Metal, new Vector3(0, (PlinthTop + postTop) / 2f, 0), new Vector3(0.05f, postTop - PlinthTop, 0.05f));
        Round(root, "Post Foot", GunMaterials.Metal, new Vector3(0, PlinthTop + 0.015f, 0), new Vector3(0.34f, 0.03f, 0.34f));
        Block(root, "Cradle", GunMaterials.Ring, new Vector3(0, postTop + 0.01f, 0), new Vector3(0.06f, 0.02f, 0.12f));

        var models = new SceneObject[rifles.Count];
        for (int i = 0; i < models.Length; i++) models[i] = DisplayRifle(root, rifles[i]);

        var view = world.CreateObject("Gun View Point", root);
        view.Transform.LocalPosition = new Vector3(0, RifleHeight - 0.04f, 0);
        var start = world.CreateObject("Gun Camera Start", root);
        start.Transform.LocalPosition = view.Transform.LocalPosition + CameraOffset;
        start.Transform.LookAt(view.Transform.Position);

        return new GunStudio
        {
            Root = root,
            Models = models,
            CameraStart = start.Transform,
            ViewPoint = view.Transform,
            Camera = ShowcaseCamera(CameraOffset.Length()),
        };
    }

    /// <summary>
    /// One variant per skin of the shared skin list, so the stored skin is the same index on every
    /// rifle; a finish this rifle does not come in shows its factory finish.
    /// </summary>
    private static SceneObject DisplayRifle(SceneObject root, RifleRecord record)
    {
        var rifle = root.World.CreateObject("Rifle " + record.Name, root);
        rifle.Transform.LocalPosition = new Vector3(0, RifleHeight, 0);
        rifle.SetActive(false);
        var variants = new SceneObject[RifleFinish.All.Length];
        for (int f = 0; f < variants.Length; f++)
        {
            var finish = RifleFinish.All[f];
            variants[f] = RifleModel.Build(rifle, finish.Name, record.Shape, record.ComesIn(finish) ? finish : null);
        }
        rifle.AddComponent<GunSkins>(g => g.guns = variants);
        return rifle;
    }

    /// <summary>The camera that draws over the menu while the screen is open, orbiting the rifle.</summary>
    private static Template ShowcaseCamera(float distance) => new("Gun Camera", o =>
    {
        o.AddComponent<Camera>(c => { c.Depth = 5; c.FieldOfView = 34; c.Near = 0.05f; c.Far = 80; c.ClearColor = GunMaterials.Haze; });
        o.AddComponent<DragMouseOrbit>(d =>
        {
            d.distance = distance;
            d.distanceMin = 1.4f;
            d.distanceMax = 6f;
            d.yMinLimit = -10f;
            d.yMaxLimit = 55f;
        });
    });

    private static void BuildBackdrop(SceneObject root)
    {
        // A coarse cove of panels on an arc behind the plinth, so the floor meets no hard corner.
        const int panels = 15;
        const float radius = 8f;
        for (int i = 0; i < panels; i++)
        {
            var rotation = Angles.YawRotation((i - (panels - 1) / 2f) * 16f);
            var at = Vector3.Transform(new Vector3(0, 5f, -radius), rotation);
            Block(root, "Backdrop " + i, GunMaterials.Backdrop, at, new Vector3(2.3f, 10f, 0.2f), rotation);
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

    private static void Round(SceneObject parent, string name, Material material, Vector3 at, Vector3 size)
    {
        var o = parent.World.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = Mesh.Cylinder; m.Material = material; });
    }
}
