/*
 * Paints each icon from raylib shapes, with no texture behind it. TryDraw turns the rectangle into
 * a centre and a half-size, then picks one private routine by name; the routines size nearly
 * everything as a fraction of that half-size, so an icon scales with its box. Later shapes cover
 * earlier ones, so the order of calls inside a routine is part of the picture. Filled triangles go
 * through Triangle or GradientTriangle, which settle the winding, and darker details come from
 * Shade. Nothing is kept between calls, and drawing must happen while a raylib frame or render
 * target is open.
 */
using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Longshot.Desktop.Ui;

/// <summary>Draws the named procedural icons inside a screen rectangle, in the image's colour.</summary>
public static class IconPainter
{
    /// <summary>Draws the icon and returns true, or returns false for a name it does not know.</summary>
    public static bool TryDraw(string name, Rectangle r, RColor c)
    {
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // Half the shorter side, so icons keep their proportions in a box that is not square: 200
        // by 100 gives 50, centred. The scope mask and the vignette also take the whole rectangle,
        // because they must cover it.
        float s = MathF.Min(r.Width, r.Height) / 2f;
        switch (name)
        {
            case IconNames.ScopeMask: ScopeMask(r, center, s, c); return true;
            case IconNames.Reticle: Reticle(center, s, c); return true;
            case IconNames.HitMarker: HitMarker(center, s, c); return true;
            case IconNames.Pause: Pause(center, s, c); return true;
            case IconNames.Play: Play(center, s, c); return true;
            case IconNames.Coin: Coin(center, s, c); return true;
            case IconNames.Lock: Lock(center, s, c); return true;
            case IconNames.Star: Star(center, s, c); return true;
            case IconNames.Vignette: Vignette(r, center, c); return true;
            case IconNames.ArrowLeft: Chevron(center, s, c, -Vector2.UnitX); return true;
            case IconNames.ArrowRight: Chevron(center, s, c, Vector2.UnitX); return true;
            case IconNames.ArrowUp: Chevron(center, s, c, -Vector2.UnitY); return true;
            case IconNames.ArrowDown: Chevron(center, s, c, Vector2.UnitY); return true;
            case IconNames.Check: Check(center, s, c); return true;
            case IconNames.Close: Close(center, s, c); return true;
            case IconNames.Gear: Gear(center, s, c); return true;
            case IconNames.Medal: Medal(center, s, c); return true;
            case IconNames.Trophy: Trophy(center, s, c); return true;
            case IconNames.Skull: Skull(center, s, c); return true;
            default: return false;
        }
    }

