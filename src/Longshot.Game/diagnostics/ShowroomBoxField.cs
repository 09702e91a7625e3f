/*
 * Lays out any number of equal boxes in rows of 40 that recede along -Z; Positions works out the
 * centres without touching a world, and Build turns them into static objects that share one parent
 * and one material.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Diagnostics;

/// <summary>A grid of static lit boxes behind the showroom's wall, for the renderer's frame-time benchmark.</summary>
public static class ShowroomBoxField
{
    public const float Size = 0.8f;

    public static Vector3[] Positions(int count)
    {
        var positions = new Vector3[count];
        const int columns = 40;
        // Box 41 is column 1 of row 1, so it lands at (-37, 1.4, -10): odd rows are lifted by 1.
        for (int i = 0; i < count; i++)
            positions[i] = new Vector3(-39f + (i % columns) * 2f, Size / 2 + (i / columns % 2) * 1.0f, -8f - (i / columns) * 2f);
        return positions;
    }

    public static void Build(World world, int count)
    {
        var material = new Material("Bench box", Color.FromHex("#8C785A")) { Smoothness = 0.3f };
        var field = world.CreateObject("Box field");
        foreach (var p in Positions(count))
        {
            var box = world.CreateObject("Box", field);
            box.Transform.Position = p;
            box.Transform.LocalScale = new Vector3(Size);
            box.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Box; r.Material = material; r.IsStatic = true; });
        }
    }
}
