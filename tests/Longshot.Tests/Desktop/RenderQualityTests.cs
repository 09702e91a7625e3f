/*
 * Checks what RenderQuality decides for levels 0 to 5: the edge smoothing drawn, whether the 3D
 * view goes through a texture, and which levels want a multisampled window. Smoothing depends on
 * the level, the window and the post pass's shader together, so the theory varies all three.
 */
using Longshot.Desktop.Rendering;

namespace Longshot.Tests.Desktop;

public class RenderQualityTests
{
    /// <summary>
    /// Which smoothing each level draws in a window opened with or without multisampling, with the
    /// post pass's shader compiled or not, and whether the 3D view then goes through a texture.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, EdgeSmoothing.None, false)]
    [InlineData(0, true, true, EdgeSmoothing.None, true)]
    [InlineData(3, false, true, EdgeSmoothing.PostPass, true)]
    [InlineData(3, true, true, EdgeSmoothing.PostPass, true)]
    [InlineData(3, false, false, EdgeSmoothing.None, false)]
    [InlineData(3, true, false, EdgeSmoothing.None, true)]
    [InlineData(4, false, true, EdgeSmoothing.PostPass, true)]
    [InlineData(5, true, true, EdgeSmoothing.Multisampling, false)]
    [InlineData(5, true, false, EdgeSmoothing.Multisampling, false)]
    [InlineData(5, false, true, EdgeSmoothing.PostPass, true)]
    [InlineData(5, false, false, EdgeSmoothing.None, false)]
    public void Each_level_draws_the_smoothing_its_window_and_shader_allow(int level, bool multisampledWindow, bool postPassReady,
        EdgeSmoothing drawn, bool offscreen)
    {
        var quality = RenderQuality.ForLevel(level);
        Assert.Equal(drawn, quality.SmoothingIn(multisampledWindow, postPassReady));
        // In these rows the view goes through a texture when the post pass smooths it, or when the
        // window is multisampled but the level does not draw with multisampling. Level 0 therefore
        // needs one in a multisampled window and none in a plain one.
        Assert.Equal(offscreen, quality.DrawsOffscreen(1280, 720, multisampledWindow, postPassReady));
    }

    [Fact]
    public void Medium_and_up_smooth_edges_and_only_high_opens_a_multisampled_window()
    {
        // Index and level are the same number, so filtering the indexes gives levels.
        var levels = Enumerable.Range(0, 6).Select(RenderQuality.ForLevel).ToArray();
        Assert.Equal(new[] { 2, 3, 4, 5 }, Enumerable.Range(0, 6).Where(l => levels[l].AntiAliasing));
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, 6).Where(l => levels[l].MultisampledWindow));
    }
}
