namespace Longshot.Runtime.Audio.Synthesis;

/// <summary>
/// Two canvases, left and right, that sounds are drawn onto at a place in the stereo field, then made
/// into one stereo clip. Pans keep their power, so a sound is as loud at the side as in the middle.
/// </summary>
public sealed class StereoCanvas
{
    public StereoCanvas(float seconds, bool loop = false)
    {
        Left = new SoundCanvas(seconds, loop);
        Right = new SoundCanvas(seconds, loop);
    }

    public SoundCanvas Left { get; }
    public SoundCanvas Right { get; }
    public int Length => Left.Length;
    public float Seconds => Left.Seconds;

    /// <summary>Left and right gains of a pan from -1 (left) through 0 to 1 (right); their squares add to one.</summary>
    public static (float Left, float Right) PanGains(float pan)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Adds a mono sound drawn by <paramref name="voice"/> at <paramref name="pan"/>.</summary>
    public void Draw(float start, float seconds, float pan, Func<float, float> voice)
    {
        var (l, r) = PanGains(pan);
        int first = SoundCanvas.At(start), count = SoundCanvas.At(seconds);
        for (int i = 0; i < count; i++)
        {
            float x = voice((float)i / SoundCanvas.Rate);
            Left.Add(first + i, x * l);
            Right.Add(first + i, x * r);
        }
    }

    /// <summary>Adds a mono buffer at a time, scaled and panned.</summary>
    public void Mix(float[] source, float start, float pan, float gain = 1f)
    {
        var (l, r) = PanGains(pan);
        Left.Mix(source, start, gain * l);
        Right.Mix(source, start, gain * r);
    }

    /// <summary>Scales both sides by one factor, so the loudest sample of either is <paramref name="peak"/>.</summary>
    public StereoCanvas Normalise(float peak)
    {
        float max = 0f;
        foreach (float x in Left.Samples) max = MathF.Max(max, MathF.Abs(x));
        foreach (float x in Right.Samples) max = MathF.Max(max, MathF.Abs(x));
        if (max < 1e-9f) return this;
        Scale(peak / max);
        return this;
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < Length; i++)
        {
            Left.Samples[i] *= gain;
            Right.Samples[i] *= gain;
        }
    }

    /// <summary>RMS over both sides.</summary>
    public float Rms()
    {
        double sum = 0;
        for (int i = 0; i < Length; i++) sum += Left.Samples[i] * Left.Samples[i] + Right.Samples[i] * Right.Samples[i];
        return (float)Math.Sqrt(sum / (2.0 * Length));
    }

    /// <summary>Each side finished as a mono clip is (mean removed, ends faded, clamped), as one stereo clip.</summary>
    public AudioClip ToClip(string name) => new(name, Left.ToClip(name).Samples, Right.ToClip(name).Samples, SoundCanvas.Rate);
}
