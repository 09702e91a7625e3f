using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Free-standing walls with a coping on top; low ones are cover, tall ones close off a yard.</summary>
public static class Walls
{
    public const float LowHeight = 1.15f;

    /// <summary>A wall along local X, centred on <paramref name="position"/>, standing on it.</summary>
    public static SceneObject Wall(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, float height,
        Material? surface = null, Color? tint = null, float thickness = 0.35f)
    {
        var wall = Parts.Group(parent, "Wall", position, yaw);
        Parts.Box(wall, surface ?? p.Brick, new Vector3(0, height / 2, 0), new Vector3(length, height, thickness), tint);
        Parts.Box(wall, p.Concrete, new Vector3(0, height + 0.05f, 0), new Vector3(length + 0.08f, 0.1f, thickness + 0.1f));
        Parts.Solid(wall, new Vector3(0, (height + 0.1f) / 2, 0), new Vector3(length, height + 0.1f, thickness));
        return wall;
    }

    /// <summary>A low wall: hides a crouched player when built to cover height, leaves a standing one free to shoot.</summary>
    public static SceneObject LowWall(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length = 3.2f,
        Material? surface = null, Color? tint = null, float height = LowHeight) =>
        Wall(parent, p, position, yaw, length, height - 0.1f, surface, tint, 0.45f);

    /// <summary>A broken-off wall stub: stepped top, a few fallen blocks at its foot.</summary>
    public static SceneObject Ruin(SceneObject parent, PropPalette p, Vector3 position, float yaw, float length, float height, int seed)
    {
        var random = new Random(seed);
        var ruin = Parts.Group(parent, "Ruined Wall", position, yaw);
        int steps = 4;
        float step = length / steps;
        for (int i = 0; i < steps; i++)
        {
            float h = height * (0.45f + 0.55f * (float)random.NextDouble());
            Parts.Box(ruin, p.Brick, new Vector3(-length / 2 + step * (i + 0.5f), h / 2, 0), new Vector3(step, h, 0.4f));
        }
        for (int i = 0; i < 3; i++)
            Parts.Box(ruin, p.Brick, new Vector3(-length / 2 + (float)random.NextDouble() * length, 0.15f, 0.6f + (float)random.NextDouble() * 0.5f),
                new Vector3(0.5f, 0.3f, 0.35f), rotation: Parts.Euler(random.Next(-15, 15), random.Next(360), 0));
        Parts.Solid(ruin, new Vector3(0, height / 2, 0), new Vector3(length, height, 0.4f));
        return ruin;
    }
}
