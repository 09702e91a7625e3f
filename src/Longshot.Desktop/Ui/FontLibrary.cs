/*
 * Finds the interface's regular and bold faces and holds them, together with their glyph metrics,
 * until disposal. The constructor passes one glyph list to Load, which walks a path list and takes
 * the first file that gives a usable font. Bold is only looked for once a regular face was found,
 * and otherwise shares the regular UiFont. The two owns flags record which fonts came from a file,
 * and Dispose unloads just those. Loading creates textures, so the raylib window must be open
 * before construction.
 */
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>
/// The UI's fonts: a regular and a bold TTF from the usual system paths, rasterised once at 64 px
/// with the glyphs the game writes and drawn smaller with bilinear filtering; raylib's own font if none is found.
/// </summary>
public sealed unsafe class FontLibrary : IDisposable
{
    public const int RasterSize = 64;

    private static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
    };

    private static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
    };

    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    public FontLibrary(Action<string> log)
    {
        var glyphs = Glyphs();
        (Regular, ownsRegular) = Load(RegularPaths, glyphs);
        (Bold, ownsBold) = ownsRegular ? Load(BoldPaths, glyphs) : (Regular, false);
        // A missing bold file falls back to the regular face instead of raylib's font, so both
        // weights keep the same look.
        if (!ownsBold) Bold = Regular;
        if (!ownsRegular) log("No TrueType font found in the system font folders; using raylib's built-in font.");
        Regular.Measure = new GlyphMetrics(Regular.Font);
        // When both properties share one object, the line above has already measured it.
        if (!ReferenceEquals(Bold, Regular)) Bold.Measure = new GlyphMetrics(Bold.Font);
    }

    public UiFont Regular { get; }
    public UiFont Bold { get; }

    /// <summary>ASCII, Latin-1 and the typographic marks, arrows and symbols the screens use.</summary>
    public static int[] Glyphs()
    {
        var list = new List<int>();
        // Codes 127 to 159 are control characters and are left out: 95 + 96 + 15 extras makes 206
        // glyphs.
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713 });
        return list.ToArray();
    }

    private static (UiFont, bool) Load(string[] paths, int[] glyphs)
    {
        foreach (var path in paths)
        {
            if (!File.Exists(path)) continue;
            var font = Raylib.LoadFontEx(path, RasterSize, glyphs, glyphs.Length);
            if (!Raylib.IsFontValid(font) || font.GlyphCount == 0) continue;
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return (new UiFont(font), true);
        }
        // The false flag marks a font that raylib owns, which Dispose must leave alone.
        return (new UiFont(Raylib.GetFontDefault()), false);
    }

    public void Dispose()
    {
        if (ownsRegular) Raylib.UnloadFont(Regular.Font);
        if (ownsBold) Raylib.UnloadFont(Bold.Font);
    }
}
