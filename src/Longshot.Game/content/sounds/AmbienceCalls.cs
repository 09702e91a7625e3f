/*
 * Synthesises one occasional sound onto a canvas the caller owns. Draw picks a recipe by call, and
 * the recipe hands the canvas, or Speech.Say, a start, a length and a pitch or waveform. Waveform
 * callbacks get the seconds since their own start and keep filters and running phases between
 * samples, so they depend on being run once per sample in time order. Random recipes all pull from
 * the caller's one Noise, for timing as well as hiss: successive takes therefore differ, and an
 * added or removed pull shifts everything drawn after it.
 */
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>The occasional sounds of an ambience, each drawn at a time on the loop at a pitch factor.</summary>
internal static class AmbienceCalls
{
    /// <summary>
    /// Start is in seconds, level is a plain gain, and pitch multiplies frequencies, with 1 as
    /// drawn. Gust and SteamHiss take no pitch. A call without a case leaves the canvas untouched.
    /// </summary>
    public static void Draw(SoundCanvas c, AmbienceCall call, float at, float level, float pitch, Noise noise)
    {
        switch (call)
        {
            case AmbienceCall.Gull: Gull(c, at, level, pitch, noise); break;
            case AmbienceCall.ShipHorn: Horn(c, at, 2.6f, new[] { 98f, 147f }, 500f, level, pitch); break;
            case AmbienceCall.CarHorn: Horn(c, at, 0.45f, new[] { 410f, 520f }, 1500f, level, pitch); break;
            case AmbienceCall.ContainerClang: Ring(c, at, new[] { 170f, 395f, 710f, 1130f }, 2.5f, level, pitch, noise, 1); break;
            case AmbienceCall.WagonClank:
                // The random gap is pulled afresh and multiplied by k, so the second clank falls
                // 0.12 to 0.25 s in and the third 0.24 to 0.5 s in, at 75% and 50% of the level.
                for (int k = 0; k < 3; k++) Ring(c, at + k * noise.Range(0.12f, 0.25f), new[] { 290f, 640f, 1170f, 1900f }, 7f, level * (1f - 0.25f * k), pitch, noise, 2);
                break;
            case AmbienceCall.SignalBell:
                for (int k = 0; k < 6; k++) Ring(c, at + k * 0.42f, new[] { 1250f, 2990f, 4380f }, 5f, level * 0.7f, pitch, noise, 3);
                break;
            case AmbienceCall.ChurchBell:
                // The longest call: the last stroke starts at 3.4 s and rings for Ring's 4 s cap,
                // ending 7.4 s in. More strokes or a longer cap must still fit the 9 s canvas
                // AmbienceSynth gives a take.
                for (int k = 0; k < 3; k++) Ring(c, at + k * 1.7f, new[] { 220f, 440f, 528f, 660f, 924f }, 0.9f, level, pitch, noise, 4);
                break;
            case AmbienceCall.RailSqueal: Squeal(c, at, level, pitch); break;
            case AmbienceCall.StallCall: Call(c, at, level, pitch, noise); break;
            case AmbienceCall.Pigeon: Coo(c, at, level, pitch); break;
            case AmbienceCall.DogBark: Bark(c, at, level, pitch, noise); break;
            case AmbienceCall.Songbird: Chirps(c, at, level, pitch, noise); break;
            case AmbienceCall.Gust: Gust(c, at, level, noise); break;
            case AmbienceCall.Hawk: Hawk(c, at, level, pitch); break;
            case AmbienceCall.SteamHiss: Hiss(c, at, level, noise); break;
            case AmbienceCall.Thunder: Thunder(c, at, level, pitch, noise); break;
            case AmbienceCall.ReverseBeeper:
                // Beeps of 0.45 s with equal silences. The 10 ms ramps at both ends keep the tone
                // from clicking as it starts and stops.
                for (int k = 0; k < 6; k++) c.Draw(at + k * 0.9f, 0.45f, t => Wave.Sine(1040f * pitch * t) * MathF.Min(1f, t / 0.01f) * MathF.Min(1f, (0.45f - t) / 0.01f) * level * 0.35f);
                break;
        }
    }

