/*
 * Raises a tank on four legs, working upwards from the ground, with height as the level of the
 * platform and not of the whole tower. Tank, bands, cap and spout are all placed relative to that
 * level, so changing height moves them together. The cap ends 6.95 above it.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A railway water tower: a plank tank with a conical cap on braced steel legs, and a swinging spout for the engines.</summary>
public static class WaterTower
{
    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position, float yaw, float height)
    {
        var tower = Parts.Group(parent, "Water Tower", position, yaw);
        const float diameter = 6f, tank = 5f;
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            Parts.Box(tower, p.DarkMetal, new Vector3(x * 2.1f, height / 2, z * 2.1f), new Vector3(0.3f, height, 0.3f));
            Parts.Box(tower, p.Concrete, new Vector3(x * 2.1f, 0.3f, z * 2.1f), new Vector3(0.9f, 0.6f, 0.9f));
        }
        // Brace levels start at 2.5 and repeat every 3.5 while below the platform: a height of 9
        // gives levels at 2.5 and 6, and a height of 2.5 or less gives none.
        for (float y = 2.5f; y < height; y += 3.5f)
            foreach (float side in new[] { -2.1f, 2.1f })
            {
                Parts.Box(tower, p.DarkMetal, new Vector3(0, y, side), new Vector3(5.4f, 0.1f, 0.1f), rotation: Parts.Euler(0f, 0f, 45f));
                Parts.Box(tower, p.DarkMetal, new Vector3(side, y, 0), new Vector3(0.1f, 0.1f, 5.4f), rotation: Parts.Euler(45f, 0f, 0f));
            }
        Parts.Box(tower, p.DarkMetal, new Vector3(0, height, 0), new Vector3(5.2f, 0.3f, 5.2f));
        // The extra 0.15 is half the platform's thickness, so the tank rests on its top. The bands
        // and the cap carry the same offset.
        Parts.Add(tower, Mesh.Cylinder, p.Wood, new Vector3(0, height + tank / 2 + 0.15f, 0), new Vector3(diameter, tank, diameter), tint: Color.FromHex("#9a6a48"));
        foreach (float y in new[] { 0.15f, 0.45f, 0.75f })
            Parts.Add(tower, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height + 0.15f + tank * y, 0), new Vector3(diameter + 0.08f, 0.1f, diameter + 0.08f));
        Parts.Add(tower, Mesh.Cone, p.Roof, new Vector3(0, height + tank + 1.05f, 0), new Vector3(diameter + 0.6f, 1.8f, diameter + 0.6f));
        Parts.Box(tower, p.DarkMetal, new Vector3(diameter / 2 + 1.2f, height + 0.6f, 0), new Vector3(2.6f, 0.4f, 0.4f), rotation: Parts.Euler(0f, 0f, -20f));
        Parts.Add(tower, Mesh.Cylinder, p.DarkMetal, new Vector3(diameter / 2 + 2.4f, height - 0.6f, 0), new Vector3(0.3f, 1.6f, 0.3f));
        // The legs are enclosed by one filled box, so the space between them is blocked too. The
        // tank gets its own wider box; cap and spout get none.
        Parts.Solid(tower, new Vector3(0, height / 2, 0), new Vector3(4.5f, height, 4.5f));
        Parts.Solid(tower, new Vector3(0, height + tank / 2 + 0.15f, 0), new Vector3(diameter, tank, diameter));
        return tower;
    }
}
