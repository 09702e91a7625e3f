using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>
/// The steady layers of an ambience, drawn on a looping stereo canvas. Noise is filtered round the
/// loop twice so the filters are settled where it wraps, and every slow swell fits a whole number of
/// times. The two sides share only part of their noise: the bed is wide, yet a mono sum loses no
/// more than the shared part's worth, with nothing that cancels.
/// </summary>
internal static class AmbienceBeds
{
    /// <summary>How much of a side's noise the two sides share: their correlation.</summary>
    public const float SharedNoise = 0.35f;

    public static void Draw(StereoCanvas canvas, BedLayer layer, int seed)
    {
        if (layer.Bed == AmbienceBed.Crowd)
        {
            Crowd(canvas, layer.Level, new Noise(seed));
            return;
        }
        var shared = new Noise(seed);
        var left = new Noise(seed + 7919);
        var right = new Noise(seed + 15485);
        int n = canvas.Length;
        float a = MathF.Sqrt(SharedNoise), b = MathF.Sqrt(1f - SharedNoise);
        var sourceLeft = new float[n];
        var sourceRight = new float[n];
        for (int i = 0; i < n; i++)
        {
            float common = shared.Next();
            sourceLeft[i] = a * common + b * left.Next();
            sourceRight[i] = a * common + b * right.Next();
        }
        DrawSide(canvas.Left, layer, sourceLeft);
        DrawSide(canvas.Right, layer, sourceRight);
    }

    private static void DrawSide(SoundCanvas canvas, BedLayer layer, float[] source)
    {
        float loop = canvas.Seconds;
        // Slow swells repeat a whole number of times per loop, so the ends meet.
        float Cycles(float approxHz) => MathF.Max(1f, MathF.Round(approxHz * loop)) / loop;
        float swell1 = Cycles(0.11f), swell2 = Cycles(0.29f), swell3 = Cycles(0.53f);
        switch (layer.Bed)
        {
            case AmbienceBed.Water:
            {
                var lp = new LowPass(420f);
                var lp2 = new LowPass(900f);
                Circular(canvas, source, (x, t) =>
                {
                    float lap = 0.55f + 0.3f * Wave.Sine(swell2 * t) + 0.15f * Wave.Sine(swell3 * t + 0.3f);
                    return (lp.Next(x) * 3.5f * lap + lp2.Next(x) * 0.6f * MathF.Max(0f, Wave.Sine(swell3 * t))) * layer.Level;
                });
                break;
            }
            case AmbienceBed.Wind:
            {
                var band = new BandPass(380f, 0.9f);
                var whistle = new BandPass(1400f, 12f);
                Circular(canvas, source, (x, t) =>
                {
                    float gust = 0.6f + 0.3f * Wave.Sine(swell1 * t) + 0.1f * Wave.Sine(swell3 * t + 0.7f);
                    return (band.Next(x) * 2.2f + whistle.Next(x) * 0.5f * gust) * gust * layer.Level;
                });
                break;
            }
            case AmbienceBed.CityHum:
            {
                var lp = new LowPass(180f);
                var lp2 = new LowPass(180f);
                Circular(canvas, source, (x, t) => lp2.Next(lp.Next(x)) * 9f * (0.8f + 0.2f * Wave.Sine(swell1 * t)) * layer.Level);
                break;
            }
            case AmbienceBed.Leaves:
            {
                var hp = new HighPass(2500f);
                var lp = new LowPass(6000f);
                Circular(canvas, source, (x, t) => lp.Next(hp.Next(x)) * 0.4f * (0.5f + 0.5f * Wave.Sine(swell2 * t)) * layer.Level);
                break;
            }
            case AmbienceBed.Roar:
            {
                // A flare burning: a deep, flickering rumble.
                var lp = new LowPass(240f);
                var lp2 = new LowPass(500f);
                Circular(canvas, source, (x, t) => (lp.Next(x) * 5f + lp2.Next(x) * 1.2f) * (0.8f + 0.2f * Wave.Sine(swell3 * 7f * t)) * layer.Level);
                break;
            }
            case AmbienceBed.Rush:
            {
                // Water pouring over a spillway: broad, steady, a little hollow.
                var lp = new LowPass(1400f);
                var body = new BandPass(260f, 1.2f);
                Circular(canvas, source, (x, t) => (lp.Next(x) * 1.4f + body.Next(x) * 2f) * (0.9f + 0.1f * Wave.Sine(swell2 * t)) * layer.Level);
                break;
            }
            case AmbienceBed.Rain:
            {
                // Rain on stone and roofs: a bright hiss over a softer wash, swelling a little as the showers come and go.
                var hp = new HighPass(1100f);
                var lp = new LowPass(7500f);
                var wash = new BandPass(700f, 0.7f);
                Circular(canvas, source, (x, t) =>
                {
                    float shower = 0.8f + 0.12f * Wave.Sine(swell1 * t) + 0.08f * Wave.Sine(swell3 * t + 0.5f);
                    return (lp.Next(hp.Next(x)) * 0.8f + wash.Next(x) * 0.9f) * shower * layer.Level;
                });
                break;
            }
            case AmbienceBed.Engine:
            {
                // Diesels idling some way off: a low pulsing drone.
                float beat = MathF.Round(11f * loop) / loop;
                var lp = new LowPass(300f);
                Circular(canvas, source, (x, t) =>
                {
                    float drone = Wave.SoftSaw(beat * 4f * t) * 0.5f + Wave.Sine(beat * 2f * t);
                    float pulse = 0.7f + 0.3f * Wave.Sine(beat * t);
                    return lp.Next(drone * pulse + x * 0.3f) * 0.8f * layer.Level;
                });
                break;
            }
        }
    }

