/*
 * Plain value rectangle whose edges, centre and containment test are all worked out from the four
 * stored numbers.
 */
using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>An axis-aligned rectangle, y pointing down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>
    /// Points on any edge count as inside; a negative width or height contains nothing.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
