/*
 * Assembles a humanoid as a tree of joints with simple meshes hung on them. Build creates the
 * joints parent first: body, hips, then the spine and legs from the hips, and the neck, arms and
 * rifle from the spine. Joints stay unscaled and meshes are scaled leaves, so turning a joint
 * carries what hangs below it without stretching it. Positions are local to the parent joint, with
 * up on +Y, the right side on +X and the front on -Z.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>
/// Builds the low-poly body of a humanoid under a character: hips, torso with a vest, head with
/// headwear, two-part arms and legs, boots and a scoped rifle held at the shoulder. Returns the
/// joints the animator turns. Round parts have only the sides their size needs: a squad on screen
/// costs what one body did with the primitives' twenty.
/// </summary>
public static class HumanoidRig
{
    public sealed class Joints
    {
        /// <summary>
        /// Sits between the character object and the hips at zero offset, so the figure can be
        /// shifted or tilted without moving the character itself.
        /// </summary>
        public required Transform Body;
        public required Transform Hips;
        /// <summary>
        /// Carries the neck, both shoulders and the rifle, so a turn here swings the whole upper
        /// body and leaves the legs alone.
        /// </summary>
        public required Transform Spine;
        public required Transform Neck;
        /// <summary>Centre of the head, where the head collider is kept.</summary>
        public required Transform HeadCenter;
        public required Transform LeftShoulder, LeftElbow, RightShoulder, RightElbow;
        public required Transform LeftHip, LeftKnee, RightHip, RightKnee;
        /// <summary>
        /// Child of the spine and not of a hand: moving an arm does not move the rifle, so the arms
        /// have to be posed to meet it.
        /// </summary>
        public required Transform Weapon;
        public required Transform Muzzle;
        public required MeshRenderer Glint;
    }

    public static Joints Build(World world, SceneObject character, CharacterLook look)
    {
        var shirt = KitMaterials.For(look.Shirt);
        var trousers = KitMaterials.For(look.Trousers);
        var skin = KitMaterials.For(look.Skin);
        var gear = KitMaterials.For(look.Gear);
        var headwear = KitMaterials.For(look.Headwear);

        var body = Pivot(world, character, CharacterParts.Body, Vector3.Zero);
        // Standing height adds up from here: hip joint 0.95 - 0.05 = 0.90, knee 0.45, boot centre
        // 0.45 - 0.42 = 0.03 above the character's origin. A change of leg length needs a change
        // of this height.
        var hips = Pivot(world, body, "Hips", new Vector3(0, 0.95f, 0));
        Part(world, hips, "Pelvis", Mesh.Box, trousers, new Vector3(0, 0, 0), new Vector3(0.36f, 0.2f, 0.22f));
        Part(world, hips, "Belt", Mesh.Box, gear, new Vector3(0, 0.09f, 0), new Vector3(0.38f, 0.06f, 0.24f));

        var spine = Pivot(world, hips, "Spine", new Vector3(0, 0.1f, 0));
        Part(world, spine, "Torso", Mesh.Box, shirt, new Vector3(0, 0.27f, 0), new Vector3(0.42f, 0.5f, 0.24f));
        // Slightly larger than the torso (0.44 against 0.42 wide, 0.27 against 0.24 deep), so its
        // faces stand clear of the shirt instead of coinciding with it.
        Part(world, spine, "Vest", Mesh.Box, gear, new Vector3(0, 0.3f, 0), new Vector3(0.44f, 0.34f, 0.27f));
        Part(world, spine, "Pouch", Mesh.Box, gear, new Vector3(0.1f, 0.16f, -0.15f), new Vector3(0.12f, 0.1f, 0.06f));

        var neck = Pivot(world, spine, "Neck", new Vector3(0, 0.5f, 0));
        Part(world, neck, "Neck Skin", RoundMeshes.Cylinder(8), skin, new Vector3(0, 0.04f, 0), new Vector3(0.1f, 0.08f, 0.1f));
        Part(world, neck, "Head", RoundMeshes.Ball(16), skin, new Vector3(0, 0.14f, 0), new Vector3(0.21f, 0.25f, 0.23f));
        Part(world, neck, "Cap", RoundMeshes.Ball(16), headwear, new Vector3(0, 0.21f, 0.01f), new Vector3(0.235f, 0.15f, 0.25f));
        Part(world, neck, "Brim", Mesh.Box, headwear, new Vector3(0, 0.19f, -0.13f), new Vector3(0.2f, 0.02f, 0.08f));
        Part(world, neck, "Nose", Mesh.Box, skin, new Vector3(0, 0.12f, -0.115f), new Vector3(0.035f, 0.05f, 0.04f));
        // Same offset as the head mesh, so the two have to be changed together. Its height over
        // the body is 0.95 + 0.1 + 0.5 + 0.14 = 1.69.
        var headCenter = Pivot(world, neck, "Head Center", new Vector3(0, 0.14f, 0));

        var leftShoulder = Pivot(world, spine, "Left Shoulder", new Vector3(-0.26f, 0.47f, 0));
        var leftElbow = Arm(world, leftShoulder, "Left", shirt, skin);
        var rightShoulder = Pivot(world, spine, "Right Shoulder", new Vector3(0.26f, 0.47f, 0));
        var rightElbow = Arm(world, rightShoulder, "Right", shirt, skin);

        var leftHip = Pivot(world, hips, "Left Hip", new Vector3(-0.1f, -0.05f, 0));
        var leftKnee = Leg(world, leftHip, "Left", trousers, gear);
        var rightHip = Pivot(world, hips, "Right Hip", new Vector3(0.1f, -0.05f, 0));
        var rightKnee = Leg(world, rightHip, "Right", trousers, gear);

        var weapon = Pivot(world, spine, "Rifle", new Vector3(0.17f, 0.36f, -0.22f));
        Part(world, weapon, "Stock", Mesh.Box, KitMaterials.Wood, new Vector3(0, -0.02f, 0.2f), new Vector3(0.06f, 0.12f, 0.26f));
        Part(world, weapon, "Receiver", Mesh.Box, KitMaterials.Gunmetal, new Vector3(0, 0, -0.12f), new Vector3(0.07f, 0.09f, 0.42f));
        Part(world, weapon, "Grip", Mesh.Box, KitMaterials.Wood, new Vector3(0, -0.08f, 0.02f), new Vector3(0.05f, 0.11f, 0.06f));
        // The cylinder stands along Y, so its length is the Y size and a quarter turn about X lays
        // it along Z. Centred at -0.58 with length 0.5, it runs from -0.33, the receiver's front
        // face, to -0.83, just short of the muzzle joint.
        Part(world, weapon, "Barrel", RoundMeshes.Cylinder(6), KitMaterials.Gunmetal, new Vector3(0, 0.01f, -0.58f), new Vector3(0.03f, 0.5f, 0.03f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        Part(world, weapon, "Scope", RoundMeshes.Cylinder(8), KitMaterials.Gunmetal, new Vector3(0, 0.085f, -0.12f), new Vector3(0.055f, 0.3f, 0.055f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        Part(world, weapon, "Lens", RoundMeshes.Ball(8), KitMaterials.Lens, new Vector3(0, 0.085f, -0.27f), new Vector3(0.05f, 0.05f, 0.02f));
        var glint = Part(world, weapon, "Glint", RoundMeshes.Ball(8), KitMaterials.Glint, new Vector3(0, 0.085f, -0.29f), new Vector3(0.09f));
        glint.CastsShadows = false;
        // Starts hidden; Joints hands out the renderer so that a caller can switch it on.
        glint.Enabled = false;
        var muzzle = Pivot(world, weapon, "Muzzle", new Vector3(0, 0.01f, -0.85f));

        return new Joints
        {
            Body = body.Transform, Hips = hips.Transform, Spine = spine.Transform, Neck = neck.Transform, HeadCenter = headCenter.Transform,
            LeftShoulder = leftShoulder.Transform, LeftElbow = leftElbow.Transform,
            RightShoulder = rightShoulder.Transform, RightElbow = rightElbow.Transform,
            LeftHip = leftHip.Transform, LeftKnee = leftKnee.Transform,
            RightHip = rightHip.Transform, RightKnee = rightKnee.Transform,
            Weapon = weapon.Transform, Muzzle = muzzle.Transform, Glint = glint,
        };
    }

    /// <summary>
    /// Returns the elbow, since the caller already holds the shoulder. The upper arm box is centred
    /// at -0.14 and 0.3 long, so it ends 0.29 below the shoulder, exactly where the elbow goes.
    /// </summary>
    private static SceneObject Arm(World world, SceneObject shoulder, string side, Material sleeve, Material skin)
    {
        Part(world, shoulder, side + " Upper Arm", Mesh.Box, sleeve, new Vector3(0, -0.14f, 0), new Vector3(0.11f, 0.3f, 0.12f));
        var elbow = Pivot(world, shoulder, side + " Elbow", new Vector3(0, -0.29f, 0));
        Part(world, elbow, side + " Forearm", Mesh.Box, sleeve, new Vector3(0, -0.13f, 0), new Vector3(0.1f, 0.27f, 0.1f));
        Part(world, elbow, side + " Hand", RoundMeshes.Ball(8), skin, new Vector3(0, -0.3f, 0), new Vector3(0.09f, 0.1f, 0.09f));
        return elbow;
    }

    /// <summary>
    /// Returns the knee, placed 0.45 below the hip to match the thigh's length; the boot is set
    /// 0.04 forward so that the toe sticks out.
    /// </summary>
    private static SceneObject Leg(World world, SceneObject hip, string side, Material trousers, Material boots)
    {
        Part(world, hip, side + " Thigh", Mesh.Box, trousers, new Vector3(0, -0.22f, 0), new Vector3(0.15f, 0.45f, 0.16f));
        var knee = Pivot(world, hip, side + " Knee", new Vector3(0, -0.45f, 0));
        Part(world, knee, side + " Shin", Mesh.Box, trousers, new Vector3(0, -0.2f, 0), new Vector3(0.13f, 0.4f, 0.14f));
        Part(world, knee, side + " Boot", Mesh.Box, boots, new Vector3(0, -0.42f, -0.04f), new Vector3(0.14f, 0.1f, 0.25f));
        return knee;
    }

    /// <summary>
    /// Makes a bare joint. Its scale is left alone because everything below would inherit it.
    /// </summary>
    private static SceneObject Pivot(World world, SceneObject parent, string name, Vector3 at)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        return o;
    }

    /// <summary>
    /// Makes a mesh leaf. The size becomes the object's local scale, so parenting anything to a
    /// part would distort it; hang new pieces on a joint instead.
    /// </summary>
    private static MeshRenderer Part(World world, SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 size,
        Quaternion? rotation = null)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        if (rotation is { } r) o.Transform.LocalRotation = r;
        return o.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; });
    }
}
