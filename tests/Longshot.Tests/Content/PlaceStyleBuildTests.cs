/*
 * Builds ground wear and a woodland from small hand-made styles in an empty world, then checks
 * where the pieces landed. The builders hang what they make under the object they are given, so
 * the tests read the results back from its children. Positions are checked against ranges, not
 * exact points.
 */
using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

public class PlaceStyleBuildTests
{
    /// <summary>
    /// Serves only as a source of materials; the shapes under test are given in the tests
    /// themselves.
    /// </summary>
    private static readonly Longshot.Content.Props.PropPalette Palette = PlaceStyles.Of("Market").Palette;

    [Fact]
    public void Ground_wear_falls_in_its_box_cycling_its_surfaces_and_a_mirrored_one_on_both_sides()
    {
        using var test = new TestWorld();
        var ground = test.World.CreateObject("Ground");
        // The box starts at x -10, z 20 and measures 20 by 10, so it covers x -10 to 10 and z 20
        // to 30.
        var wear = new GroundWear(30, 5, new Vector2(-10f, 20f), new Vector2(20f, 10f), new Vector2(1f, 1f), new Vector2(1f, 1f),
            [Palette.Water, Palette.Ground], [1f], 0.02f, Mirrored: true);
        new PlaceGround([], wear).Build(ground);

        var patches = ground.GetComponentsInChildren<MeshRenderer>();
        Assert.Equal(30, patches.Count);
        // The size of z is compared because the mirrored patches lie at z -20 to -30. Mirroring
        // shares out the 30 patches and does not double them.
        Assert.All(patches, r => Assert.InRange(MathF.Abs(r.Owner.Transform.Position.Z), 20f, 30f));
        Assert.All(patches, r => Assert.InRange(r.Owner.Transform.Position.X, -10f, 10f));
        Assert.Contains(patches, r => r.Owner.Transform.Position.Z < 0);
        Assert.Contains(patches, r => r.Owner.Transform.Position.Z > 0);
        // Two surfaces taken in turn over 30 patches give 15 of each.
        Assert.Equal(15, patches.Count(r => r.Material == Palette.Water));
    }

    [Theory]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-20f)]
    public void A_woodland_rings_its_centre_with_its_kinds_in_turn_and_none_north_of_its_edge(float northEdge)
    {
        using var test = new TestWorld();
        var far = test.World.CreateObject("Backdrop");
        // Asks for 40 trees in a ring round x 0, z -30, starting 50 from the centre and 10 deep.
        var wood = new Woodland(40, 3, 50f, 10f, -30f, [new WoodTree(TreeKind.Conifer, 8f, 2f), new WoodTree(TreeKind.Palm, 6f, 1f)], northEdge);
        new PlaceBackdrop(new HillRing(100f, 200f, 20f, 1, Color.White, Color.White), [], [], [wood]).Build(far, Palette);

        var trees = far.Children.Skip(1).ToList(); // the hills come first
        Assert.NotEmpty(trees);
        Assert.All(trees, t => Assert.InRange(Vector2.Distance(new(t.Transform.Position.X, t.Transform.Position.Z), new(0f, -30f)), 50f, 60f));
        // North is towards negative z, so with the edge at -20 no tree may have a z below that.
        Assert.All(trees, t => Assert.True(t.Transform.Position.Z >= northEdge, $"{t.Name} stands north of the edge at z {t.Transform.Position.Z}"));
        // Without an edge all 40 stand. The ring reaches from z -90 to 30, so an edge at -20 must
        // take some trees and leave others.
        if (float.IsNegativeInfinity(northEdge)) Assert.Equal(40, trees.Count);
        else Assert.InRange(trees.Count, 1, 39);
    }
}
