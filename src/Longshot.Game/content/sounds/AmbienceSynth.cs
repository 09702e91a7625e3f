using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>
/// Renders a place's soundscape: its beds into one seamless stereo loop, and each of its calls as a
/// few takes of its own, for <see cref="AmbienceCaller"/> to place round the listener now and then.
/// </summary>
internal static class AmbienceSynth
{
    /// <summary>RMS of every place's bed loop, before its source's volume: places differ in what they hold, not in how loud.</summary>
    public const float BedRms = 0.11f;
    private const float BedPeak = 0.95f;
    public const int TakesPerCall = 4;
    /// <summary>Longest a call's take may run (the church bell's three strokes and their ring).</summary>
    private const float LongestCall = 9f;

    public static PlaceAmbience Render(PlaceSound place)
    {
        var canvas = new StereoCanvas(place.LoopSeconds, loop: true);
        int seed = StableSeed(place.Place);
        for (int i = 0; i < place.Beds.Length; i++) AmbienceBeds.Draw(canvas, place.Beds[i], seed + i);
        float rms = canvas.Rms();
        // Calls are drawn in the beds' units, so one gain keeps them at the level the place gives them against its beds.
        float gain = rms < 1e-6f ? 1f : BedRms / rms;
        float peak = Peak(canvas) * gain;
        if (peak > BedPeak) gain *= BedPeak / peak;
        canvas.Scale(gain);
        string name = place.Place.ToLowerInvariant();
        var noise = new Noise(seed + 101);
        var calls = place.Calls.Select(call => new PlaceCall(call, Enumerable.Range(0, TakesPerCall)
            .Select(take => Take(call, take, gain, noise)).ToArray())).ToArray();
        return new PlaceAmbience(canvas.ToClip("ambience-" + name), calls);
    }

    private static AudioClip Take(CallLayer call, int take, float gain, Noise noise)
    {
        var canvas = new SoundCanvas(LongestCall);
        AmbienceCalls.Draw(canvas, call.Call, 0.005f, call.Level * noise.Range(0.75f, 1f), noise.Range(0.93f, 1.07f), noise);
        var samples = canvas.Samples;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        int end = samples.Length;
        while (end > 1 && MathF.Abs(samples[end - 1]) < 1e-4f) end--;
        var trimmed = new SoundCanvas((end + SoundCanvas.At(0.01f)) / (float)SoundCanvas.Rate);
        Array.Copy(samples, trimmed.Samples, Math.Min(end, trimmed.Length));
        return trimmed.ToClip($"call-{call.Call.ToString().ToLowerInvariant()}-{take + 1}");
    }

    private static float Peak(StereoCanvas canvas)
    {
        float max = 0f;
        for (int i = 0; i < canvas.Length; i++) max = MathF.Max(max, MathF.Max(MathF.Abs(canvas.Left.Samples[i]), MathF.Abs(canvas.Right.Samples[i])));
        return max;
    }

    /// <summary>The same seed for a name on every run (string hashes change between runs).</summary>
    public static int StableSeed(string name)
    {
        int h = 17;
        foreach (char ch in name) h = h * 31 + ch;
        return h & 0x7fffffff;
    }
}
