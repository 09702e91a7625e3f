namespace Longshot.Runtime.Audio.Synthesis;

/// <summary>
/// A mono buffer at the mixer's rate that sounds are drawn onto, then made into a clip. A looping
/// canvas wraps everything drawn past its end round to the start, so the loop has no seam.
/// </summary>
public sealed class SoundCanvas
{
    public const int Rate = 48000;

    public SoundCanvas(float seconds, bool loop = false)
    {
        Samples = new float[Math.Max(1, (int)(seconds * Rate))];
        Loops = loop;
    }

    public float[] Samples { get; }
    public bool Loops { get; }
    public int Length => Samples.Length;
    public float Seconds => (float)Samples.Length / Rate;

    public static int At(float seconds) => (int)(seconds * Rate);

    /// <summary>Adds one sample at an index; past the end it wraps on a loop and is dropped otherwise.</summary>
    public void Add(int index, float value)
    {
        if (index < 0) return;
        if (index >= Samples.Length)
        {
            if (!Loops) return;
            index %= Samples.Length;
        }
        Samples[index] += value;
    }

    /// <summary>Adds a sound drawn by <paramref name="voice"/> sample by sample (time in seconds from its start) for <paramref name="seconds"/>.</summary>
    public void Draw(float start, float seconds, Func<float, float> voice)
    {
        int first = At(start), count = At(seconds);
        for (int i = 0; i < count; i++) Add(first + i, voice((float)i / Rate));
    }

    /// <summary>Adds another buffer at a time, scaled.</summary>
    public void Mix(float[] source, float start, float gain = 1f)
    {
        int first = At(start);
        for (int i = 0; i < source.Length; i++) Add(first + i, source[i] * gain);
    }

    /// <summary>Scales the whole canvas so its loudest sample is <paramref name="peak"/>.</summary>
    public SoundCanvas Normalise(float peak)
    {
        float max = 0f;
        foreach (float x in Samples) max = MathF.Max(max, MathF.Abs(x));
        if (max < 1e-9f) return this;
        float g = peak / max;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= g;
        return this;
    }

    /// <summary>Removes the mean and fades the very ends of a one-shot, so it neither clicks nor leans off zero.</summary>
    public AudioClip ToClip(string name)
    {
        double mean = 0;
        foreach (float x in Samples) mean += x;
        mean /= Samples.Length;
        for (int i = 0; i < Samples.Length; i++) Samples[i] -= (float)mean;
        if (!Loops)
        {
            int fade = Math.Min(Samples.Length / 4, At(0.004f));
            for (int i = 0; i < fade; i++) Samples[Samples.Length - 1 - i] *= (float)i / fade;
        }
        for (int i = 0; i < Samples.Length; i++) Samples[i] = Math.Clamp(Samples[i], -1f, 1f);
        return new AudioClip(name, Samples, Rate);
    }
}
