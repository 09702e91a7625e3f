using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>
/// The two themes, drawn on looping stereo canvases so the last bar's tails run into the first: the
/// menu's slow, wistful one and the mission's tense ostinato. Chords are semitones from A4 (root,
/// third, fifth). Bass and drums sit in the middle; each pad's two voices lean apart, and hats and
/// bells take turns left and right, so the theme is wide and its mono sum keeps every part.
/// </summary>
internal static class MusicSynth
{
    /// <summary>
    /// Each entry of Chords is one bar and needs at least three notes, because Render reads indexes
    /// 0 to 2. The number of entries sets the length of the loop.
    /// </summary>
    private sealed record Score(float Bpm, int[][] Chords, int Seed);

    private static readonly Score MenuScore = new(84f, new[]
    {
        new[] { -12, -9, -5 }, new[] { -16, -12, -9 }, new[] { -21, -17, -14 }, new[] { -14, -10, -7 },
        new[] { -12, -9, -5 }, new[] { -16, -12, -9 }, new[] { -19, -16, -12 }, new[] { -17, -13, -10 },
    }, 5);

    /// <summary>
    /// At 100 beats a minute a beat is 0.6 s and a bar 2.4 s, so these eight bars make a loop of
    /// 19.2 s.
    /// </summary>
    private static readonly Score MissionScore = new(100f, new[]
    {
        new[] { -19, -16, -12 }, new[] { -19, -16, -12 }, new[] { -23, -19, -16 }, new[] { -21, -17, -14 },
        new[] { -19, -16, -12 }, new[] { -19, -16, -12 }, new[] { -14, -11, -7 }, new[] { -12, -8, -5 },
    }, 9);

    public static AudioClip Menu() => Render("music-menu", MenuScore, mission: false);
    public static AudioClip Mission() => Render("music-mission", MissionScore, mission: true);

    private static AudioClip Render(string name, Score score, bool mission)
    {
        float beat = 60f / score.Bpm, bar = 4f * beat;
        var canvas = new StereoCanvas(bar * score.Chords.Length, loop: true);
        var noise = new Noise(score.Seed);
        for (int b = 0; b < score.Chords.Length; b++)
        {
            var chord = score.Chords[b];
            float at = b * bar;
            for (int k = 0; k < chord.Length; k++) Pad(canvas, at, bar * 1.15f, Wave.Note(chord[k]), mission ? 0.05f : 0.07f, 0.25f * (k - 1));
            if (mission)
            {
                for (int s = 0; s < 16; s++) Pluck(canvas, at + s * beat / 4f, beat / 4f, Wave.Note(chord[0] - 12), s % 4 == 0 ? 0.16f : 0.1f);
                Drum(canvas, at, 0.5f, 58f, noise);
                Drum(canvas, at + 1.5f * beat, 0.35f, 64f, noise);
                Drum(canvas, at + 2f * beat, 0.45f, 58f, noise);
                for (int e = 0; e < 8; e++) Hat(canvas, at + e * beat / 2f + beat / 4f, 0.025f, noise, e % 2 == 0 ? -0.45f : 0.45f);
                if (b % 2 == 1) Bell(canvas, at + 3f * beat, Wave.Note(chord[2] + 12), 0.05f, b % 4 == 1 ? -0.4f : 0.4f);
            }
            else
            {
                Pluck(canvas, at, beat * 1.8f, Wave.Note(chord[0] - 12), 0.2f);
                Pluck(canvas, at + 2f * beat, beat * 1.8f, Wave.Note(chord[0] - 12), 0.16f);
                int[] arpeggio = { chord[0] + 12, chord[1] + 12, chord[2] + 12, chord[1] + 12 };
                for (int e = 0; e < 8; e++) Bell(canvas, at + e * beat / 2f, Wave.Note(arpeggio[e % 4]), e % 2 == 0 ? 0.06f : 0.04f, 0.5f * ((e % 4) - 1.5f) / 1.5f);
                Drum(canvas, at, 0.25f, 52f, noise);
                Drum(canvas, at + 2f * beat, 0.18f, 52f, noise);
                for (int q = 0; q < 4; q++) Hat(canvas, at + q * beat + beat / 2f, 0.015f, noise, q % 2 == 0 ? -0.4f : 0.4f);
            }
        }
        Room(canvas);
        return canvas.Normalise(0.8f).ToClip(name);
    }

