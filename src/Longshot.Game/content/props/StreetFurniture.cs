/*
 * Builds small props from primitives and shared shapes, each method standing alone. Bench, planter
 * and stall make a group, place their parts in its local frame with the ground at zero, and return
 * it; the bollard hangs its parts straight on the parent. Planter and stall end with a collider,
 * which bollard and bench go without.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>The small things of a street and a quay: bollards, benches, planters, market stalls.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// With no group of its own, a bollard cannot be turned or handed back, and the position is
    /// added to each part by hand.
    /// </summary>
    public static void Bollard(SceneObject parent, PropPalette p, Vector3 position, bool mooring)
    {
        if (mooring)
        {
            Parts.Add(parent, Mesh.Cylinder, p.DarkMetal, position + new Vector3(0, 0.35f, 0), new Vector3(0.55f, 0.7f, 0.55f));
            Parts.Add(parent, Mesh.Cylinder, p.DarkMetal, position + new Vector3(0, 0.75f, 0), new Vector3(0.75f, 0.12f, 0.75f));
        }
        else Parts.Add(parent, Mesh.Capsule, p.Metal, position + new Vector3(0, 0.4f, 0), new Vector3(0.36f, 0.8f, 0.36f), tint: Color.FromHex("#6a655c"));
    }

    /// <summary>
    /// The backrest stands on the -Z side, so whoever sits here looks along local +Z.
    /// </summary>
    public static SceneObject Bench(SceneObject parent, PropPalette p, Vector3 position, float yaw)
    {
        var bench = Parts.Group(parent, "Bench", position, yaw);
        Parts.Box(bench, p.Wood, new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.08f, 0.5f), Color.FromHex("#b07a4a"));
        Parts.Box(bench, p.Wood, new Vector3(0, 0.8f, -0.24f), new Vector3(1.8f, 0.35f, 0.06f), Color.FromHex("#b07a4a"), Parts.Euler(-10, 0, 0));
        foreach (float x in new[] { -0.75f, 0.75f })
            Parts.Box(bench, p.DarkMetal, new Vector3(x, 0.22f, 0), new Vector3(0.08f, 0.45f, 0.45f));
        return bench;
    }

    /// <summary>A stone planter with a clipped hedge: 1.2 m in all, so it screens a crouched player.</summary>
    public static SceneObject Planter(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, float height = 1.1f)
    {
        var planter = Parts.Group(parent, "Planter", position, yaw);
        // The shrubs stand 0.4 m above the trough whatever its height.
        float trough = height - 0.4f;
        // The height passed in counts the hedge as well: the default 1.1 leaves a trough of 0.7 m,
        // and the height must stay above 0.4 for any trough to remain.
        Parts.Box(planter, p.Concrete, new Vector3(0, trough / 2, 0), new Vector3(length, trough, 1.2f), Color.FromHex("#cfc4b2"));
        // At least two clumps, however short the planter. A length of 3 gives 3 clumps 1 m apart,
        // each scaled to 1.3 m so that neighbours overlap and the hedge has no gaps.
        int clumps = Math.Max(2, (int)(length / 0.9f));
        for (int i = 0; i < clumps; i++)
            Parts.Add(planter, Shapes.Blobs[i % Shapes.Blobs.Count], p.Foliage, new Vector3(-length / 2 + (i + 0.5f) * length / clumps, trough + 0.15f, 0),
                new Vector3(length / clumps + 0.3f, 0.7f, 1.1f), Parts.Yaw(i * 47), Color.White.Scale(0.9f + 0.05f * (i % 3)));
        // Reaches the full height, so the hedge blocks as the trough does.
        Parts.Solid(planter, new Vector3(0, height / 2, 0), new Vector3(length, height, 1.2f));
        return planter;
    }

    /// <summary>A market stall facing local +Z: trestle, striped canopy on poles, produce in crates.</summary>
    public static SceneObject Stall(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color canopy, int seed)
    {
        // The seed picks only the colour of the produce; the layout is the same for every stall.
        var random = new Random(seed);
        var stall = Parts.Group(parent, "Market Stall", position, yaw);
        Parts.Box(stall, p.Wood, new Vector3(0, 0.85f, 0), new Vector3(2.8f, 0.08f, 1.2f));
        Parts.Box(stall, p.Fabric, new Vector3(0, 0.5f, 0.6f), new Vector3(2.8f, 0.7f, 0.03f), canopy);
        // The front poles are 2.2 m and the rear ones 2.6 m. Each centre lies at half the pole's
        // height, so all four stand on the ground: change both numbers together.
        foreach (var (x, z) in new[] { (1.35f, 0.55f), (-1.35f, 0.55f), (1.35f, -0.55f), (-1.35f, -0.55f) })
            Parts.Box(stall, p.Wood, new Vector3(x, z > 0 ? 1.1f : 1.3f, z), new Vector3(0.07f, z > 0 ? 2.2f : 2.6f, 0.07f));
        Parts.Box(stall, p.Fabric, new Vector3(0, 2.45f, 0), new Vector3(3.1f, 0.05f, 1.6f), canopy, Parts.Euler(-10, 0, 0));
        Color[] produce = { Color.FromHex("#d94a2b"), Color.FromHex("#e8b02f"), Color.FromHex("#6aa33a"), Color.FromHex("#e07b2a") };
        for (int i = 0; i < 3; i++)
        {
            // The crate's centre sits at 0.99 so that its base, 0.1 m lower, rests on the table
            // top at 0.85 + 0.04 = 0.89.
            var crate = new Vector3(-0.9f + i * 0.9f, 0.99f, 0.1f);
            Parts.Box(stall, p.Wood, crate, new Vector3(0.7f, 0.2f, 0.5f));
            Parts.Add(stall, Shapes.Lumps[i % Shapes.Lumps.Count], p.Paint, crate + new Vector3(0, 0.12f, 0), new Vector3(0.62f, 0.22f, 0.44f),
                tint: produce[random.Next(produce.Length)]);
        }
        // Covers the trestle up to 0.9 m only, leaving the space between counter and canopy open.
        Parts.Solid(stall, new Vector3(0, 0.45f, 0), new Vector3(2.8f, 0.9f, 1.2f));
        return stall;
    }
}
