using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A sagging line of glowing bulbs strung between two points: festival lights over a square.</summary>
public static class StringLights
{
    public static SceneObject Between(SceneObject parent, PropPalette p, Vector3 from, Vector3 to, float sag, float spacing = 1.6f)
    {
        var line = Parts.Group(parent, "String Lights", Vector3.Zero);
        float length = Vector3.Distance(from, to);
        int bulbs = Math.Max(2, (int)(length / spacing));
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4f * t * (1f - t), 0);
        const int pieces = 8;
        for (int i = 0; i < pieces; i++)
        {
            Vector3 a = At(i / (float)pieces), b = At((i + 1) / (float)pieces);
            var along = b - a;
            var turn = Transform.LookRotation(along, Vector3.UnitY);
            Parts.Add(line, Mesh.Box, p.DarkMetal, (a + b) / 2, new Vector3(0.03f, 0.03f, along.Length()), turn, shadows: false);
        }
        // A bulb is a glowing dot a hand's width across: eight facets draw it as well as a smooth ball.
        for (int i = 1; i < bulbs; i++)
            Parts.Add(line, RoundMeshes.Ball(4), p.Lamp, At(i / (float)bulbs) - new Vector3(0, 0.12f, 0), new Vector3(0.16f), shadows: false);
        return line;
    }
}
