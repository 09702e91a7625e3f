namespace Longshot.Runtime.Audio.Mixing;

/// <summary>
/// The last stage of the mix: a DC blocker, then a peak limiter that never lets a sample past the
/// ceiling (it cuts the gain at once on a peak and lets it recover slowly), so nothing clips.
/// </summary>
internal sealed class MasterBus
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.891f;
    private const float DcPole = 0.9995f;
    private readonly float release;
    private float gain = 1f;
    private float lastInLeft, lastInRight, lastOutLeft, lastOutRight;

    public MasterBus(int sampleRate) => release = 1f - MathF.Exp(-1f / (0.15f * sampleRate));

    /// <summary>Frames during which the limiter held the gain below one.</summary>
    public long LimitedFrames { get; private set; }

    public void Process(Span<float> interleaved)
    {
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            float left = Block(interleaved[i], ref lastInLeft, ref lastOutLeft);
            float right = Block(interleaved[i + 1], ref lastInRight, ref lastOutRight);
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            else gain += (1f - gain) * release;
            if (gain < 0.999f) LimitedFrames++;
            interleaved[i] = left * gain;
            interleaved[i + 1] = right * gain;
        }
    }

    private static float Block(float x, ref float lastIn, ref float lastOut)
    {
        float y = x - lastIn + DcPole * lastOut;
        lastIn = x;
        lastOut = y;
        return y;
    }
}
