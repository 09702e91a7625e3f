/*
 * Stacks a plastered block from a floor count, then hands the finished size to RoofEdge and
 * WindowGrid for the parapet and windows. Wall shades are all derived from one colour, and seed
 * goes only to the window grid.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A rendered block of flats: rows of windows with sills, a darker base, a flat roof with a parapet.</summary>
public static class ApartmentBlock
{
    public const float FloorHeight = 3f;

    /// <summary>
    /// Only X and Z of footprint are used; the height is floors times FloorHeight.
    /// </summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector3 footprint, int floors,
        Color wall, int seed, float litFraction = 0f)
    {
        var block = Parts.Group(parent, "Apartment Block", position, yaw);
        float h = floors * FloorHeight;
        var size = new Vector3(footprint.X, h, footprint.Z);
        Parts.Box(block, p.Plaster, new Vector3(0, h / 2, 0), size, wall);
        Parts.Box(block, p.Concrete, new Vector3(0, 0.5f, 0), new Vector3(size.X + 0.15f, 1f, size.Z + 0.15f), wall.Scale(0.7f));
        // Bands mark the joints between floors: four floors give 3, 6 and 9, a single floor none.
        for (int f = 1; f < floors; f++)
            Parts.Box(block, p.Plaster, new Vector3(0, f * FloorHeight, 0), new Vector3(size.X + 0.1f, 0.18f, size.Z + 0.1f), wall.Scale(0.85f));
        RoofEdge.Parapet(block, p, size, wall.Scale(0.8f));
        WindowGrid.Add(block, p, size, new WindowGrid.Rows(1.3f, FloorHeight, floors, 2.6f, new Vector2(1.3f, 1.5f), litFraction), seed);
        Parts.Solid(block, new Vector3(0, h / 2, 0), size);
        return block;
    }
}
