/*
 * Builds oil drums from a cylinder and two darker rims, either one alone or in a group laid out in
 * rows of three. Barrel and Cluster both leave the drawing to AddDrum, then add one box-shaped
 * solid for the whole prop. In a cluster the seed settles the colours, while the layout follows
 * from the count.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Oil drums with rims, alone or in a seeded huddle with the odd one on its side.</summary>
public static class Barrels
{
    public static readonly Color[] Colours =
    {
        Color.FromHex("#2f6fa8"), Color.FromHex("#b23a2a"), Color.FromHex("#d9a526"), Color.FromHex("#3b6e3b"), Color.FromHex("#5a5a5a"),
    };

    public static SceneObject Barrel(SceneObject parent, PropPalette p, Vector3 position, Color colour)
    {
        var barrel = Parts.Group(parent, "Barrel", position);
        AddDrum(barrel, p, new Vector3(0, 0.45f, 0), colour, null);
        Parts.Solid(barrel, new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 0.6f));
        return barrel;
    }

    public static SceneObject Cluster(SceneObject parent, PropPalette p, Vector3 position, float yaw, int count, int seed)
    {
        var random = new Random(seed);
        var cluster = Parts.Group(parent, "Barrels", position, yaw);
        // The huddle's main colour; about one upright drum in four draws again below, and may land
        // on the same one.
        var colour = Colours[random.Next(Colours.Length)];
        for (int i = 0; i < count; i++)
        {
            // Columns sit at -0.66, 0 and 0.66. The rims are 0.64 across, so neighbours clear each
            // other by 0.02.
            var spot = new Vector3((i % 3) * 0.66f - 0.66f, 0, (i / 3) * 0.66f);
            bool fallen = i == count - 1 && count > 2;
            // The last drum lies on its side in front of the others: a huddle that has been knocked about.
            if (fallen) AddDrum(cluster, p, spot + new Vector3(0.5f, 0.3f, 0.95f), colour, Parts.AlongX);
            else AddDrum(cluster, p, spot + new Vector3(0, 0.45f, 0), random.Next(4) == 0 ? Colours[random.Next(Colours.Length)] : colour, null);
        }
        // Rounds up to whole rows: 7 drums give 3. The solid is then 1.98 deep, from -0.33 to
        // 1.65.
        int rows = (count + 2) / 3;
        Parts.Solid(cluster, new Vector3(0, 0.45f, rows * 0.33f - 0.33f), new Vector3(2f, 0.9f, rows * 0.66f));
        return cluster;
    }

    private static void AddDrum(SceneObject parent, PropPalette p, Vector3 center, Color colour, Quaternion? lying)
    {
        var turn = lying ?? Quaternion.Identity;
        Parts.Add(parent, RoundMeshes.Cylinder(RoundShapes.CloseUpSides), p.Metal, center, new Vector3(0.6f, 0.9f, 0.6f), turn, colour);
        foreach (float y in new[] { -0.28f, 0.28f })
        {
            // The rim offsets turn with the drum; without this, a lying drum would have its rims
            // above and below it.
            var offset = Vector3.Transform(new Vector3(0, y, 0), turn);
            Parts.Add(parent, RoundMeshes.Cylinder(RoundShapes.CloseUpSides), p.Metal, center + offset, new Vector3(0.64f, 0.05f, 0.64f), turn, colour.Scale(0.7f));
        }
    }
}
