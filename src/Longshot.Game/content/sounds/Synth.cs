/*
 * Mixes simple tones into float buffers: Silence allocates one, Tone adds to it as often as
 * needed, and Clamp comes last, because sums of tones can pass the range from -1 to 1.
 */
namespace Longshot.Content.Sounds;

/// <summary>Tiny additive synthesiser for the game's interface sounds and music.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    public static float[] Silence(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>Adds a tone with a soft attack and exponential decay at <paramref name="start"/> seconds.</summary>
    public static void Tone(float[] buffer, float start, float length, float frequency, float volume, float decay = 6f, Wave wave = Wave.Sine)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(length * SampleRate);
        // A tone that runs past the end of the buffer is cut there; start must not be negative.
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = (float)i / SampleRate;
            // The level rises over the first 5 ms, about 220 samples, so the tone does not click
            // on.
            float attack = MathF.Min(1f, t / 0.005f);
            float envelope = attack * MathF.Exp(-decay * t);
            float phase = frequency * t;
            float sample = wave switch
            {
                Wave.Square => MathF.Sign(MathF.Sin(2 * MathF.PI * phase)) * 0.5f,
                Wave.Triangle => 2f * MathF.Abs(2f * (phase - MathF.Floor(phase + 0.5f))) - 1f,
                _ => MathF.Sin(2 * MathF.PI * phase),
            };
            buffer[first + i] += sample * envelope * volume;
        }
    }

    /// <summary>
    /// Works in place and returns the same array for chaining.
    /// </summary>
    public static float[] Clamp(float[] buffer)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] = Math.Clamp(buffer[i], -1f, 1f);
        return buffer;
    }

    /// <summary>
    /// Twelve semitones double the frequency: 0 gives 440 Hz, 12 gives 880 Hz and -12 gives 220 Hz.
    /// </summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}

internal enum Wave { Sine, Square, Triangle }
