/*
 * Builds a single container or a seeded pile of them, both through AddBody, which adds only the
 * visible boxes. The callers add the solid themselves, one box per group however many levels there
 * are. A container's origin is the centre of its underside, so position is the spot it stands on.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>Shipping containers: ribbed boxes with dark door frames, alone or stacked in seeded colours.</summary>
public static class Containers
{
    public const float Height = 2.6f;
    public const float Width = 2.44f;

    /// <summary>Weathered freight colours; a stack picks from these.</summary>
    public static readonly Color[] Colours =
    {
        Color.FromHex("#b5432f"), Color.FromHex("#2f5d8a"), Color.FromHex("#3f7a4f"), Color.FromHex("#d98a2b"),
        Color.FromHex("#e4e0d6"), Color.FromHex("#7a3b5e"), Color.FromHex("#2b8c8c"), Color.FromHex("#8c8c86"),
    };

    /// <summary>One container lying along local X; 12.2 m long, or 6.1 m when short.</summary>
    public static SceneObject Container(SceneObject parent, PropPalette p, Vector3 position, float yaw, Color colour, bool isShort = false)
    {
        float length = isShort ? 6.1f : 12.2f;
        var box = Parts.Group(parent, "Container", position, yaw);
        AddBody(box, p, Vector3.Zero, length, colour);
        Parts.Solid(box, new Vector3(0, Height / 2, 0), new Vector3(length, Height, Width));
        return box;
    }

    /// <summary>Levels of containers on one footprint, colours chosen by the seed.</summary>
    public static SceneObject Stack(SceneObject parent, PropPalette p, Vector3 position, float yaw, int levels, int seed, bool isShort = false)
    {
        var random = new Random(seed);
        float length = isShort ? 6.1f : 12.2f;
        var stack = Parts.Group(parent, "Container Stack", position, yaw);
        for (int l = 0; l < levels; l++)
        {
            // A seed gives the same pile only while the draws keep this order: shift along x,
            // shift along z, then colour, level by level from the bottom. The shifts stay within
            // 0.15 along and 0.075 across.
            var shift = new Vector3((float)(random.NextDouble() - 0.5) * 0.3f, l * Height, (float)(random.NextDouble() - 0.5) * 0.15f);
            AddBody(stack, p, shift, length, Colours[random.Next(Colours.Length)]);
        }
        // The solid ignores the shifts: three levels give one box 7.8 high, centred at 3.9,
        // straight above the footprint.
        Parts.Solid(stack, new Vector3(0, levels * Height / 2, 0), new Vector3(length, levels * Height, Width));
        return stack;
    }

    private static void AddBody(SceneObject parent, PropPalette p, Vector3 bottom, float length, Color colour)
    {
        var dark = colour.Scale(0.55f);
        // The ribbed box is 0.3 shorter and 0.2 lower than the container, so its edges end inside
        // the frames and rails added below instead of sharing a plane with their outer faces.
        Parts.Box(parent, p.Corrugated, bottom + new Vector3(0, Height / 2, 0), new Vector3(length - 0.3f, Height - 0.2f, Width), colour);
        foreach (float end in new[] { -1f, 1f })
            Parts.Box(parent, p.Metal, bottom + new Vector3(end * (length / 2 - 0.1f), Height / 2, 0), new Vector3(0.2f, Height, Width + 0.04f), dark);
        // The door bars stand on the +X end only, just proud of the frame, so yaw decides which
        // way the doors face.
        foreach (float z in new[] { -0.9f, -0.35f, 0.35f, 0.9f })
            Parts.Box(parent, p.DarkMetal, bottom + new Vector3(length / 2 + 0.03f, Height / 2, z), new Vector3(0.05f, Height - 0.3f, 0.06f));
        Parts.Box(parent, p.Metal, bottom + new Vector3(0, 0.08f, 0), new Vector3(length, 0.16f, Width + 0.04f), dark);
        Parts.Box(parent, p.Metal, bottom + new Vector3(0, Height - 0.08f, 0), new Vector3(length, 0.16f, Width + 0.04f), dark);
    }
}
