using Longshot.Kit.Weapons;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Kit.Audio;

/// <summary>Rifle reports, and the echo a place throws back of them.</summary>
internal static class GunshotSynth
{
    /// <summary>A supersonic crack over a muzzle boom, a falling thump and a long low roll.</summary>
    public static AudioClip Shot(string name, ShotReport r)
    {
        var canvas = new SoundCanvas(0.35f + 1.3f * r.Tail);
        var noise = new Noise(r.Seed);
        var crackFilter = new HighPass(1200f + 2800f * r.Crack);
        var bodyA = new LowPass(1100f);
        var bodyB = new LowPass(1100f);
        var rollA = new LowPass(260f);
        var rollB = new LowPass(260f);
        float phase = 0f;
        canvas.Draw(0f, canvas.Seconds, t =>
        {
            float n = noise.Next();
            float crack = crackFilter.Next(n) * Envelope.Hit(t, 0.0004f, 75f) * (0.9f + 0.6f * r.Crack);
            float body = bodyB.Next(bodyA.Next(n)) * Envelope.Hit(t, 0.0015f, 13f / r.Body) * 3.2f;
            phase += r.ThumpHz * (1f + 1.6f * MathF.Exp(-t * 38f)) / SoundCanvas.Rate;
            float thump = Wave.Sine(phase) * Envelope.Hit(t, 0.001f, 8.5f / r.Body) * 0.95f;
            float roll = rollB.Next(rollA.Next(n)) * Envelope.Hit(t, 0.03f, 2.6f / r.Tail) * 5f;
            return crack + body + thump + roll;
        });
        return canvas.Normalise(0.95f).ToClip(name);
    }

    /// <summary>
    /// The shot coming back off the place: a few dulled reflections after the echo's delay,
    /// each quieter and later than the last, and a soft wash that rolls away.
    /// </summary>
    public static AudioClip Echo(string name, AudioClip shot, EchoShape place)
    {
        float delay = MathF.Max(0.03f, place.Delay);
        var canvas = new SoundCanvas(delay * 3.2f + shot.Length + 0.6f);
        var dulled = new float[shot.Samples.Length];
        var a = new LowPass(place.Brightness);
        var b = new LowPass(place.Brightness);
        for (int i = 0; i < dulled.Length; i++) dulled[i] = b.Next(a.Next(shot.Samples[i]));
        var noise = new Noise(name.Length * 31 + 7);
        float level = place.Level;
        float at = delay;
        for (int k = 0; k < 4; k++)
        {
            canvas.Mix(dulled, at, level);
            level *= 0.55f;
            at += delay * noise.Range(0.45f, 0.8f);
        }
        var washFilter = new LowPass(place.Brightness * 0.5f);
        canvas.Draw(delay, canvas.Seconds - delay, t => washFilter.Next(noise.Next()) * place.Level * 0.9f * Envelope.Hit(t, 0.05f, 4f));
        return canvas.ToClip(name);
    }
}