    /// <summary>
    /// Thunder some way off: a short tearing crack, then a deep rumble that rolls in uneven swells
    /// and dies away over seconds.
    /// </summary>
    private static void Thunder(SoundCanvas c, float at, float level, float pitch, Noise noise)
    {
        const float seconds = 6.5f;
        var crack = new BandPass(1500f * pitch, 0.8f);
        var low = new LowPass(140f * pitch);
        var low2 = new LowPass(260f * pitch);
        // The two roll rates are in hertz and the phase in cycles. A faster and a slower swell
        // drift against each other, which makes the rolling uneven.
        float roll1 = noise.Range(1.1f, 1.7f), roll2 = noise.Range(0.35f, 0.6f), phase = noise.Range(0f, 1f);
        c.Draw(at, seconds, t =>
        {
            float x = noise.Next();
            float tear = Envelope.Hit(t, 0.003f, 7f) * (0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 23f * t));
            float rumble = MathF.Min(1f, t / 0.3f) * MathF.Exp(-t * 0.6f);
            // Stays between 0.1 and 1, so the rumble never drops out entirely or flips sign.
            float roll = 0.55f + 0.3f * MathF.Sin(2f * MathF.PI * (roll1 * t + phase)) + 0.15f * MathF.Sin(2f * MathF.PI * roll2 * t);
            // Two low-passes in series leave little of the noise, hence the large gain on the
            // rumble.
            return (crack.Next(x) * tear * 0.7f + low2.Next(low.Next(x)) * rumble * roll * 9f) * level;
        });
    }

    /// <summary>A few harsh falling cries.</summary>
    private static void Gull(SoundCanvas c, float at, float level, float pitch, Noise noise)
    {
        // The cast drops the fraction, giving 2, 3 or 4 cries; an upper bound of 3 or more could
        // let a fifth in.
        int cries = 2 + (int)noise.Range(0f, 2.99f);
        for (int k = 0; k < cries; k++)
        {
            float start = at + k * noise.Range(0.28f, 0.4f), seconds = noise.Range(0.2f, 0.32f);
            var band = new BandPass(2300f * pitch, 3f);
            float phase = 0f;
            c.Draw(start, seconds, t =>
            {
                float u = t / seconds;
                // Phase counts cycles and is summed sample by sample because the frequency moves;
                // multiplying the current frequency by t would bend the glide. At pitch 1 the cry
                // starts at 1900 Hz, passes 1800 halfway and ends at 1200.
                phase += (1900f - 700f * u + 250f * MathF.Sin(MathF.PI * u)) * pitch / SoundCanvas.Rate;
                return band.Next(Wave.SoftSaw(phase)) * Envelope.Swell(t, seconds) * level * 3f;
            });
        }
    }

    /// <summary>A horn: a chord of buzzing tones, darkened by distance.</summary>
    private static void Horn(SoundCanvas c, float at, float seconds, float[] tones, float dark, float level, float pitch)
    {
        var lp = new LowPass(dark);
        var lp2 = new LowPass(dark);
        c.Draw(at, seconds, t =>
        {
            float x = 0f;
            foreach (float hz in tones) x += Wave.SoftSaw(hz * pitch * t);
            // Rises over 0.12 s and fades over the last 0.3 s. The ship's 2.6 s horn holds full
            // level from 0.12 to 2.3 s, the 0.45 s car horn only from 0.12 to 0.15 s.
            float envelope = MathF.Min(1f, t / 0.12f) * MathF.Min(1f, (seconds - t) / 0.3f);
            return lp2.Next(lp.Next(x)) * envelope * level * 0.6f;
        });
    }

    /// <summary>Struck metal: a noise tap exciting a handful of partials.</summary>
    private static void Ring(SoundCanvas c, float at, float[] partials, float decay, float level, float pitch, Noise noise, int seed)
    {
        var lp = new LowPass(2500f);
        // After 5 / decay seconds the lowest partial is down to e^-5, under 1%, so the cut is
        // hardly heard. The cap shortens slow decays: at 0.9 it stops at 4 s, with about 3% left.
        float seconds = MathF.Min(4f, 5f / decay);
        // Not a random seed: it sharpens the partials by 1% per step, so the church bell's 4 turns
        // 220 Hz into 228.8.
        float detune = 1f + 0.01f * seed;
        c.Draw(at, seconds, t =>
        {
            float x = 0f;
            // Higher partials start quieter and die sooner: the fourth begins at a quarter of the
            // first's strength and decays 2.2 times as fast.
            for (int i = 0; i < partials.Length; i++)
                x += Wave.Sine(partials[i] * pitch * detune * t) * MathF.Exp(-t * decay * (1f + 0.4f * i)) / (1f + i);
            return (x * 0.6f + lp.Next(noise.Next()) * Envelope.Hit(t, 0.0005f, 80f)) * level;
        });
    }

    /// <summary>Wheels grinding on a curve: a high, wavering whine.</summary>
    private static void Squeal(SoundCanvas c, float at, float level, float pitch)
    {
        const float seconds = 1.6f;
        float phase = 0f;
        c.Draw(at, seconds, t =>
        {
            phase += (3100f + 90f * MathF.Sin(2f * MathF.PI * 6f * t)) * pitch / SoundCanvas.Rate;
            return (Wave.Sine(phase) + 0.3f * Wave.Sine(phase * 2.01f)) * Envelope.Swell(t, seconds) * level * 0.3f;
        });
    }

    /// <summary>A stallholder calling out their wares: three drawn-out syllables.</summary>
    private static void Call(SoundCanvas c, float at, float level, float pitch, Noise noise)
    {
        float p = noise.Range(120f, 170f) * pitch;
        // The syllables start at 0, 0.22 and 0.42 s, each 20 ms after the last ends. With p at 150
        // Hz the voice climbs from 150 to 165, holds 172.5, then falls from 187.5 to 142.5.
        Speech.Say(c, new Syllable(at, 0.2f, p, p * 1.1f, 600f, 1700f), level * 0.5f, noise);
        Speech.Say(c, new Syllable(at + 0.22f, 0.18f, p * 1.15f, p * 1.15f, 700f, 1200f), level * 0.5f, noise);
        Speech.Say(c, new Syllable(at + 0.42f, 0.45f, p * 1.25f, p * 0.95f, 750f, 1100f), level * 0.5f, noise);
    }

    /// <summary>Two soft coos.</summary>
    private static void Coo(SoundCanvas c, float at, float level, float pitch)
    {
        for (int k = 0; k < 2; k++)
        {
            float start = at + k * 0.55f;
            const float seconds = 0.42f;
            float phase = 0f;
            c.Draw(start, seconds, t =>
            {
                float u = t / seconds;
                // Arches from 330 Hz up to 420 and back, before the pitch factor.
                phase += (330f + 90f * MathF.Sin(MathF.PI * u)) * pitch / SoundCanvas.Rate;
                return Wave.Sine(phase) * (0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 22f * t)) * Envelope.Swell(t, seconds) * level * 0.7f;
            });
        }
    }

    /// <summary>A dog some streets away.</summary>
    private static void Bark(SoundCanvas c, float at, float level, float pitch, Noise noise)
    {
        for (int k = 0; k < 2; k++)
            Speech.Say(c, new Syllable(at + k * 0.3f, 0.13f, 420f * pitch, 300f * pitch, 650f, 1450f), level * 0.6f, noise, breath: 0.8f);
    }

    /// <summary>A run of quick, bright chirps.</summary>
    private static void Chirps(SoundCanvas c, float at, float level, float pitch, Noise noise)
    {
        int count = 4 + (int)noise.Range(0f, 4.99f);
        float start = at;
        for (int k = 0; k < count; k++)
        {
            // The two ranges meet at 4200 Hz, so a chirp never glides downward.
            float seconds = noise.Range(0.04f, 0.08f), from = noise.Range(3000f, 4200f) * pitch, to = noise.Range(4200f, 5600f) * pitch;
            float phase = 0f;
            c.Draw(start, seconds, t =>
            {
                phase += (from + (to - from) * t / seconds) / SoundCanvas.Rate;
                return Wave.Sine(phase) * Envelope.Swell(t, seconds) * level * 0.4f;
            });
            // Counted from the end of this chirp, so the next cannot overlap it.
            start += seconds + noise.Range(0.03f, 0.12f);
        }
    }

    /// <summary>A bird of prey's long, falling scream, high over the place.</summary>
    private static void Hawk(SoundCanvas c, float at, float level, float pitch)
    {
        const float seconds = 1.1f;
        var band = new BandPass(3000f * pitch, 4f);
        float phase = 0f;
        c.Draw(at, seconds, t =>
        {
            float u = t / seconds;
            // Falls from 3400 to 2100 Hz; the 2% tremble multiplies the frequency, so it narrows
            // in hertz as the cry drops.
            phase += (3400f - 1300f * u) * pitch * (1f + 0.02f * Wave.Sine(28f * t)) / SoundCanvas.Rate;
            return (band.Next(Wave.SoftSaw(phase)) * 2f + Wave.Sine(phase) * 0.3f) * Envelope.Swell(t, seconds) * level;
        });
    }

    /// <summary>Steam let off a valve: a sharp hiss that eases away.</summary>
    private static void Hiss(SoundCanvas c, float at, float level, Noise noise)
    {
        const float seconds = 1.8f;
        var hp = new HighPass(2500f);
        c.Draw(at, seconds, t => hp.Next(noise.Next()) * MathF.Min(1f, t / 0.05f) * MathF.Exp(-t * 1.6f) * level * 0.6f);
    }

    /// <summary>A stronger breath of wind rising and dying away.</summary>
    private static void Gust(SoundCanvas c, float at, float level, Noise noise)
    {
        const float seconds = 2.4f;
        var band = new BandPass(520f, 0.8f);
        c.Draw(at, seconds, t => band.Next(noise.Next()) * Envelope.Swell(t, seconds) * level * 2f);
    }
}
