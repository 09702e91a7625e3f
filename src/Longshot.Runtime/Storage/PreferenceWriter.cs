using System.Buffers;
using System.Text.Json;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Writes the whole file to prefs.json.tmp, forces it to disk, then swaps it in with one
/// rename, keeping the previous good file as prefs.json.bak, and forces the rename to disk too.
/// The text is built in a buffer kept between writes and goes out in one unbuffered write, since
/// the game saves in play (every kill counts towards the total).
/// </summary>
internal sealed class PreferenceWriter
{
    private readonly ArrayBufferWriter<byte> text = new(4096);
    private readonly Utf8JsonWriter json;

    // The player's progress is the owner's alone; the rename carries the mode over to prefs.json.
    private static readonly FileStreamOptions TempFileOptions = OwnerOnly(new FileStreamOptions
    {
        Mode = FileMode.Create,
        Access = FileAccess.Write,
        Share = FileShare.None,
        BufferSize = 0,
    });

    private static FileStreamOptions OwnerOnly(FileStreamOptions options)
    {
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    public PreferenceWriter() => json = new Utf8JsonWriter(text, PreferenceFile.WriterOptions);

    /// <returns>Null on success, otherwise why the write failed.</returns>
    public string? TryWrite(PreferenceLocation location, Dictionary<string, PreferenceValue> entries)
    {
        text.ResetWrittenCount();
        json.Reset(text);
        PreferenceFile.Write(json, entries);
        try
        {
            using (var stream = new FileStream(location.TempPath, TempFileOptions))
            {
                stream.Write(text.WrittenSpan);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(location.MainPath))
            {
                File.Replace(location.TempPath, location.MainPath, location.BackupPath);
            }
            else
            {
                File.Move(location.TempPath, location.MainPath);
            }
            DirectorySync.TryFlush(location.Directory);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            DiscardTemp(location);
            return ex.Message;
        }
    }

    /// <summary>Best effort: a temp file that cannot be removed is overwritten by the next write.</summary>
    public static void DiscardTemp(PreferenceLocation location)
    {
        try
        {
            File.Delete(location.TempPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
