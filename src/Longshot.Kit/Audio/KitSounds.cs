using Longshot.Runtime.Audio;

namespace Longshot.Kit.Audio;

/// <summary>The kit's sound clips, synthesised once from fixed seeds: shots, reload, the enemy's shout, hit ticks.</summary>
public static class KitSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> shot = new(() => Gunshot("kit-shot", 1, 0.55f, 70f));
    private static readonly Lazy<AudioClip> enemyShot = new(() => Gunshot("kit-enemy-shot", 2, 0.4f, 95f));
    private static readonly Lazy<AudioClip> reload = new(MakeReload);
    private static readonly Lazy<AudioClip> shout = new(MakeShout);
    private static readonly Lazy<AudioClip> hitTick = new(() => Tone("kit-hit", 1800f, 0.06f, 0.5f));
    private static readonly Lazy<AudioClip> killTick = new(() => Tone("kit-kill", 1200f, 0.18f, 0.5f));
    private static readonly Lazy<AudioClip> dryFire = new(() => Click("kit-dry", 3, 0.04f, 0.5f));

    public static AudioClip Shot => shot.Value;
    public static AudioClip EnemyShot => enemyShot.Value;
    public static AudioClip Reload => reload.Value;
    public static AudioClip Shout => shout.Value;
    public static AudioClip HitTick => hitTick.Value;
    public static AudioClip KillTick => killTick.Value;
    public static AudioClip DryFire => dryFire.Value;

    /// <summary>A crack of noise over a low thump, decaying fast.</summary>
    private static AudioClip Gunshot(string name, int seed, float seconds, float thumpHz)
    {
        var random = new Random(seed);
        var s = new float[(int)(seconds * Rate)];
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float noise = (float)(random.NextDouble() * 2 - 1);
            low += (noise - low) * 0.08f;
            float crack = noise * MathF.Exp(-t * 45f);
            float body = low * 2.2f * MathF.Exp(-t * 9f);
            float thump = MathF.Sin(2 * MathF.PI * thumpHz * t) * MathF.Exp(-t * 14f);
            s[i] = Math.Clamp(0.55f * crack + 0.45f * body + 0.5f * thump, -1f, 1f);
        }
        return new AudioClip(name, s, Rate);
    }

    /// <summary>Bolt back, magazine in, bolt forward.</summary>
    private static AudioClip MakeReload()
    {
        var s = new float[(int)(0.9f * Rate)];
        AddClick(s, 0.0f, 4, 0.05f, 0.6f);
        AddClick(s, 0.35f, 5, 0.08f, 0.5f);
        AddClick(s, 0.7f, 6, 0.05f, 0.7f);
        return new AudioClip("kit-reload", s, Rate);
    }

    private static AudioClip Click(string name, int seed, float seconds, float volume)
    {
        var s = new float[(int)(seconds * Rate) + 1];
        AddClick(s, 0f, seed, seconds, volume);
        return new AudioClip(name, s, Rate);
    }

    private static void AddClick(float[] s, float at, int seed, float seconds, float volume)
    {
        var random = new Random(seed);
        int start = (int)(at * Rate), n = (int)(seconds * Rate);
        for (int i = 0; i < n && start + i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float noise = (float)(random.NextDouble() * 2 - 1);
            s[start + i] += volume * noise * MathF.Exp(-t * 90f) + volume * 0.5f * MathF.Sin(2 * MathF.PI * 2400f * t) * MathF.Exp(-t * 60f);
        }
    }

    /// <summary>A short voiced call, rising then falling, with two formants: the enemy's warning.</summary>
    private static AudioClip MakeShout()
    {
        float seconds = 0.45f;
        var s = new float[(int)(seconds * Rate)];
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate, u = t / seconds;
            float pitch = 170f + 60f * MathF.Sin(MathF.PI * u);
            phase += 2 * MathF.PI * pitch / Rate;
            float envelope = MathF.Min(1f, t * 30f) * MathF.Pow(1f - u, 0.6f);
            float voice = 0.5f * MathF.Sin(phase) + 0.3f * MathF.Sin(phase * 3.1f) + 0.2f * MathF.Sin(phase * 5.3f);
            s[i] = 0.6f * envelope * voice;
        }
        return new AudioClip("kit-shout", s, Rate);
    }

    private static AudioClip Tone(string name, float hz, float seconds, float volume)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            s[i] = volume * MathF.Sin(2 * MathF.PI * hz * t) * MathF.Exp(-t * 25f);
        }
        return new AudioClip(name, s, Rate);
    }
}
