using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A mountain lodge or barracks: a stone ground floor, a timber upper floor, a steep gable roof under snow, lit windows.</summary>
public static class Lodge
{
    /// <summary>Width along local X, depth along Z, <paramref name="size"/>.Y to the eaves; the ridge runs along X.</summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector3 size, int seed, Material roofCover)
    {
        var lodge = Parts.Group(parent, "Lodge", position, yaw);
        float w = size.X, h = size.Y, d = size.Z;
        Parts.Box(lodge, p.Brick, new Vector3(0, h * 0.25f, 0), new Vector3(w, h * 0.5f, d));
        Parts.Box(lodge, p.Wood, new Vector3(0, h * 0.75f, 0), new Vector3(w, h * 0.5f, d));
        float rise = d * 0.55f;
        Parts.Add(lodge, Shapes.Wedge, p.Wood, new Vector3(0, h + rise / 2, 0), new Vector3(w, rise, d), Parts.Yaw(90), Color.White.Scale(0.8f));
        Parts.Add(lodge, Shapes.Wedge, roofCover, new Vector3(0, h + rise / 2 + 0.15f, 0), new Vector3(w + 1.2f, rise + 0.2f, d + 1.4f), Parts.Yaw(90));
        Parts.Box(lodge, p.Wood, new Vector3(0, h * 0.5f + 0.1f, d / 2 + 0.6f), new Vector3(w * 0.8f, 0.12f, 1.2f), Color.White.Scale(0.7f));
        WindowGrid.Add(lodge, p, size, new WindowGrid.Rows(1.2f, h * 0.5f, 2, 2.6f, new Vector2(1f, 1.2f), 0.5f), seed);
        Parts.Solid(lodge, new Vector3(0, (h + rise) / 2, 0), new Vector3(w, h + rise, d));
        return lodge;
    }
}
