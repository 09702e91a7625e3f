/*
 * Builds the house in layers under one group: walls, shopfront on the +Z face, upper windows
 * through WindowGrid, then a roof. The total height h comes from the floor count and sets where
 * the windows, the roof and the solid box go. The Look record supplies the colours and chooses
 * between a pitched roof and a RoofEdge parapet.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A town house with a shop on the ground floor: display window, door, striped awning, sign board, windows above.</summary>
public static class Shop
{
    /// <summary>
    /// LitFraction works twice: above zero it lights the display window, and it is also the chance
    /// of each upper pane being lit. Zero leaves them all dark.
    /// </summary>
    public sealed record Look(Color Wall, Color Awning, Color Sign, bool PitchedRoof, float LitFraction = 0f);

    /// <summary>Width along local X, depth along Z; the shopfront faces local +Z.</summary>
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, Vector2 footprint, int floors, Look look, int seed)
    {
        const float ground = 3.8f, upper = 3.1f;
        var shop = Parts.Group(parent, "Shop", position, yaw);
        // Three floors give 3.8 + 2 * 3.1 = 10. One floor gives 3.8 and asks WindowGrid for no
        // rows.
        float w = footprint.X, d = footprint.Y, h = ground + (floors - 1) * upper;
        var size = new Vector3(w, h, d);
        Parts.Box(shop, p.Plaster, new Vector3(0, h / 2, 0), size, look.Wall);
        Parts.Box(shop, p.Plaster, new Vector3(0, ground, 0), new Vector3(w + 0.15f, 0.25f, d + 0.15f), look.Wall.Scale(0.8f));
        float front = d / 2;
        var display = look.LitFraction > 0 ? p.WindowLit : p.Glass;
        Parts.Box(shop, p.DarkMetal, new Vector3(-0.8f, 1.55f, front + 0.04f), new Vector3(w - 3.4f, 2.6f, 0.08f));
        // The fixed margins leave room for the door on the right, so w must stay above 3.7 for a
        // positive pane width.
        Parts.Box(shop, display, new Vector3(-0.8f, 1.6f, front + 0.07f), new Vector3(w - 3.7f, 2.3f, 0.06f));
        Parts.Box(shop, p.Wood, new Vector3(w / 2 - 1.2f, 1.2f, front + 0.05f), new Vector3(1.1f, 2.4f, 0.1f), look.Awning.Scale(0.5f));
        Parts.Box(shop, p.Concrete, new Vector3(0, 0.2f, front + 0.1f), new Vector3(w, 0.4f, 0.2f));
        var tilt = Parts.Euler(22, 0, 0);
        // Tilted by 22 degrees, the outer edge drops about 0.35 to 2.70, which is where the
        // hanging strip below has its top.
        Parts.Box(shop, p.Fabric, new Vector3(-0.3f, 3.05f, front + 0.85f), new Vector3(w - 1.2f, 0.06f, 1.85f), look.Awning, tilt);
        Parts.Box(shop, p.Fabric, new Vector3(-0.3f, 2.55f, front + 1.7f), new Vector3(w - 1.2f, 0.3f, 0.05f), look.Awning.Scale(0.85f));
        Parts.Box(shop, p.Paint, new Vector3(-0.3f, 3.55f, front + 0.08f), new Vector3(w * 0.6f, 0.5f, 0.12f), look.Sign);
        WindowGrid.Add(shop, p, size, new WindowGrid.Rows(ground + 0.8f, upper, floors - 1, 2.4f, new Vector2(1.1f, 1.6f), look.LitFraction), seed);
        if (look.PitchedRoof)
        {
            float rise = d * 0.35f;
            // The quarter turn swaps the axes, so depth goes in X and width in Z; the ridge then
            // runs along the shopfront.
            Parts.Add(shop, Shapes.Wedge, p.Roof, new Vector3(0, h + rise / 2, 0), new Vector3(d + 0.7f, rise, w + 0.3f), Parts.Yaw(90));
            // The stack starts inside the roof and ends 0.2 * rise + 0.2 above the ridge.
            Parts.Box(shop, p.Brick, new Vector3(w * 0.3f, h + rise * 0.7f, -d * 0.15f), new Vector3(0.7f, rise + 0.4f, 0.7f));
        }
        else RoofEdge.Parapet(shop, p, size, look.Wall.Scale(0.85f));
        Parts.Solid(shop, new Vector3(0, h / 2, 0), size);
        return shop;
    }
}
