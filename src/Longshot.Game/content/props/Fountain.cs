/*
 * Stacks cylinders, cones and a sphere on one vertical axis, from a step on the ground up through
 * basin, column and two bowls to the ball on top. Everything is centred on position, so no yaw is
 * taken. Two solid boxes stand for the whole, a low one for the basin and a thin, tall one for the
 * column.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A two-tier stone fountain in a round basin; the basin rim is knee-high cover.</summary>
public static class Fountain
{
    /// <summary>
    /// The step, basin, basin water and lower solid scale with this; the column and bowls keep
    /// fixed sizes.
    /// </summary>
    public const float BasinDiameter = 9f;

    public static SceneObject Build(SceneObject parent, PropPalette p, Vector3 position)
    {
        var fountain = Parts.Group(parent, "Fountain", position);
        var stone = Color.FromHex("#d8cfc0");
        Parts.Add(fountain, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.08f, 0), new Vector3(BasinDiameter + 1.6f, 0.16f, BasinDiameter + 1.6f), tint: stone.Scale(0.85f));
        Parts.Add(fountain, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.4f, 0), new Vector3(BasinDiameter, 0.8f, BasinDiameter), tint: stone);
        Parts.Add(fountain, Mesh.Cylinder, p.Water, new Vector3(0, 0.72f, 0), new Vector3(BasinDiameter - 0.6f, 0.1f, BasinDiameter - 0.6f), shadows: false);
        Parts.Add(fountain, Mesh.Cylinder, p.Concrete, new Vector3(0, 1.6f, 0), new Vector3(0.7f, 2f, 0.7f), tint: stone);
        // A cone turned point down makes the bowl; at 3.4 wide it leaves a 0.15 rim round the 3.1
        // water disc.
        Parts.Add(fountain, Mesh.Cone, p.Concrete, new Vector3(0, 2.55f, 0), new Vector3(3.4f, 0.5f, 3.4f), Parts.Euler(180, 0, 0), stone);
        Parts.Add(fountain, Mesh.Cylinder, p.Water, new Vector3(0, 2.78f, 0), new Vector3(3.1f, 0.06f, 3.1f), shadows: false);
        Parts.Add(fountain, Mesh.Cylinder, p.Concrete, new Vector3(0, 3.3f, 0), new Vector3(0.4f, 1.1f, 0.4f), tint: stone);
        Parts.Add(fountain, Mesh.Cone, p.Concrete, new Vector3(0, 3.9f, 0), new Vector3(1.5f, 0.3f, 1.5f), Parts.Euler(180, 0, 0), stone);
        Parts.Add(fountain, Mesh.Sphere, p.Concrete, new Vector3(0, 4.25f, 0), new Vector3(0.45f), tint: stone);
        Parts.Add(fountain, Mesh.Cone, p.Water, new Vector3(0, 3.05f, 0), new Vector3(2.6f, 0.5f, 2.6f), shadows: false);
        // A square stands in for the round basin: 7.2 a side, its flat sides lie 0.9 inside the
        // rim, while its corners reach about 5.09 from the centre, past the 4.5 radius.
        Parts.Solid(fountain, new Vector3(0, 0.4f, 0), new Vector3(BasinDiameter * 0.8f, 0.8f, BasinDiameter * 0.8f));
        Parts.Solid(fountain, new Vector3(0, 2.2f, 0), new Vector3(0.8f, 4.4f, 0.8f));
        return fountain;
    }
}
