/*
 * Turns float stereo samples into a WAV stream whose length is not known until the end. The
 * constructor writes a header with a data size of zero, each write appends converted samples and
 * adds to the byte count, and disposal returns to position 0 to overwrite the header with the
 * final sizes. The stream must therefore be seekable, with the header at its very start.
 */
using System.Buffers.Binary;

namespace Longshot.Runtime.Audio.Mixing;

/// <summary>Streams 16-bit stereo PCM into a WAV file; the sizes in the header are written when it is closed.</summary>
public sealed class WavWriter : IDisposable
{
    private const int HeaderBytes = 44;
    private readonly Stream stream;
    private readonly byte[] bytes;
    private long dataBytes;

    public WavWriter(Stream stream, int sampleRate, int maxFramesPerWrite)
    {
        this.stream = stream;
        SampleRate = sampleRate;
        // Four bytes per frame: two channels of two bytes. Passing more than maxFramesPerWrite
        // frames to one Write runs past this buffer and throws.
        bytes = new byte[maxFramesPerWrite * 4];
        stream.Write(Header(sampleRate, 0));
    }

    public int SampleRate { get; }

    public static WavWriter Create(string path, int sampleRate, int maxFramesPerWrite)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (directory is not null) Directory.CreateDirectory(directory);
        return new WavWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16), sampleRate, maxFramesPerWrite);
    }

    /// <summary>Interleaved left/right samples in -1..1.</summary>
    public void Write(ReadOnlySpan<float> interleaved)
    {
        int n = 0;
        foreach (float x in interleaved)
        {
            // Scaling and clamping by 32767 on both sides keeps the range symmetric: 1.5 becomes
            // 32767 and -1 becomes -32767, not -32768.
            short s = (short)Math.Clamp(MathF.Round(x * short.MaxValue), -short.MaxValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(n), s);
            n += 2;
        }
        stream.Write(bytes, 0, n);
        dataBytes += n;
    }

    public void Dispose()
    {
        try
        {
            stream.Position = 0;
            stream.Write(Header(SampleRate, dataBytes));
        }
        finally
        {
            // Runs even if rewriting the header throws, so the stream this writer owns is still
            // closed.
            stream.Dispose();
        }
    }

    private static byte[] Header(int sampleRate, long dataBytes)
    {
        var h = new byte[HeaderBytes];
        // Capped so that the RIFF size below, data + 36, still fits in 32 bits; past the cap the
        // samples stay in the stream but the header states the capped size.
        uint data = (uint)Math.Min(dataBytes, uint.MaxValue - HeaderBytes);
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), data + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), (uint)sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), (uint)sampleRate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        "data"u8.CopyTo(h.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), data);
        return h;
    }
}
