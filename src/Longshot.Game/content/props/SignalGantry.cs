/*
 * Builds the gantry in a local frame centred between its legs, with height measured from the
 * ground to the lower beam. The legs come first, each a pair of posts with braces, footing and its
 * own collider; then the two beams with slanted struts between them, the rail, and the signal
 * heads hung below. Nothing is random, so the arguments alone settle the result.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A steel signal gantry spanning tracks along local X: lattice legs, a walkway beam and a signal head over each track.</summary>
public static class SignalGantry
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, float span, float height, IReadOnlyList<float> heads)
    {
        var gantry = Parts.Group(parent, "Signal Gantry", position, yaw);
        var steel = Color.FromHex("#7d8489");
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * span / 2;
            foreach (float z in new[] { -0.45f, 0.45f })
                Parts.Box(gantry, p.Metal, new Vector3(x, height / 2, z), new Vector3(0.22f, height, 0.22f), steel);
            // A 1.85 m bar tipped by 60 degrees reaches about 0.93 m across and 1.6 m up, matching
            // the gap between the posts and the loop's step, so the braces join end to end. A
            // height of 6 gives three, centred at 1.8, 3.4 and 5 m.
            for (float y = 1f; y < height - 0.5f; y += 1.6f)
                Parts.Box(gantry, p.Metal, new Vector3(x, y + 0.8f, 0), new Vector3(0.08f, 0.08f, 1.85f), steel, Parts.Euler(60f, 0f, 0f));
            Parts.Add(gantry, Mesh.Cylinder, p.Concrete, new Vector3(x, 0.25f, 0), new Vector3(1.4f, 0.5f, 1.4f));
            // Only the legs are solid, which leaves the way under the beam open.
            Parts.Solid(gantry, new Vector3(x, height / 2, 0), new Vector3(0.6f, height, 1.1f));
        }
        foreach (float y in new[] { height, height + 0.9f })
            Parts.Box(gantry, p.Metal, new Vector3(0, y, 0), new Vector3(span + 0.4f, 0.25f, 0.9f), steel);
        for (float x = -span / 2 + 1f; x < span / 2; x += 1.8f)
            Parts.Box(gantry, p.Metal, new Vector3(x, height + 0.45f, 0.4f), new Vector3(0.08f, 1.2f, 0.08f), steel, Parts.Euler(0f, 0f, 40f));
        Parts.Box(gantry, p.DarkMetal, new Vector3(0, height + 1.4f, -0.45f), new Vector3(span, 0.05f, 0.05f));
        // Each entry is an X offset from the middle of the span, not from a leg; an empty list
        // gives a gantry without signals.
        foreach (float x in heads)
        {
            Parts.Box(gantry, p.DarkMetal, new Vector3(x, height - 1.1f, 0.3f), new Vector3(0.7f, 1.9f, 0.3f));
            Parts.Box(gantry, p.Paint, new Vector3(x, height - 1.1f, 0.46f), new Vector3(0.9f, 2.1f, 0.02f), Color.FromHex("#1a1a1c"));
            // Only the top lens gets the lamp material, so changing which signal shows means
            // changing the index tested here.
            for (int i = 0; i < 3; i++)
                Parts.Add(gantry, Mesh.Sphere, i == 0 ? p.Lamp : p.Glass, new Vector3(x, height - 0.5f - i * 0.6f, 0.5f), new Vector3(0.32f, 0.32f, 0.12f));
        }
        return gantry;
    }
}
