/*
 * Assembles a rifle from about two dozen boxes, cylinders and spheres, placed in a frame whose
 * origin is the middle of the receiver. Build makes a root with a Body child, adds the parts
 * common to the rifles, and calls BuildStock, BuildMagazine, BuildScope and, if wanted, BuildBipod
 * for those that vary. They place parts through Box, Rod or Ball, which end in Part. Refinish runs
 * last, because it picks parts by the material they already wear. No state is kept between calls,
 * so each call yields a new, independent object tree.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>
/// Builds a low-poly showcase rifle from primitives: receiver, barrel, forend, grip, stock,
/// magazine, bolt and scope, measured by a <see cref="RifleShape"/>. The rifle lies along +X (muzzle
/// forward), bolt on the +Z side, centred on its parent.
/// </summary>
public static class RifleModel
{
    /// <summary>
    /// Half the receiver's 0.34 length, so its faces lie at x = 0.17 and -0.17. Barrel and forend
    /// are measured from the front face.
    /// </summary>
    private const float ReceiverHalf = 0.17f;
    /// <summary>
    /// Where the stock pieces end, to within a few millimetres. Build centres the rifle with it, so
    /// a longer or shorter stock needs this changed too.
    /// </summary>
    private const float StockEnd = -0.64f;
    /// <summary>
    /// The cylinder mesh stands along Y; these two turns lay it along X or Z.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <param name="finish">A skin to wear instead of the rifle's own furniture and dark metal.</param>
    public static SceneObject Build(SceneObject parent, string name, RifleShape s, RifleFinish? finish = null)
    {
        var root = parent.World.CreateObject(name, parent);
        var body = root.World.CreateObject("Body", root);
        float muzzle = ReceiverHalf + s.BarrelLength;
        // Shifts the parts so that muzzle and butt are equally far from the root, which then turns
        // about the rifle's middle. A 0.56 barrel puts the muzzle at 0.73, so the shift is -(0.73
        // - 0.64) / 2 = -0.045 and the ends land at 0.685 and -0.685.
        body.Transform.LocalPosition = new Vector3(-(muzzle + StockEnd) / 2f, 0f, 0f);

        Box(body, "Receiver", GunMaterials.Metal, new(0, 0, 0), new(0.34f, 0.085f, 0.07f));
        Rod(body, "Barrel", GunMaterials.Steel, new(ReceiverHalf + s.BarrelLength / 2f, 0.012f, 0), s.BarrelRadius, s.BarrelLength);
        // The brake reaches 0.065 past the muzzle, which the centring above leaves out; the crown
        // stays within about a millimetre of it.
        if (s.MuzzleBrake)
            Box(body, "Muzzle Brake", GunMaterials.Metal, new(muzzle + 0.03f, 0.012f, 0), new(0.07f, s.BarrelRadius * 3f, s.BarrelRadius * 3.2f));
        else
            Rod(body, "Crown", GunMaterials.Metal, new(muzzle - 0.012f, 0.012f, 0), s.BarrelRadius * 1.3f, 0.025f);

        // Affects the grip alone: on a chassis it is black and so takes a finish's metal, while
        // the forend keeps the shape's furniture.
        var furniture = s.Stock == StockKind.Chassis ? GunMaterials.Black : s.Furniture;
        // The extra 0.08 of length and the -0.04 shift run the forend back under the receiver
        // without moving its front end. With a length of 0.34 it spans x = 0.09 to 0.51, and 0.51
        // is 0.17 + 0.34.
        Box(body, "Forend", s.Furniture, new(ReceiverHalf + s.ForendLength / 2f - 0.04f, -0.028f, 0), new(s.ForendLength + 0.08f, 0.07f, 0.076f));
        Box(body, "Grip", furniture, new(-0.15f, -0.095f, 0), new(0.05f, 0.13f, 0.045f), Tilt(-18f));
        Box(body, "Trigger Guard", GunMaterials.Metal, new(-0.07f, -0.078f, 0), new(0.085f, 0.01f, 0.02f));
        Box(body, "Trigger", GunMaterials.Steel, new(-0.075f, -0.06f, 0), new(0.008f, 0.03f, 0.008f), Tilt(-12f));
        BuildStock(body, s);
        BuildMagazine(body, s);
        Rod(body, "Bolt Handle", GunMaterials.Steel, new(-0.085f, 0.015f, 0.065f), 0.007f, 0.07f, AlongZ);
        Ball(body, "Bolt Knob", GunMaterials.Metal, new(-0.085f, 0.015f, 0.1f), 0.028f);
        if (s.Stock == StockKind.Chassis)
            Box(body, "Top Rail", GunMaterials.Black, new(0.06f, 0.049f, 0), new(0.52f, 0.014f, 0.032f));
        BuildScope(body, s);
        // The bipod hangs 0.06 behind the forend's front end.
        if (s.Bipod) BuildBipod(body, ReceiverHalf + s.ForendLength - 0.06f);
        if (finish is not null) Refinish(root, s, finish);
        return root;
    }

    /// <summary>
    /// Gives each renderer another material instead of editing the one it wears, since the
    /// GunMaterials are shared between rifles. Steel and lens parts match neither test and keep
    /// their look.
    /// </summary>
    private static void Refinish(SceneObject root, RifleShape s, RifleFinish finish)
    {
        // Inactive parts are included, so a rifle built under a hidden parent is refinished as
        // well.
        foreach (var part in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Furniture is tested first, so a shape whose furniture were one of the dark materials
            // would get the furniture finish. A null in the finish, as in the factory one, leaves
            // the part as it is.
            if (part.Material == s.Furniture) part.Material = finish.Furniture ?? part.Material;
            else if (part.Material == GunMaterials.Metal || part.Material == GunMaterials.Black) part.Material = finish.Metal ?? part.Material;
        }
    }

    /// <summary>
    /// A stock kind without a case here would get no stock at all, with no error. The pieces of a
    /// new kind should end near StockEnd to keep the rifle centred.
    /// </summary>
    private static void BuildStock(SceneObject body, RifleShape s)
    {
        switch (s.Stock)
        {
            case StockKind.Classic:
                Box(body, "Wrist", s.Furniture, new(-0.28f, -0.035f, 0), new(0.24f, 0.068f, 0.05f), Tilt(8f));
                Box(body, "Butt", s.Furniture, new(-0.5f, -0.07f, 0), new(0.26f, 0.135f, 0.056f), Tilt(5f));
                Box(body, "Comb", s.Furniture, new(-0.47f, -0.005f, 0), new(0.2f, 0.03f, 0.048f), Tilt(3f));
                Box(body, "Butt Pad", GunMaterials.Black, new(-0.635f, -0.08f, 0), new(0.018f, 0.15f, 0.058f), Tilt(5f));
                break;
            case StockKind.Thumbhole:
                Box(body, "Stock Top", s.Furniture, new(-0.36f, -0.005f, 0), new(0.38f, 0.05f, 0.056f), Tilt(2f));
                Box(body, "Stock Bottom", s.Furniture, new(-0.43f, -0.125f, 0), new(0.3f, 0.05f, 0.056f), Tilt(-14f));
                Box(body, "Stock Heel", s.Furniture, new(-0.575f, -0.07f, 0), new(0.1f, 0.17f, 0.06f));
                Box(body, "Butt Pad", GunMaterials.Black, new(-0.633f, -0.07f, 0), new(0.018f, 0.18f, 0.062f));
                break;
            case StockKind.Chassis:
                // Spans x = -0.17 to -0.61, from the receiver's rear face into the butt plate.
                Rod(body, "Stock Tube", GunMaterials.Steel, new(-0.39f, 0.0f, 0), 0.016f, 0.44f);
                Box(body, "Stock Strut", s.Furniture, new(-0.4f, -0.11f, 0), new(0.42f, 0.03f, 0.045f), Tilt(-12f));
                Box(body, "Cheek Riser", s.Furniture, new(-0.45f, 0.04f, 0), new(0.17f, 0.04f, 0.045f));
                Box(body, "Butt Plate", s.Furniture, new(-0.615f, -0.065f, 0), new(0.04f, 0.19f, 0.055f));
                Box(body, "Butt Pad", GunMaterials.Black, new(-0.638f, -0.065f, 0), new(0.012f, 0.19f, 0.058f));
                break;
        }
    }

    private static void BuildMagazine(SceneObject body, RifleShape s)
    {
        // A depth of 0 means an internal magazine: only a flat plate shows, and no box of zero
        // height is made.
        if (s.MagazineDepth <= 0f)
        {
            Box(body, "Floorplate", GunMaterials.Metal, new(0.03f, -0.066f, 0), new(0.1f, 0.012f, 0.052f));
            return;
        }
        // Centred half its depth below -0.045, so a deeper magazine grows downwards while its top
        // stays just under the receiver.
        Box(body, "Magazine", GunMaterials.Black, new(0.035f, -0.045f - s.MagazineDepth / 2f, 0), new(0.075f, s.MagazineDepth, 0.046f), Tilt(-8f));
        Box(body, "Magazine Base", GunMaterials.Metal, new(0.035f + s.MagazineDepth * 0.14f, -0.05f - s.MagazineDepth, 0), new(0.085f, 0.014f, 0.052f), Tilt(-8f));
    }

    private static void BuildScope(SceneObject body, RifleShape s)
    {
        // Height of the scope's axis, which rises with its radius so that the wide objective
        // clears the gun. For a radius of 0.03 the axis is at 0.105 and the objective's underside
        // at 0.105 - 0.0465 = 0.0585, above the chassis rail's top at 0.056.
        float y = 0.06f + s.ScopeRadius * 1.5f;
        float half = s.ScopeLength / 2f;
        // From the receiver's top to the scope's axis. The rings add one scope radius to this,
        // half of it sunk into the receiver and half rising past the axis, so no gap shows.
        float ringHeight = y - 0.043f;
        for (int side = -1; side <= 1; side += 2)
            Box(body, side < 0 ? "Rear Ring" : "Front Ring", GunMaterials.Metal,
                new(side * half * 0.5f, 0.043f + ringHeight / 2f, 0), new(0.026f, ringHeight + s.ScopeRadius, s.ScopeRadius * 2.4f));
        Rod(body, "Scope Tube", GunMaterials.Black, new(0, y, 0), s.ScopeRadius, s.ScopeLength);
        Rod(body, "Objective", GunMaterials.Black, new(half + 0.045f, y, 0), s.ScopeRadius * 1.55f, 0.09f);
        // Stands 0.003 proud of the objective's front face, which would otherwise hide it.
        Rod(body, "Lens", GunMaterials.Lens, new(half + 0.091f, y, 0), s.ScopeRadius * 1.35f, 0.004f);
        Rod(body, "Eyepiece", GunMaterials.Black, new(-half - 0.035f, y, 0), s.ScopeRadius * 1.3f, 0.07f);
        // Identity keeps the cylinder upright, where leaving the rotation out would lay it along
        // X.
        Rod(body, "Elevation Turret", GunMaterials.Metal, new(0, y + s.ScopeRadius + 0.012f, 0), 0.014f, 0.03f, Quaternion.Identity);
        Rod(body, "Windage Turret", GunMaterials.Metal, new(0, y, s.ScopeRadius + 0.012f), 0.013f, 0.026f, AlongZ);
    }

    private static void BuildBipod(SceneObject body, float x)
    {
        Box(body, "Bipod Mount", GunMaterials.Metal, new(x, -0.07f, 0), new(0.04f, 0.02f, 0.05f));
        for (int side = -1; side <= 1; side += 2)
        {
            // Down, slightly forward and out to one side; side -1 is -Z, the left when looking
            // towards the muzzle. At unit length, 0.11 along it is the middle of the 0.22 leg and
            // 0.22 is its foot.
            var dir = Vector3.Normalize(new Vector3(0.12f, -1f, side * 0.32f));
            var tilt = FromUp(dir);
            Rod(body, side < 0 ? "Bipod Leg Left" : "Bipod Leg Right", GunMaterials.Steel, new Vector3(x, -0.075f, 0) + dir * 0.11f, 0.007f, 0.22f, tilt);
            Ball(body, side < 0 ? "Bipod Foot Left" : "Bipod Foot Right", GunMaterials.Black, new Vector3(x, -0.075f, 0) + dir * 0.22f, 0.02f);
        }
    }

    /// <summary>
    /// Turns about Z: positive degrees raise the muzzle end of a part and lower its butt end, so
    /// the classic stock slopes down to the rear. The grip's -18 swings its foot towards the butt.
    /// </summary>
    private static Quaternion Tilt(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>
    /// The shortest turn that takes the upright cylinder's axis onto a unit direction. The
    /// direction must not be vertical, as the cross product would then be zero and normalizing it
    /// gives NaN; the bipod legs always lean.
    /// </summary>
    private static Quaternion FromUp(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        // Rounding can push the dot product just past 1 or -1, where Acos returns NaN, hence the
        // clamp.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    private static void Box(SceneObject parent, string name, Material material, Vector3 at, Vector3 size, Quaternion? rotation = null) =>
        Part(parent, name, Mesh.Box, material, at, size, rotation ?? Quaternion.Identity);

    /// <summary>A cylinder of the given radius and length, along X unless turned otherwise.</summary>
    private static void Rod(SceneObject parent, string name, Material material, Vector3 at, float radius, float length, Quaternion? rotation = null) =>
        Part(parent, name, Mesh.Cylinder, material, at, new Vector3(radius * 2f, length, radius * 2f), rotation ?? AlongX);

    private static void Ball(SceneObject parent, string name, Material material, Vector3 at, float diameter) =>
        Part(parent, name, Mesh.Sphere, material, at, new Vector3(diameter), Quaternion.Identity);

    /// <summary>
    /// The size becomes the object's scale, so parts are siblings under the unscaled body; a part
    /// nested in another would be stretched by it.
    /// </summary>
    private static void Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 size, Quaternion rotation)
    {
        var o = parent.World.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = rotation;
        o.Transform.LocalScale = size;
        o.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; });
    }
}
