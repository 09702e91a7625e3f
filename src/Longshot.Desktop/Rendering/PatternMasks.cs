/*
 * Build fills a square byte mask by asking Value for a brightness at the centre of each pixel,
 * with u and v running from 0 to 1 across the image. Value combines line and band tests on
 * repeated coordinates with fractal noise, whose lattice corners wrap in Hash so that opposite
 * edges meet. No state is kept, so a pattern and size give the same bytes on each call.
 */
using Longshot.Runtime.Rendering;

namespace Longshot.Desktop.Rendering;

/// <summary>The pixel maths of the procedural patterns: tileable grey masks, 0..255, row by row.</summary>
public static class PatternMasks
{
    public static byte[] Build(SurfacePattern pattern, int size)
    {
        var pixels = new byte[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size, v = (y + 0.5f) / size;
                // A mortar pixel can reach 0.9 + 0.25 = 1.15, so the clamp must come before the
                // cast to byte.
                pixels[y * size + x] = (byte)(Math.Clamp(Value(pattern, u, v), 0f, 1f) * 255f);
            }
        return pixels;
    }

    private static float Value(SurfacePattern pattern, float u, float v) => pattern switch
    {
        SurfacePattern.Noise => Fbm(u, v),
        SurfacePattern.Stripes => Band(Frac(v * 4f), 0.5f) * 0.85f + Fbm(u, v) * 0.15f,
        SurfacePattern.Checker => ((int)(u * 2) + (int)(v * 2)) % 2 == 0 ? 0.9f : 0.05f + Fbm(u, v) * 0.1f,
        SurfacePattern.Bricks => Bricks(u, v) * 0.9f + Fbm(u, v) * 0.25f,
        SurfacePattern.Planks => Planks(u, v),
        SurfacePattern.Tiles => Line(Frac(u * 2f), 0.04f) + Line(Frac(v * 2f), 0.04f) > 0 ? 0.95f : Fbm(u, v) * 0.12f,
        _ => 0f,
    };

    private static float Bricks(float u, float v)
    {
        const int rows = 4;
        float row = v * rows;
        // Odd rows shift by half a brick; the row count must stay even for the bond to carry on
        // across the top and bottom edges.
        float offset = ((int)row % 2) * 0.5f;
        float along = Frac(u * 2f + offset);
        return Line(Frac(row), 0.06f) + Line(along, 0.03f) > 0 ? 1f : 0f;
    }

    private static float Planks(float u, float v)
    {
        float board = Frac(u * 4f);
        // The 0.37 step makes the grain jump from board to board; the lines drawn at board edges
        // cover those jumps and the image's left and right seam.
        float grain = Fbm(u * 0.3f + (int)(u * 4f) * 0.37f, v * 3f) * 0.35f;
        return Line(board, 0.03f) > 0 ? 1f : grain;
    }

    private static float Band(float t, float width) => t < width ? 1f : 0f;
    private static float Line(float t, float halfWidth) => t < halfWidth || t > 1f - halfWidth ? 1f : 0f;
    private static float Frac(float t) => t - MathF.Floor(t);

    /// <summary>Tileable value noise, four octaves.</summary>
    private static float Fbm(float u, float v)
    {
        float sum = 0f, amp = 0.5f;
        int cells = 4;
        for (int o = 0; o < 4; o++)
        {
            sum += amp * ValueNoise(u * cells, v * cells, cells);
            amp *= 0.5f;
            cells *= 2;
        }
        // The weights 0.5 + 0.25 + 0.125 + 0.0625 add up to 0.9375, so dividing brings the sum
        // back to 0..1.
        return sum / 0.9375f;
    }

    private static float ValueNoise(float x, float y, int period)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Hash(x0, y0, period), b = Hash(x0 + 1, y0, period);
        float c = Hash(x0, y0 + 1, period), d = Hash(x0 + 1, y0 + 1, period);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    private static float Hash(int x, int y, int period)
    {
        // With period 4, corner 4 becomes 0 and corner -1 becomes 3, which is what makes the noise
        // tile.
        x = ((x % period) + period) % period;
        y = ((y % period) + period) % period;
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
