/*
 * Checks generated meshes by their triangles rather than by stored vertex lists. Primitives and
 * few-sided round meshes go through one shared assertion on winding and extent, while the plane,
 * which encloses nothing, has its own test. The other tests cover bounds after a mesh is replaced
 * and the splitting of large geometry, where triangles are compared as text.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Runtime.Rendering;

namespace Longshot.Tests.Desktop;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Cone)]
    public void PrimitivesFaceOutwardAndFitTheUnitBox(PrimitiveShape shape)
    {
        var g = PrimitiveGeometry.For(shape);
        AssertConvexOutwardInUnitBox(shape.ToString(), g.Positions, g.Indices);
    }

    public static TheoryData<string> FewSidedShapes() => new() { "cylinder 6", "cylinder 12", "cone 8", "ball 4", "ball 16", "dome 12", "tube 16" };

    [Theory]
    [MemberData(nameof(FewSidedShapes))]
    public void RoundMeshesOfFewSidesFaceOutwardAndFitTheUnitBoxLikeThePrimitives(string shape)
    {
        var (kind, sides) = (shape.Split(' ')[0], int.Parse(shape.Split(' ')[1]));
        var mesh = kind switch
        {
            "cylinder" => RoundMeshes.Cylinder(sides),
            "cone" => RoundMeshes.Cone(sides),
            "ball" => RoundMeshes.Ball(sides),
            "tube" => RoundMeshes.Tube(sides),
            _ => RoundMeshes.Dome(sides),
        };
        AssertConvexOutwardInUnitBox(shape, mesh.Positions, mesh.Indices);
        var (min, max) = mesh.LocalBounds;
        // Only X and the two Y extremes are compared, because a few-sided outline need not reach
        // 0.5 in Z: a hexagon with a corner on +X stops at 0.5 · sin 60° = 0.433. Rounding to four
        // places absorbs trigonometric error.
        Assert.Equal((0.5f, -0.5f, 0.5f), (MathF.Round(max.X, 4), MathF.Round(min.Y, 4), MathF.Round(max.Y, 4)));
    }

    [Fact]
    public void AMeshsBoundsFollowItsReplacedTriangles()
    {
        var normals = new Vector3[3];
        var mesh = new Mesh("Shard", new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY }, normals, new[] { 0, 1, 2 });
        Assert.Equal(new Vector3(1, 1, 0), mesh.LocalBounds.Max);

        // The old corner at Y = 1 must stop counting: the new points span X 0 to 4 and Z -2 to 0,
        // with Y flat at 0.
        mesh.Replace(new[] { Vector3.Zero, new Vector3(4, 0, 0), new Vector3(0, 0, -2) }, normals, new[] { 0, 1, 2 });

        Assert.Equal((new Vector3(0, 0, -2), new Vector3(4, 0, 0)), mesh.LocalBounds);
    }

    /// <summary>
    /// Expects a triangle list, three indices per face, around the origin. A degenerate triangle
    /// fails too, since its cross product is zero and the comparison is strict.
    /// </summary>
    private static void AssertConvexOutwardInUnitBox(string shape, Vector3[] positions, int[] indices)
    {
        Assert.NotEmpty(indices);
        for (int t = 0; t < indices.Length; t += 3)
        {
            Vector3 a = positions[indices[t]], b = positions[indices[t + 1]], c = positions[indices[t + 2]];
            var face = Vector3.Cross(b - a, c - a);
            // Convex and around the origin: a front face points away from the centre.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0, $"{shape} triangle {t / 3} faces inward");
        }
        foreach (var p in positions)
            Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f, $"{shape} vertex {p} is outside the unit box");
    }

    [Fact]
    public void ThePlaneFacesUp()
    {
        var g = PrimitiveGeometry.For(PrimitiveShape.Plane);
        var face = Vector3.Cross(g.Positions[g.Indices[1]] - g.Positions[g.Indices[0]], g.Positions[g.Indices[2]] - g.Positions[g.Indices[0]]);
        Assert.True(face.Y > 0);
    }

    [Fact]
    public void LargeGeometrySplitsIntoSixteenBitChunksWithEveryTriangle()
    {
        var box = PrimitiveGeometry.For(PrimitiveShape.Box);
        int copies = 3000;
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int i = 0; i < copies; i++)
        {
            // Taken before the vertices are appended, so it is the index of this copy's first
            // vertex.
            int offset = positions.Count;
            positions.AddRange(box.Positions.Select(p => p + new Vector3(i, 0, 0)));
            indices.AddRange(box.Indices.Select(k => k + offset));
        }
        var big = new Geometry(positions.ToArray(), positions.Select(_ => Vector3.UnitY).ToArray(), null, indices.ToArray());

        var chunks = GeometryChunker.Split(big);

        Assert.True(chunks.Count > 1);
        Assert.All(chunks, c => Assert.True(c.VertexCount <= GeometryChunker.MaxVertices));
        Assert.All(chunks, c => Assert.All(c.Indices, k => Assert.InRange(k, 0, c.VertexCount - 1)));
        // Sorting makes the order of chunks and triangles irrelevant, yet a lost or doubled
        // triangle still changes the sequence.
        var original = Triangles(big).OrderBy(t => t).ToArray();
        var split = chunks.SelectMany(Triangles).OrderBy(t => t).ToArray();
        Assert.Equal(original, split);
    }

    /// <summary>
    /// Keys a triangle by its corner positions, because indices are renumbered when a chunk has its
    /// own vertices. Corner order is part of the key, so flipped winding would not match.
    /// </summary>
    private static IEnumerable<string> Triangles(Geometry g)
    {
        for (int t = 0; t < g.Indices.Length; t += 3)
            yield return $"{g.Positions[g.Indices[t]]}|{g.Positions[g.Indices[t + 1]]}|{g.Positions[g.Indices[t + 2]]}";
    }
}
