using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The game's icon, drawn by code: an amber scope ring with a crosshair and a red dot on the menu's
/// slate. The window uses it, and the packages carry it as a PNG, or on Windows inside the executable
/// as an .ico (--write-icon).
/// </summary>
public static class IconArt
{
    public const int Size = 256;

    /// <summary>The sizes the Windows icon holds: the shell's small and large icons, and its tiles.</summary>
    public static readonly int[] IcoSizes = { 16, 32, 48, 256 };

    private static readonly Color Slate = new(24, 33, 43, 255);
    private static readonly Color Amber = new(232, 163, 61, 255);
    private static readonly Color Red = new(217, 83, 79, 255);

    /// <summary>A new image the caller unloads.</summary>
    public static Image Create()
    {
        var image = Raylib.GenImageColor(Size, Size, new Color(0, 0, 0, 0));
        const int c = Size / 2;
        // Rounded square: a cross of rectangles and four corner discs.
        const int corner = 40;
        Raylib.ImageDrawRectangle(ref image, corner, 0, Size - 2 * corner, Size, Slate);
        Raylib.ImageDrawRectangle(ref image, 0, corner, Size, Size - 2 * corner, Slate);
        foreach (var (x, y) in new[] { (corner, corner), (Size - corner - 1, corner), (corner, Size - corner - 1), (Size - corner - 1, Size - corner - 1) })
            Raylib.ImageDrawCircle(ref image, x, y, corner, Slate);
        Raylib.ImageDrawCircle(ref image, c, c, 96, Amber);
        Raylib.ImageDrawCircle(ref image, c, c, 82, Slate);
        Raylib.ImageDrawRectangle(ref image, c - 4, 52, 8, 60, Amber);
        Raylib.ImageDrawRectangle(ref image, c - 4, Size - 112, 8, 60, Amber);
        Raylib.ImageDrawRectangle(ref image, 52, c - 4, 60, 8, Amber);
        Raylib.ImageDrawRectangle(ref image, Size - 112, c - 4, 60, 8, Amber);
        Raylib.ImageDrawCircle(ref image, c, c, 10, Red);
        return image;
    }

    /// <summary>Writes the icon as a PNG, or as an .ico when the path ends so; false (and a line on standard error) when it cannot.</summary>
    public static bool Write(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Create();
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            bool ico = path.EndsWith(".ico", StringComparison.OrdinalIgnoreCase);
            string png = ico ? path + ".png" : path;
            if (!Raylib.ExportImage(image, png))
            {
                Console.Error.WriteLine($"Longshot: could not write the icon to {path}");
                return false;
            }
            if (ico)
            {
                var images = new List<(byte[], int)>();
                foreach (int size in IcoSizes)
                {
                    var scaled = Raylib.ImageCopy(image);
                    // Drawn once large and scaled down smoothly, so the small sizes are the same picture.
                    if (size != Size) Raylib.ImageResize(ref scaled, size, size);
                    bool exported = Raylib.ExportImage(scaled, png);
                    Raylib.UnloadImage(scaled);
                    if (!exported)
                    {
                        Console.Error.WriteLine($"Longshot: could not write the icon to {path}");
                        return false;
                    }
                    images.Add((File.ReadAllBytes(png), size));
                }
                File.WriteAllBytes(path, IcoFile.Wrap(images));
                File.Delete(png);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Longshot: could not write the icon to {path}: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
