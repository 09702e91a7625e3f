using Longshot.Runtime.Storage;

namespace Longshot.Runtime.Diagnostics;

/// <summary>
/// The game's one log: plain text lines echoed to standard output and appended to longshot.log,
/// the latest of them kept in memory. Write is locked because worker threads log too.
/// A log that cannot be written is dropped with one line on standard error; the game goes on.
/// </summary>
public sealed class GameLog : IDisposable
{
    /// <summary>How many of the latest lines <see cref="Lines"/> keeps.</summary>
    public const int KeptLines = 2000;

    /// <summary>Distinct faults remembered for counting; past this the count starts afresh.</summary>
    private const int CountedFaults = 256;

    private readonly object _gate = new();
    private readonly Queue<string> _lines = new();
    private readonly Dictionary<string, long> _faultCounts = new(StringComparer.Ordinal);
    private bool _writeToStandardOutput;
    private StreamWriter? _file;

    public GameLog(string? logFilePath, bool writeToStandardOutput = true)
    {
        _writeToStandardOutput = writeToStandardOutput;
        if (!string.IsNullOrEmpty(logFilePath))
        {
            string? linkTarget = null;
            _file = TryOpen(logFilePath, target => linkTarget = target);
            if (linkTarget is not null) Write(LinkReplaced(logFilePath, linkTarget));
        }
    }

    public event Action<string>? LineWritten;

    /// <summary>Faults are also written to standard error (the desktop's, whose standard output stays quiet).</summary>
    public bool FaultsToStandardError { get; init; }

    /// <summary>A snapshot, so a reader never races a worker thread that is writing.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return _lines.ToArray();
            }
        }
    }

    public void Write(string line)
    {
        lock (_gate)
        {
            Keep(line);
        }
        // Raised outside the lock so a handler that logs or blocks cannot deadlock a writer.
        LineWritten?.Invoke(line);
    }

    /// <summary>
    /// A fault that may repeat every frame: the first time it is written; repeats are counted and
    /// written only at 10, 100, 1000… times, so a broken component cannot flood the disk.
    /// </summary>
    public void WriteFault(string line)
    {
        string? written;
        lock (_gate)
        {
            _faultCounts.TryGetValue(line, out var seen);
            if (seen == 0 && _faultCounts.Count >= CountedFaults) _faultCounts.Clear();
            _faultCounts[line] = ++seen;
            written = seen == 1 ? line : IsPowerOfTen(seen) ? $"{line} (seen {seen} times)" : null;
            if (written is not null) Keep(written);
        }
        if (written is not null && FaultsToStandardError && !_writeToStandardOutput) StandardError(written);
        if (written is not null) LineWritten?.Invoke(written);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            CloseFile();
        }
    }

    private void Keep(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > KeptLines) _lines.Dequeue();
        if (_writeToStandardOutput)
        {
            try
            {
                Console.Out.WriteLine(line);
            }
            catch (IOException)
            {
                _writeToStandardOutput = false;
            }
        }
        AppendToFile(line);
    }

    private void AppendToFile(string line)
    {
        if (_file is null)
        {
            return;
        }
        try
        {
            _file.WriteLine(line);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full or vanished disk must not take the game down; keep logging to memory and stdout.
            CloseFile();
            StandardError($"Longshot: the log file cannot be written ({ex.Message}); logging to standard output only.");
        }
    }

    // Closing flushes what is buffered, which fails again on a full disk: the file is gone either way.
    private void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
        }
    }

    private static bool IsPowerOfTen(long n)
    {
        while (n >= 10 && n % 10 == 0) n /= 10;
        return n == 1;
    }

    private static void StandardError(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The line for a log-like file that was a link and is now a real file.</summary>
    public static string LinkReplaced(string path, string target) =>
        $"{Path.GetFileName(path)} was a link to {target}; it is replaced by a real file in the data folder.";

    private static StreamWriter? TryOpen(string path, Action<string> replacedLink)
    {
        try
        {
            return new StreamWriter(AppendFile.Open(path, replacedLink: replacedLink)) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            StandardError($"Longshot: could not open the log file {path} ({ex.Message}); logging to standard output only.");
            return null;
        }
    }
}
