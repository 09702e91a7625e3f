/*
 * Builds castle pieces as groups of brick parts, each standing on the ground point it is given.
 * Curtain and Keep both get their teeth from Merlons, which bakes two parallel rows into one mesh
 * whose base is y = 0, so callers only lift it to the wall top. Those meshes are made to measure
 * and must be added at scale one, or the teeth would stretch.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>Old fortifications: curtain walls with a crenellated parapet, round towers under conical roofs, and a square keep.</summary>
public static class Battlements
{
    /// <summary>A curtain wall from <paramref name="from"/> to <paramref name="to"/> on the ground, its merlons merged into one mesh.</summary>
    public static SceneObject Curtain(SceneObject parent, PropPalette p, Vector3 from, Vector3 to, float height, float thickness = 2.4f)
    {
        var delta = to - from;
        float length = delta.Length();
        // A yaw of a turns local X towards (cos a, 0, -sin a), hence the negated Z. A wall running
        // from the origin to (0, 0, 10) gets -90 degrees, which points local X along +Z.
        float yaw = MathF.Atan2(-delta.Z, delta.X) * 180f / MathF.PI;
        var wall = Parts.Group(parent, "Curtain Wall", (from + to) / 2, yaw);
        Parts.SolidBox(wall, p.Brick, new Vector3(0, height / 2, 0), new Vector3(length, height, thickness));
        Parts.Box(wall, p.Brick, new Vector3(0, 0.6f, 0), new Vector3(length + 0.2f, 1.2f, thickness + 0.6f), Color.White.Scale(0.82f));
        Parts.Add(wall, Merlons(length, thickness), p.Brick, new Vector3(0, height, 0), Vector3.One);
        return wall;
    }

    public static SceneObject RoundTower(SceneObject parent, PropPalette p, Vector3 foot, float diameter, float height, Color roof)
    {
        var tower = Parts.Group(parent, "Round Tower", foot);
        Parts.Add(tower, Mesh.Cylinder, p.Brick, new Vector3(0, height / 2, 0), new Vector3(diameter, height, diameter));
        Parts.Add(tower, Mesh.Cylinder, p.Brick, new Vector3(0, height + 0.4f, 0), new Vector3(diameter + 0.8f, 0.8f, diameter + 0.8f), tint: Color.White.Scale(0.88f));
        Parts.Add(tower, Mesh.Cone, p.Roof, new Vector3(0, height + 0.8f + diameter * 0.45f, 0), new Vector3(diameter + 1.2f, diameter * 0.9f, diameter + 1.2f), tint: roof);
        for (int i = 0; i < 4; i++)
        {
            // The slit is set on the +Z side first and then swung around the axis, so the same yaw
            // must also turn the box to lie flat on the wall.
            var face = Vector3.Transform(new Vector3(0, height * 0.7f, diameter / 2 + 0.02f), Parts.Yaw(i * 90f + 45f));
            Parts.Box(tower, p.DarkMetal, face, new Vector3(0.3f, 1.6f, 0.06f), rotation: Parts.Yaw(i * 90f + 45f));
        }
        // A square of 0.8 diameter approximates the round wall: at diameter 10 its sides lie 1
        // inside the wall and its corners about 0.66 outside.
        Parts.Solid(tower, new Vector3(0, height / 2, 0), new Vector3(diameter * 0.8f, height, diameter * 0.8f));
        return tower;
    }

    public static SceneObject Keep(SceneObject parent, PropPalette p, Vector3 foot, float yaw, float width, float height)
    {
        var keep = Parts.Group(parent, "Keep", foot, yaw);
        Parts.SolidBox(keep, p.Brick, new Vector3(0, height / 2, 0), new Vector3(width, height, width));
        // One mesh carries the teeth of two opposite edges, so adding it again at 90 degrees
        // completes all four. This works because the keep is square.
        var merlons = Merlons(width, width);
        foreach (float turn in new[] { 0f, 90f })
            Parts.Add(keep, merlons, p.Brick, new Vector3(0, height, 0), Vector3.One, Parts.Yaw(turn));
        // Three rows of windows at a quarter, half and three quarters of the height; only the
        // middle row is lit.
        for (int f = 1; f < 4; f++)
            foreach (float turn in new[] { 0f, 90f, 180f, 270f })
            {
                var face = Vector3.Transform(new Vector3(0, height * f / 4f, width / 2 + 0.02f), Parts.Yaw(turn));
                Parts.Box(keep, f == 2 ? p.WindowLit : p.DarkMetal, face, new Vector3(0.8f, 1.8f, 0.06f), rotation: Parts.Yaw(turn));
            }
        Parts.Add(keep, Mesh.Cylinder, p.DarkMetal, new Vector3(0, height + 4f, 0), new Vector3(0.14f, 8f, 0.14f));
        // The flag is 2 wide and centred at x = 1, so its inner edge meets the pole at x = 0.
        Parts.Box(keep, p.Fabric, new Vector3(1f, height + 7f, 0), new Vector3(2f, 1.2f, 0.04f), Color.FromHex("#2c4a7a"));
        return keep;
    }

    /// <summary>The teeth along both edges of a wall top of <paramref name="length"/>, as one mesh sitting on y = 0.</summary>
    private static Mesh Merlons(float length, float thickness)
    {
        const float merlon = 0.9f, gap = 0.7f, tall = 1.1f, deep = 0.5f;
        var b = new FlatMeshBuilder();
        // Teeth are laid from the negative end at a pitch of 1.6, and a tooth that would overrun
        // is dropped. A length of 10 gives six, the last ending at 3.9, so the far end keeps 1.1
        // bare. Below a length of 0.9 no tooth fits.
        for (float x = -length / 2 + merlon / 2; x <= length / 2 - merlon / 2; x += merlon + gap)
            foreach (float z in new[] { -thickness / 2 + deep / 2, thickness / 2 - deep / 2 })
                b.Box(new Vector3(x, tall / 2, z), new Vector3(merlon, tall, deep), Quaternion.Identity);
        return b.Build("Merlons");
    }
}
