using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Plank crates with darker banding, alone, stacked, or as a waist-high row to hide behind.</summary>
public static class Crates
{
    private static readonly Color Band = new(0.62f, 0.55f, 0.48f);

    public static SceneObject Crate(SceneObject parent, PropPalette p, Vector3 position, float yaw = 0f, float size = 1.1f)
    {
        var crate = Parts.Group(parent, "Crate", position, yaw);
        AddCrate(crate, p, new Vector3(0, size / 2, 0), new Vector3(size), 0f);
        Parts.Solid(crate, new Vector3(0, size / 2, 0), new Vector3(size));
        return crate;
    }

    /// <summary>Columns of crates, each a seeded number of levels high, slightly turned so the stack looks handled.</summary>
    public static SceneObject Stack(SceneObject parent, PropPalette p, Vector3 position, float yaw, int columns, int maxLevels, int seed)
    {
        const float size = 1.2f;
        var random = new Random(seed);
        var stack = Parts.Group(parent, "Crate Stack", position, yaw);
        float highest = 0f;
        for (int c = 0; c < columns; c++)
        {
            int levels = 1 + random.Next(maxLevels);
            float x = (c - (columns - 1) / 2f) * (size + 0.05f);
            for (int l = 0; l < levels; l++)
                AddCrate(stack, p, new Vector3(x, size * (l + 0.5f), (float)random.NextDouble() * 0.1f), new Vector3(size), random.Next(-6, 7));
            highest = MathF.Max(highest, levels * size);
        }
        float width = columns * (size + 0.05f);
        Parts.Solid(stack, new Vector3(0, highest / 2, 0.05f), new Vector3(width, highest, size + 0.1f));
        return stack;
    }

    /// <summary>A row of three crates, 1.15 m high and 3.6 m wide: hides a crouched player, not a standing one.</summary>
    public static SceneObject CoverRow(SceneObject parent, PropPalette p, Vector3 position, float yaw, float height)
    {
        const float size = 1.15f;
        var row = Parts.Group(parent, "Crate Cover", position, yaw);
        // Each crate of a cover is bare wood or wrapped in canvas, chosen anew each time the level is shown, so
        // no cover looks stamped out twice; all from the place's own palette. Nothing near black: the face the
        // player crouches at is often in shade, and a black one reads as a hole.
        var finishes = new[] { p.Wood, p.Sandbag };
        for (int i = -1; i <= 1; i++)
        {
            var body = AddCrate(row, p, new Vector3(i * (size + 0.06f), height / 2, 0), new Vector3(size, height, size), i * 4f);
            body.Owner.AddComponent(new Loadout.CoverTexture { mats = finishes, renderer = body });
        }
        AddCrate(row, p, new Vector3(2.2f, 0.35f, 0.5f), new Vector3(0.7f), 20f);
        Parts.Solid(row, new Vector3(0, height / 2, 0), new Vector3(3 * size + 0.15f, height, size));
        return row;
    }

    /// <returns>The crate's body.</returns>
    private static MeshRenderer AddCrate(SceneObject parent, PropPalette p, Vector3 center, Vector3 size, float yaw)
    {
        var turn = Parts.Yaw(yaw);
        var body = Parts.Box(parent, p.Wood, center, size, rotation: turn);
        var band = new Vector3(size.X + 0.04f, 0.1f, size.Z + 0.04f);
        Parts.Box(parent, p.Wood, center + new Vector3(0, size.Y / 2 - 0.06f, 0), band, Band, turn);
        Parts.Box(parent, p.Wood, center - new Vector3(0, size.Y / 2 - 0.06f, 0), band, Band, turn);
        return body;
    }
}
