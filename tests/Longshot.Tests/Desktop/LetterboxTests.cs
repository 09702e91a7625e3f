/*
 * Checks the number, position and size of the bars around a canvas fitted into windows of
 * different shapes.
 */
using Longshot.Desktop.Ui;
using Raylib_cs;

namespace Longshot.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// With a 1280×720 canvas, a 1000×600 window scales by 0.78125 to a height of 562.5, leaving
    /// 18.75 above, which is expected as 19.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0f, 0f)]
    [InlineData(1000, 600, 2, 0f, 19f)]
    [InlineData(1600, 720, 2, 160f, 0f)]
    public void Bars_cover_exactly_what_lies_outside_the_canvas(int width, int height, int expected, float side, float top)
    {
        Span<Rectangle> bars = stackalloc Rectangle[4];
        int count = Letterbox.Bars(width, height, bars);
        Assert.Equal(expected, count);
        if (count == 0) return;
        if (top > 0)
        {
            Assert.Equal((0f, 0f, (float)width, top), (bars[0].X, bars[0].Y, bars[0].Width, bars[0].Height));
            Assert.Equal(height - top, bars[1].Y);
        }
        else
        {
            Assert.Equal((0f, side), (bars[0].X, bars[0].Width));
            Assert.Equal(width - side, bars[1].X);
        }
    }
}
