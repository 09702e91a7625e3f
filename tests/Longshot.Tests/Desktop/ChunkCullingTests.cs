/*
 * Tests which chunks a view draws and in what order. ChunkCulling combines a frustum test with a
 * cut-off for small props that depends on distance and field of view, while NearFirstOrder sorts
 * chunk numbers by distance from the eye. An order is used in the sequence Begin, one Add per
 * chunk, then Sorted.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Runtime.Physics;

namespace Longshot.Tests.Desktop;

public class ChunkCullingTests
{
    /// <summary>
    /// A small prop is dropped at 300 m with a 60 degree view but kept at 8 degrees, where it
    /// appears about eight times larger (tan 30 / tan 4). The last case lies 60 m to the side,
    /// outside that narrow view.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -50f, false, 60f, true)]
    [InlineData(0f, 0f, 50f, false, 60f, false)]
    [InlineData(-200f, 0f, -50f, false, 60f, false)]
    [InlineData(0f, 300f, -50f, false, 60f, false)]
    [InlineData(0f, 0f, -1200f, false, 60f, false)]
    [InlineData(0f, 0f, -100f, true, 60f, true)]
    [InlineData(0f, 0f, -300f, true, 60f, false)]
    [InlineData(0f, 0f, -300f, true, 8f, true)]
    [InlineData(60f, 0f, -300f, false, 8f, false)]
    public void A_view_draws_chunks_in_its_frustum_and_small_props_while_they_stay_large_on_screen(
        float x, float y, float z, bool small, float fov, bool drawn)
    {
        var eye = new Vector3(0, 2, 0);
        var frustum = ViewFrustum.Perspective(eye, eye - Vector3.UnitZ, Vector3.UnitY, fov, 16f / 9f, 0.1f, 1000f);
        var culling = new ChunkCulling(frustum, eye, fov);

        Assert.Equal(drawn, culling.Draws(Bounds.FromCenter(new Vector3(x, y, z), new Vector3(1f)), small));
    }

    [Fact]
    public void A_box_straddling_the_edge_of_the_sun_view_is_drawn()
    {
        // The view is 80 wide, so it ends at x = 40: a box from 39 reaches in, one from 41 does
        // not.
        var sun = ViewFrustum.Orthographic(new Vector3(0, 100, 0), Vector3.Zero, Vector3.UnitZ, 80f, 80f, 1f, 400f);

        Assert.True(sun.Sees(new Bounds(new Vector3(39, -5, -1), new Vector3(60, 5, 1))));
        Assert.False(sun.Sees(new Bounds(new Vector3(41, -5, -1), new Vector3(60, 5, 1))));
    }
}

public class NearFirstOrderTests
{
    [Fact]
    public void Chunks_are_drawn_nearest_first_by_their_nearest_point_and_blended_ones_farthest_first()
    {
        var eye = new Vector3(0, 2, 0);
        var order = new NearFirstOrder();
        // Chunk 1 is a long wall whose near end is closest, though its centre is farthest.
        var chunks = new[]
        {
            Bounds.FromCenter(new Vector3(0, 0, -30), new Vector3(2f)),
            new Bounds(new Vector3(-1, 0, -200), new Vector3(1, 4, -5)),
            Bounds.FromCenter(new Vector3(10, 0, -15), new Vector3(2f)),
        };
        // An earlier, larger round that must leave nothing behind: after the second Begin, chunk 4
        // may not appear.
        order.Begin(5);
        order.Add(4, Bounds.FromCenter(Vector3.Zero, Vector3.One), eye);
        order.Begin(chunks.Length);
        for (int k = 0; k < chunks.Length; k++) order.Add(k, chunks[k], eye);

        Assert.Equal(new[] { 1, 2, 0 }, order.Sorted(nearestFirst: true));
        Assert.Equal(new[] { 0, 2, 1 }, order.Sorted(nearestFirst: false));
    }
}
