/*
 * Walks the triangles in order, copying vertices into the current chunk and renumbering them from
 * 0, and starts a new chunk when the next triangle would not fit. GpuMesh uploads each chunk as
 * its own mesh.
 */
using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Splits geometry into pieces small enough for raylib's 16-bit indices, keeping whole triangles
/// and sharing vertices inside each piece.
/// </summary>
public static class GeometryChunker
{
    /// <summary>
    /// With 65535 vertices the highest index is 65534, which fits a ushort.
    /// </summary>
    public const int MaxVertices = ushort.MaxValue;

    public static List<Geometry> Split(Geometry source, int maxVertices = MaxVertices)
    {
        // Small geometry is passed through as the same object, not a copy.
        if (source.VertexCount <= maxVertices) return new List<Geometry> { source };
        var chunks = new List<Geometry>();
        var remap = new Dictionary<int, int>();
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = source.Colors is null ? null : new List<Color>();
        var indices = new List<int>();
        var idx = source.Indices;
        for (int t = 0; t + 2 < idx.Length; t += 3)
        {
            int fresh = 0;
            for (int k = 0; k < 3; k++) if (!remap.ContainsKey(idx[t + k])) fresh++;
            // With a limit of 4, triangles (0,1,2) and (2,1,3) fill a chunk; (3,4,5) needs two
            // more, so it opens the next, where vertex 3 is copied again as 0.
            if (positions.Count + fresh > maxVertices) Flush();
            for (int k = 0; k < 3; k++)
            {
                int original = idx[t + k];
                if (!remap.TryGetValue(original, out int local))
                {
                    local = positions.Count;
                    remap[original] = local;
                    positions.Add(source.Positions[original]);
                    normals.Add(source.Normals[original]);
                    colors?.Add(source.Colors![original]);
                }
                indices.Add(local);
            }
        }
        Flush();
        return chunks;

        void Flush()
        {
            if (indices.Count == 0) return;
            chunks.Add(new Geometry(positions.ToArray(), normals.ToArray(), colors?.ToArray(), indices.ToArray()));
            positions.Clear();
            normals.Clear();
            colors?.Clear();
            indices.Clear();
            // Old local numbers mean nothing in the next chunk, which starts empty.
            remap.Clear();
        }
    }
}
