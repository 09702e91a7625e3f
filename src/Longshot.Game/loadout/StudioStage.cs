using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

/// <summary>
/// The stage both showcase studios stand on: a pale floor, a coarse cove of backdrop panels on an
/// arc behind the plinth (so the floor meets no hard corner), a two-tier plinth with an amber ring,
/// and the transforms the showcase camera starts from and looks at.
/// </summary>
internal sealed class StudioStage
{
    public const float PlinthTop = 0.32f;

    private readonly string name;
    private readonly StudioSet set;
    private Transform? viewPoint;
    private Transform? cameraStart;

    public StudioStage(Scene scene, string name, Vector3 centre, StudioSet set)
    {
        this.name = name;
        this.set = set;
        Root = scene.CreateObject(name + " Studio");
        Root.Transform.Position = centre;

        Block("Floor", set.Floor, new Vector3(0, -0.1f, 0), new Vector3(40, 0.2f, 40));
        BuildBackdrop();
        var (plinth, ring, top) = set.PlinthWidths;
        Round("Plinth Base", set.Plinth, new Vector3(0, 0.1f, 0), new Vector3(plinth, 0.2f, plinth));
        Round("Plinth Ring", set.Ring, new Vector3(0, 0.215f, 0), new Vector3(ring, 0.03f, ring));
        Round("Plinth Top", set.PlinthTop, new Vector3(0, 0.26f, 0), new Vector3(top, 0.12f, top));
    }

    public SceneObject Root { get; }
    public Transform ViewPoint => viewPoint ?? throw new InvalidOperationException($"The {name} studio's camera was not aimed.");
    public Transform CameraStart => cameraStart ?? throw new InvalidOperationException($"The {name} studio's camera was not aimed.");

    /// <summary>Where the camera looks and where it starts, in the studio.</summary>
    public void Aim(Vector3 view, Vector3 start)
    {
        viewPoint = Root.World.CreateObject(name + " View Point", Root).Transform;
        viewPoint.LocalPosition = view;
        cameraStart = Root.World.CreateObject(name + " Camera Start", Root).Transform;
        cameraStart.LocalPosition = start;
        cameraStart.LookAt(viewPoint.Position);
    }

    /// <summary>The camera that draws over the menu while the screen is open, orbiting the plinth from where it starts.</summary>
    public Template Camera()
    {
        float distance = Vector3.Distance(CameraStart.Position, ViewPoint.Position);
        return new Template(name + " Camera", o =>
        {
            o.AddComponent<Camera>(c => { c.Depth = 5; c.FieldOfView = set.FieldOfView; c.Near = set.Near; c.Far = 80; c.ClearColor = set.Haze; });
            o.AddComponent<DragMouseOrbit>(d =>
            {
                d.distance = distance;
                (d.distanceMin, d.distanceMax) = set.Distance;
                (d.yMinLimit, d.yMaxLimit) = set.Pitch;
            });
        });
    }

    public void Block(string part, Material material, Vector3 at, Vector3 size, Quaternion? rotation = null) =>
        Part(part, Mesh.Box, material, at, size, rotation);

    public void Round(string part, Material material, Vector3 at, Vector3 size) => Part(part, Mesh.Cylinder, material, at, size, null);

    private void BuildBackdrop()
    {
        const int panels = 15;
        for (int i = 0; i < panels; i++)
        {
            var rotation = Angles.YawRotation((i - (panels - 1) / 2f) * 16f);
            var at = Vector3.Transform(new Vector3(0, 5f, -set.BackdropRadius), rotation);
            Block("Backdrop " + i, set.Backdrop, at, new Vector3(set.BackdropPanelWidth, 10f, 0.2f), rotation);
        }
    }

    private void Part(string part, Mesh mesh, Material material, Vector3 at, Vector3 size, Quaternion? rotation)
    {
        var o = Root.World.CreateObject(part, Root);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        if (rotation is { } r) o.Transform.LocalRotation = r;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; });
    }
}
