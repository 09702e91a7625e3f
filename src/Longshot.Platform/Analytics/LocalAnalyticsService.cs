using System.Buffers;
using System.Threading.Channels;
using Longshot.Runtime.Services;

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

    /// <summary>Waits until every queued event has been written, then closes the file.</summary>
    public void Dispose()
    {
        _queue.Writer.TryComplete();
        _writer.Wait();
    }

    private async Task WriteQueuedAsync()
    {
        await foreach (var line in _queue.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            Append(line);
        }
        _file?.Dispose();
        _file = null;
    }

    private void Append(byte[] line)
    {
        try
        {
            _file ??= new FileStream(_filePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            _file.Write(line);
            _file.WriteByte((byte)'\n');
            _file.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Reopen on the next event in case the problem was passing; only the first failure is worth a line.
            _file?.Dispose();
            _file = null;
            if (!_failureLogged)
            {
                _failureLogged = true;
                _log($"Analytics could not write to {_filePath} ({ex.Message}); further analytics write failures are not logged.");
            }
        }
    }
}
