namespace Longshot.Runtime.Audio.Synthesis;

/// <summary>One spoken syllable: start, length, pitch from start to end, and its vowel's two formants.</summary>
public readonly record struct Syllable(float At, float Seconds, float PitchFrom, float PitchTo, float F1, float F2);

/// <summary>A voice without words: a buzz shaped by a vowel's resonances, breath at the front of each syllable.</summary>
public static class Speech
{
    public static void Say(SoundCanvas canvas, Syllable s, float level, Noise noise, float breath = 0.25f)
    {
        var f1 = new BandPass(s.F1, 5f);
        var f2 = new BandPass(s.F2, 7f);
        var f3 = new BandPass(2600f, 8f);
        float phase = 0f;
        canvas.Draw(s.At, s.Seconds, t =>
        {
            float u = t / s.Seconds;
            float pitch = s.PitchFrom + (s.PitchTo - s.PitchFrom) * u;
            phase += pitch * (1f + 0.01f * noise.Next()) / SoundCanvas.Rate;
            float buzz = Wave.SoftSaw(phase) + breath * noise.Next() * MathF.Exp(-t * 30f);
            float envelope = MathF.Min(1f, t / 0.02f) * MathF.Pow(1f - u, 0.5f);
            return level * (f1.Next(buzz) * 6f + f2.Next(buzz) * 5f + f3.Next(buzz) * 2.5f) * envelope;
        });
    }
}
