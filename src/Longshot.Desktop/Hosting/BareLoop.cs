using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The yardstick of the mission benchmark: plain raylib drawing a given number of triangles as
/// spheres with its default material on a ground that fills the lower half of the view, as little as
/// a program can do to show that much geometry over a full screen.
/// </summary>
public sealed class BareLoop : IDisposable
{
    private readonly Mesh sphere = Raylib.GenMeshSphere(1f, 32, 32);
    private readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    private readonly Camera3D camera = new(new Vector3(0, 6, 24), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);

    public List<double> Draw(int frames, long triangles)
    {
        int count = (int)Math.Max(1, triangles / Math.Max(1, sphere.TriangleCount));
        var times = new List<double>(frames);
        for (int f = 0; f < frames; f++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(120, 150, 190, 255));
            Raylib.BeginMode3D(camera);
            Raylib.DrawPlane(new Vector3(0, -1, 0), new Vector2(2000, 2000), new Color(110, 100, 85, 255));
            for (int i = 0; i < count; i++)
                Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation((i % 16 - 7.5f) * 2.5f, 0, -(i / 16) * 2.5f)));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMaterial(material);
    }
}
