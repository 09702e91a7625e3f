using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Writes what the window shows as a PNG. raylib's own capture ignores folders, so the image is read
/// from the back buffer and exported to the full path; call it after drawing and before the frame ends.
/// </summary>
public static class ScreenshotWriter
{
    public static void Write(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"raylib could not write {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A fresh file name in the data directory for the screenshot key.</summary>
    public static string NextInDataDirectory(string dataDirectory, DateTime now) =>
        Path.Combine(dataDirectory, "screenshots", $"longshot-{now:yyyyMMdd-HHmmss-fff}.png");
}
