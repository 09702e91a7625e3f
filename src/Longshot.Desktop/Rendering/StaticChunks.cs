using System.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The merged static chunks on the GPU, kept per chunk key and the renderers in it: when the static
/// renderers change, only the chunks whose renderers changed are merged and uploaded again. A scene
/// being loaded can have its chunks built ahead, a few milliseconds a frame, so its first frame finds
/// them ready.
/// </summary>
public sealed class StaticChunks : IDisposable
{
    /// <summary>A merged chunk on the GPU; its CPU triangles are let go once uploaded.</summary>
    public readonly record struct Chunk(Material? Material, bool CastsShadows, bool Small, Bounds Bounds, GpuMesh Gpu);

    private sealed class Entry(Chunk chunk)
    {
        public Chunk Chunk { get; } = chunk;
        public bool Used { get; set; }
        /// <summary>Built ahead for a scene being loaded, and not drawn yet.</summary>
        public bool Ahead { get; set; }
    }

    private readonly record struct Group(StaticMerge.Key Key, long Signature, List<MeshRenderer> Renderers)
    {
        public (StaticMerge.Key, long) Id => (Key, Signature);
    }

    private readonly Dictionary<(StaticMerge.Key, long), Entry> cache = new();
    private readonly List<(StaticMerge.Key, long)> unused = new();
    private readonly Queue<Group> ahead = new();
    /// <summary>Chunks no longer drawn, let go a few a frame: freeing the last scene's all at once cost the first frame of the next several milliseconds.</summary>
    private readonly Queue<GpuMesh> retired = new();
    private const int RetiredPerFrame = 16;
    private long signature = long.MinValue;
    private Scene? aheadFor;

    /// <summary>The chunks of the current static renderers; a list so drawing loops over it without allocating.</summary>
    public List<Chunk> Drawn { get; } = new();

    /// <summary>Every frame: cheap while the static renderers stay the same; else rebuilds the chunks that changed.</summary>
    public void Sync(IReadOnlyList<MeshRenderer> statics, Scene activeScene)
    {
        for (int i = 0; i < RetiredPerFrame && retired.Count > 0; i++) retired.Dequeue().Dispose();
        long current = StaticMerge.Signature(statics);
        if (current == signature) return;
        signature = current;
        Rebuild(statics, activeScene);
    }

    // Apart from Sync, so the closure below is made only when something changed, not on every frame's call.
    private void Rebuild(IReadOnlyList<MeshRenderer> statics, Scene activeScene)
    {
        // Once the scene they were built for is shown, chunks built ahead that it did not use are let go.
        bool keepAhead = aheadFor is not null && aheadFor != activeScene;
        if (!keepAhead) aheadFor = null;
        foreach (var entry in cache.Values) entry.Used = false;
        Drawn.Clear();
        foreach (var group in GroupsOf(statics))
        {
            if (!cache.TryGetValue(group.Id, out var entry)) cache[group.Id] = entry = Build(group);
            entry.Used = true;
            entry.Ahead = false;
            Drawn.Add(entry.Chunk);
        }
        Release(e => !e.Used && !(keepAhead && e.Ahead));
    }

    /// <summary>
    /// Builds the chunks of <paramref name="scene"/>'s static renderers that are not on the GPU yet,
    /// until <paramref name="budgetMs"/> is spent; true once all are built.
    /// </summary>
    public bool Prepare(Scene scene, double budgetMs)
    {
        if (scene != aheadFor)
        {
            aheadFor = scene;
            ahead.Clear();
            Release(e => e.Ahead);
            foreach (var group in GroupsOf(StaticsOf(scene)))
                if (!cache.ContainsKey(group.Id)) ahead.Enqueue(group);
        }
        long start = Stopwatch.GetTimestamp();
        while (ahead.Count > 0)
        {
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs) return false;
            var group = ahead.Dequeue();
            if (!cache.ContainsKey(group.Id)) cache[group.Id] = new Entry(Build(group).Chunk) { Ahead = true };
        }
        return true;
    }

    /// <summary>The static renderers that will run once the scene is shown: active, enabled and static.</summary>
    private static List<MeshRenderer> StaticsOf(Scene scene)
    {
        var all = new List<MeshRenderer>();
        foreach (var root in scene.Roots) root.GetComponentsInChildren(all);
        all.RemoveAll(r => !r.Enabled || !r.IsStatic);
        return all;
    }

    private static List<Group> GroupsOf(IReadOnlyList<MeshRenderer> statics)
    {
        var keyed = StaticMerge.GroupByKey(statics);
        var groups = new List<Group>(keyed.Count);
        foreach (var (key, renderers) in keyed) groups.Add(new Group(key, StaticMerge.Signature(renderers), renderers));
        return groups;
    }

    private static Entry Build(Group group)
    {
        var batch = StaticMerge.Merge(group.Key, group.Renderers);
        return new Entry(new Chunk(batch.Material, batch.CastsShadows, batch.Small, batch.Bounds, new GpuMesh(batch.Geometry)));
    }

    private void Release(Func<Entry, bool> gone)
    {
        unused.Clear();
        foreach (var (id, entry) in cache)
            if (gone(entry)) unused.Add(id);
        foreach (var id in unused)
        {
            retired.Enqueue(cache[id].Chunk.Gpu);
            cache.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var entry in cache.Values) entry.Chunk.Gpu.Dispose();
        while (retired.Count > 0) retired.Dequeue().Dispose();
        cache.Clear();
        Drawn.Clear();
    }
}
