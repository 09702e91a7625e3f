using Color = Longshot.Runtime.Color;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>Geometry uploaded to the GPU, in one or more 16-bit-indexed raylib meshes.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    public GpuMesh(Geometry geometry) => Parts = GeometryChunker.Split(geometry).Select(Upload).ToArray();

    /// <summary>The uploaded pieces; an array so drawing loops over it without allocating.</summary>
    public Raylib_cs.Mesh[] Parts { get; private set; }

    private static Raylib_cs.Mesh Upload(Geometry g)
    {
        var mesh = new Raylib_cs.Mesh(g.VertexCount, g.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        for (int i = 0; i < g.VertexCount; i++)
        {
            var p = g.Positions[i];
            var n = g.Normals[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            var c = g.Colors is null ? Color.White : g.Colors[i];
            mesh.Colors[i * 4] = ToByte(c.R); mesh.Colors[i * 4 + 1] = ToByte(c.G);
            mesh.Colors[i * 4 + 2] = ToByte(c.B); mesh.Colors[i * 4 + 3] = ToByte(c.A);
        }
        for (int i = 0; i < g.Indices.Length; i++) mesh.Indices[i] = (ushort)g.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        // The GPU has its own copy now. The indices stay: raylib draws indexed only while they are set.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        return mesh;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    public void Dispose()
    {
        foreach (var m in Parts) Raylib.UnloadMesh(m);
        Parts = Array.Empty<Raylib_cs.Mesh>();
    }
}
