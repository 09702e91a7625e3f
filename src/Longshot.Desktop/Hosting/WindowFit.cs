namespace Longshot.Desktop.Hosting;

/// <summary>
/// A window asked for larger than the screen's work area (a stored or typed 16384x16384 once took a
/// minute and gigabytes to its first frame) is scaled down to fit, keeping its shape.
/// </summary>
public static class WindowFit
{
    /// <returns>The size to open, the asked size itself when it fits.</returns>
    public static (int Width, int Height) Into(int width, int height, int areaWidth, int areaHeight)
    {
        if (areaWidth <= 0 || areaHeight <= 0 || (width <= areaWidth && height <= areaHeight)) return (width, height);
        double scale = Math.Min((double)areaWidth / width, (double)areaHeight / height);
        return (Math.Max(1, (int)Math.Floor(width * scale)), Math.Max(1, (int)Math.Floor(height * scale)));
    }
}
