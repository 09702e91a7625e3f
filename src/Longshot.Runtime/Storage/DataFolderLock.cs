using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Longshot.Runtime.Storage;

/// <summary>
/// One game per data folder: two games saving into one folder lose one game's progress. The lock is
/// an advisory lock on a small file that holds the holder's process id; the system lets go of it
/// when the process ends, however it ends, so a crash never leaves a stale lock behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "longshot.lock";

    /// <summary>The exit code of a start that found its folder taken.</summary>
    public const int InUseExitCode = 3;

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The lock, or null with the id of the process holding it (0 when it cannot be read).</summary>
    public static DataFolderLock? TryTake(string directory, out int holder)
    {
        string path = Path.Combine(directory, FileName);
        var (file, taken) = PosixFile.Available ? TakeWithFlock(path) : TakeByOpening(path);
        if (!taken)
        {
            holder = ReadHolder(file);
            return null;
        }
        holder = Environment.ProcessId;
        var id = Encoding.ASCII.GetBytes(holder.ToString(CultureInfo.InvariantCulture) + "\n");
        file!.SetLength(0);
        file.Write(id);
        file.Flush();
        return new DataFolderLock(file);
    }

    public void Dispose() => file.Dispose();

    /// <returns>The open file, and whether it is locked; a file not locked is only for reading the holder.</returns>
    private static (FileStream? File, bool Taken) TakeWithFlock(string path)
    {
        int fd = PosixFile.open(path, PosixFile.ReadWrite | PosixFile.Create | PosixFile.NoFollow | PosixFile.CloseOnExec, PosixFile.OwnerOnly);
        if (fd < 0) throw new IOException($"cannot open {path} (error {Marshal.GetLastPInvokeError()})");
        var file = new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.ReadWrite, bufferSize: 0);
        if (PosixFile.flock(fd, PosixFile.LockExclusive | PosixFile.LockNonBlocking) == 0) return (file, true);
        int error = Marshal.GetLastPInvokeError();
        if (error == PosixFile.WouldBlock) return (file, false);
        file.Dispose();
        throw new IOException($"cannot lock {path} (error {error})");
    }

    // Windows: a file opened without sharing its writes is the lock.
    private static (FileStream? File, bool Taken) TakeByOpening(string path)
    {
        try
        {
            return (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0), true);
        }
        catch (IOException) when (File.Exists(path))
        {
            try
            {
                return (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete), false);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return (null, false);
            }
        }
    }

    private static int ReadHolder(FileStream? file)
    {
        if (file is null) return 0;
        using (file)
        {
            try
            {
                var buffer = new byte[32];
                int read = file.Read(buffer);
                return int.TryParse(Encoding.ASCII.GetString(buffer, 0, read).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : 0;
            }
            catch (IOException)
            {
                return 0;
            }
        }
    }
}
