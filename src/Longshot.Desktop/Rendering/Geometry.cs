using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Desktop.Rendering;

/// <summary>Triangles on the CPU: what gets merged into batches and uploaded to the GPU.</summary>
public sealed record Geometry(Vector3[] Positions, Vector3[] Normals, Color[]? Colors, int[] Indices)
{
    public int VertexCount => Positions.Length;
}
