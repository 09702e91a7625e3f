using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Bars stacked in crosswise layers, as sleepers, timber or cast ingots are left to season or cool.</summary>
public static class BarStacks
{
    /// <summary>A stack of <paramref name="layers"/> layers of <paramref name="perLayer"/> bars, the first layer along local Z, from <paramref name="baseY"/> up.</summary>
    public static SceneObject Crosswise(SceneObject parent, string name, Material material, Color tint, Vector3 at, float yaw,
        int layers, int perLayer, float spacing, Vector3 bar, float baseY = 0f)
    {
        var stack = Parts.Group(parent, name, at, yaw);
        for (int l = 0; l < layers; l++)
            for (int i = 0; i < perLayer; i++)
            {
                float across = (i - (perLayer - 1) / 2f) * spacing;
                var offset = l % 2 == 0 ? new Vector3(across, 0, 0) : new Vector3(0, 0, across);
                var size = l % 2 == 0 ? bar : new Vector3(bar.Z, bar.Y, bar.X);
                Parts.Box(stack, material, offset + new Vector3(0, baseY + bar.Y / 2 + l * bar.Y, 0), size, tint);
            }
        float height = baseY + layers * bar.Y;
        Parts.Solid(stack, new Vector3(0, height / 2, 0), new Vector3(bar.Z, height, bar.Z));
        return stack;
    }
}
