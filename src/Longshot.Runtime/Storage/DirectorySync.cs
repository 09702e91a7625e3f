using System.Runtime.InteropServices;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Forces a directory's entries to disk, so a rename survives a power loss. .NET cannot open a
/// directory as a stream, so this goes to the C library; where there is none the rename stands alone.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <returns>Whether the directory was synced.</returns>
    public static bool TryFlush(string directory)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            int fd = open(directory, ReadOnly);
            if (fd < 0) return false;
            bool synced = fsync(fd) == 0;
            close(fd);
            return synced;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
