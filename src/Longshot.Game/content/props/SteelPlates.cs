/*
 * Builds a stack of eight plates on three bearers, sized from the two public constants so that the
 * drawn steel and the collider keep to the same height. The seed drives a small shift and a shade
 * for each plate, drawn in a fixed order, so equal seeds give equal stacks.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Rolled steel plate stacked on timber bearers, chest high: hides a crouched body, a standing one fires over it.</summary>
public static class SteelPlates
{
    public const float CoverHeight = 1.4f, CoverWidth = 3.8f;

    /// <summary>A stack along local X, centred on <paramref name="position"/>.</summary>
    public static SceneObject Stack(SceneObject parent, PropPalette p, Vector3 position, float yaw, int seed)
    {
        var stack = Parts.Group(parent, "Plate Stack", position, yaw);
        var random = new Random(seed);
        foreach (float x in new[] { -1.4f, 0f, 1.4f })
            Parts.Box(stack, p.Wood, new Vector3(x, 0.09f, 0), new Vector3(0.24f, 0.18f, 1.2f), Color.FromHex("#6a5644"));
        const int plates = 8;
        // The bearers' 0.18 m comes off first and the plates share the rest: 1.22 / 8 = 0.1525 m
        // each. They are drawn 0.01 m thinner, which leaves a dark line between them.
        float thickness = (CoverHeight - 0.18f) / plates;
        for (int i = 0; i < plates; i++)
        {
            // Up to 0.08 m either way along X and 0.05 m across; the collider does not follow
            // these shifts.
            var shift = new Vector3((random.NextSingle() - 0.5f) * 0.16f, 0, (random.NextSingle() - 0.5f) * 0.1f);
            var tint = Color.FromHex(i % 3 == 0 ? "#8a6452" : "#8e8c86").Scale(0.85f + 0.2f * random.NextSingle());
            Parts.Box(stack, p.Metal, shift + new Vector3(0, 0.18f + thickness * (i + 0.5f), 0), new Vector3(CoverWidth - 0.1f, thickness - 0.01f, 1.1f), tint);
        }
        Parts.Box(stack, p.Paint, new Vector3(-1.2f, CoverHeight * 0.6f, 0.56f), new Vector3(0.5f, 0.3f, 0.01f), Color.FromHex("#e8e0c8"));
        Parts.Solid(stack, new Vector3(0, CoverHeight / 2, 0), new Vector3(CoverWidth, CoverHeight, 1.1f));
        return stack;
    }
}
