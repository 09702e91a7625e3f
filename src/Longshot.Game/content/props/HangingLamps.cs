using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>An enamel shade on a drop cord under a roof or a span wire, its bulb glowing.</summary>
public static class HangingLamps
{
    /// <summary><paramref name="hook"/> is where the cord is fixed; the shade hangs <paramref name="drop"/> below it.</summary>
    public static SceneObject Pendant(SceneObject parent, PropPalette p, Vector3 hook, float drop, Color shade)
    {
        var lamp = Parts.Group(parent, "Hanging Lamp", hook);
        Parts.Add(lamp, Mesh.Cylinder, p.DarkMetal, new Vector3(0, -drop / 2, 0), new Vector3(0.03f, drop, 0.03f), shadows: false);
        Parts.Add(lamp, Mesh.Cone, p.Metal, new Vector3(0, -drop - 0.12f, 0), new Vector3(0.6f, 0.3f, 0.6f), tint: shade);
        Parts.Add(lamp, RoundMeshes.Ball(6), p.Lamp, new Vector3(0, -drop - 0.28f, 0), new Vector3(0.2f), shadows: false);
        return lamp;
    }
}
