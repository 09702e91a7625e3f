using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Opens a log-like file for appending without ever waiting. A named pipe in the file's place
/// would otherwise block the open until something reads it (the game would hang at start); opened
/// without blocking, a pipe nobody reads fails at once, like any other file that cannot be written.
/// </summary>
public static class AppendFile
{
    // Linux flag values; elsewhere the plain .NET open is used.
    private const int WriteOnly = 0x1, Create = 0x40, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int ReadWriteForOwnerReadForOthers = 0x1A4;

    /// <param name="bufferSize">0 writes straight through, so a full disk fails on the write and not later.</param>
    public static FileStream Open(string path, int bufferSize = 4096)
    {
        if (!OperatingSystem.IsLinux()) return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize);
        int fd = open(path, WriteOnly | Create | Append | NonBlocking | CloseOnExec, ReadWriteForOwnerReadForOthers);
        if (fd < 0) throw new IOException($"cannot open {path} for writing (error {Marshal.GetLastPInvokeError()})");
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Write, bufferSize);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
}
