/*
 * Builds trees from a few scaled primitive meshes hung on one group, with the position as the foot
 * of the trunk and height setting most proportions. Each builder makes its own Random from the
 * seed, draws the group's yaw first, then adds trunk and foliage, and ends with a plain solid box.
 * All draws come from that one sequence, so adding, removing or reordering a draw changes how an
 * existing seed looks from that point on. No state is kept between calls.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Broadleaf trees of faceted crowns and conifers of stacked cones, varied by seed.</summary>
public static class Trees
{
    /// <summary>
    /// Trunk and crown are shares of height. At height 7 the trunk is 3.15 tall and the crown
    /// measure is 3.5, which puts the three blob centres at about 4.7, 5.1 and 5.6.
    /// </summary>
    public static SceneObject Broadleaf(SceneObject parent, PropPalette p, Vector3 position, float height, int seed)
    {
        var random = new Random(seed);
        var tree = Parts.Group(parent, "Tree", position, random.Next(360));
        float trunk = height * 0.45f;
        // Only X and Z are scaled by height / 7, because trunk already carries the height: a tree
        // of 7 is 0.28 thick, one of 14 is 0.56.
        Parts.Add(tree, Mesh.Cylinder, p.Bark, new Vector3(0, trunk / 2, 0), new Vector3(0.28f, trunk, 0.28f) * new Vector3(height / 7f, 1, height / 7f));
        float crown = height * 0.5f;
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.1 radians are about a third of a turn and the jitter stays below 1
            // radian, so the blobs keep their order and can't all gather on one side of the trunk.
            float angle = i * 2.1f + (float)random.NextDouble();
            var offset = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * crown * 0.28f;
            float size = crown * (0.75f + 0.3f * (float)random.NextDouble());
            var tint = Color.White.Scale(0.85f + 0.2f * (float)random.NextDouble());
            Parts.Add(tree, Shapes.Blobs[random.Next(Shapes.Blobs.Count)], p.Foliage,
                new Vector3(0, trunk + crown * 0.45f + i * crown * 0.12f, 0) + offset, new Vector3(size, size * 0.85f, size),
                Parts.Yaw(random.Next(360)), tint);
        }
        Parts.Solid(tree, new Vector3(0, trunk / 2, 0), new Vector3(0.4f, trunk, 0.4f));
        return tree;
    }

    public static SceneObject Conifer(SceneObject parent, PropPalette p, Vector3 position, float height, int seed)
    {
        var random = new Random(seed);
        var tree = Parts.Group(parent, "Conifer", position, random.Next(360));
        Parts.Add(tree, Mesh.Cylinder, p.Bark, new Vector3(0, height * 0.15f, 0), new Vector3(0.3f, height * 0.3f, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            // Widths run 0.55, 0.42, 0.29 of height and centres 0.38, 0.58, 0.78. Cones are 0.4 of
            // height tall but only 0.2 apart, so neighbours overlap by half and leave no gap
            // between tiers.
            float width = height * (0.55f - i * 0.13f);
            Parts.Add(tree, Mesh.Cone, p.Foliage, new Vector3(0, height * (0.38f + i * 0.2f), 0), new Vector3(width, height * 0.4f, width),
                tint: Color.White.Scale(0.75f + 0.08f * i));
        }
        Parts.Solid(tree, new Vector3(0, height * 0.3f, 0), new Vector3(0.5f, height * 0.6f, 0.5f));
        return tree;
    }

    /// <summary>A conifer whose tiers carry snow on their shoulders.</summary>
    public static SceneObject SnowConifer(SceneObject parent, PropPalette p, Vector3 position, float height, int seed, Material snow)
    {
        var random = new Random(seed);
        var tree = Parts.Group(parent, "Snowy Conifer", position, random.Next(360));
        Parts.Add(tree, Mesh.Cylinder, p.Bark, new Vector3(0, height * 0.15f, 0), new Vector3(0.3f, height * 0.3f, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            float width = height * (0.55f - i * 0.13f);
            float middle = height * (0.38f + i * 0.2f);
            Parts.Add(tree, Mesh.Cone, p.Foliage, new Vector3(0, middle, 0), new Vector3(width, height * 0.4f, width), tint: Color.White.Scale(0.75f + 0.08f * i));
            // The snow cone covers the upper half of its tier and shares its tip. Halfway up, the
            // tier is 0.5 of its width, so 0.52 keeps the snow just outside the foliage; at
            // exactly 0.5 the two surfaces would coincide.
            Parts.Add(tree, Mesh.Cone, snow, new Vector3(0, middle + height * 0.1f, 0), new Vector3(width * 0.52f, height * 0.2f, width * 0.52f));
        }
        Parts.Solid(tree, new Vector3(0, height * 0.15f, 0), new Vector3(0.4f, height * 0.3f, 0.4f));
        return tree;
    }

    /// <summary>A date palm: a slightly leaning ringed trunk and a crown of drooping fronds.</summary>
    public static SceneObject Palm(SceneObject parent, PropPalette p, Vector3 position, float height, int seed)
    {
        var random = new Random(seed);
        var tree = Parts.Group(parent, "Palm", position, random.Next(360));
        float lean = 4f + random.Next(6);
        var trunkTurn = Parts.Euler(0, 0, lean);
        // Turning the full trunk vector gives the leaning tip. Half of it is the trunk's centre,
        // which keeps the foot at the group's origin, and the fronds hang from the tip itself.
        var top = Vector3.Transform(new Vector3(0, height, 0), trunkTurn);
        Parts.Add(tree, Mesh.Cylinder, p.Bark, top / 2, new Vector3(0.45f, height, 0.45f), trunkTurn);
        for (int i = 0; i < 7; i++)
        {
            // Fronds are about 51 degrees apart and the jitter is at most 19, so they never swap
            // places.
            float yaw = i * 360f / 7 + random.Next(20);
            var frond = Parts.Group(tree, "Frond", top, yaw);
            Parts.Box(frond, p.Foliage, new Vector3(0, -0.6f, 1.9f), new Vector3(1.1f, 0.08f, 4f), Color.White.Scale(0.8f + 0.05f * (i % 4)), Parts.Euler(28f + random.Next(12), 0, 0));
        }
        // The solid gets no rotation: it is an upright box around the middle of the leaning trunk.
        Parts.Solid(tree, top / 2, new Vector3(0.5f, height, 0.5f));
        return tree;
    }

    /// <summary>A cypress: a short trunk under a tall dark flame of foliage.</summary>
    public static SceneObject Cypress(SceneObject parent, PropPalette p, Vector3 position, float height, int seed)
    {
        var random = new Random(seed);
        var tree = Parts.Group(parent, "Cypress", position, random.Next(360));
        Parts.Add(tree, Mesh.Cylinder, p.Bark, new Vector3(0, height * 0.06f, 0), new Vector3(0.3f, height * 0.12f, 0.3f));
        float width = height * 0.2f;
        // The parts overlap so the outline has no break: trunk up to 0.12 of height, blob from
        // 0.11 to 0.73, cone from 0.6 to the full height.
        Parts.Add(tree, Shapes.Blobs[random.Next(Shapes.Blobs.Count)], p.Foliage, new Vector3(0, height * 0.42f, 0), new Vector3(width, height * 0.62f, width), tint: Color.White.Scale(0.7f));
        Parts.Add(tree, Mesh.Cone, p.Foliage, new Vector3(0, height * 0.8f, 0), new Vector3(width * 0.8f, height * 0.4f, width * 0.8f), tint: Color.White.Scale(0.78f));
        Parts.Solid(tree, new Vector3(0, height / 2, 0), new Vector3(width * 0.6f, height, width * 0.6f));
        return tree;
    }
}
