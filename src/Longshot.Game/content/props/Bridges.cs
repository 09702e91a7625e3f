/*
 * Assembles two kinds of bridge along local Z from boxes, with the top of the deck at the centre's
 * height. Road adds parapets and an arched truss on both sides, then ties the trusses together
 * with cross beams; Foot has leaning bars under a rail and stands on two piers. Both extend the
 * deck one unit past the span at either end and share ParapetHeight. Arch shapes the truss, and
 * expects a position divided by the span, from -0.5 to 0.5.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>River crossings: a riveted road bridge with bowstring trusses, and a narrow lattice footbridge.</summary>
public static class Bridges
{
    /// <summary>Parapets stay under a standing marksman's line of fire.</summary>
    public const float ParapetHeight = 1f;

    /// <summary>A road bridge along local Z, <paramref name="span"/> long and <paramref name="width"/> wide, its deck level with the quays.</summary>
    public static SceneObject Road(SceneObject parent, PropPalette p, Vector3 center, float span, float width, Color paint)
    {
        var bridge = Parts.Group(parent, "Road Bridge", center);
        Parts.Box(bridge, p.Road, new Vector3(0, -0.3f, 0), new Vector3(width, 0.6f, span + 2f));
        // The girder's top at -0.6 meets the underside of the deck.
        Parts.Box(bridge, p.DarkMetal, new Vector3(0, -1.2f, 0), new Vector3(width - 1f, 1.2f, span), Color.FromHex("#3a3a40"));
        foreach (float side in new[] { -1f, 1f })
        {
            // Set in by half the parapet's thickness, so its outer face is flush with the deck
            // edge.
            float x = side * (width / 2 - 0.2f);
            Parts.Box(bridge, p.Metal, new Vector3(x, ParapetHeight / 2, 0), new Vector3(0.4f, ParapetHeight, span + 2f), paint);
            Parts.Solid(bridge, new Vector3(x, ParapetHeight / 2, 0), new Vector3(0.4f, ParapetHeight, span + 2f));
            // The bowstring: an arched top chord on slim hangers, high above the line of fire.
            const int segments = 8;
            float rise = span * 0.28f;
            for (int s = 0; s < segments; s++)
            {
                float z0 = -span / 2 + span * s / segments, z1 = -span / 2 + span * (s + 1) / segments;
                // At a span of 40 the rise is 11.2, so the chord climbs from 4.2 at the ends to
                // 15.4 in the middle.
                float y0 = ParapetHeight + 3.2f + rise * Arch(z0 / span), y1 = ParapetHeight + 3.2f + rise * Arch(z1 / span);
                var a = new Vector3(x, y0, z0);
                var b = new Vector3(x, y1, z1);
                float pitch = MathF.Atan2(y1 - y0, z1 - z0) * 180f / MathF.PI;
                // Each straight piece is centred between its two joints and tilted along the
                // slope; the extra 0.1 of length overlaps the neighbours so that no gap opens at
                // the bends.
                Parts.Box(bridge, p.Metal, (a + b) / 2, new Vector3(0.5f, 0.6f, Vector3.Distance(a, b) + 0.1f), paint, Parts.Euler(-pitch, 0, 0));
                // Hangers run from the parapet top to the chord at the seven inner joints; s = 0
                // is the bridge's end, where the pillar stands.
                if (s > 0) Parts.Box(bridge, p.Metal, new Vector3(x, (ParapetHeight + y0) / 2, z0), new Vector3(0.18f, y0 - ParapetHeight, 0.18f), paint);
            }
            Parts.Box(bridge, p.Concrete, new Vector3(x, 1.5f, -span / 2 - 0.8f), new Vector3(1.2f, 3f, 1.2f), Color.FromHex("#8a847a"));
            Parts.Box(bridge, p.Concrete, new Vector3(x, 1.5f, span / 2 + 0.8f), new Vector3(1.2f, 3f, 1.2f), Color.FromHex("#8a847a"));
            Parts.Box(bridge, p.Lamp, new Vector3(x, 3.25f, -span / 2 - 0.8f), new Vector3(0.5f, 0.5f, 0.5f));
            Parts.Box(bridge, p.Lamp, new Vector3(x, 3.25f, span / 2 + 0.8f), new Vector3(0.5f, 0.5f, 0.5f));
        }
        // Cross beams sit at joints 1, 3, 5 and 7. The 8, 3.2 and 0.28 repeat the truss figures
        // above and must change with them, or the beams leave the chords. At a span of 40 the
        // first is at z = -15 and height 9.1.
        for (int s = 1; s < 8; s += 2)
        {
            float z = -span / 2 + span * s / 8;
            Parts.Box(bridge, p.Metal, new Vector3(0, ParapetHeight + 3.2f + span * 0.28f * Arch(z / span), z), new Vector3(width, 0.3f, 0.3f), paint);
        }
        Parts.Solid(bridge, new Vector3(0, -0.3f, 0), new Vector3(width, 0.6f, span + 2f));
        return bridge;
    }

    /// <summary>A footbridge along local Z on two piers, with lattice sides at hand-rail height.</summary>
    public static SceneObject Foot(SceneObject parent, PropPalette p, Vector3 center, float span, Color paint)
    {
        var bridge = Parts.Group(parent, "Footbridge", center);
        const float width = 3f;
        Parts.Box(bridge, p.Wood, new Vector3(0, -0.1f, 0), new Vector3(width, 0.2f, span + 2f));
        Parts.Box(bridge, p.DarkMetal, new Vector3(0, -0.6f, 0), new Vector3(width - 0.4f, 0.8f, span));
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(bridge, p.Metal, new Vector3(side * width / 2, ParapetHeight, 0), new Vector3(0.12f, 0.12f, span + 2f), paint);
            // Bars stand every 2 units from the near end, so one lands on the far end only if the
            // span is a multiple of 2: with 13, the last is at 5.5, not 6.5.
            for (float z = -span / 2; z <= span / 2; z += 2f)
                Parts.Box(bridge, p.Metal, new Vector3(side * width / 2, ParapetHeight / 2, z), new Vector3(0.08f, ParapetHeight, 0.08f), paint, Parts.Euler(30, 0, 0));
        }
        // Piers stand at a quarter of the span either side of the middle, and reach from -4.5 up
        // to -0.5, into the girder.
        foreach (float z in new[] { -span / 4, span / 4 })
            Parts.Box(bridge, p.Concrete, new Vector3(0, -2.5f, z), new Vector3(2f, 4f, 1.5f));
        Parts.Solid(bridge, new Vector3(0, -0.1f, 0), new Vector3(width, 0.2f, span + 2f));
        return bridge;
    }

    /// <summary>0 at the ends, 1 at the middle: the bowstring's curve.</summary>
    private static float Arch(float t) => 1f - 4f * t * t;
}
