/*
 * Checks the scaler's arithmetic for several window shapes, then the same mapping through a real
 * button and the UI hit test. Hit testing takes screen pixels while widgets are laid out in canvas
 * units, so the second test converts the button's rectangle before pointing at it. The input state
 * holds the screen size, which is set before the canvas is built.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>The reference canvas on real window sizes: one uniform scale, centred, and pointers land where it is drawn.</summary>
public sealed class CanvasScalingTests
{
    /// <summary>
    /// The scale is the smaller of w / 1280 and h / 720, and the space left over is halved:
    /// 2560x1080 gives min(2, 1.5) = 1.5, a drawn width of 1920 and 320 at each side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1280, 1024, 1f, 0f, 152f)]
    [InlineData(2560, 1080, 1.5f, 320f, 0f)]
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void ScaleIsUniformAndTheCanvasCentred(float w, float h, float scale, float offsetX, float offsetY)
    {
        var s = CanvasScaler.For(new Vector2(w, h));
        Assert.Equal(scale, s.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), s.Offset);
        Assert.Equal(new Vector2(w / 2, h / 2), s.CanvasToScreen(new Vector2(640, 360)));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void HitTestingFindsTheWidgetWhereItIsDrawn(float w, float h)
    {
        using var game = new TestWorld();
        game.World.Input.ScreenSize = new Vector2(w, h);
        var canvas = UiFactory.CreateCanvas(game.World, "Canvas").Owner;
        var corner = UiFactory.CreateButton(canvas, "Corner", "X", Color.White, Color.Black,
            r => r.Place(UiFactory.TopRight, new Vector2(-10, 10), new Vector2(60, 40)));
        var scaler = CanvasScaler.For(game.World.Input.ScreenSize);
        var drawn = scaler.CanvasToScreen(corner.Owner.GetComponent<UiRect>()!.CanvasRect);

        Assert.Same(corner, game.World.Ui.HitTest(drawn.Center));
        Assert.Same(corner, game.World.Ui.HitTest(new Vector2(drawn.X + 1, drawn.Y + 1)));
        Assert.Null(game.World.Ui.HitTest(new Vector2(drawn.X - 2, drawn.Y + 5)));
        Assert.Null(game.World.Ui.HitTest(new Vector2(drawn.Right + 2, drawn.Bottom + 2)));
    }
}
