using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// How many triangles the main pass sends for a world's drawn camera, counted without a window: the
/// static chunks merged and culled as the scene renderer does, and every moving renderer in full.
/// </summary>
public sealed class ViewTriangles
{
    /// <summary>
    /// The most triangles a frame of play may send from any place, people included. Set from
    /// measurement of the worst frame of each mission's first half minute: the harbour, a fair
    /// reference for a full place, sends about 54k; the rail yard, the heaviest once round parts,
    /// sleepers and far sills were trimmed, 85k. Every place stays within 90k, two thirds again the harbour.
    /// </summary>
    public const long FrameBudget = 90_000;

    private readonly List<MeshRenderer> renderers = new();
    private readonly List<MeshRenderer> statics = new();
    private readonly List<StaticMerge.Batch> batches = new();
    private long movingTriangles;
    private long signature = long.MinValue;

    public readonly record struct Tally(long Static, long Moving)
    {
        public long Total => Static + Moving;
    }

    /// <summary>The merged chunks of the last count, for a closer look at what a place is made of.</summary>
    public IReadOnlyList<StaticMerge.Batch> Batches => batches;

    public Tally Count(World world, float aspect)
    {
        Gather(world);
        var camera = Camera.FindDrawn(world);
        if (camera is null) return default;
        var t = camera.Transform;
        var sight = ChunkCulling.Perspective(t.Position, t.Position + t.Forward, t.Up, camera.FieldOfView, aspect, camera.Near, camera.Far);
        long drawn = 0;
        foreach (var b in batches)
            if (sight.Draws(b.Bounds, b.Small)) drawn += b.Geometry.Indices.Length / 3;
        return new Tally(drawn, movingTriangles);
    }

    private void Gather(World world)
    {
        SceneQuery.Collect(world, renderers);
        statics.Clear();
        movingTriangles = 0;
        foreach (var r in renderers)
        {
            if (!r.IsActiveAndEnabled) continue;
            if (r.IsStatic) statics.Add(r);
            else movingTriangles += MeshCache.GeometryOf(r.Mesh).Indices.Length / 3;
        }
        long current = StaticMerge.Signature(statics);
        if (current == signature) return;
        batches.Clear();
        batches.AddRange(StaticMerge.Build(statics));
        signature = current;
    }
}
