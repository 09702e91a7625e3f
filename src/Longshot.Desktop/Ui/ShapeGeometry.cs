using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Desktop.Ui;

/// <summary>The arithmetic of image shapes on screen: rounded corners, horizontal and radial fills.</summary>
public static class ShapeGeometry
{
    /// <summary>A radial fill: a disc (inner radius 0) or ring, swept clockwise from the top.</summary>
    public readonly record struct Arc(Vector2 Center, float InnerRadius, float OuterRadius, float StartAngle, float EndAngle)
    {
        public bool IsEmpty => EndAngle <= StartAngle || OuterRadius <= 0;
    }

    /// <summary>raylib's roundness (fraction of half the short side) for a corner radius in pixels.</summary>
    public static float Roundness(float cornerRadius, float width, float height)
    {
        float shortSide = MathF.Min(width, height);
        if (cornerRadius <= 0 || shortSide <= 0) return 0;
        return Math.Clamp(cornerRadius * 2f / shortSide, 0f, 1f);
    }

    /// <summary>The part of the rectangle a horizontal fill covers, growing from the left.</summary>
    public static Rect HorizontalFill(Rect r, float amount) => r with { Width = r.Width * Math.Clamp(amount, 0f, 1f) };

    /// <summary>
    /// The arc of a radial fill in raylib's angles (degrees, 0 along +x, growing clockwise on a
    /// y-down screen): it starts at the top, -90°, and sweeps amount × 360° clockwise.
    /// </summary>
    public static Arc RadialFill(Rect r, float amount, float ringThickness)
    {
        float outer = MathF.Min(r.Width, r.Height) / 2f;
        float inner = ringThickness > 0 ? MathF.Max(0f, outer - ringThickness) : 0f;
        float sweep = 360f * Math.Clamp(amount, 0f, 1f);
        return new Arc(r.Center, inner, outer, -90f, -90f + sweep);
    }
}
