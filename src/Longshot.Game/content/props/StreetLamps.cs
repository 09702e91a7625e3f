using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Lamps whose heads glow; a lit one also throws a soft pool of light on the ground.</summary>
public static class StreetLamps
{
    /// <summary>A town lantern on a cast post: 4 m, curled arm, glowing glass.</summary>
    public static SceneObject Lantern(SceneObject parent, PropPalette p, Vector3 position, float yaw, bool pool)
    {
        var lamp = Parts.Group(parent, "Street Lamp", position, yaw);
        Parts.Add(lamp, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 0.3f, 0), new Vector3(0.32f, 0.6f, 0.32f));
        Parts.Add(lamp, Mesh.Cylinder, p.DarkMetal, new Vector3(0, 2.1f, 0), new Vector3(0.13f, 3.6f, 0.13f));
        Parts.Box(lamp, p.DarkMetal, new Vector3(0.45f, 3.85f, 0), new Vector3(0.9f, 0.08f, 0.08f));
        Parts.Add(lamp, Shapes.Pyramid, p.DarkMetal, new Vector3(0.85f, 3.98f, 0), new Vector3(0.5f, 0.28f, 0.5f));
        Parts.Box(lamp, p.Lamp, new Vector3(0.85f, 3.62f, 0), new Vector3(0.34f, 0.45f, 0.34f));
        Parts.Box(lamp, p.DarkMetal, new Vector3(0.85f, 3.37f, 0), new Vector3(0.4f, 0.06f, 0.4f));
        if (pool) AddPool(lamp, p, new Vector3(0.85f, 0, 0), 7f);
        Parts.Solid(lamp, new Vector3(0, 2f, 0), new Vector3(0.25f, 4f, 0.25f));
        return lamp;
    }

    /// <summary>A tall yard floodlight mast with a row of lamps, for docks and depots.</summary>
    public static SceneObject Mast(SceneObject parent, PropPalette p, Vector3 position, float yaw, float height, bool pool)
    {
        var mast = Parts.Group(parent, "Floodlight Mast", position, yaw);
        Parts.Add(mast, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.4f, 0), new Vector3(0.9f, 0.8f, 0.9f));
        // Two stepped sections that keep their width to the top: a pole tapering to a point thins below a pixel
        // long before its lamps do, and from across the yard the heads seemed to float on nothing.
        var steel = Color.FromHex("#9aa0a6");
        Parts.Add(mast, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.3f, 0), new Vector3(0.5f, height * 0.6f, 0.5f), tint: steel);
        Parts.Add(mast, Mesh.Cylinder, p.Metal, new Vector3(0, height * 0.8f, 0), new Vector3(0.34f, height * 0.4f, 0.34f), tint: steel);
        Parts.Box(mast, p.Metal, new Vector3(0, height - 0.35f, 0), new Vector3(0.2f, 0.7f, 0.7f), steel);
        Parts.Box(mast, p.Metal, new Vector3(0, height, 0), new Vector3(2.6f, 0.15f, 0.3f), Color.FromHex("#9aa0a6"));
        for (int i = -1; i <= 1; i++)
        {
            Parts.Box(mast, p.DarkMetal, new Vector3(i * 0.85f, height + 0.25f, 0.1f), new Vector3(0.6f, 0.35f, 0.3f), rotation: Parts.Euler(-30, 0, 0));
            Parts.Box(mast, p.Lamp, new Vector3(i * 0.85f, height + 0.2f, 0.27f), new Vector3(0.5f, 0.26f, 0.04f), rotation: Parts.Euler(-30, 0, 0));
        }
        if (pool) AddPool(mast, p, new Vector3(0, 0, 4f), 14f);
        Parts.Solid(mast, new Vector3(0, height / 2, 0), new Vector3(0.5f, height, 0.5f));
        return mast;
    }

    private static void AddPool(SceneObject lamp, PropPalette p, Vector3 center, float diameter) =>
        Parts.Add(lamp, Mesh.Cylinder, p.LightPool, center + new Vector3(0, 0.03f, 0), new Vector3(diameter, 0.02f, diameter), shadows: false);
}
