using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Kit.Audio;

/// <summary>People: footsteps, the held breath's heartbeat and the enemies' shouts.</summary>
internal static class VoiceSynth
{
    /// <summary>A boot on hard ground: heel thud and a little scuff.</summary>
    public static AudioClip Footstep(string name, int seed)
    {
        var c = new SoundCanvas(0.2f);
        var noise = new Noise(seed);
        var lp = new LowPass(650f + 120f * (seed % 3));
        var hp = new HighPass(2200f);
        c.Draw(0f, 0.2f, t =>
        {
            float n = noise.Next();
            return lp.Next(n) * Envelope.Hit(t, 0.003f, 38f) * 3f
                + hp.Next(n) * Envelope.Hit(t, 0.015f, 28f) * 0.25f
                + Wave.Sine(68f * t) * Envelope.Hit(t, 0.002f, 45f) * 0.5f;
        });
        return c.Normalise(0.5f).ToClip(name);
    }

    /// <summary>Lub-dub, low and close.</summary>
    public static AudioClip Heartbeat(string name)
    {
        var c = new SoundCanvas(0.6f);
        var lp = new LowPass(160f);
        c.Draw(0f, 0.6f, t =>
        {
            float lub = (Wave.Sine(52f * t) + 0.35f * Wave.Sine(104f * t)) * Envelope.Hit(t, 0.012f, 16f);
            float u = t - 0.27f;
            float dub = u < 0f ? 0f : (Wave.Sine(46f * u) + 0.3f * Wave.Sine(92f * u)) * Envelope.Hit(u, 0.01f, 20f) * 0.75f;
            return lp.Next(lub + dub);
        });
        return c.Normalise(0.7f).ToClip(name);
    }

    private static readonly Syllable[][] Shouts =
    {
        new Syllable[] { new(0f, 0.32f, 190f, 150f, 550f, 1850f) },                                    // "Hey!"
        new Syllable[] { new(0f, 0.14f, 175f, 200f, 500f, 1500f), new(0.15f, 0.3f, 215f, 160f, 650f, 1700f) }, // "Over there!"
        new Syllable[] { new(0f, 0.16f, 200f, 215f, 750f, 1250f), new(0.17f, 0.28f, 210f, 150f, 700f, 1150f) }, // "Sniper!"
    };

    public static int ShoutCount => Shouts.Length;

    /// <summary>A shouted call: a buzzing voice through two vowel resonances, breath at the front.</summary>
    public static AudioClip Shout(string name, int variant)
    {
        var syllables = Shouts[variant % Shouts.Length];
        var last = syllables[^1];
        var c = new SoundCanvas(last.At + last.Seconds + 0.1f);
        var noise = new Noise(80 + variant);
        foreach (var s in syllables) Speech.Say(c, s, 1f, noise);
        return c.Normalise(0.8f).ToClip(name);
    }

    /// <summary>The confirmation of a hit (a short high tick) or of a kill (lower, longer).</summary>
    public static AudioClip Tick(string name, float hz, float seconds)
    {
        var c = new SoundCanvas(seconds);
        c.Draw(0f, seconds, t => Wave.Sine(hz * t) * Envelope.Hit(t, 0.002f, 5f / seconds));
        return c.Normalise(0.5f).ToClip(name);
    }
}
