using System.Runtime.InteropServices;

namespace Longshot.Runtime.Storage;

/// <summary>
/// The few C library file calls .NET does not offer: opening without following a link, without
/// blocking on a pipe, with the file's mode given, and advisory locks. Linux and macOS only.
/// </summary>
internal static class PosixFile
{
    public static bool Available => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // The flag values differ between the two kernels.
    public static int ReadWrite => 0x2;
    public static int WriteOnly => 0x1;
    public static int Create => OperatingSystem.IsMacOS() ? 0x200 : 0x40;
    public static int Exclusive => OperatingSystem.IsMacOS() ? 0x800 : 0x80;
    public static int Append => OperatingSystem.IsMacOS() ? 0x8 : 0x400;
    public static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    public static int NoFollow => OperatingSystem.IsMacOS() ? 0x100 : 0x20000;
    public static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The error an open with <see cref="NoFollow"/> gives for a link.</summary>
    public static int LinkError => OperatingSystem.IsMacOS() ? 62 : 40;
    public static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Read and write for the owner only: the player's files are nobody else's business.</summary>
    public const int OwnerOnly = 0x180;

    public const int LockExclusive = 2, LockNonBlocking = 4;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int fd);
}
