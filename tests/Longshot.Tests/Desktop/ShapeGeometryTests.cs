/*
 * Checks the arithmetic that turns UI fill amounts, ring thickness and corner radii into drawable
 * shapes, including values outside their normal range.
 */
using System.Numerics;
using Longshot.Desktop.Ui;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Desktop;

public sealed class ShapeGeometryTests
{
    /// <summary>
    /// The end angle is -90 + 360 × amount, with the amount capped at 1, so 1.7 still ends at 270.
    /// </summary>
    [Theory]
    [InlineData(0f, -90f, -90f)]
    [InlineData(0.25f, -90f, 0f)]
    [InlineData(0.5f, -90f, 90f)]
    [InlineData(1f, -90f, 270f)]
    [InlineData(1.7f, -90f, 270f)]
    public void RadialFillsSweepClockwiseFromTheTop(float amount, float start, float end)
    {
        var arc = ShapeGeometry.RadialFill(new Rect(10, 20, 100, 60), amount, 0);
        Assert.Equal((start, end), (arc.StartAngle, arc.EndAngle));
        Assert.Equal(new Vector2(60, 50), arc.Center);
        // The shorter side sets the radius: 60 / 2 = 30.
        Assert.Equal((0f, 30f), (arc.InnerRadius, arc.OuterRadius));
        Assert.Equal(amount <= 0, arc.IsEmpty);
    }

    /// <summary>
    /// Inner radius is 50 minus the thickness, so 8 gives 42. Zero thickness means a full disc, and
    /// 80 exceeds the radius and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(8f, 42f)]
    [InlineData(0f, 0f)]
    [InlineData(80f, 0f)]
    public void RingThicknessHollowsTheDisc(float thickness, float inner)
    {
        var arc = ShapeGeometry.RadialFill(new Rect(0, 0, 100, 100), 0.5f, thickness);
        Assert.Equal(inner, arc.InnerRadius);
        Assert.Equal(50f, arc.OuterRadius);
    }

    /// <summary>
    /// Roundness is the radius over half the shorter side, 10 / 20 = 0.5, capped at 1. A zero-width
    /// box gives 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 40f, 0.5f)]
    [InlineData(20f, 200f, 40f, 1f)]
    [InlineData(50f, 200f, 40f, 1f)]
    [InlineData(0f, 200f, 40f, 0f)]
    [InlineData(10f, 0f, 40f, 0f)]
    public void CornerRadiusBecomesRaylibRoundness(float radius, float w, float h, float roundness) =>
        Assert.Equal(roundness, ShapeGeometry.Roundness(radius, w, h), 4);

    [Theory]
    [InlineData(0.4f, 40f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 100f)]
    public void HorizontalFillsGrowFromTheLeft(float amount, float width)
    {
        var r = ShapeGeometry.HorizontalFill(new Rect(5, 6, 100, 10), amount);
        Assert.Equal(new Rect(5, 6, width, 10), r);
    }
}
