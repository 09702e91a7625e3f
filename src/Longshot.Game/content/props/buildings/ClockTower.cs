/*
 * Builds a square shaft of the given height and stacks belfry, spire and finial above it, so the
 * whole tower reaches height + 14.2. One loop dresses the four sides with a clock, two hands and a
 * window, using pairs of normal and turn. The two must agree, since the normal places a part and
 * the turn orients it.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A brick clock tower with a belfry and spire: the landmark a town square is known by.</summary>
public static class ClockTower
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, float height)
    {
        var tower = Parts.Group(parent, "Clock Tower", position, yaw);
        const float w = 6f;
        Parts.Box(tower, p.Brick, new Vector3(0, height / 2, 0), new Vector3(w, height, w));
        Parts.Box(tower, p.Concrete, new Vector3(0, 0.6f, 0), new Vector3(w + 0.4f, 1.2f, w + 0.4f), Color.FromHex("#cdbfa8"));
        Parts.Box(tower, p.Concrete, new Vector3(0, height - 5f, 0), new Vector3(w + 0.3f, 0.3f, w + 0.3f), Color.FromHex("#cdbfa8"));
        foreach (var (normal, turn) in new[] { (Vector3.UnitZ, 0f), (-Vector3.UnitZ, 180f), (Vector3.UnitX, 90f), (-Vector3.UnitX, -90f) })
        {
            var face = normal * (w / 2 + 0.05f) + new Vector3(0, height - 3f, 0);
            // The product applies AlongZ first, tipping the disc upright to face Z, and then the
            // yaw turns it to its side. Swapping the factors would break the side faces.
            Parts.Add(tower, Mesh.Cylinder, p.Lamp, face, new Vector3(2.6f, 0.1f, 2.6f), Parts.Yaw(turn) * Parts.AlongZ);
            Parts.Box(tower, p.DarkMetal, face + normal * 0.06f + new Vector3(0, 0.45f, 0), new Vector3(0.1f, 0.9f, 0.1f), rotation: Parts.Yaw(turn));
            // The hand is 0.6 long and offset by half of that, so it starts at the dial's centre.
            // The offset must be turned with the face, unlike the upright hand's, which yaw leaves
            // unchanged.
            Parts.Box(tower, p.DarkMetal, face + normal * 0.06f + Vector3.Transform(new Vector3(0.3f, 0, 0), Parts.Yaw(turn)), new Vector3(0.6f, 0.1f, 0.1f), rotation: Parts.Yaw(turn));
            Parts.Box(tower, p.Glass, normal * (w / 2 + 0.02f) + new Vector3(0, height * 0.45f, 0), new Vector3(1f, 2.6f, 1f) * AlongFace(normal, 0.06f));
        }
        Parts.Box(tower, p.Brick, new Vector3(0, height + 2f, 0), new Vector3(w - 1f, 4f, w - 1f));
        // These dark boxes pass right through the belfry and are 0.2 longer than its width, so
        // each shows as an opening on two opposite sides.
        Parts.Box(tower, p.DarkMetal, new Vector3(0, height + 1.9f, 0), new Vector3(w - 0.8f, 2.6f, 2f));
        Parts.Box(tower, p.DarkMetal, new Vector3(0, height + 1.9f, 0), new Vector3(2f, 2.6f, w - 0.8f));
        Parts.Add(tower, Shapes.Pyramid, p.Roof, new Vector3(0, height + 8f, 0), new Vector3(w + 0.4f, 8f, w + 0.4f), tint: Color.FromHex("#4d6b66"));
        Parts.Add(tower, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height + 13f, 0), new Vector3(0.1f, 2.4f, 0.1f));
        Parts.Solid(tower, new Vector3(0, (height + 4f) / 2, 0), new Vector3(w, height + 4f, w));
        return tower;
    }

    /// <summary>Size multiplier that makes a unit box thin across the face with <paramref name="normal"/>.</summary>
    private static Vector3 AlongFace(Vector3 normal, float thin) =>
        MathF.Abs(normal.X) > 0 ? new Vector3(thin, 1, 1) : new Vector3(1, 1, thin);
}
