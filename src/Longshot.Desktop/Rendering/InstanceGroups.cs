using System.Numerics;
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Moving renderers grouped by mesh and material for instanced drawing; the groups and their matrix
/// arrays are kept between frames, so gathering allocates nothing once they have grown.
/// </summary>
public sealed class InstanceGroups
{
    public sealed class Group
    {
        public Group(Mesh mesh, Material material)
        {
            Mesh = mesh;
            Material = material;
        }

        public Mesh Mesh { get; }
        public Material Material { get; }
        public Matrix4x4[] Transforms { get; private set; } = new Matrix4x4[8];
        public int Count { get; private set; }
        public MeshRenderer? First { get; private set; }

        internal void Clear()
        {
            Count = 0;
            First = null;
        }

        internal void EnsureRoom(int count)
        {
            if (count > Transforms.Length) Transforms = new Matrix4x4[count];
        }

        /// <summary>Adds one placement, transposed into raylib's column-vector layout.</summary>
        internal void Add(MeshRenderer renderer)
        {
            if (Count == Transforms.Length)
            {
                var grown = new Matrix4x4[Transforms.Length * 2];
                Array.Copy(Transforms, grown, Count);
                Transforms = grown;
            }
            First ??= renderer;
            Transforms[Count++] = Matrix4x4.Transpose(renderer.Transform.WorldMatrix);
        }
    }

    private readonly Dictionary<(Mesh, Material), Group> groups = new();
    private readonly List<Group> active = new();

    /// <summary>The groups that have at least one renderer this frame (a list, so looping over it allocates nothing).</summary>
    public List<Group> Active => active;

    private const int GroupLimit = 512;

    public void Clear()
    {
        foreach (var g in active) g.Clear();
        active.Clear();
        // Meshes and materials come and go with scenes: forget old groups once there are many.
        if (groups.Count > GroupLimit) groups.Clear();
    }

    public void Add(MeshRenderer renderer, Material material)
    {
        var group = GroupFor(renderer.Mesh, material);
        if (group.Count == 0) active.Add(group);
        group.Add(renderer);
    }

    /// <summary>
    /// Makes ahead the groups these renderers will need, each with room for all of its own, so a wave
    /// or an effect that first shows in play allocates nothing while it is drawn.
    /// </summary>
    public void Reserve(IEnumerable<MeshRenderer> renderers, Func<MeshRenderer, Material> materialOf)
    {
        foreach (var cast in renderers.GroupBy(r => (r.Mesh, materialOf(r))))
        {
            if (groups.Count >= GroupLimit) return;
            GroupFor(cast.Key.Mesh, cast.Key.Item2).EnsureRoom(cast.Count());
        }
    }

    private Group GroupFor(Mesh mesh, Material material)
    {
        var key = (mesh, material);
        if (!groups.TryGetValue(key, out var group)) groups[key] = group = new Group(mesh, material);
        return group;
    }
}
