using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Kit.Audio;

/// <summary>The rifle's moving parts and the scope: clicks, slides, clacks and swishes.</summary>
internal static class MechanismSynth
{
    /// <summary>A short metallic click: a tick of noise and a bright ring.</summary>
    public static void Click(SoundCanvas canvas, float at, float level, float ringHz, int seed, float decay = 140f)
    {
        var noise = new Noise(seed);
        var hp = new HighPass(2500f);
        canvas.Draw(at, 0.06f, t => level * (hp.Next(noise.Next()) * Envelope.Hit(t, 0.0003f, decay * 1.5f)
            + 0.5f * Wave.Sine(ringHz * t) * Envelope.Hit(t, 0.0005f, decay)));
    }

    /// <summary>Steel sliding on steel for <paramref name="seconds"/>.</summary>
    public static void Slide(SoundCanvas canvas, float at, float seconds, float level, int seed)
    {
        var noise = new Noise(seed);
        var band = new BandPass(3200f, 3f);
        canvas.Draw(at, seconds, t => level * band.Next(noise.Next()) * Envelope.Swell(t, seconds) * 6f);
    }

    /// <summary>Bolt up, back, forward, down — worked a moment after the shot.</summary>
    public static AudioClip Bolt(string name, int seed)
    {
        var c = new SoundCanvas(0.95f);
        Click(c, 0.34f, 0.7f, 1900f, seed);
        Slide(c, 0.40f, 0.09f, 0.5f, seed + 1);
        Click(c, 0.49f, 0.9f, 2300f, seed + 2);
        Slide(c, 0.60f, 0.08f, 0.5f, seed + 3);
        Click(c, 0.68f, 1f, 2100f, seed + 4);
        Click(c, 0.76f, 0.6f, 1700f, seed + 5);
        return c.Normalise(0.7f).ToClip(name);
    }

    /// <summary>Magazine out, magazine in, then the bolt (or charging handle) sends a round home, paced to the reload.</summary>
    public static AudioClip Reload(string name, float seconds, bool boltAction, int seed)
    {
        float s = MathF.Max(0.8f, seconds);
        var c = new SoundCanvas(s + 0.2f);
        if (boltAction)
        {
            Click(c, 0.05f, 0.7f, 1900f, seed);
            Slide(c, 0.11f, 0.09f, 0.5f, seed + 1);
        }
        Click(c, 0.28f * s, 0.8f, 1300f, seed + 2, 90f);
        Thud(c, 0.30f * s, 0.5f, seed + 3);
        Click(c, 0.62f * s, 1f, 1500f, seed + 4, 80f);
        Click(c, 0.62f * s + 0.03f, 0.8f, 2400f, seed + 5);
        Thud(c, 0.63f * s, 0.6f, seed + 6);
        Slide(c, 0.84f * s, 0.08f, 0.55f, seed + 7);
        Click(c, 0.84f * s + 0.09f, 1f, 2200f, seed + 8);
        if (boltAction) Click(c, 0.84f * s + 0.18f, 0.6f, 1700f, seed + 9);
        return c.Normalise(0.75f).ToClip(name);
    }

    public static AudioClip DryFire(string name)
    {
        var c = new SoundCanvas(0.08f);
        Click(c, 0f, 1f, 2600f, 3);
        return c.Normalise(0.5f).ToClip(name);
    }

    /// <summary>The scope raised to the eye (a rising swish, the eyecup's click) or lowered (falling, softer).</summary>
    public static AudioClip Scope(string name, bool raise)
    {
        var c = new SoundCanvas(0.26f);
        var noise = new Noise(raise ? 51 : 52);
        var low = new LowPass(900f);
        var high = new LowPass(5000f);
        c.Draw(0f, 0.2f, t =>
        {
            // The swish brightens as the scope comes up and darkens as it goes down.
            float u = Math.Clamp(t / 0.18f, 0f, 1f);
            float bright = raise ? u : 1f - u;
            float n = noise.Next();
            return (low.Next(n) * (1f - bright) + high.Next(n) * bright) * Envelope.Swell(t, 0.18f) * 0.8f;
        });
        Click(c, raise ? 0.17f : 0.01f, raise ? 0.9f : 0.5f, raise ? 2800f : 2000f, raise ? 53 : 54);
        return c.Normalise(raise ? 0.5f : 0.4f).ToClip(name);
    }

    /// <summary>One detent of the zoom ring.</summary>
    public static AudioClip ZoomClick(string name)
    {
        var c = new SoundCanvas(0.05f);
        Click(c, 0f, 1f, 3400f, 61, 260f);
        return c.Normalise(0.35f).ToClip(name);
    }

    private static void Thud(SoundCanvas canvas, float at, float level, int seed)
    {
        var noise = new Noise(seed);
        var lp = new LowPass(400f);
        canvas.Draw(at, 0.08f, t => level * (lp.Next(noise.Next()) * 4f + Wave.Sine(140f * t) * 0.5f) * Envelope.Hit(t, 0.001f, 45f));
    }
}
