/*
 * Builds the shed around its centre line from size, with the roof's rise set to 0.18 of the width.
 * Walls, gable and ridge lantern are stacked first, then the front is dressed with doorways and
 * piers, and windows come from WindowGrid. Doorways have fixed dimensions, whereas walls and roof
 * follow size.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// A brick engine shed: a long pitched-roof hall with a smoke-vent lantern along the ridge, a tall
/// doorway for each road in its front (local +Z), arched window rows down the sides and two chimneys.
/// </summary>
public static class EngineShed
{
    /// <summary>
    /// Each entry in roads is a local X offset from the shed's middle and yields one doorway; an
    /// empty list leaves the front without any.
    /// </summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector3 size, IReadOnlyList<float> roads)
    {
        var shed = Parts.Group(parent, "Engine Shed", position, yaw);
        float w = size.X, h = size.Y, d = size.Z, rise = w * 0.18f;
        Parts.Box(shed, p.Brick, new Vector3(0, h / 2, 0), new Vector3(w, h, d));
        Parts.Box(shed, p.Concrete, new Vector3(0, 0.4f, 0), new Vector3(w + 0.3f, 0.8f, d + 0.3f), Color.FromHex("#8c8478"));
        Parts.Box(shed, p.Concrete, new Vector3(0, h - 0.2f, 0), new Vector3(w + 0.4f, 0.4f, d + 0.4f), Color.FromHex("#c9bfae"));
        Parts.Add(shed, Shapes.Wedge, p.Brick, new Vector3(0, h + rise / 2, 0), new Vector3(w, rise, d));
        Parts.Add(shed, Shapes.Wedge, p.Roof, new Vector3(0, h + rise / 2 + 0.1f, 0), new Vector3(w + 1f, rise + 0.1f, d + 1f));
        // The lantern stands on the ridge at h + rise. Its roof starts 0.1 below the top of the
        // glass, which closes the joint.
        Parts.Box(shed, p.Glass, new Vector3(0, h + rise + 0.6f, 0), new Vector3(3f, 1.2f, d - 4f));
        Parts.Add(shed, Shapes.Wedge, p.Roof, new Vector3(0, h + rise + 1.5f, 0), new Vector3(4f, 0.8f, d - 3f));
        foreach (float x in roads)
        {
            Parts.Box(shed, p.DarkMetal, new Vector3(x, 3.4f, d / 2 + 0.02f), new Vector3(4.6f, 6.8f, 0.1f), Color.FromHex("#2a2624"));
            Parts.Box(shed, p.Concrete, new Vector3(x, 7f, d / 2 + 0.1f), new Vector3(5.4f, 0.5f, 0.3f), Color.FromHex("#c9bfae"));
            // Once laid along Z, the cylinder's unequal 5 and 1.2 become width and height, giving
            // a flat arch over the lintel.
            Parts.Add(shed, Mesh.Cylinder, p.Brick, new Vector3(x, 7.3f, d / 2 + 0.08f), new Vector3(5f, 0.2f, 1.2f), Parts.AlongZ, Color.White.Scale(0.8f));
        }
        // Dividing by 5 spreads six piers from corner to corner: a width of 20 puts them at -10,
        // -6, -2, 2, 6 and 10.
        for (int i = 0; i < 6; i++)
            Parts.Box(shed, p.Brick, new Vector3(-w / 2 + w * i / 5f, h / 2, d / 2 + 0.25f), new Vector3(0.8f, h, 0.5f), Color.White.Scale(0.85f));
        WindowGrid.Add(shed, p, new Vector3(w, h, d), new WindowGrid.Rows(3f, 4f, 1, 4.2f, new Vector2(1.6f, 3.2f), 0.25f), 8);
        foreach (float z in new[] { -d * 0.3f, d * 0.15f })
        {
            Parts.Add(shed, Mesh.Cylinder, p.Brick, new Vector3(w * 0.3f, h + rise + 2f, z), new Vector3(1.3f, 7f, 1.3f));
            // The stack ends at h + rise + 5.5, so this wider ring wraps its rim.
            Parts.Add(shed, Mesh.Cylinder, p.DarkMetal, new Vector3(w * 0.3f, h + rise + 5.6f, z), new Vector3(1.5f, 0.3f, 1.5f));
        }
        Parts.Solid(shed, new Vector3(0, (h + rise) / 2, 0), new Vector3(w, h + rise, d));
        return shed;
    }
}
