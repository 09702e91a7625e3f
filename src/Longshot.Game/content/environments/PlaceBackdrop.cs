using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;

namespace Longshot.Content.Environments;

/// <summary>The ring of hills round a place, shaded from its low colour to its high one.</summary>
public sealed record HillRing(float Inner, float Outer, float Height, int Seed, Color Low, Color High)
{
    /// <summary>How high the ring's slope stands over a point of the place; 0 off the ring.</summary>
    public float SurfaceAt(float x, float z) => Backdrop.HillSurface(Inner, Outer, Height, Seed, x, z);
}

/// <summary>Distant blocks in a band of compass angles (degrees: 0 = +X, 90 = -Z) and radii.</summary>
public sealed record SkylineBand(float From, float To, float Inner, float Outer, float Lowest, float Highest, int Count, int Seed, bool Pitched);

/// <summary>A ring of snow-capped peaks; the snow line is the share of a peak below its cap.</summary>
public sealed record PeakRing(float Inner, float Outer, float Lowest, float Highest, int Count, int Seed, Color Rock, Color Snow, float SnowLine);

public enum TreeKind { Broadleaf, Conifer, Cypress, Palm }

/// <summary>A kind of tree, a least height and a random extra.</summary>
public sealed record WoodTree(TreeKind Kind, float Height, float Spread);

/// <summary>
/// Trees scattered in a ring (a least radius and a random extra) round a centre shifted along z, the
/// kinds taking turns in their order; none stands north of the north edge.
/// </summary>
public sealed record Woodland(int Count, int Seed, float Radius, float RadiusSpread, float ShiftZ, IReadOnlyList<WoodTree> Trees, float NorthEdge);

/// <summary>What lies beyond every place, in its own shapes and colours: hills, peaks, skylines and woods.</summary>
public sealed record PlaceBackdrop(HillRing Hills, IReadOnlyList<PeakRing> Peaks, IReadOnlyList<SkylineBand> Skylines, IReadOnlyList<Woodland> Woods)
{
    public void Build(SceneObject far, PropPalette p)
    {
        Backdrop.Hills(far, p, Hills.Inner, Hills.Outer, Hills.Height, Hills.Seed, Hills.Low, Hills.High);
        foreach (var k in Peaks) Backdrop.Peaks(far, p, k.Inner, k.Outer, k.Lowest, k.Highest, k.Count, k.Seed, k.Rock, k.Snow, k.SnowLine);
        foreach (var s in Skylines) Backdrop.Skyline(far, p, s.From, s.To, s.Inner, s.Outer, s.Lowest, s.Highest, s.Count, s.Seed, s.Pitched);
        foreach (var wood in Woods) Plant(far, p, wood);
    }

    private static void Plant(SceneObject far, PropPalette p, Woodland wood)
    {
        var random = new Random(wood.Seed);
        for (int i = 0; i < wood.Count; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            float radius = wood.Radius + random.NextSingle() * wood.RadiusSpread;
            var at = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius + wood.ShiftZ);
            if (at.Z < wood.NorthEdge) continue;
            var tree = wood.Trees[i % wood.Trees.Count];
            float height = tree.Height + random.NextSingle() * tree.Spread;
            switch (tree.Kind)
            {
                case TreeKind.Broadleaf: Trees.Broadleaf(far, p, at, height, i); break;
                case TreeKind.Conifer: Trees.Conifer(far, p, at, height, i); break;
                case TreeKind.Cypress: Trees.Cypress(far, p, at, height, i); break;
                case TreeKind.Palm: Trees.Palm(far, p, at, height, i); break;
            }
        }
    }
}
