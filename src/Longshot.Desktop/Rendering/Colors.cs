/*
 * Scales each channel by 255, rounds and clamps it, so 0.5 becomes 128 and 1.2 becomes 255.
 */
using GameColor = Longshot.Runtime.Color;

namespace Longshot.Desktop.Rendering;

/// <summary>The game's 0..1 colours as raylib's bytes.</summary>
public static class Colors
{
    public static Raylib_cs.Color ToRaylib(GameColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
