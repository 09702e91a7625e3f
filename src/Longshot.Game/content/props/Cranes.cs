/*
 * Assembles the crane in one pass, with local y 0 at the ground: legs with their side beams first,
 * then the cross beams, boom, mast and stays, and last the cab and the hoist. The upper works are
 * placed relative to the leg height and move with it, while the beams at 11 stay where they are.
 * The legs alone are solid.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A ship-to-shore gantry crane: the landmark of a container port, boom reaching out along local +Z.</summary>
public static class Cranes
{
    public static SceneObject Gantry(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint)
    {
        // Legs stand span apart along x and gauge apart along z, so at x ±8 and z ±6; boomBack is
        // the z of the boom's rear end.
        const float span = 16f, gauge = 12f, height = 30f, boomLength = 58f, boomBack = -22f;
        var crane = Parts.Group(parent, "Gantry Crane", position, yaw);
        var steel = p.Metal;
        foreach (float x in new[] { -span / 2, span / 2 })
        {
            foreach (float z in new[] { -gauge / 2, gauge / 2 })
            {
                Parts.Box(crane, steel, new Vector3(x, height / 2, z), new Vector3(1.1f, height, 1.1f), paint);
                Parts.Box(crane, p.DarkMetal, new Vector3(x, 0.5f, z), new Vector3(1.6f, 1f, 2.4f));
                // The solid is as wide as the leg, so the space between the legs stays open to
                // pass through.
                Parts.Solid(crane, new Vector3(x, height / 2, z), new Vector3(1.1f, height, 1.1f));
            }
            Parts.Box(crane, steel, new Vector3(x, 11f, 0), new Vector3(0.9f, 1.2f, gauge), paint);
            Parts.Box(crane, steel, new Vector3(x, height - 0.6f, 0), new Vector3(1f, 1.2f, gauge + 1f), paint);
            // At 52 degrees an 18 long bar covers about 11.1 along z and 14.2 in height, from
            // about y 10.9 to 25.1, which fits between the legs. Length and angle are fixed, so
            // rework them if gauge or height changes.
            Parts.Box(crane, steel, new Vector3(x, height / 2 + 3f, 0), new Vector3(0.4f, 0.4f, 18f), paint, Parts.Euler(52, 0, 0));
        }
        foreach (float z in new[] { -gauge / 2, gauge / 2 })
            Parts.Box(crane, steel, new Vector3(0, 11f, z), new Vector3(span, 1.2f, 0.9f), paint);
        // The boom runs from z -22 to 36, which puts its middle at -22 + 29 = 7.
        float boomCenter = boomBack + boomLength / 2;
        foreach (float x in new[] { -1.6f, 1.6f })
            Parts.Box(crane, steel, new Vector3(x, height + 1f, boomCenter), new Vector3(0.8f, 2f, boomLength), paint);
        Parts.Box(crane, steel, new Vector3(0, height + 0.2f, boomCenter), new Vector3(4f, 0.4f, boomLength), paint.Scale(0.8f));
        Parts.Box(crane, steel, new Vector3(0, height + 8f, -2f), new Vector3(1.2f, 14f, 1.2f), paint);
        Parts.Box(crane, steel, new Vector3(0, height + 5f, 14f), new Vector3(0.35f, 0.35f, 34f), paint, Parts.Euler(-24, 0, 0));
        Parts.Box(crane, steel, new Vector3(0, height + 5f, boomBack + 8f), new Vector3(0.35f, 0.35f, 20f), paint, Parts.Euler(38, 0, 0));
        Parts.Box(crane, p.Metal, new Vector3(0, height + 2.5f, boomBack + 3f), new Vector3(6f, 3f, 5f), Color.FromHex("#d8d8d0"));
        Parts.Box(crane, p.Glass, new Vector3(2.4f, height - 1.4f, 9f), new Vector3(2.4f, 2.2f, 2.6f));
        Parts.Box(crane, steel, new Vector3(0, height - 0.4f, 9f), new Vector3(5f, 0.6f, 3.2f), paint.Scale(0.8f));
        // The rope hangs from 29.5, inside the platform above, to 18.5, exactly the top of the
        // block below it; change one and the other must follow.
        Parts.Box(crane, p.DarkMetal, new Vector3(0, height - 6f, 9f), new Vector3(0.06f, 11f, 0.06f));
        Parts.Box(crane, p.DarkMetal, new Vector3(0, height - 11.8f, 9f), new Vector3(3.5f, 0.6f, 1.4f));
        Parts.Add(crane, Mesh.Sphere, p.Lamp, new Vector3(0, height + 15.2f, -2f), new Vector3(0.5f));
        return crane;
    }
}
