/*
 * Puts up the shed around a ground-level origin: walls and plinth, gable roof, then evenly spaced
 * doors and window strips. Wall height h places the roof and windows and limits the doors, and the
 * roof's rise follows from the width. One solid box reaching the ridge closes the build.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A dockside shed: ribbed walls on a concrete plinth, a shallow gable roof, roller doors and a high window band.</summary>
public static class Warehouse
{
    /// <summary>Width along local X, depth along Z; the doors face local +Z.</summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector3 size, Color wall, Color roof, int doors = 2)
    {
        var shed = Parts.Group(parent, "Warehouse", position, yaw);
        float w = size.X, h = size.Y, d = size.Z;
        Parts.Box(shed, p.Corrugated, new Vector3(0, h / 2, 0), new Vector3(w, h, d), wall);
        Parts.Box(shed, p.Concrete, new Vector3(0, 0.6f, 0), new Vector3(w + 0.2f, 1.2f, d + 0.2f));
        float rise = w * 0.12f;
        Parts.Add(shed, Shapes.Wedge, p.Roof, new Vector3(0, h + rise / 2, 0), new Vector3(w + 0.8f, rise, d + 0.8f), tint: roof);
        Parts.Add(shed, Shapes.Wedge, p.Corrugated, new Vector3(0, h + rise / 2 - 0.05f, 0), new Vector3(w, rise - 0.1f, d), tint: wall);
        Parts.Box(shed, p.Metal, new Vector3(0, h - 0.15f, 0), new Vector3(w + 0.3f, 0.3f, d + 0.3f), wall.Scale(0.6f));
        // Each door is centred in an equal share of the front: w = 24 with two doors gives x = -6
        // and 6. Lintels are a fixed 5 wide, so a spacing under 5 makes neighbours overlap.
        float spacing = w / doors;
        for (int i = 0; i < doors; i++)
        {
            float x = -w / 2 + spacing * (i + 0.5f);
            // Doors stay 5.5 high until h drops below 7.5, then shrink to keep under the window
            // strip, whose lower edge is at h - 1.7. A height of 2 or less leaves no door.
            float doorHeight = MathF.Min(5.5f, h - 2f);
            Parts.Box(shed, p.Corrugated, new Vector3(x, doorHeight / 2, d / 2 + 0.05f), new Vector3(4.5f, doorHeight, 0.1f), Color.FromHex("#9a9c98"));
            Parts.Box(shed, p.DarkMetal, new Vector3(x, doorHeight + 0.2f, d / 2 + 0.1f), new Vector3(5f, 0.4f, 0.2f));
            // Lifted 0.01 clear of the ground plane, and starting at the door's outer face.
            Parts.Box(shed, p.Paint, new Vector3(x, 0.02f, d / 2 + 1.6f), new Vector3(4.5f, 0.02f, 3f), Color.FromHex("#d9b21f").Scale(0.9f));
        }
        Parts.Box(shed, p.Glass, new Vector3(0, h - 1.3f, d / 2 + 0.02f), new Vector3(w - 2f, 0.8f, 0.06f));
        Parts.Box(shed, p.Glass, new Vector3(0, h - 1.3f, -d / 2 - 0.02f), new Vector3(w - 2f, 0.8f, 0.06f));
        Parts.Solid(shed, new Vector3(0, (h + rise) / 2, 0), new Vector3(w, h + rise, d));
        return shed;
    }
}
