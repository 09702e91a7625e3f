/*
 * Checks how static renderers are merged into batches and how the signature reveals that a merge
 * is out of date. Prop places unit boxes in a TestWorld, and the tests pass lists of them to Build
 * or Signature. Grouping is seen to depend on material, shadow casting, distance and size. The
 * signature is compared before and after one change at a time.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

public sealed class StaticMergeTests : IDisposable
{
    private readonly TestWorld game = new();
    private readonly Material stone = new("Stone", Color.White);
    private readonly Material wood = new("Wood", Color.White);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Creates a static unit box centred on the position, so its bounds are the position ± 0.5
    /// until a test rescales it.
    /// </summary>
    private MeshRenderer Prop(Material material, Vector3 position, bool shadows = true, Color? tint = null)
    {
        var o = game.World.CreateObject("Prop");
        o.Transform.Position = position;
        return o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Box;
            r.Material = material;
            r.IsStatic = true;
            r.CastsShadows = shadows;
            r.Tint = tint ?? Color.White;
        });
    }

    [Fact]
    public void RenderersSharingAMaterialInOneCellBecomeOneBatchInWorldSpace()
    {
        var props = new List<MeshRenderer>();
        // Lays out 25 columns by 20 rows at 1.2 spacing, spanning 28.8 by 22.8 between centres.
        // Materials alternate, giving 250 props of each.
        for (int i = 0; i < 500; i++) props.Add(Prop(i % 2 == 0 ? stone : wood, new Vector3(i % 25 * 1.2f, 0, i / 25 * 1.2f)));
        props.Add(Prop(stone, new Vector3(0, 10, 0), shadows: false, tint: new Color(1, 0, 0)));

        var batches = StaticMerge.Build(props);

        // One stone batch, one wood batch, and one for the extra stone prop, which casts no
        // shadows.
        Assert.Equal(3, batches.Count);
        var stoneBatch = batches.Single(b => b.Material == stone && b.CastsShadows);
        int boxVertices = PrimitiveGeometry.For(PrimitiveShape.Box).VertexCount;
        Assert.Equal(250 * boxVertices, stoneBatch.Geometry.VertexCount);
        // This is a corner of prop 2, a stone box centred at X = 2.4, so 2.4 + 0.5 = 2.9 shows
        // that positions were moved into world space.
        Assert.Contains(stoneBatch.Geometry.Positions, p => Vector3.Distance(p, new Vector3(2.9f, 0.5f, 0.5f)) < 1e-4f);
        Assert.Equal(new Vector3(-0.5f), stoneBatch.Bounds.Min);
        var tinted = batches.Single(b => !b.CastsShadows);
        // The tint differs per renderer while the material is shared, so it has to travel in the
        // vertex colours.
        Assert.All(tinted.Geometry.Colors!, c => Assert.Equal(new Color(1, 0, 0), c));
    }

    [Fact]
    public void RenderersFarApartAndSmallPropsGoInChunksOfTheirOwn()
    {
        var props = new List<MeshRenderer> { Prop(stone, Vector3.Zero), Prop(stone, new Vector3(5, 0, 5)), Prop(stone, new Vector3(200, 0, 0)) };
        var pebble = Prop(stone, new Vector3(1, 0, 1));
        // The pebble lies between the two near boxes and shares their material, so its size alone
        // must put it in a separate batch.
        pebble.Transform.LocalScale = new Vector3(0.3f);
        props.Add(pebble);

        var batches = StaticMerge.Build(props);

        Assert.Equal(3, batches.Count);
        var near = batches.Single(b => !b.Small && b.Bounds.Max.X < 100);
        // The boxes at 0 and 5 share this batch, so its far corner is 5 + 0.5.
        Assert.Equal(new Vector3(5.5f, 0.5f, 5.5f), near.Bounds.Max);
        Assert.True(batches.Single(b => b.Small).Bounds.Size.X < StaticMerge.SmallSize);
        Assert.Equal(199.5f, batches.Single(b => b.Bounds.Min.X > 100).Bounds.Min.X);
    }

    [Fact]
    public void TheSignatureChangesWhenTheSetOfStaticRenderersChanges()
    {
        var props = new List<MeshRenderer> { Prop(stone, Vector3.Zero), Prop(wood, Vector3.One) };
        long before = StaticMerge.Signature(props);
        // A copied list holds the same renderers, so the signature must not depend on the list
        // object.
        Assert.Equal(before, StaticMerge.Signature(props.ToList()));
        props.Add(Prop(stone, new Vector3(5, 0, 0)));
        long added = StaticMerge.Signature(props);
        Assert.NotEqual(before, added);
        // The count stays the same here, so the change must be noticed through the material.
        props[0].Material = wood;
        Assert.NotEqual(added, StaticMerge.Signature(props));
    }

    [Fact]
    public void TheSignatureOfTheStaticsIgnoresTheirOrderButNotWhichTheyAre()
    {
        var props = Enumerable.Range(0, 6).Select(i => Prop(i % 2 == 0 ? stone : wood, new Vector3(i, 0, 0))).ToList();
        var reversed = Enumerable.Reverse(props).ToList();

        long before = StaticMerge.Signature(props);
        Assert.Equal(before, StaticMerge.Signature(reversed));
        Assert.NotEqual(before, StaticMerge.Signature(props.Skip(1).ToList()));
        // Changes a flag on a renderer that stays in the list, which must also count because it
        // decides the batch.
        props[0].CastsShadows = false;
        Assert.NotEqual(before, StaticMerge.Signature(props));
    }
}
