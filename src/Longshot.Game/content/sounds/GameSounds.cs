using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>The interface sounds, the stingers, the clock's alarm and the two themes, each made once when first asked for.</summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> click = new(MakeClick);
    private static readonly Lazy<AudioClip[]> typeTicks = new(MakeTypeTicks);
    private static readonly Lazy<AudioClip> win = new(() => Stinger("win", new[] { -9, -5, -2, 3 }, new[] { -9, -5, -2, 3, 7 }, 0.11f));
    private static readonly Lazy<AudioClip> lose = new(() => Stinger("lose", new[] { -9, -10, -14, -17 }, new[] { -21, -17, -14, -9 }, 0.2f));
    private static readonly Lazy<AudioClip> alarm = new(MakeAlarm);
    private static readonly Lazy<AudioClip> menuMusic = new(MusicSynth.Menu);
    private static readonly Lazy<AudioClip> missionMusic = new(MusicSynth.Mission);

    public static AudioClip Click => click.Value;
    /// <summary>The typer's tick.</summary>
    public static AudioClip TypeTick => typeTicks.Value[0];
    /// <summary>The takes of the typer's tick, <see cref="TypeTick"/> first: the same light tap, never twice alike.</summary>
    public static AudioClip[] TypeTicks => typeTicks.Value;
    public static AudioClip Win => win.Value;
    public static AudioClip Lose => lose.Value;
    public static AudioClip Alarm => alarm.Value;
    public static AudioClip MenuMusic => menuMusic.Value;
    public static AudioClip MissionMusic => missionMusic.Value;
    /// <summary>The mission's theme, for code that wants "the" music.</summary>
    public static AudioClip Music => MissionMusic;

    /// <summary>
    /// Makes every one of them now, for a host to run on a worker at start: the menus and a mission's
    /// first load then find them made instead of rendering the themes inside a single load step.
    /// </summary>
    public static void MakeAhead() => _ = (MenuMusic, Click, TypeTicks, MissionMusic, Win, Lose, Alarm);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(AmbienceCall, int), AudioClip> noises = new();

    /// <summary>A place's loud, regular noise as one clip of about <paramref name="seconds"/>: its call struck again and again, loud enough to bury a shot.</summary>
    public static AudioClip Noise(AmbienceCall call, float seconds) =>
        noises.GetOrAdd((call, (int)MathF.Ceiling(seconds)), key =>
        {
            var c = new SoundCanvas(key.Item2 + 1f);
            var noise = new Noise(90 + (int)key.Item1);
            for (float at = 0f; at < key.Item2; at += 0.9f) AmbienceCalls.Draw(c, key.Item1, at, 0.9f, 1f, noise);
            return c.Normalise(0.8f).ToClip("noise-" + key.Item1.ToString().ToLowerInvariant());
        });

    private static readonly Lazy<AudioClip> thunder = new(() =>
    {
        var c = new SoundCanvas(7f);
        AmbienceCalls.Draw(c, AmbienceCall.Thunder, 0f, 1f, 1f, new Noise(77));
        return c.Normalise(0.7f).ToClip("thunder");
    });

    /// <summary>One roll of thunder after a storm's lightning.</summary>
    public static AudioClip Thunder => thunder.Value;

    /// <summary>A soft, rounded button press.</summary>
    private static AudioClip MakeClick()
    {
        var c = new SoundCanvas(0.07f);
        var noise = new Noise(5);
        var lp = new LowPass(3000f);
        // Two layers share the canvas: a 1500 Hz sine body and low-passed noise with a faster
        // decay, which leaves the noise only at the very start of the press.
        c.Draw(0f, 0.07f, t => Wave.Sine(1500f * t) * Envelope.Hit(t, 0.001f, 70f) * 0.6f + lp.Next(noise.Next()) * Envelope.Hit(t, 0.0005f, 160f));
        return c.Normalise(0.5f).ToClip("click");
    }

    /// <summary>Peak of a typer's tick: well under a voice, so text typing on screen never speaks over anything.</summary>
    public const float TypeTickPeak = 0.12f;

    /// <summary>
    /// Light taps like a soft key: a short knock of band-passed noise in the low kilohertz and a faint
    /// body under it, darkened so no bright partial rings; each take its own knock, body and decay.
    /// </summary>
    private static AudioClip[] MakeTypeTicks()
    {
        float[] knocks = { 1900f, 2400f, 1600f, 2150f };
        float[] bodies = { 420f, 510f, 380f, 460f };
        float[] decays = { 260f, 320f, 230f, 290f };
        var takes = new AudioClip[knocks.Length];
        for (int k = 0; k < takes.Length; k++)
        {
            var c = new SoundCanvas(0.03f);
            var noise = new Noise(60 + k);
            var knock = new BandPass(knocks[k], 2.2f);
            var dark = new LowPass(4500f);
            float body = bodies[k], decay = decays[k];
            c.Draw(0f, 0.03f, t => dark.Next(knock.Next(noise.Next()) * 6f * Envelope.Hit(t, 0.0004f, decay) + Wave.Sine(body * t) * Envelope.Hit(t, 0.001f, 140f) * 0.25f));
            takes[k] = c.Normalise(TypeTickPeak).ToClip(k == 0 ? "type-tick" : $"type-tick-{k + 1}");
        }
        return takes;
    }

    /// <summary>A phrase of brassy notes over a held chord.</summary>
    private static AudioClip Stinger(string name, int[] melody, int[] chord, float step)
    {
        // The extra 1.6 s leaves room for the held notes. For "win" the length is 4 * 0.11 + 1.6 =
        // 2.04 s, and the chord starts at 0.33 s and ends at 1.93 s.
        float length = melody.Length * step + 1.6f;
        var c = new SoundCanvas(length);
        for (int i = 0; i < melody.Length; i++) Brass(c, i * step, i == melody.Length - 1 ? 1.5f : step * 1.6f, Wave.Note(melody[i]), 0.3f);
        // The chord enters together with the last melody note, an octave below the numbers passed
        // in.
        foreach (int n in chord) Brass(c, melody.Length * step - step, 1.6f, Wave.Note(n - 12), 0.12f);
        return c.Normalise(0.8f).ToClip(name);
    }

    private static void Brass(SoundCanvas canvas, float at, float seconds, float hz, float level)
    {
        var lp = new LowPass(2400f);
        float phase = 0f;
        canvas.Draw(at, seconds, t =>
        {
            // Adding up phase keeps the wave continuous while the 5.5 Hz vibrato moves the pitch
            // by 0.4 percent either way. This counts on one call per sample, in order.
            phase += hz * (1f + 0.004f * Wave.Sine(5.5f * t)) / SoundCanvas.Rate;
            float envelope = MathF.Min(1f, t / 0.03f) * MathF.Exp(-t * 1.2f) * MathF.Min(1f, (seconds - t) / 0.08f);
            return lp.Next(Wave.SoftSaw(phase)) * envelope * level;
        });
    }

    /// <summary>A clock's alarm: two quick beeps, four times over.</summary>
    private static AudioClip MakeAlarm()
    {
        var c = new SoundCanvas(1.25f);
        for (int i = 0; i < 4; i++)
            for (int k = 0; k < 2; k++)
            {
                // Pairs start 0.3 s apart and beeps within a pair 0.1 s apart, so the last beep
                // runs from 1.0 to 1.07 s, inside the 1.25 s canvas.
                float at = i * 0.3f + k * 0.1f;
                c.Draw(at, 0.07f, t => (Wave.Sine(2093f * t) + 0.4f * Wave.Sine(4186f * t)) * MathF.Min(1f, t / 0.003f) * MathF.Min(1f, (0.07f - t) / 0.005f));
            }
        return c.Normalise(0.6f).ToClip("alarm");
    }
}
