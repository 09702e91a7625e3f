using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Range;

/// <summary>
/// A painted board on two legs with a distance in block numerals, facing the firing line: built from
/// boxes, so it is part of the merged scenery and reads through a scope without any floating text.
/// </summary>
public static class DistanceBoard
{
    // Seven strokes per numeral: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly byte[] Strokes = { 0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111 };

    /// <summary>Width of the board for this many numerals at this height, metres.</summary>
    public static float Width(int numerals, float height) => height * (0.2f + 0.62f * numerals);

    /// <summary>The board with its face's lower edge <paramref name="lift"/> above the ground at <paramref name="foot"/>.</summary>
    public static SceneObject Build(SceneObject parent, string text, Vector3 foot, float yawDegrees, float height, float lift,
        Material board, Material paint, Material leg)
    {
        var group = Parts.Group(parent, $"Board {text}", foot, yawDegrees);
        float width = Width(text.Length, height), centre = lift + height / 2f;
        Parts.Box(group, board, new Vector3(0, centre, 0), new Vector3(width, height, 0.06f));
        foreach (float side in stackalloc[] { -0.4f, 0.4f })
            Parts.Box(group, leg, new Vector3(side * width, centre / 2f, -0.05f), new Vector3(0.06f + height * 0.04f, centre, 0.06f));
        float cell = height * 0.62f, glyphW = height * 0.42f, glyphH = height * 0.7f, stroke = height * 0.09f;
        float left = -width / 2f + height * 0.1f + cell / 2f;
        for (int i = 0; i < text.Length; i++)
            Numeral(group, paint, Strokes[text[i] - '0'], new Vector3(left + i * cell, centre, 0.035f), glyphW, glyphH, stroke);
        return group;
    }

    private static void Numeral(SceneObject group, Material paint, byte strokes, Vector3 at, float w, float h, float t)
    {
        float x = (w - t) / 2f, y = (h - t) / 2f;
        var across = new Vector3(w, t, 0.01f);
        var down = new Vector3(t, h / 2f, 0.01f);
        ReadOnlySpan<(Vector3 At, Vector3 Size)> places =
        [
            (new(0, y, 0), across), (new(x, y / 2f, 0), down), (new(x, -y / 2f, 0), down), (new(0, -y, 0), across),
            (new(-x, -y / 2f, 0), down), (new(-x, y / 2f, 0), down), (new(0, 0, 0), across),
        ];
        for (int s = 0; s < places.Length; s++)
            if ((strokes & (1 << s)) != 0) Parts.Box(group, paint, at + places[s].At, places[s].Size);
    }
}
