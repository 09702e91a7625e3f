using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>How many sides a round part of a prop gets: a facet stays about as wide on screen from a cord to a tank.</summary>
public static class RoundShapes
{
    /// <summary>Sides for the round parts of covers (wheels, drums), seen from a step away, whatever their size.</summary>
    public const int CloseUpSides = 16;

    /// <summary>The round primitive <paramref name="mesh"/> with as many sides as a part of <paramref name="size"/> needs; other meshes come back as they are.</summary>
    public static Mesh Fitting(Mesh mesh, Vector3 size) => mesh.Shape switch
    {
        PrimitiveShape.Cylinder => RoundMeshes.Cylinder(SidesAround(MathF.Max(size.X, size.Z))),
        PrimitiveShape.Cone => RoundMeshes.Cone(SidesAround(MathF.Max(size.X, size.Z))),
        PrimitiveShape.Sphere => RoundMeshes.Ball(SidesAround(MathF.Max(size.X, MathF.Max(size.Y, size.Z)))),
        _ => mesh,
    };

    /// <summary>Sides round a part of <paramref name="diameter"/> metres: the primitives' twenty only from a few metres up.</summary>
    private static int SidesAround(float diameter) => diameter switch
    {
        < 0.12f => 6,
        < 0.4f => 8,
        < 3f => 12,
        < 8f => 16,
        _ => 20,
    };
}
