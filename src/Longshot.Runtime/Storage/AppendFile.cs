using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Opens a log-like file for appending without ever waiting and without following a link. A named
/// pipe in the file's place would otherwise block the open until something reads it (the game would
/// hang at start); opened without blocking, a pipe nobody reads fails at once. A symbolic link in the
/// file's place would send the player's log anywhere the link points: it is replaced by a real file.
/// New files are the owner's alone.
/// </summary>
public static class AppendFile
{
    /// <param name="bufferSize">0 writes straight through, so a full disk fails on the write and not later.</param>
    /// <param name="replacedLink">Told where a link that stood in the file's place pointed, once it is replaced.</param>
    public static FileStream Open(string path, int bufferSize = 4096, Action<string>? replacedLink = null)
    {
        if (!PosixFile.Available) return OpenPortably(path, bufferSize, replacedLink);
        int flags = PosixFile.WriteOnly | PosixFile.Create | PosixFile.Append | PosixFile.NonBlocking | PosixFile.NoFollow | PosixFile.CloseOnExec;
        int fd = PosixFile.open(path, flags, PosixFile.OwnerOnly);
        if (fd < 0 && Marshal.GetLastPInvokeError() == PosixFile.LinkError)
        {
            string target = ReplaceLink(path);
            fd = PosixFile.open(path, flags | PosixFile.Exclusive, PosixFile.OwnerOnly);
            if (fd >= 0) replacedLink?.Invoke(target);
        }
        if (fd < 0) throw new IOException($"cannot open {path} for writing (error {Marshal.GetLastPInvokeError()})");
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Write, bufferSize);
    }

    private static FileStream OpenPortably(string path, int bufferSize, Action<string>? replacedLink)
    {
        if (new FileInfo(path).LinkTarget is not null) replacedLink?.Invoke(ReplaceLink(path));
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize);
    }

    /// <returns>Where the link pointed.</returns>
    private static string ReplaceLink(string path)
    {
        string target = new FileInfo(path).LinkTarget ?? "?";
        File.Delete(path);
        return target;
    }
}