    /// <summary>Writes a filtered version of a looped source, running the filters once round before keeping anything.</summary>
    private static void Circular(SoundCanvas canvas, float[] source, Func<float, float, float> filter)
    {
        int n = source.Length;
        for (int lap = 0; lap < 2; lap++)
            for (int i = 0; i < n; i++)
            {
                float y = filter(source[i], (float)i / SoundCanvas.Rate);
                if (lap == 1) canvas.Samples[i] += y;
            }
    }

    /// <summary>Many voices talking at once far off: syllables at random, blurred together, the talkers spread across the field.</summary>
    private static void Crowd(StereoCanvas canvas, float level, Noise noise)
    {
        float loop = canvas.Seconds;
        float[] spots = { -0.8f, -0.3f, 0.3f, 0.8f };
        var groups = spots.Select(_ => new SoundCanvas(loop, loop: true)).ToArray();
        float[] f1s = { 450f, 600f, 750f, 350f, 500f };
        float[] f2s = { 1200f, 1700f, 1100f, 2000f, 1450f };
        for (int talker = 0; talker < 10; talker++)
        {
            var crowd = groups[talker % groups.Length];
            float pitch = noise.Range(105f, 230f);
            for (float at = noise.Range(0f, 0.8f); at < loop; at += noise.Range(0.14f, 0.5f))
            {
                int v = (int)noise.Range(0f, f1s.Length - 0.01f);
                float seconds = noise.Range(0.1f, 0.22f);
                float glide = pitch * noise.Range(0.9f, 1.12f);
                Speech.Say(crowd, new Syllable(at, seconds, glide, glide * noise.Range(0.85f, 1.05f), f1s[v], f2s[v]), 0.05f * level, noise, breath: 0.4f);
                if (noise.Chance(0.2f)) at += noise.Range(0.4f, 1.5f);
            }
        }
        for (int g = 0; g < groups.Length; g++)
        {
            // Far voices lose their edge.
            var lp = new LowPass(1800f);
            var blurred = new SoundCanvas(loop, loop: true);
            Circular(blurred, groups[g].Samples, (x, _) => lp.Next(x));
            canvas.Mix(blurred.Samples, 0f, spots[g]);
        }
    }
}
