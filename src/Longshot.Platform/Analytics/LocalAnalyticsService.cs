using System.Buffers;
using System.Threading.Channels;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Services;
using Longshot.Runtime.Storage;

namespace Longshot.Platform.Analytics;

/// <summary>
/// Stand-in analytics backend: appends one JSON line per event to a local file.
/// Events are serialised on the caller's thread (so later changes to the payload do not leak in)
/// and written by a background task, so a slow disk never stalls a frame.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService, IDisposable
{
    private readonly string _filePath;
    private readonly Action<string> _log;
    private readonly Channel<byte[]> _queue = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task _writer;
    private FileStream? _file;
    private bool _failureLogged;
    private int _handled;

    public LocalAnalyticsService(string filePath, Action<string> log)
    {
        _filePath = filePath;
        _log = log;
        _writer = Task.Run(WriteQueuedAsync);
    }

    public void SendCustomEvent(string name, IReadOnlyDictionary<string, object> payload)
    {
        var buffer = new ArrayBufferWriter<byte>();
        AnalyticsEventLine.Write(buffer, DateTime.UtcNow, name, payload);
        // After Dispose the queue is closed and late events are dropped, as a lost event costs nothing.
        _queue.Writer.TryWrite(buffer.WrittenSpan.ToArray());
    }

    /// <summary>How many events the writer has dealt with so far, written or lost.</summary>
    public int EventsHandled => Volatile.Read(ref _handled);

    /// <summary>Waits until every queued event has been written, then closes the file.</summary>
    public void Dispose()
    {
        _queue.Writer.TryComplete();
        _writer.Wait();
    }

    // Never faults: a failed write costs that event, not the writer, so later events still go out.
    private async Task WriteQueuedAsync()
    {
        await foreach (var line in _queue.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            Append(line);
            Interlocked.Increment(ref _handled);
        }
        CloseFile();
    }

    private void Append(byte[] line)
    {
        try
        {
            // Unbuffered, so a full disk fails here and not again when the file is closed.
            _file ??= AppendFile.Open(_filePath, bufferSize: 0, target => _log(GameLog.LinkReplaced(_filePath, target)));
            _file.Write(line);
            _file.WriteByte((byte)'\n');
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Reopen on the next event in case the problem was passing; only the first failure is worth a line.
            CloseFile();
            if (!_failureLogged)
            {
                _failureLogged = true;
                _log($"Analytics could not write to {_filePath} ({ex.Message}); further analytics write failures are not logged.");
            }
        }
    }

    private void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
