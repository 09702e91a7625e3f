/*
 * Loads a recorded WAV file and measures its level over time ranges. Read checks the header and
 * splits the interleaved samples by side; the measuring methods turn seconds into frame indexes
 * and scale samples as they go.
 */
using System.Buffers.Binary;

namespace Longshot.Tests.Support;

/// <summary>A 16-bit stereo WAV read back for measuring: samples in -1..1 and 16-bit integers.</summary>
internal sealed class WavRecording
{
    private WavRecording(int sampleRate, short[] left, short[] right)
    {
        SampleRate = sampleRate;
        LeftRaw = left;
        RightRaw = right;
    }

    public int SampleRate { get; }
    public short[] LeftRaw { get; }
    public short[] RightRaw { get; }
    public int Frames => LeftRaw.Length;
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>
    /// Expects the plain 44-byte header: channels at offset 22, rate at 24, bits at 34 and data
    /// size at 40. A file with further chunks, or with a size field that doesn't match its length,
    /// fails an assertion.
    /// </summary>
    public static WavRecording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(16, BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(34)));
        int rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(24));
        int dataBytes = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(bytes.Length - 44, dataBytes);
        // One frame is a left and a right sample of 2 bytes each.
        int frames = dataBytes / 4;
        var left = new short[frames];
        var right = new short[frames];
        for (int i = 0; i < frames; i++)
        {
            left[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 4));
            right[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(46 + i * 4));
        }
        return new WavRecording(rate, left, right);
    }

    /// <summary>
    /// Clamped to the recording, so a range reaching past either end is shortened instead of
    /// failing.
    /// </summary>
    public int FrameAt(double seconds) => (int)Math.Clamp(Math.Round(seconds * SampleRate), 0, Frames);

    /// <summary>Loudest sample of either side in [from, to) seconds, 0..1.</summary>
    public double Peak(double from, double to) => Over(from, to, (l, r) => Math.Max(Math.Abs(l), Math.Abs(r)), Math.Max);

    /// <summary>RMS of one side (or both) in [from, to) seconds, 0..1.</summary>
    public double Rms(double from, double to, Side side = Side.Both)
    {
        int a = FrameAt(from), b = FrameAt(to);
        double sum = 0;
        for (int i = a; i < b; i++)
        {
            double l = LeftRaw[i] / 32767.0, r = RightRaw[i] / 32767.0;
            // Both averages the power of the two sides, so a sound on one side only reads about
            // 0.707 of that side's own RMS.
            sum += side switch { Side.Left => l * l, Side.Right => r * r, _ => (l * l + r * r) / 2 };
        }
        return b > a ? Math.Sqrt(sum / (b - a)) : 0;
    }

    /// <summary>Mean of both sides over the whole recording.</summary>
    public double Mean() => Over(0, Seconds, (l, r) => (l + r) / 2, (x, y) => x + y) / Math.Max(1, Frames);

    /// <summary>
    /// The floor avoids the logarithm of 0 and meets the curve: 1e-9 is exactly -180 dB, and 0.5 is
    /// about -6.
    /// </summary>
    public static double Dbfs(double level) => level <= 1e-9 ? -180 : 20 * Math.Log10(level);

    /// <summary>
    /// Folding starts from 0, which suits a sum or a maximum of absolute values; an empty range
    /// returns 0.
    /// </summary>
    private double Over(double from, double to, Func<double, double, double> of, Func<double, double, double> fold)
    {
        double acc = 0;
        for (int i = FrameAt(from), b = FrameAt(to); i < b; i++) acc = fold(acc, of(LeftRaw[i] / 32767.0, RightRaw[i] / 32767.0));
        return acc;
    }

    public enum Side { Both, Left, Right }
}
