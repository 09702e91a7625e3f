using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>Uploads each mesh once, and again when the game replaces its triangles.</summary>
public sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, (int Version, GpuMesh Gpu)> meshes = new();

    public GpuMesh Get(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version) return entry.Gpu;
        entry.Gpu?.Dispose();
        var gpu = new GpuMesh(GeometryOf(mesh));
        meshes[mesh] = (mesh.Version, gpu);
        return gpu;
    }

    /// <summary>The CPU triangles of a mesh: a shared primitive or the game's own arrays.</summary>
    public static Geometry GeometryOf(Mesh mesh) =>
        mesh.IsPrimitive ? PrimitiveGeometry.For(mesh.Shape) : new Geometry(mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices);

    public void Dispose()
    {
        foreach (var (_, gpu) in meshes.Values) gpu.Dispose();
        meshes.Clear();
    }
}
