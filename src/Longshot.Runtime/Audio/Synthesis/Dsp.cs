namespace Longshot.Runtime.Audio.Synthesis;

/// <summary>A one-pole low-pass filter: smooths a signal above its cut-off.</summary>
public struct LowPass
{
    private readonly float k;
    private float state;

    public LowPass(float cutoffHz) => k = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SoundCanvas.Rate);

    public float Next(float x) => state += (x - state) * k;
}

/// <summary>A one-pole high-pass filter: the input minus its low-passed self.</summary>
public struct HighPass
{
    private LowPass low;

    public HighPass(float cutoffHz) => low = new LowPass(cutoffHz);

    public float Next(float x) => x - low.Next(x);
}

/// <summary>A two-pole resonant band-pass: rings at its centre (wood knocks, formants, bells' bodies).</summary>
public struct BandPass
{
    private readonly float a1, a2, gain;
    private float y1, y2;

    public BandPass(float centreHz, float q)
    {
        float r = MathF.Exp(-MathF.PI * centreHz / (q * SoundCanvas.Rate));
        a1 = 2f * r * MathF.Cos(2f * MathF.PI * centreHz / SoundCanvas.Rate);
        a2 = -r * r;
        gain = 1f - r;
    }

    public float Next(float x)
    {
        float y = gain * x + a1 * y1 + a2 * y2;
        y2 = y1;
        y1 = y;
        return y;
    }
}

/// <summary>Seeded white noise, so every build of a sound is the same sound.</summary>
public sealed class Noise
{
    private readonly Random random;

    public Noise(int seed) => random = new Random(seed);

    public float Next() => (float)(random.NextDouble() * 2.0 - 1.0);
    public float Range(float min, float max) => min + (max - min) * (float)random.NextDouble();
    public bool Chance(float p) => random.NextDouble() < p;
}

/// <summary>Envelope shapes over time in seconds.</summary>
public static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/> seconds, then an exponential fall at <paramref name="decay"/> per second.</summary>
    public static float Hit(float t, float attack, float decay) =>
        t < attack ? t / attack : MathF.Exp(-decay * (t - attack));

    /// <summary>Rises and falls smoothly over <paramref name="length"/> seconds (a swell).</summary>
    public static float Swell(float t, float length) =>
        t <= 0f || t >= length ? 0f : MathF.Sin(MathF.PI * t / length) * MathF.Sin(MathF.PI * t / length);
}

/// <summary>Band-limited oscillators by phase in cycles.</summary>
public static class Wave
{
    public static float Sine(float phase) => MathF.Sin(2f * MathF.PI * phase);

    /// <summary>A saw made of its first <paramref name="harmonics"/> partials: bright but not aliasing.</summary>
    public static float Saw(float phase, int harmonics)
    {
        float sum = 0f;
        for (int k = 1; k <= harmonics; k++) sum += MathF.Sin(2f * MathF.PI * phase * k) / k;
        return sum * 0.55f;
    }

    private static readonly float[] sawTable = MakeSawTable(4096, 16);

    /// <summary>A 16-partial saw read from a table: cheap enough for long music layers.</summary>
    public static float SoftSaw(float phase)
    {
        float p = (phase - MathF.Floor(phase)) * sawTable.Length;
        int i = (int)p;
        float f = p - i;
        float a = sawTable[i], b = sawTable[(i + 1) % sawTable.Length];
        return a + (b - a) * f;
    }

    private static float[] MakeSawTable(int size, int harmonics)
    {
        var table = new float[size];
        for (int i = 0; i < size; i++) table[i] = Saw((float)i / size, harmonics);
        return table;
    }

    public static float Triangle(float phase)
    {
        float p = phase - MathF.Floor(phase);
        return 4f * MathF.Abs(p - 0.5f) - 1f;
    }

    /// <summary>Equal temperament from A4 = 440 Hz.</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}
