/*
 * Sets out steel portals from the start point along local X, then lays pipes across their beams.
 * The origin is one end of the rack, not its middle, and only the posts are solid.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A raised rack of pipes along local X: steel portals every few metres carrying a bundle of coloured lines.</summary>
public static class PipeRack
{
    private static readonly Color[] Lines = { Color.FromHex("#c8c2b4"), Color.FromHex("#d9a21f"), Color.FromHex("#8a9aa4"), Color.FromHex("#b84a2e"), Color.FromHex("#5a7a5a") };

    public static SceneObject Run(SceneObject parent, PropPalette p, Vector3 start, float yaw, float length, float height = 5f, int pipes = 4)
    {
        var rack = Parts.Group(parent, "Pipe Rack", start, yaw);
        const float spacing = 8f, width = 3.2f;
        // A length of 30 puts portals at 0, 8, 16 and 24, and the pipes overhang the last by 6.
        for (float x = 0; x <= length; x += spacing)
        {
            foreach (float z in new[] { -width / 2, width / 2 })
                Parts.SolidBox(rack, p.DarkMetal, new Vector3(x, height / 2, z), new Vector3(0.3f, height, 0.3f));
            Parts.Box(rack, p.DarkMetal, new Vector3(x, height, 0), new Vector3(0.3f, 0.3f, width + 0.3f));
        }
        for (int i = 0; i < pipes; i++)
        {
            float d = 0.35f + 0.15f * (i % 3);
            // Four pipes land at -1.2, -0.4, 0.4 and 1.2. Max avoids dividing zero by zero for a
            // single pipe. Beyond five, neighbours start to overlap.
            float z = -width / 2 + 0.4f + i * (width - 0.8f) / Math.Max(1, pipes - 1);
            Parts.Add(rack, Mesh.Cylinder, p.Metal, new Vector3(length / 2, height + 0.15f + d / 2, z), new Vector3(d, length, d), Parts.AlongX, Lines[i % Lines.Length]);
        }
        return rack;
    }
}
