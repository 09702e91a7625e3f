using Longshot.Runtime.Storage;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Writes what the window shows as a PNG. raylib's own capture ignores folders, so the image is read
/// from the back buffer and exported to the full path; call it after drawing and before the frame ends.
/// The folder must exist (a mistyped one is an error, not a tree of new folders); the file is the owner's alone.
/// </summary>
public static class ScreenshotWriter
{
    /// <returns>Null when the path can take a screenshot, else why not.</returns>
    public static string? FolderProblem(string path) =>
        Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) ? null : $"its folder {Path.GetDirectoryName(Path.GetFullPath(path))} does not exist";

    public static void Write(string path)
    {
        if (FolderProblem(path) is { } problem) throw new IOException(problem);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"raylib could not write {path}");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A fresh file name in the data directory for the screenshot key.</summary>
    public static string NextInDataDirectory(string dataDirectory, DateTime now) =>
        Path.Combine(DataDirectory.EnsureExists(Path.Combine(dataDirectory, "screenshots")), $"longshot-{now:yyyyMMdd-HHmmss-fff}.png");
}
