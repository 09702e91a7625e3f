using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// A long run of striped canvas roof on iron posts along local Z, sloping down towards local +X,
/// that covers a row of stalls; high enough to stand under, so only its posts are solid.
/// </summary>
public static class MarketCanopy
{
    public static SceneObject Run(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, float width, float height, IReadOnlyList<Color> stripes)
    {
        var canopy = Parts.Group(parent, "Market Canopy", position, yaw);
        const float bay = 4f;
        int bays = Math.Max(1, (int)(length / bay));
        float step = length / bays;
        var tilt = Parts.Euler(0, 0, -8f);
        for (int i = 0; i < bays; i++)
        {
            float z = -length / 2 + step * (i + 0.5f);
            Parts.Box(canopy, p.Fabric, new Vector3(0, height + 0.2f, z), new Vector3(width, 0.05f, step - 0.05f), stripes[i % stripes.Count], tilt);
            Parts.Box(canopy, p.Fabric, new Vector3(width / 2 - 0.05f, height - 0.25f, z), new Vector3(0.04f, 0.35f, step - 0.05f), stripes[i % stripes.Count].Scale(0.85f));
        }
        for (int i = 0; i <= bays; i++)
        {
            float z = -length / 2 + step * i;
            foreach (float x in new[] { -width / 2 + 0.2f, width / 2 - 0.3f })
            {
                Parts.Add(canopy, Mesh.Cylinder, p.DarkMetal, new Vector3(x, height / 2, z), new Vector3(0.14f, height, 0.14f));
                Parts.Solid(canopy, new Vector3(x, height / 2, z), new Vector3(0.14f, height, 0.14f));
            }
            Parts.Box(canopy, p.DarkMetal, new Vector3(0, height, z), new Vector3(width, 0.1f, 0.08f), rotation: tilt);
        }
        return canopy;
    }
}
