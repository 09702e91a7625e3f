using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;

namespace Longshot.Content.Sounds;

/// <summary>Renders a place's soundscape into one seamless loop: its beds, then its calls at seeded times.</summary>
internal static class AmbienceSynth
{
    public static AudioClip Render(PlaceSound place)
    {
        var canvas = new SoundCanvas(place.LoopSeconds, loop: true);
        int seed = StableSeed(place.Place);
        for (int i = 0; i < place.Beds.Length; i++) AmbienceBeds.Draw(canvas, place.Beds[i], seed + i);
        var noise = new Noise(seed + 101);
        foreach (var call in place.Calls)
        {
            int count = Math.Max(1, (int)MathF.Round(call.PerMinute * place.LoopSeconds / 60f));
            // Spread over the loop with some jitter, so calls neither bunch up nor tick like a clock.
            float slot = place.LoopSeconds / count;
            for (int k = 0; k < count; k++)
                AmbienceCalls.Draw(canvas, call.Call, k * slot + noise.Range(0f, 0.8f * slot), call.Level * noise.Range(0.7f, 1f), noise.Range(0.93f, 1.07f), noise);
        }
        return canvas.Normalise(0.7f).ToClip("ambience-" + place.Place.ToLowerInvariant());
    }

    /// <summary>The same seed for a name on every run (string hashes change between runs).</summary>
    private static int StableSeed(string name)
    {
        int h = 17;
        foreach (char ch in name) h = h * 31 + ch;
        return h & 0x7fffffff;
    }
}
