/*
 * Hangs stretched spheres, boxes and one cylinder under a single group, so one position and yaw
 * carry the whole machine. Offsets are fixed, and the caller varies only placement and paint.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A light helicopter parked on its skids, nose at local +X, rotor blades at rest.</summary>
public static class Helicopter
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color paint)
    {
        var heli = Parts.Group(parent, "Helicopter", position, yaw);
        Parts.Add(heli, Mesh.Sphere, p.Metal, new Vector3(0.4f, 1.6f, 0), new Vector3(4.6f, 2.2f, 2.2f), tint: paint);
        // The canopy reaches x = 2.8 against the hull's 2.7, so the glass breaks through the paint
        // at the nose.
        Parts.Add(heli, Mesh.Sphere, p.Glass, new Vector3(1.7f, 1.8f, 0), new Vector3(2.2f, 1.6f, 1.9f));
        Parts.Box(heli, p.Metal, new Vector3(-3.6f, 1.9f, 0), new Vector3(4.6f, 0.45f, 0.45f), paint);
        Parts.Box(heli, p.Metal, new Vector3(-5.8f, 2.5f, 0), new Vector3(0.9f, 1.4f, 0.12f), paint);
        Parts.Box(heli, p.DarkMetal, new Vector3(-5.8f, 2.4f, 0.2f), new Vector3(0.12f, 1.5f, 0.1f));
        Parts.Add(heli, Mesh.Cylinder, p.DarkMetal, new Vector3(0.2f, 2.95f, 0), new Vector3(0.35f, 0.5f, 0.35f));
        // Two full-length bars crossed at 90 degrees read as four blades.
        foreach (float turn in new[] { 20f, 110f })
            Parts.Box(heli, p.DarkMetal, new Vector3(0.2f, 3.2f, 0), new Vector3(10.5f, 0.06f, 0.32f), rotation: Parts.Yaw(turn));
        foreach (float z in new[] { -1f, 1f })
        {
            Parts.Box(heli, p.DarkMetal, new Vector3(0.3f, 0.1f, z), new Vector3(3.8f, 0.1f, 0.12f));
            foreach (float x in new[] { -0.6f, 1.2f })
                Parts.Box(heli, p.DarkMetal, new Vector3(x, 0.4f, z * 0.85f), new Vector3(0.1f, 0.6f, 0.1f));
        }
        // Matches the hull's extents only; the tail, rotor and skids do not stop shots.
        Parts.Solid(heli, new Vector3(0.4f, 1.6f, 0), new Vector3(4.6f, 2.2f, 2.2f));
        return heli;
    }
}
