using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Content.Props;

/// <summary>A works yard's steel double gate between two brick piers: shut across the opening, or swung back against the wall.</summary>
public static class YardGates
{
    /// <summary>Gate across local X, <paramref name="width"/> between the piers; open leaves fold back towards local -Z.</summary>
    public static SceneObject Pair(SceneObject parent, PropPalette p, Vector3 center, float yaw, float width, float height, bool open, Color paint)
    {
        var gate = Parts.Group(parent, open ? "Gate Open" : "Gate Shut", center, yaw);
        float leaf = width / 2;
        foreach (float side in new[] { -1f, 1f })
        {
            var hinge = new Vector3(side * width / 2, 0, 0);
            var leafGroup = Parts.Group(gate, "Leaf", hinge, open ? side * -90f : 0f);
            float x = -side * leaf / 2;
            Parts.Box(leafGroup, p.Corrugated, new Vector3(x, height / 2, 0), new Vector3(leaf - 0.1f, height - 0.3f, 0.08f), paint);
            foreach (float y in new[] { 0.2f, height / 2, height - 0.15f })
                Parts.Box(leafGroup, p.DarkMetal, new Vector3(x, y, 0.06f), new Vector3(leaf, 0.14f, 0.08f));
            Parts.Box(leafGroup, p.Paint, new Vector3(x, height * 0.7f, 0.07f), new Vector3(leaf * 0.6f, 0.5f, 0.01f), Color.FromHex("#e8e0c8"));
            Parts.Solid(leafGroup, new Vector3(x, height / 2, 0), new Vector3(leaf, height, 0.2f));
        }
        return gate;
    }

    /// <summary>The two brick piers a gate hangs from, each with a lamp on top.</summary>
    public static SceneObject Piers(SceneObject parent, PropPalette p, Vector3 center, float yaw, float width, float height)
    {
        var piers = Parts.Group(parent, "Gate Piers", center, yaw);
        foreach (float side in new[] { -1f, 1f })
        {
            var at = new Vector3(side * (width / 2 + 0.4f), 0, 0);
            Parts.SolidBox(piers, p.Brick, at + new Vector3(0, (height + 0.6f) / 2, 0), new Vector3(0.8f, height + 0.6f, 0.8f));
            Parts.Box(piers, p.Concrete, at + new Vector3(0, height + 0.7f, 0), new Vector3(1f, 0.2f, 1f));
            Parts.Box(piers, p.Lamp, at + new Vector3(0, height + 1.05f, 0), new Vector3(0.35f, 0.5f, 0.35f));
        }
        return piers;
    }
}
