using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>A slab of ground: a surface of the palette, centred at (x, z), its top at a height.</summary>
public sealed record GroundSlab(Material Surface, Vector2 Center, Vector2 Size, float Top);

/// <summary>
/// Wear scattered over the ground so it is never one colour: stains, puddles, moss. Patches fall in a
/// box from a corner over a span (mirrored: on either side of z = 0), each a width and a depth of a
/// least and a random extra; their surface and tint cycle through the lists.
/// </summary>
public sealed record GroundWear(int Count, int Seed, Vector2 From, Vector2 Span, Vector2 Width, Vector2 Depth,
    IReadOnlyList<Material> Surfaces, IReadOnlyList<float> Tints, float Lift, bool Mirrored);

/// <summary>The ground every place lays first: its slabs, then its wear.</summary>
public sealed record PlaceGround(IReadOnlyList<GroundSlab> Slabs, GroundWear? Wear)
{
    public void Build(SceneObject ground)
    {
        foreach (var slab in Slabs) Ground.Slab(ground, slab.Surface, new Vector3(slab.Center.X, 0, slab.Center.Y), slab.Size, slab.Top);
        if (Wear is not { } wear) return;
        var random = new Random(wear.Seed);
        for (int i = 0; i < wear.Count; i++)
        {
            float x = wear.From.X + random.NextSingle() * wear.Span.X;
            float side = wear.Mirrored && random.Next(2) == 0 ? -1f : 1f;
            var at = new Vector3(x, 0, side * (wear.From.Y + random.NextSingle() * wear.Span.Y));
            var size = new Vector2(wear.Width.X + random.NextSingle() * wear.Width.Y, wear.Depth.X + random.NextSingle() * wear.Depth.Y);
            Ground.Overlay(ground, wear.Surfaces[i % wear.Surfaces.Count], at, size, random.Next(360),
                Color.White.Scale(wear.Tints[i % wear.Tints.Count]), wear.Lift);
        }
    }
}
