namespace Longshot.Runtime.Audio;

/// <summary>
/// No sound device: plays nothing, but remembers what was asked so tests can check it. The game
/// itself runs it without that memory, which would grow with every sound of a long session.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, bool Loop, double Until, VoiceMix Mix)> voices = new();
    private readonly List<string> played = new();
    private readonly bool remembersPlays;
    private double now;

    public SilentAudioBackend(bool remembersPlays = true) => this.remembersPlays = remembersPlays;

    public IReadOnlyList<string> Played => played;

    /// <summary>How the voice now playing this clip is heard, if one is.</summary>
    public VoiceMix? MixOf(string clipName)
    {
        foreach (var v in voices.Values)
            if (v.Clip.Name == clipName) return v.Mix;
        return null;
    }

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop)
    {
        if (remembersPlays) played.Add(clip.Name);
        voices[voice] = (clip, loop, now + clip.Length / mix.Pitch, mix);
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetMix(int voice, VoiceMix mix)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Mix = mix };
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || now < v.Until);

    public void Update(double seconds) => now += seconds;
}
