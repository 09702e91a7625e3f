namespace Longshot.Runtime.Diagnostics;

/// <summary>
/// The game's one log: plain text lines kept in memory, echoed to standard output and
/// appended to longshot.log. Write is locked because worker threads log too.
/// </summary>
public sealed class GameLog : IDisposable
{
    private readonly object _gate = new();
    private readonly List<string> _lines = new();
    private readonly bool _writeToStandardOutput;
    private StreamWriter? _file;

    public GameLog(string? logFilePath, bool writeToStandardOutput = true)
    {
        _writeToStandardOutput = writeToStandardOutput;
        if (!string.IsNullOrEmpty(logFilePath))
        {
            _file = TryOpen(logFilePath);
        }
    }

    public event Action<string>? LineWritten;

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
            _lines.Add(line);
            if (_writeToStandardOutput)
            {
                Console.Out.WriteLine(line);
            }
            AppendToFile(line);
        }
        // Raised outside the lock so a handler that logs or blocks cannot deadlock a writer.
        LineWritten?.Invoke(line);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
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
        catch (IOException ex)
        {
            // A full or vanished disk must not take the game down; keep logging to memory and stdout.
            _file.Dispose();
            _file = null;
            Console.Out.WriteLine($"Log file writing stopped ({ex.Message}); logging to standard output only.");
        }
    }

    private static StreamWriter? TryOpen(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Out.WriteLine($"Could not open log file {path} ({ex.Message}); logging to standard output only.");
            return null;
        }
    }
}
