/*
 * Synthesises the sound of a bullet striking each kind of surface from seeded noise and sine
 * waves, shaped by filters and decaying envelopes. The surface picks a recipe, which draws sample
 * by sample onto its own canvas, normalises the sum and names the clip. Noise and filters carry
 * state from sample to sample, so each recipe builds fresh ones. Nothing is kept here; KitSounds
 * caches the clips.
 */
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Kit.Audio;

/// <summary>A bullet striking something: each surface has its own voice.</summary>
internal static class ImpactSynth
{
    /// <summary>
    /// The last arm also takes any value without an arm of its own, so a new surface sounds like
    /// concrete until it gets one.
    /// </summary>
    public static AudioClip Of(ImpactSurface surface) => surface switch
    {
        ImpactSurface.Wood => Wood(),
        ImpactSurface.Metal => Metal(),
        ImpactSurface.Body => Body(),
        _ => Concrete(),
    };

    /// <summary>A sharp crack and a patter of grit.</summary>
    private static AudioClip Concrete()
    {
        var c = new SoundCanvas(0.4f);
        var noise = new Noise(71);
        var hp = new HighPass(1800f);
        var grit = new LowPass(5000f);
        var low = new LowPass(500f);
        c.Draw(0f, 0.4f, t =>
        {
            float n = noise.Next();
            float crack = hp.Next(n) * Envelope.Hit(t, 0.0003f, 60f);
            // The chance of a grain fades from 1.5% per sample at the start to about 0.3% at 0.2
            // s, so the patter thins out.
            float patter = noise.Chance(0.015f * MathF.Exp(-t * 8f)) ? noise.Next() * 0.6f : 0f;
            float thud = low.Next(n) * Envelope.Hit(t, 0.001f, 30f) * 2.5f;
            // The grit filter runs on silent samples too, which lets each grain die away instead
            // of stopping dead.
            return crack + grit.Next(patter) * 2f + thud;
        });
        return c.Normalise(0.9f).ToClip("impact-concrete");
    }

    /// <summary>A hollow knock that rings in the planks, with a splinter on top.</summary>
    private static AudioClip Wood()
    {
        var c = new SoundCanvas(0.35f);
        var noise = new Noise(72);
        var body1 = new BandPass(380f, 7f);
        var body2 = new BandPass(820f, 9f);
        var splinter = new HighPass(3000f);
        c.Draw(0f, 0.35f, t =>
        {
            float n = noise.Next();
            // Only this brief burst drives the two band-passes; the knock heard after it is their
            // own ringing.
            float excite = n * Envelope.Hit(t, 0.0005f, 90f);
            return body1.Next(excite) * 30f + body2.Next(excite) * 18f + splinter.Next(n) * Envelope.Hit(t, 0.0005f, 70f) * 0.5f;
        });
        return c.Normalise(0.9f).ToClip("impact-wood");
    }

    /// <summary>A clang with a bright, slowly dying ring of inharmonic partials.</summary>
    private static AudioClip Metal()
    {
        var c = new SoundCanvas(0.9f);
        var noise = new Noise(73);
        var hp = new HighPass(3000f);
        (float Hz, float Decay, float Level)[] partials = { (1230f, 7f, 0.5f), (2870f, 10f, 0.35f), (4150f, 14f, 0.25f), (5630f, 19f, 0.15f), (710f, 9f, 0.3f) };
        c.Draw(0f, 0.9f, t =>
        {
            float ring = 0f;
            // The sine takes its phase in cycles, hence Hz times seconds. A larger Decay fades
            // sooner, so the 5630 Hz partial (19) is gone before the 1230 Hz one (7).
            foreach (var p in partials) ring += p.Level * Wave.Sine(p.Hz * t) * Envelope.Hit(t, 0.0004f, p.Decay);
            return ring + hp.Next(noise.Next()) * Envelope.Hit(t, 0.0002f, 120f);
        });
        return c.Normalise(0.9f).ToClip("impact-metal");
    }

    /// <summary>A dull, heavy thud.</summary>
    private static AudioClip Body()
    {
        var c = new SoundCanvas(0.3f);
        var noise = new Noise(74);
        var lp1 = new LowPass(420f);
        var lp2 = new LowPass(420f);
        // Two equal low-passes in series cut the highs more steeply than one would.
        c.Draw(0f, 0.3f, t => lp2.Next(lp1.Next(noise.Next())) * Envelope.Hit(t, 0.001f, 30f) * 6f
            + Wave.Sine(82f * t) * Envelope.Hit(t, 0.002f, 22f) * 0.7f);
        return c.Normalise(0.9f).ToClip("impact-body");
    }
}
