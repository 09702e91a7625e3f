/*
 * Lays rows of bags in bond along local X and closes them with one collider the size of the whole
 * wall. No random source is used: a counter running on through all rows varies mesh, tint and yaw,
 * so equal arguments give equal walls.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A bonded wall of faceted sandbags, a low position to fire from.</summary>
public static class Sandbags
{
    public static SceneObject Wall(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length = 2.4f, int rows = 4,
        float bagHeight = 0.25f)
    {
        const float bagLength = 0.62f;
        var wall = Parts.Group(parent, "Sandbags", position, yaw);
        int perRow = (int)MathF.Round(length / bagLength);
        int variant = 0;
        for (int r = 0; r < rows; r++)
        {
            // Odd rows start half a bag in and hold one bag fewer, which keeps their ends within
            // the even rows: the default 2.4 m gives 4 bags, then 3.
            float offset = r % 2 == 0 ? 0f : bagLength / 2;
            int count = r % 2 == 0 ? perRow : perRow - 1;
            for (int i = 0; i < count; i++)
            {
                float x = -length / 2 + bagLength / 2 + offset + i * bagLength;
                var tint = Color.White.Scale(0.88f + 0.04f * (variant % 4));
                Parts.Add(wall, Shapes.Blobs[variant++ % Shapes.Blobs.Count], p.Sandbag,
                    new Vector3(x, bagHeight * (r + 0.5f), 0), new Vector3(bagLength + 0.06f, bagHeight + 0.06f, 0.46f),
                    Parts.Yaw(variant * 7 % 9 - 4), tint);
            }
        }
        Parts.Solid(wall, new Vector3(0, rows * bagHeight / 2, 0), new Vector3(length, rows * bagHeight, 0.45f));
        return wall;
    }
}
