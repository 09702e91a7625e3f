using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A city block seen from the roofs: rendered or brick walls with window rows, and a flat roof edged by a solid parapet or a railing.</summary>
public static class RoofBlock
{
    /// <summary>A block filling the rectangle <paramref name="min"/>..<paramref name="max"/> (XZ) up to <paramref name="height"/>.</summary>
    /// <param name="sills">False for blocks seen only from afar, where a sill is a pixel and costs as much as its pane twice over.</param>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector2 min, Vector2 max, float height, Color wall, bool brick,
        bool railing, int seed, float litFraction = 0.1f, bool sills = true)
    {
        var size = new Vector3(max.X - min.X, height, max.Y - min.Y);
        var center = new Vector3((min.X + max.X) / 2, 0, (min.Y + max.Y) / 2);
        var block = Parts.Group(parent, "Block", center);
        Material surface = brick ? p.Brick : p.Plaster;
        Parts.Box(block, surface, new Vector3(0, height / 2, 0), size, brick ? null : wall);
        Parts.Box(block, p.Concrete, new Vector3(0, 2f, 0), new Vector3(size.X + 0.2f, 4f, size.Z + 0.2f), wall.Scale(0.75f));
        Parts.Box(block, p.Concrete, new Vector3(0, height - 0.6f, 0), new Vector3(size.X + 0.25f, 0.35f, size.Z + 0.25f), wall.Scale(0.9f));
        WindowGrid.Add(block, p, size, new WindowGrid.Rows(5.2f, 3.2f, (int)(height / 3.2f), 2.8f, new Vector2(1.4f, 1.6f), litFraction), seed, sills);
        Parts.Solid(block, new Vector3(0, height / 2, 0), size);
        if (railing)
        {
            Parts.Box(block, p.Roof, new Vector3(0, height + 0.02f, 0), new Vector3(size.X - 0.1f, 0.04f, size.Z - 0.1f));
            var c = new Vector3(0, height, 0);
            float hx = size.X / 2 - 0.2f, hz = size.Z / 2 - 0.2f;
            var rail = Color.FromHex("#5d646b");
            Fences.Line(block, p, c + new Vector3(-hx, 0, -hz), c + new Vector3(hx, 0, -hz), 1.1f, rail);
            Fences.Line(block, p, c + new Vector3(-hx, 0, hz), c + new Vector3(hx, 0, hz), 1.1f, rail);
            Fences.Line(block, p, c + new Vector3(-hx, 0, -hz), c + new Vector3(-hx, 0, hz), 1.1f, rail);
            Fences.Line(block, p, c + new Vector3(hx, 0, -hz), c + new Vector3(hx, 0, hz), 1.1f, rail);
        }
        else RoofEdge.Parapet(block, p, size, wall.Scale(0.85f), solid: true);
        return block;
    }
}