    /// <summary>Everything but a circle is covered; the circle's rim darkens like a lens edge.</summary>
    private static void ScopeMask(Rectangle r, Vector2 center, float radius, RColor c)
    {
        float left = center.X - radius, right = center.X + radius, top = center.Y - radius, bottom = center.Y + radius;
        // The side panels reach one pixel into the circle's square so no seam shows where they
        // meet the ring. For a 200 by 100 box at x 0 the circle spans 50 to 150, and the panels
        // cover 0 to 51 and 149 to 200.
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, left - r.X + 1, r.Height), c);
        Raylib.DrawRectangleRec(new Rectangle(right - 1, r.Y, r.X + r.Width - right + 1, r.Height), c);
        // In a window taller than wide the circle spans the width, and the mask closes above and below it.
        if (top > r.Y) Raylib.DrawRectangleRec(new Rectangle(left, r.Y, right - left, top - r.Y + 1), c);
        if (bottom < r.Y + r.Height) Raylib.DrawRectangleRec(new Rectangle(left, bottom - 1, right - left, r.Y + r.Height - bottom + 1), c);
        // Fills the corners between the circle and the square around it. A corner lies about 1.414
        // radii from the centre, so an outer edge of 1.5 radii reaches it.
        Raylib.DrawRing(center, radius, radius * 1.5f, 0, 360, 96, c);
        // The soft rim runs from clear at 84% of the radius to the full colour, ending half a
        // pixel inside the solid ring so the two overlap.
        GradientRing(center, radius * 0.84f, radius + 0.5f, Fade(c, 0f), c);
    }

    private static void Reticle(Vector2 center, float s, RColor c)
    {
        // The lower limit keeps lines visible on small icons; the scaled width takes over once the
        // half-size passes 60 pixels.
        float line = MathF.Max(1.5f, s * 0.025f);
        Raylib.DrawRing(center, s * 0.96f - line, s * 0.96f, 0, 360, 96, c);
        float gap = s * 0.12f;
        Raylib.DrawLineEx(center - new Vector2(s * 0.9f, 0), center - new Vector2(gap, 0), line, c);
        Raylib.DrawLineEx(center + new Vector2(gap, 0), center + new Vector2(s * 0.9f, 0), line, c);
        Raylib.DrawLineEx(center - new Vector2(0, s * 0.9f), center - new Vector2(0, gap), line, c);
        Raylib.DrawLineEx(center + new Vector2(0, gap), center + new Vector2(0, s * 0.9f), line, c);
        for (int i = 1; i <= 3; i++)
        {
            // Divides the lower arm into quarters and marks only the three inner divisions. With a
            // half-size of 100 the arm runs from 12 to 90, so the marks fall at 31.5, 51 and 70.5.
            float d = gap + (s * 0.9f - gap) * i / 4f;
            Raylib.DrawLineEx(center + new Vector2(-line * 2.5f, d), center + new Vector2(line * 2.5f, d), line, c);
        }
        Raylib.DrawCircleV(center, line * 1.2f, c);
    }

    private static void HitMarker(Vector2 center, float s, RColor c)
    {
        float line = MathF.Max(2f, s * 0.12f);
        for (int i = 0; i < 4; i++)
        {
            // The index gives the four sign pairs (1,1), (-1,1), (1,-1) and (-1,-1); 0.7071 brings
            // each diagonal to unit length, so the strokes run from 0.35 to 0.95 of the half-size
            // and leave the middle open.
            var dir = new Vector2(i % 2 == 0 ? 1 : -1, i < 2 ? 1 : -1) * 0.7071f;
            Raylib.DrawLineEx(center + dir * s * 0.35f, center + dir * s * 0.95f, line, c);
        }
    }

    private static void Pause(Vector2 center, float s, RColor c)
    {
        // The bars cover -0.5 to -0.2 and 0.2 to 0.5 of the half-size, which keeps the pair
        // centred.
        var bar = new Vector2(s * 0.3f, s * 1.4f);
        Raylib.DrawRectangleRounded(new Rectangle(center.X - s * 0.5f, center.Y - bar.Y / 2, bar.X, bar.Y), 0.4f, 6, c);
        Raylib.DrawRectangleRounded(new Rectangle(center.X + s * 0.2f, center.Y - bar.Y / 2, bar.X, bar.Y), 0.4f, 6, c);
    }

    /// <summary>
    /// The tip reaches further from the centre than the back edge does, because a triangle's weight
    /// lies towards its back; this keeps the shape looking centred.
    /// </summary>
    private static void Play(Vector2 center, float s, RColor c) =>
        Triangle(center + new Vector2(-s * 0.5f, -s * 0.7f), center + new Vector2(-s * 0.5f, s * 0.7f), center + new Vector2(s * 0.75f, 0), c);

    private static void Coin(Vector2 center, float s, RColor c)
    {
        // The darker disc goes first: the smaller one drawn over it leaves only a rim showing.
        Raylib.DrawCircleV(center, s * 0.95f, Shade(c, 0.75f));
        Raylib.DrawCircleV(center, s * 0.8f, c);
        Raylib.DrawRing(center, s * 0.58f, s * 0.66f, 0, 360, 48, Shade(c, 0.75f));
        Raylib.DrawRectangleRounded(new Rectangle(center.X - s * 0.09f, center.Y - s * 0.36f, s * 0.18f, s * 0.72f), 0.5f, 4, Shade(c, 0.75f));
    }

    private static void Lock(Vector2 center, float s, RColor c)
    {
        var body = new Rectangle(center.X - s * 0.7f, center.Y - s * 0.1f, s * 1.4f, s * 1.0f);
        // Raylib measures angles from the right with y down, so 180 to 360 degrees is the upper
        // half: the shackle's arch.
        Raylib.DrawRing(center with { Y = center.Y - s * 0.15f }, s * 0.32f, s * 0.5f, 180, 360, 24, c);
        // The legs are as wide as the arch is thick (0.5 less 0.32). They start a little above its
        // ends and run into the body, so no gap opens at either joint.
        Raylib.DrawRectangleRec(new Rectangle(center.X - s * 0.5f, center.Y - s * 0.2f, s * 0.18f, s * 0.2f), c);
        Raylib.DrawRectangleRec(new Rectangle(center.X + s * 0.32f, center.Y - s * 0.2f, s * 0.18f, s * 0.2f), c);
        Raylib.DrawRectangleRounded(body, 0.25f, 6, c);
        Raylib.DrawCircleV(center with { Y = center.Y + s * 0.35f }, s * 0.13f, Shade(c, 0.45f));
    }

    private static void Star(Vector2 center, float s, RColor c)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, so even points are the five tips and odd
            // ones the notches between them.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float radius = i % 2 == 0 ? s * 0.95f : s * 0.4f;
            points[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        // A fan from the centre fills the star although its outline is concave; the modulo joins
        // the last point back to the first.
        for (int i = 0; i < 10; i++) Triangle(center, points[i], points[(i + 1) % 10], c);
    }

    /// <summary>Darkens towards the corners: a clear centre, then a smooth ramp out past the corners.</summary>
    private static void Vignette(Rectangle r, Vector2 center, RColor c)
    {
        float inner = MathF.Min(r.Width, r.Height) * 0.42f;
        // Half the diagonal plus a pixel puts the ring's outer edge just past the corners. At 1920
        // by 1080 the ramp runs from about 454 to 1102 pixels.
        float outer = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height) / 2f + 1f;
        // The ring is far larger than the rectangle along its sides, so it is clipped here. Raylib
        // holds a single scissor region, not a stack, and EndScissorMode switches clipping off.
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        GradientRing(center, inner, outer, Fade(c, 0f), c);
        Raylib.EndScissorMode();
    }

    /// <summary>A ring whose colour runs smoothly from the inner edge to the outer one.</summary>
    private static void GradientRing(Vector2 center, float inner, float outer, RColor innerColor, RColor outerColor)
    {
        // The same count as the solid ring in ScopeMask, so the straight edges of both line up.
        const int segments = 96;
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            // Each segment is a four-cornered piece split along one diagonal. Colours are set per
            // vertex and blended across the triangle by the GPU, which gives the smooth ramp.
            GradientTriangle((center + d0 * inner, innerColor), (center + d0 * outer, outerColor), (center + d1 * outer, outerColor));
            GradientTriangle((center + d0 * inner, innerColor), (center + d1 * outer, outerColor), (center + d1 * inner, innerColor));
        }
        Rlgl.End();
    }

    private static void GradientTriangle((Vector2 P, RColor C) a, (Vector2 P, RColor C) b, (Vector2 P, RColor C) c)
    {
        float cross = (b.P.X - a.P.X) * (c.P.Y - a.P.Y) - (b.P.Y - a.P.Y) * (c.P.X - a.P.X);
        // Raylib culls triangles that run clockwise on screen, and with y down a positive cross
        // product means clockwise. Swapping whole pairs keeps each colour with its point: (0,0),
        // (1,0), (0,1) gives 1 and is swapped.
        if (cross > 0) (b, c) = (c, b);
        Emit(a);
        Emit(b);
        Emit(c);
    }

    private static void Emit((Vector2 P, RColor C) v)
    {
        // The colour is state that applies to the vertices after it, so it must be set before the
        // vertex, and both calls belong between Rlgl.Begin and Rlgl.End.
        Rlgl.Color4ub(v.C.R, v.C.G, v.C.B, v.C.A);
        Rlgl.Vertex2f(v.P.X, v.P.Y);
    }

    /// <summary>A chevron whose tip points along <paramref name="direction"/> (a unit axis, screen y down).</summary>
    private static void Chevron(Vector2 center, float s, RColor c, Vector2 direction)
    {
        float line = MathF.Max(2f, s * 0.22f);
        // A quarter turn from the direction. Pointing right it is (0,1), so top and bottom are
        // literal; pointing down it is (-1,0), and they become the right and left ends.
        var across = new Vector2(-direction.Y, direction.X);
        var tip = center + direction * s * 0.35f;
        var top = center - direction * s * 0.3f - across * s * 0.7f;
        var bottom = center - direction * s * 0.3f + across * s * 0.7f;
        Raylib.DrawLineEx(top, tip, line, c);
        Raylib.DrawLineEx(tip, bottom, line, c);
        // The two lines have square ends, which leave a notch on the outside of the bend; a disc
        // as wide as the line rounds it off.
        Raylib.DrawCircleV(tip, line / 2, c);
    }

    private static void Check(Vector2 center, float s, RColor c)
    {
        float line = MathF.Max(2f, s * 0.2f);
        var knee = center + new Vector2(-s * 0.2f, s * 0.45f);
        Raylib.DrawLineEx(center + new Vector2(-s * 0.7f, 0), knee, line, c);
        Raylib.DrawLineEx(knee, center + new Vector2(s * 0.75f, -s * 0.55f), line, c);
        Raylib.DrawCircleV(knee, line / 2, c);
    }

    private static void Close(Vector2 center, float s, RColor c)
    {
        float line = MathF.Max(2f, s * 0.18f);
        // Each end is 0.6 of the half-size along both axes, about 0.85 from the centre, so the
        // cross stays inside the box.
        Raylib.DrawLineEx(center + new Vector2(-s, -s) * 0.6f, center + new Vector2(s, s) * 0.6f, line, c);
        Raylib.DrawLineEx(center + new Vector2(-s, s) * 0.6f, center + new Vector2(s, -s) * 0.6f, line, c);
    }

    private static void Gear(Vector2 center, float s, RColor c)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The teeth start inside the ring drawn next, which hides their inner ends; only the
            // part from 0.72 to 0.95 shows.
            Raylib.DrawLineEx(center + dir * s * 0.5f, center + dir * s * 0.95f, s * 0.3f, c);
        }
        Raylib.DrawRing(center, s * 0.3f, s * 0.72f, 0, 360, 36, c);
    }

    /// <summary>Two ribbon tails under a disc with a darker ring.</summary>
    private static void Medal(Vector2 center, float s, RColor c)
    {
        var disc = center + new Vector2(0, s * 0.28f);
        // Both tails taper to the disc's centre and are covered by the disc drawn after them.
        // Being mirror images they wind opposite ways, which Triangle evens out.
        Triangle(center + new Vector2(-s * 0.55f, -s * 0.95f), center + new Vector2(-s * 0.15f, -s * 0.95f), disc, Shade(c, 0.7f));
        Triangle(center + new Vector2(s * 0.55f, -s * 0.95f), center + new Vector2(s * 0.15f, -s * 0.95f), disc, Shade(c, 0.7f));
        Raylib.DrawCircleV(disc, s * 0.62f, c);
        Raylib.DrawRing(disc, s * 0.38f, s * 0.48f, 0, 360, 36, Shade(c, 0.7f));
    }

    /// <summary>A cup with two handles on a stem and a foot.</summary>
    private static void Trophy(Vector2 center, float s, RColor c)
    {
        float line = MathF.Max(2f, s * 0.14f);
        var cupTop = center.Y - s * 0.85f;
        Raylib.DrawRectangleRounded(new Rectangle(center.X - s * 0.55f, cupTop, s * 1.1f, s * 0.95f), 0.5f, 8, c);
        // The handles are half rings centred on the cup's sides: 90 to 270 degrees is the left
        // half, -90 to 90 the right.
        Raylib.DrawRing(center + new Vector2(-s * 0.55f, -s * 0.45f), s * 0.22f, s * 0.22f + line, 90, 270, 12, c);
        Raylib.DrawRing(center + new Vector2(s * 0.55f, -s * 0.45f), s * 0.22f, s * 0.22f + line, -90, 90, 12, c);
        // The stem begins slightly inside the cup and ends exactly where the foot starts.
        Raylib.DrawRectangleRec(new Rectangle(center.X - s * 0.12f, center.Y + s * 0.05f, s * 0.24f, s * 0.5f), c);
        Raylib.DrawRectangleRounded(new Rectangle(center.X - s * 0.5f, center.Y + s * 0.55f, s * 1.0f, s * 0.3f), 0.4f, 6, c);
    }

    /// <summary>A rounded skull with dark eyes over a narrower jaw.</summary>
    private static void Skull(Vector2 center, float s, RColor c)
    {
        var dark = Shade(c, 0.3f);
        Raylib.DrawCircleV(center + new Vector2(0, -s * 0.2f), s * 0.72f, c);
        Raylib.DrawRectangleRounded(new Rectangle(center.X - s * 0.42f, center.Y + s * 0.2f, s * 0.84f, s * 0.62f), 0.35f, 6, c);
        Raylib.DrawCircleV(center + new Vector2(-s * 0.27f, -s * 0.12f), s * 0.19f, dark);
        Raylib.DrawCircleV(center + new Vector2(s * 0.27f, -s * 0.12f), s * 0.19f, dark);
        Triangle(center + new Vector2(0, s * 0.12f), center + new Vector2(-s * 0.09f, s * 0.3f), center + new Vector2(s * 0.09f, s * 0.3f), dark);
        // Three dark slits suggest teeth; they end level with the bottom of the jaw, at 0.82 of
        // the half-size.
        for (int i = -1; i <= 1; i++)
            Raylib.DrawRectangleRec(new Rectangle(center.X + i * s * 0.22f - s * 0.04f, center.Y + s * 0.52f, s * 0.08f, s * 0.3f), dark);
    }

    /// <summary>A filled triangle in whichever order raylib needs to show its front.</summary>
    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, RColor color)
    {
        // The sign of the cross product tells the winding, as in GradientTriangle, so callers may
        // pass corners in either order.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, color);
        else Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>
    /// Scales the colour's own alpha and leaves red, green and blue alone, so a gradient from
    /// Fade(c, 0) to c changes only in opacity.
    /// </summary>
    private static RColor Fade(RColor c, float alpha) => c with { A = (byte)(c.A * Math.Clamp(alpha, 0f, 1f)) };
    /// <summary>
    /// Darkens and keeps alpha: 200 at 0.75 becomes 150. The factor is not clamped, so it must stay
    /// within 0 to 1 for the result to fit a byte.
    /// </summary>
    private static RColor Shade(RColor c, float k) => new((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), c.A);
}
