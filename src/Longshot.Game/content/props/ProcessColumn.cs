/*
 * Builds two refinery towers, each as its own group standing on the given position, with sizes
 * driven by the height. Both surround a solid central shaft with drawn-only details, so platforms,
 * pipes and stays do not stop shots.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>A refinery's tall pieces: a distillation column ringed with platforms, and a flare stack burning at its top.</summary>
public static class ProcessColumn
{
    public static SceneObject Column(SceneObject parent, PropPalette p, Vector3 position, float diameter, float height)
    {
        var column = Parts.Group(parent, "Distillation Column", position);
        Parts.Add(column, Mesh.Cylinder, p.Concrete, new Vector3(0, 0.5f, 0), new Vector3(diameter + 1.4f, 1f, diameter + 1.4f));
        Parts.Add(column, Mesh.Cylinder, p.Metal, new Vector3(0, height / 2, 0), new Vector3(diameter, height, diameter), tint: Color.FromHex("#d8d4cc"));
        // Centred on the shaft's top, so only the upper half shows, as a domed cap.
        Parts.Add(column, Mesh.Sphere, p.Metal, new Vector3(0, height, 0), new Vector3(diameter, diameter * 0.6f, diameter), tint: Color.FromHex("#d8d4cc"));
        // A height of 20 gives platforms at 5, 10 and 15; the strict test leaves out the one at
        // 20, where the dome sits.
        for (float y = height * 0.25f; y < height; y += height * 0.25f)
            Parts.Add(column, Mesh.Cylinder, p.DarkMetal, new Vector3(0, y, 0), new Vector3(diameter + 1.6f, 0.15f, diameter + 1.6f));
        Parts.Add(column, Mesh.Cylinder, p.Metal, new Vector3(diameter / 2 + 0.4f, height / 2, 0), new Vector3(0.4f, height, 0.4f), tint: Color.FromHex("#d9a21f"));
        Parts.Solid(column, new Vector3(0, height / 2, 0), new Vector3(diameter, height, diameter));
        return column;
    }

    public static SceneObject Flare(SceneObject parent, PropPalette p, Vector3 position, float height)
    {
        var flare = Parts.Group(parent, "Flare Stack", position);
        Parts.Add(flare, Mesh.Cylinder, p.Metal, new Vector3(0, height / 2, 0), new Vector3(1f, height, 1f), tint: Color.FromHex("#b84a2e"));
        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.Tau / 3;
            // Each stay runs from a ground point 7 out from the axis to a point on the axis at 0.7
            // of the height.
            var foot = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 7f;
            var top = new Vector3(0, height * 0.7f, 0);
            var mid = (foot + top) / 2;
            float len = (top - foot).Length();
            var dir = Vector3.Normalize(top - foot);
            // Turns the cylinder's own Y axis onto the stay's direction, about the line square to
            // both. The foot is off the axis, so the cross product is not zero and can be
            // normalised. With a height of 40 the stay is about 28.9 long and leans about 14
            // degrees.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)), MathF.Acos(Vector3.Dot(Vector3.UnitY, dir)));
            Parts.Add(flare, Mesh.Cylinder, p.DarkMetal, mid, new Vector3(0.3f, len, 0.3f), turn);
        }
        // Raised by half its own 4.4 height, so the flame's base sits on the stack's mouth.
        Parts.Add(flare, Mesh.Cone, p.Lamp, new Vector3(0, height + 2.2f, 0), new Vector3(2.4f, 4.4f, 2.4f), shadows: false);
        Parts.Solid(flare, new Vector3(0, height / 2, 0), new Vector3(1f, height, 1f));
        return flare;
    }
}
