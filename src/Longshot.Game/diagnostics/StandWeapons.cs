using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Diagnostics;

/// <summary>
/// The weapon models of the animation stand, each one drawn part whose object name is what the
/// animation browser sorts by: a sword, a longsword, bow and arrow, a pair of short swords, a pistol,
/// a rifle, a spear, and a sword with a shield. Blades point along the fist's forward.
/// </summary>
public static class StandWeapons
{
    private static readonly Material steel = new("Blade Steel", new Color(0.78f, 0.8f, 0.84f)) { Smoothness = 0.8f };
    private static readonly Material bronze = new("Bronze", new Color(0.72f, 0.5f, 0.24f)) { Smoothness = 0.6f };
    private static readonly Material shieldWood = new("Shield Wood", new Color(0.5f, 0.2f, 0.16f))
        { Pattern = SurfacePattern.Planks, PatternColor = new Color(0.38f, 0.14f, 0.1f), PatternScale = 4f };
    private static readonly Material wood = new("Weapon Wood", new Color(0.42f, 0.28f, 0.16f)) { Smoothness = 0.35f };
    private static readonly Material scifi = new("Space Gun", new Color(0.85f, 0.86f, 0.9f)) { Smoothness = 0.7f };

    private static readonly Quaternion AlongForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>Puts every model into the hands of a body built by the kit's humanoid rig.</summary>
    public static void Arm(HumanoidRig.Joints body)
    {
        var right = Grip(body.RightElbow, "Right Grip");
        var left = Grip(body.LeftElbow, "Left Grip");
        Part(right, "Broadsword02", Mesh.Box, steel, new Vector3(0, 0, -0.45f), new Vector3(0.06f, 0.015f, 0.85f));
        Part(right, "Longsword", Mesh.Box, steel, new Vector3(0, 0, -0.65f), new Vector3(0.05f, 0.015f, 1.25f));
        Part(left, "Bow", Mesh.Box, wood, new Vector3(0, 0, -0.04f), new Vector3(0.035f, 1.3f, 0.05f));
        Part(right, "Arrow", Mesh.Cylinder, wood, new Vector3(0, 0, -0.3f), new Vector3(0.015f, 0.4f, 0.015f), AlongForward);
        Part(right, "gladius02", Mesh.Box, bronze, new Vector3(0, 0, -0.3f), new Vector3(0.07f, 0.015f, 0.55f));
        Part(left, "Gladius", Mesh.Box, bronze, new Vector3(0, 0, -0.3f), new Vector3(0.07f, 0.015f, 0.55f));
        Part(right, "SpacePistol", Mesh.Box, scifi, new Vector3(0, 0.04f, -0.08f), new Vector3(0.05f, 0.12f, 0.26f));
        Part(right, "SpaceRifle", Mesh.Box, scifi, new Vector3(0, 0.04f, -0.3f), new Vector3(0.06f, 0.11f, 0.95f));
        Part(right, "Spear", Mesh.Cylinder, wood, new Vector3(0, 0, -0.5f), new Vector3(0.04f, 1.1f, 0.04f), AlongForward);
        Part(right, "Broadsword", Mesh.Box, steel, new Vector3(0, 0, -0.5f), new Vector3(0.07f, 0.015f, 0.95f));
        Part(left, "Shield01", Mesh.Box, shieldWood, new Vector3(-0.06f, 0, -0.05f), new Vector3(0.05f, 0.75f, 0.6f));
    }

    private static SceneObject Grip(Transform elbow, string name)
    {
        var grip = elbow.Owner.World.CreateObject(name, elbow.Owner);
        grip.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        return grip;
    }

    private static void Part(SceneObject grip, string name, Mesh mesh, Material material, Vector3 at, Vector3 size, Quaternion? rotation = null)
    {
        var o = grip.World.CreateObject(name, grip);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        if (rotation is { } r) o.Transform.LocalRotation = r;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; });
    }
}
