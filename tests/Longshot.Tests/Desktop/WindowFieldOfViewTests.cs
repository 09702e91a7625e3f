using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Desktop;

public class WindowFieldOfViewTests
{
    /// <summary>
    /// A point seen at the canvas's top-right corner through the camera's own field of view (how HUD
    /// markers are placed) must be drawn at that corner of the canvas on the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 60f)]
    [InlineData(1280, 960, 60f)]
    [InlineData(1280, 800, 12f)]
    [InlineData(2560, 1080, 60f)]
    [InlineData(1000, 600, 75f)]
    public void The_canvas_corner_of_the_view_lands_on_the_canvas_corner_of_the_window(int width, int height, float fov)
    {
        float tanHalf = MathF.Tan(fov * MathF.PI / 360f);
        var corner = new Vector3(tanHalf * Canvas.ReferenceWidth / Canvas.ReferenceHeight, tanHalf, -1f) * 50f;

        float windowFov = WindowFieldOfView.Of(fov, width, height);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(windowFov * MathF.PI / 180f, (float)width / height, 0.1f, 1000f);
        var clip = Vector4.Transform(new Vector4(corner, 1f), projection);
        var screen = new Vector2((clip.X / clip.W + 1f) * width / 2f, (1f - clip.Y / clip.W) * height / 2f);

        var canvas = CanvasScaler.For(new Vector2(width, height)).CanvasToScreen(Canvas.ReferenceRect);
        Assert.Equal(canvas.X + canvas.Width, screen.X, 1);
        Assert.Equal(canvas.Y, screen.Y, 1);
    }
}
