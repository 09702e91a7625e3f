using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A sagging cord of triangular pennants in turning colours, strung across a street.</summary>
public static class Bunting
{
    public static SceneObject Between(SceneObject parent, PropPalette p, Vector3 from, Vector3 to, float sag, IReadOnlyList<Color> colours)
    {
        var line = Parts.Group(parent, "Bunting", Vector3.Zero);
        float length = Vector3.Distance(from, to);
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4f * t * (1f - t), 0);
        const int pieces = 8;
        for (int i = 0; i < pieces; i++)
        {
            Vector3 a = At(i / (float)pieces), b = At((i + 1) / (float)pieces);
            Parts.Add(line, Mesh.Box, p.DarkMetal, (a + b) / 2, new Vector3(0.025f, 0.025f, (b - a).Length()), Transform.LookRotation(b - a, Vector3.UnitY), shadows: false);
        }
        var flat = to - from;
        float yaw = MathF.Atan2(-flat.Z, flat.X) * 180f / MathF.PI;
        int flags = (int)(length / 0.7f);
        // The wedge's ridge points up; rolled half a turn it hangs as a pennant below the cord.
        var hang = Parts.Yaw(yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        for (int i = 1; i < flags; i++)
            Parts.Add(line, Shapes.Wedge, p.Paint, At(i / (float)flags) - new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.4f, 0.02f), hang, colours[i % colours.Count], shadows: false);
        return line;
    }
}
