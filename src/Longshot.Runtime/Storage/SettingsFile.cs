using System.Text;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Reads a small settings file whole. Only a regular file with content up to a size cap is read:
/// a directory, a pipe or a device in its place could block the start or fill memory, so it counts
/// as damaged, like bytes that are not UTF-8. A UTF-8 byte-order mark is skipped.
/// </summary>
public static class SettingsFile
{
    /// <summary>Far above any real store (a few kilobytes), far below what could hurt.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Anything at all under that name: a file, a directory, a pipe.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <returns>The bytes without a byte-order mark, or null with the reason the file cannot be used.</returns>
    public static byte[]? TryRead(string path, out string reason)
    {
        try
        {
            if (Directory.Exists(path))
            {
                reason = "it is a directory";
                return null;
            }
            // Pipes and devices report no length; reading one could wait for ever or never end.
            var file = new FileInfo(path);
            // A link is judged by what it points at.
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            if (target is not { Exists: true })
            {
                reason = "it is a broken link";
                return null;
            }
            long length = target.Length;
            if (length == 0)
            {
                reason = "it is empty or not a regular file";
                return null;
            }
            if (length > MaxBytes)
            {
                reason = $"it is larger than {MaxBytes} bytes";
                return null;
            }
            var bytes = ReadAtMost(path, MaxBytes + 1);
            if (bytes.Length > MaxBytes)
            {
                reason = $"it is larger than {MaxBytes} bytes";
                return null;
            }
            bytes = WithoutByteOrderMark(bytes);
            StrictUtf8.GetCharCount(bytes);
            reason = "";
            return bytes;
        }
        catch (DecoderFallbackException)
        {
            reason = "it is not valid UTF-8 text";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reason = ex.Message;
        }
        return null;
    }

    /// <summary>
    /// Moves a damaged file (or whatever stands under its name) aside so that it is kept for a
    /// look but never read again.
    /// </summary>
    /// <returns>What happened, for the log line.</returns>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var target = $"{path}.corrupt-{utcNow:yyyyMMdd-HHmmss}";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, UnusedName(target));
            else File.Move(path, target, overwrite: true);
            return $"moved aside to {target}";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({ex.Message})";
        }
    }

    private static string UnusedName(string target)
    {
        var name = target;
        for (int i = 1; SettingsFile.Exists(name); i++) name = $"{target}-{i}";
        return name;
    }

    // The length was only a hint: a file that grows while it is read still stops at the limit.
    private static byte[] ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (bytes.Length < limit)
        {
            int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - bytes.Length));
            if (read == 0) break;
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    private static byte[] WithoutByteOrderMark(byte[] bytes) =>
        bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? bytes[3..] : bytes;
}
