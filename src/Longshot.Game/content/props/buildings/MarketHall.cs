/*
 * Assembles the hall from boxes, cylinders and wedges under one group, with ground level at y = 0.
 * The walls and trim bands come first, then a loop dresses the front bay by bay, and the roof and
 * lantern are stacked on the wall height. Sizes mostly scale with the hall, while trim thicknesses
 * and the window sill are fixed. A single solid box is added at the end.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A Victorian market hall: brick bays with tall arched windows, a great arched doorway, a gable roof with a glazed lantern.</summary>
public static class MarketHall
{
    /// <summary>Width along local X, depth along Z; the doorway faces local +Z.</summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector3 size, Color trim)
    {
        var hall = Parts.Group(parent, "Market Hall", position, yaw);
        float w = size.X, h = size.Y, d = size.Z, front = d / 2;
        Parts.Box(hall, p.Brick, new Vector3(0, h / 2, 0), size);
        Parts.Box(hall, p.Concrete, new Vector3(0, 0.5f, 0), new Vector3(w + 0.3f, 1f, d + 0.3f), trim);
        Parts.Box(hall, p.Concrete, new Vector3(0, h - 0.3f, 0), new Vector3(w + 0.4f, 0.6f, d + 0.4f), trim);
        const int bays = 7;
        float bay = w / bays;
        for (int i = 0; i < bays; i++)
        {
            float x = -w / 2 + bay * (i + 0.5f);
            // Integer division picks the middle bay, 7 / 2 = 3; an even bay count would put the
            // door off centre.
            bool door = i == bays / 2;
            // The value top is where the arch springs, not its crown, which is openWidth / 2
            // higher. Windows need h above about 2.9, or 0.62 * h falls below the 1.8 sill and the
            // height turns negative.
            float openWidth = door ? bay * 0.8f : bay * 0.5f, sill = door ? 0f : 1.8f, top = h * (door ? 0.55f : 0.62f);
            var glass = door ? p.DarkMetal : p.Glass;
            Parts.Box(hall, p.Concrete, new Vector3(x, (sill + top) / 2, front + 0.04f), new Vector3(openWidth + 0.5f, top - sill + 0.2f, 0.08f), trim);
            // A flat disc as wide as the surround, centred on its top edge: the upper half shows
            // as the arch and the lower half overlaps the box. Glass and glazing bar repeat the
            // idea further out, so each layer stays visible over the last.
            Parts.Add(hall, Mesh.Cylinder, p.Concrete, new Vector3(x, top, front + 0.04f), new Vector3(openWidth + 0.5f, 0.08f, openWidth + 0.5f), Parts.AlongZ, trim);
            Parts.Box(hall, glass, new Vector3(x, (sill + top) / 2, front + 0.09f), new Vector3(openWidth, top - sill, 0.06f));
            Parts.Add(hall, Mesh.Cylinder, glass, new Vector3(x, top, front + 0.09f), new Vector3(openWidth, 0.06f, openWidth), Parts.AlongZ);
            if (!door) Parts.Box(hall, p.DarkMetal, new Vector3(x, (sill + top) / 2, front + 0.13f), new Vector3(0.08f, top - sill, 0.04f));
            // Piers stand on the joints between bays, so skipping i = 0 gives six piers for seven
            // bays and none at the corners.
            if (i > 0) Parts.Box(hall, p.Brick, new Vector3(-w / 2 + bay * i, h / 2, front + 0.2f), new Vector3(0.7f, h, 0.4f), Color.White.Scale(0.85f));
        }
        float rise = w * 0.22f;
        Parts.Add(hall, Shapes.Wedge, p.Roof, new Vector3(0, h + rise / 2, 0), new Vector3(w + 1f, rise, d + 1f));
        Parts.Add(hall, Shapes.Wedge, p.Brick, new Vector3(0, h + rise / 2, front - 0.3f), new Vector3(w, rise, 0.6f));
        Parts.Add(hall, Mesh.Cylinder, p.Concrete, new Vector3(0, h + rise * 0.45f, front + 0.05f), new Vector3(3.2f, 0.2f, 3.2f), Parts.AlongZ, trim);
        Parts.Add(hall, Mesh.Cylinder, p.Lamp, new Vector3(0, h + rise * 0.45f, front + 0.12f), new Vector3(2.6f, 0.1f, 2.6f), Parts.AlongZ);
        Parts.Box(hall, p.Glass, new Vector3(0, h + rise + 0.8f, 0), new Vector3(w * 0.12f, 1.6f, d * 0.8f));
        // The glass below ends 1.6 above the ridge, which is exactly where this 0.8 high cap
        // begins.
        Parts.Add(hall, Shapes.Wedge, p.Roof, new Vector3(0, h + rise + 2f, 0), new Vector3(w * 0.16f, 0.8f, d * 0.82f));
        Parts.Solid(hall, new Vector3(0, (h + rise) / 2, 0), new Vector3(w, h + rise, d));
        return hall;
    }
}
