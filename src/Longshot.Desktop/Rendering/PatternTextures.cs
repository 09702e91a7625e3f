using Longshot.Runtime.Rendering;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// One tileable grey mask per surface pattern (0 = the material's colour, 1 = its pattern colour),
/// one world metre per repeat at pattern scale 1; mipmapped and filtered so they do not shimmer far away.
/// </summary>
public sealed unsafe class PatternTextures : IDisposable
{
    public const int Size = 256;
    private readonly Dictionary<SurfacePattern, Texture2D> textures = new();

    public PatternTextures()
    {
        White = Upload(new byte[] { 255, 255, 255, 255 }, 1, PixelFormat.UncompressedR8G8B8A8, mipmaps: false);
        foreach (var pattern in Enum.GetValues<SurfacePattern>())
            if (pattern != SurfacePattern.None)
                textures[pattern] = Upload(PatternMasks.Build(pattern, Size), Size, PixelFormat.UncompressedGrayscale, mipmaps: true);
    }

    /// <summary>A 1×1 white texture for surfaces without a pattern.</summary>
    public Texture2D White { get; }

    public Texture2D For(SurfacePattern pattern) => textures.TryGetValue(pattern, out var t) ? t : White;

    private static Texture2D Upload(byte[] pixels, int size, PixelFormat format, bool mipmaps)
    {
        var data = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        for (int i = 0; i < pixels.Length; i++) data[i] = pixels[i];
        var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = format };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        Raylib.UnloadTexture(White);
        textures.Clear();
    }
}