    /// <summary>
    /// A small room round the band: darkened early reflections of the middle, at different delays on
    /// each side, so even the bass and drums open out. They are quiet and sparse, so a mono sum only
    /// thickens a little and cancels nothing. The loop wraps, so the first bar hears the last one's room.
    /// </summary>
    private static void Room(StereoCanvas canvas)
    {
        int n = canvas.Length;
        var mid = new float[n];
        var lp = new LowPass(2500f);
        for (int lap = 0; lap < 2; lap++)
            for (int i = 0; i < n; i++) mid[i] = lp.Next(0.5f * (canvas.Left.Samples[i] + canvas.Right.Samples[i]));
        (float Seconds, float Gain)[] left = { (0.019f, 0.42f), (0.043f, 0.3f), (0.071f, 0.2f) };
        (float Seconds, float Gain)[] right = { (0.027f, 0.42f), (0.053f, 0.3f), (0.083f, 0.2f) };
        Reflect(canvas.Left.Samples, mid, left);
        Reflect(canvas.Right.Samples, mid, right);
    }

    private static void Reflect(float[] side, float[] mid, (float Seconds, float Gain)[] taps)
    {
        int n = side.Length;
        foreach (var (seconds, gain) in taps)
        {
            int delay = SoundCanvas.At(seconds) % n;
            for (int i = 0; i < n; i++) side[i] += gain * mid[(i - delay + n) % n];
        }
    }

    /// <summary>Two detuned saws, darkened, swelling in and out over the bar, one to each side of the note's place.</summary>
    private static void Pad(StereoCanvas canvas, float at, float seconds, float hz, float level, float pan)
    {
        PadVoice(canvas, at, seconds, hz * 1.0035f, 0f, level, pan - 0.45f);
        PadVoice(canvas, at, seconds, hz * 0.9965f, 0.3f, level, pan + 0.45f);
    }

    private static void PadVoice(StereoCanvas canvas, float at, float seconds, float hz, float phase, float level, float pan)
    {
        var lp1 = new LowPass(1100f);
        var lp2 = new LowPass(1100f);
        canvas.Draw(at, seconds, pan, t =>
        {
            phase += hz / SoundCanvas.Rate;
            float envelope = MathF.Min(1f, t / 0.45f) * MathF.Min(1f, (seconds - t) / 0.5f);
            return lp2.Next(lp1.Next(Wave.SoftSaw(phase))) * envelope * level;
        });
    }

    /// <summary>A plucked bass note: a saw whose brightness and level fall together.</summary>
    private static void Pluck(StereoCanvas canvas, float at, float seconds, float hz, float level)
    {
        var lp = new LowPass(700f);
        float phase = 0f;
        canvas.Draw(at, seconds, 0f, t =>
        {
            phase += hz / SoundCanvas.Rate;
            float envelope = Envelope.Hit(t, 0.004f, 4f / seconds) * MathF.Min(1f, (seconds - t) / 0.01f);
            return lp.Next(Wave.SoftSaw(phase) * 0.6f + Wave.Sine(phase)) * envelope * level;
        });
    }

    /// <summary>A soft bell tone with a faint octave.</summary>
    private static void Bell(StereoCanvas canvas, float at, float hz, float level, float pan) =>
        canvas.Draw(at, 1.2f, pan, t => (Wave.Sine(hz * t) + 0.3f * Wave.Sine(2f * hz * t) * MathF.Exp(-t * 6f)) * Envelope.Hit(t, 0.003f, 3.2f) * level);

    /// <summary>A low drum: a falling sine with a breath of noise.</summary>
    private static void Drum(StereoCanvas canvas, float at, float level, float hz, Noise noise)
    {
        var lp = new LowPass(900f);
        float phase = 0f;
        canvas.Draw(at, 0.5f, 0f, t =>
        {
            phase += hz * (1f + 1.5f * MathF.Exp(-t * 30f)) / SoundCanvas.Rate;
            return (Wave.Sine(phase) * Envelope.Hit(t, 0.002f, 9f) + lp.Next(noise.Next()) * Envelope.Hit(t, 0.001f, 40f) * 0.6f) * level;
        });
    }

    private static void Hat(StereoCanvas canvas, float at, float level, Noise noise, float pan)
    {
        var hp = new HighPass(6000f);
        canvas.Draw(at, 0.08f, pan, t => hp.Next(noise.Next()) * Envelope.Hit(t, 0.001f, 55f) * level * 4f);
    }
}
