/*
 * Builds the crane around its mast at the local origin, with two measures setting the rest: height
 * is the top of the mast, where the jib sits, and jib is the forward reach, of which the
 * counter-jib, weights and trolley take fixed shares. Base, cab and tip keep fixed sizes. Nothing
 * is random, and the mast alone is solid.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A building site's tower crane: a braced mast, the jib along local +X with its trolley and hook, the counter-jib and its weights behind.</summary>
public static class TowerCrane
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, float height, float jib, Color paint)
    {
        var crane = Parts.Group(parent, "Tower Crane", position, yaw);
        Parts.Box(crane, p.Concrete, new Vector3(0, 0.5f, 0), new Vector3(4f, 1f, 4f));
        foreach (float x in new[] { -0.8f, 0.8f })
            foreach (float z in new[] { -0.8f, 0.8f })
                Parts.Box(crane, p.Metal, new Vector3(x, height / 2, z), new Vector3(0.22f, height, 0.22f), paint);
        // Cross braces every few metres stand in for the lattice at a fraction of its triangles.
        for (float y = 3f; y < height; y += 3f)
            Parts.Box(crane, p.Metal, new Vector3(0, y, 0), new Vector3(1.8f, 0.16f, 1.8f), paint.Scale(0.85f));
        // Both arms start at the mast's axis: a jib of 40 runs forward to 40, and the counter-jib
        // back to -12, with its weights centred at -10.8.
        Parts.Box(crane, p.Metal, new Vector3(jib / 2, height + 0.6f, 0), new Vector3(jib, 1.2f, 1.2f), paint);
        Parts.Box(crane, p.Metal, new Vector3(-jib * 0.15f, height + 0.5f, 0), new Vector3(jib * 0.3f, 1f, 1.4f), paint);
        Parts.Box(crane, p.Concrete, new Vector3(-jib * 0.27f, height - 0.4f, 0), new Vector3(3f, 2.2f, 2f));
        // The pyramid's tip comes to height + 5.7, and the lamp below is set at 5.9 to sit on it;
        // move the two together.
        Parts.Add(crane, Shapes.Pyramid, p.Metal, new Vector3(0, height + 3.2f, 0), new Vector3(1.8f, 5f, 1.8f), tint: paint);
        Parts.Box(crane, p.Metal, new Vector3(1.6f, height - 1.2f, 1.4f), new Vector3(2.2f, 2f, 1.6f), Color.FromHex("#e8e4da"));
        Parts.Box(crane, p.Glass, new Vector3(2.72f, height - 1f, 1.4f), new Vector3(0.04f, 1.2f, 1.4f));
        float trolley = jib * 0.6f;
        Parts.Box(crane, p.DarkMetal, new Vector3(trolley, height - 0.2f, 0), new Vector3(1.4f, 0.5f, 1.4f));
        // Runs from 0.2 * height + 0.25 up to height - 0.25, so its ends are buried in the hook
        // block and the trolley. At a height of 30 that is 6.25 to 29.75 m.
        Parts.Box(crane, p.DarkMetal, new Vector3(trolley, height * 0.6f, 0), new Vector3(0.06f, height * 0.8f - 0.5f, 0.06f));
        Parts.Box(crane, p.Metal, new Vector3(trolley, height * 0.2f, 0), new Vector3(0.7f, 0.9f, 0.5f), Color.FromHex("#d9a21f"));
        Parts.Add(crane, Mesh.Sphere, p.Lamp, new Vector3(0, height + 5.9f, 0), new Vector3(0.5f));
        // Just wider than the four posts, which span 1.82 m, and filled in, so nobody walks
        // through the lattice; the wider base slab, jib and hook are left out.
        Parts.Solid(crane, new Vector3(0, height / 2, 0), new Vector3(1.9f, height, 1.9f));
        return crane;
    }
}
