/*
 * Creates, at a given path, things that a program expecting an ordinary file may trip over. It
 * relies on Unix: the mkfifo command and /dev/zero must exist.
 */
using System.Diagnostics;

namespace Longshot.Tests.Support;

/// <summary>Real oddities a data directory can hold: a named pipe, a link to a device, a huge sparse file.</summary>
internal static class SpecialFiles
{
    /// <summary>
    /// Hides System.IO.Directory inside this class, hence the full name in Make.
    /// </summary>
    public const string Directory = "directory";
    public const string Fifo = "fifo";
    public const string EndlessDevice = "link to /dev/zero";
    public const string Huge = "100 MB file";

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Directory:
                System.IO.Directory.CreateDirectory(path);
                File.WriteAllText(System.IO.Path.Combine(path, "inside.txt"), "x");
                break;
            case Fifo:
                // Waits for the command to exit, so the pipe is there before the caller goes on.
                using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                using (var file = new FileStream(path, FileMode.Create))
                {
                    file.Write("{\"version\":1,\"entries\":{\"k\":{\"t\":\"string\",\"v\":\""u8);
                    // Extends the file without writing its content; the opened JSON string is
                    // never closed.
                    file.SetLength(100L * 1024 * 1024);
                }
                break;
            default:
                throw new ArgumentException(kind);
        }
    }
}
