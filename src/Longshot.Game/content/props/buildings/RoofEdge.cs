using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>The low wall around a flat roof and the tar surface inside it.</summary>
public static class RoofEdge
{
    public const float ParapetHeight = 0.9f;

    /// <summary>For a box of <paramref name="size"/> standing on the group's origin; the parapets are solid.</summary>
    public static void Parapet(SceneObject building, PropPalette p, Vector3 size, Color colour, bool solid = false)
    {
        const float t = 0.3f;
        float top = size.Y;
        Parts.Box(building, p.Roof, new Vector3(0, top + 0.02f, 0), new Vector3(size.X - 0.1f, 0.04f, size.Z - 0.1f));
        (Vector3 Center, Vector3 Size)[] sides =
        {
            (new(0, top + ParapetHeight / 2, size.Z / 2 - t / 2), new(size.X, ParapetHeight, t)),
            (new(0, top + ParapetHeight / 2, -size.Z / 2 + t / 2), new(size.X, ParapetHeight, t)),
            (new(size.X / 2 - t / 2, top + ParapetHeight / 2, 0), new(t, ParapetHeight, size.Z - 2 * t)),
            (new(-size.X / 2 + t / 2, top + ParapetHeight / 2, 0), new(t, ParapetHeight, size.Z - 2 * t)),
        };
        foreach (var (center, extent) in sides)
        {
            Parts.Box(building, p.Plaster, center, extent, colour);
            Parts.Box(building, p.Concrete, center + new Vector3(0, ParapetHeight / 2 + 0.04f, 0), extent + new Vector3(0.06f, 0.08f - ParapetHeight, 0.06f));
            if (solid) Parts.Solid(building, center, extent);
        }
    }
}
