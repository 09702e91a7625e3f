/*
 * Assembles yard vehicles and pallet stacks from boxes and cylinders placed in the local space of
 * one yawed group, with the ground at y = 0. Each method creates the group, adds the visible parts
 * at fixed offsets, then adds one solid box that stands in for the whole shape. The offsets depend
 * on one another, so moving a chassis, cab or load means checking the parts that rest on it and
 * the solid's extent. Nothing here is random; variety comes from the arguments.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Working vehicles of a yard: a container lorry and a forklift, both along local X, fronts at +X.</summary>
public static class Vehicles
{
    /// <summary>
    /// A null load gives an empty flatbed, and the choice also sets the height of the solid.
    /// </summary>
    public static SceneObject Lorry(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color cab, Color? load)
    {
        var lorry = Parts.Group(parent, "Lorry", position, yaw);
        Parts.Box(lorry, p.Metal, new Vector3(6.6f, 1.9f, 0), new Vector3(2.2f, 2.4f, 2.4f), cab);
        // The cab's front is at x = 7.7, so this thin pane stands 0.05 proud of it. The side glass
        // below is one box 2.44 wide through a cab of 2.4, showing 0.02 on each side.
        Parts.Box(lorry, p.Glass, new Vector3(7.72f, 2.4f, 0), new Vector3(0.06f, 0.9f, 2.1f));
        Parts.Box(lorry, p.Glass, new Vector3(6.9f, 2.4f, 0), new Vector3(1.2f, 0.8f, 2.44f));
        Parts.Box(lorry, p.DarkMetal, new Vector3(0.5f, 0.95f, 0), new Vector3(12.5f, 0.3f, 2.2f));
        // Wheels are 1 across and centred at 0.5, so they touch the ground. The cylinder's length
        // is its Y size, which is why AlongZ is needed to lay it along the axle.
        foreach (float x in new[] { -4.8f, -3.7f, 5.5f, 6.9f })
            foreach (float z in new[] { -1.05f, 1.05f })
                Parts.Add(lorry, Mesh.Cylinder, p.Rubber, new Vector3(x, 0.5f, z), new Vector3(1f, 0.35f, 1f), Parts.AlongZ);
        if (load is { } colour)
        {
            // The chassis top is at 1.1 (0.95 plus half of 0.3), so the load starts from there.
            // The body is 0.2 shorter than the container height, and the darker end panel below
            // has the full height and is slightly wider, so it frames the rear.
            Parts.Box(lorry, p.Corrugated, new Vector3(-0.3f, 1.1f + Containers.Height / 2, 0), new Vector3(11.9f, Containers.Height - 0.2f, Containers.Width), colour);
            Parts.Box(lorry, p.Metal, new Vector3(-6.2f, 1.1f + Containers.Height / 2, 0), new Vector3(0.2f, Containers.Height, Containers.Width + 0.04f), colour.Scale(0.55f));
            Parts.Solid(lorry, new Vector3(0.6f, (1.1f + Containers.Height) / 2, 0), new Vector3(14.2f, 1.1f + Containers.Height, 2.5f));
        }
        else Parts.Solid(lorry, new Vector3(0.6f, 1.55f, 0), new Vector3(14.2f, 3.1f, 2.5f));
        return lorry;
    }

    public static SceneObject Forklift(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint)
    {
        var lift = Parts.Group(parent, "Forklift", position, yaw);
        Parts.Box(lift, p.Metal, new Vector3(0, 0.75f, 0), new Vector3(2.2f, 0.9f, 1.2f), paint);
        Parts.Box(lift, p.DarkMetal, new Vector3(-0.95f, 0.8f, 0), new Vector3(0.5f, 1f, 1.15f));
        // Multiplying z by 1.6 sets the posts at 0.48 from the middle. They run from the body's
        // top at 1.2 up to the roof plate at 2.6.
        foreach (var (x, z) in new[] { (-0.3f, 0.3f), (-0.3f, -0.3f), (0.5f, 0.3f), (0.5f, -0.3f) })
            Parts.Box(lift, p.DarkMetal, new Vector3(x, 1.9f, z * 1.6f), new Vector3(0.07f, 1.4f, 0.07f));
        Parts.Box(lift, p.DarkMetal, new Vector3(0.1f, 2.6f, 0), new Vector3(1f, 0.06f, 1.1f));
        Parts.Box(lift, p.DarkMetal, new Vector3(1.2f, 1.5f, 0), new Vector3(0.12f, 2.6f, 0.9f));
        foreach (float z in new[] { -0.3f, 0.3f })
            Parts.Box(lift, p.DarkMetal, new Vector3(1.75f, 0.12f, z), new Vector3(1.1f, 0.06f, 0.14f));
        foreach (var (x, z) in new[] { (0.7f, 0.62f), (0.7f, -0.62f), (-0.7f, 0.62f), (-0.7f, -0.62f) })
            Parts.Add(lift, Mesh.Cylinder, p.Rubber, new Vector3(x, 0.32f, z), new Vector3(0.64f, 0.22f, 0.64f), Parts.AlongZ);
        // Covers x from -1.2 to 1.6, so the fork tines, which reach 2.3, extend beyond the solid.
        Parts.Solid(lift, new Vector3(0.2f, 1.35f, 0), new Vector3(2.8f, 2.7f, 1.3f));
        return lift;
    }

    /// <summary>Wooden pallets stacked flat, a seeded number high.</summary>
    public static SceneObject Pallets(SceneObject parent, PropPalette p, Vector3 position, float yaw, int count)
    {
        var stack = Parts.Group(parent, "Pallets", position, yaw);
        for (int i = 0; i < count; i++)
        {
            // Each pallet takes 0.16 of height: a base of 0.08, a deck of 0.04 and a gap of 0.04.
            // The twist is worked out from the index, giving -3, 0, 3, -1, 2, -2, 1 degrees before
            // it repeats; base and deck must use the same formula to stay aligned.
            Parts.Box(stack, p.Wood, new Vector3(0, i * 0.16f + 0.1f, 0), new Vector3(1.2f, 0.04f, 1f), rotation: Parts.Yaw(i * 3 % 7 - 3));
            Parts.Box(stack, p.Wood, new Vector3(0, i * 0.16f + 0.04f, 0), new Vector3(1.15f, 0.08f, 0.9f), Color.White.Scale(0.7f), Parts.Yaw(i * 3 % 7 - 3));
        }
        Parts.Solid(stack, new Vector3(0, count * 0.08f, 0), new Vector3(1.2f, count * 0.16f, 1f));
        return stack;
    }

    /// <summary>A concrete mixer lorry: cab at +X, the tilted striped drum behind it.</summary>
    public static SceneObject Mixer(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color cab, Color drum)
    {
        var mixer = Parts.Group(parent, "Mixer Lorry", position, yaw);
        Parts.Box(mixer, p.Metal, new Vector3(3.4f, 1.8f, 0), new Vector3(2f, 2.2f, 2.4f), cab);
        Parts.Box(mixer, p.Glass, new Vector3(4.42f, 2.3f, 0), new Vector3(0.06f, 0.8f, 2.1f));
        Parts.Box(mixer, p.DarkMetal, new Vector3(0, 0.95f, 0), new Vector3(8.4f, 0.3f, 2.2f));
        Parts.Add(mixer, Mesh.Cylinder, p.Metal, new Vector3(-0.6f, 2.5f, 0), new Vector3(2.3f, 5.2f, 2.3f), Parts.Euler(0, 0, 76f), drum);
        // The stripe shares the drum's centre and tilt and is only 0.04 wider, so it shows as a
        // band. Change the two together.
        Parts.Add(mixer, Mesh.Cylinder, p.Metal, new Vector3(-0.6f, 2.5f, 0), new Vector3(2.34f, 0.5f, 2.34f), Parts.Euler(0, 0, 76f), drum.Scale(0.6f));
        foreach (float x in new[] { -2.8f, -1.7f, 3.2f })
            foreach (float z in new[] { -1.05f, 1.05f })
                Parts.Add(mixer, Mesh.Cylinder, p.Rubber, new Vector3(x, 0.5f, z), new Vector3(1f, 0.35f, 1f), Parts.AlongZ);
        Parts.Solid(mixer, new Vector3(0.2f, 1.9f, 0), new Vector3(9f, 3.8f, 2.5f));
        return mixer;
    }
}
