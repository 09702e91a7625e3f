namespace Longshot.Runtime.Audio;

/// <summary>No sound device: plays nothing, but remembers what was asked so tests can check it.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, bool Loop, double Until)> voices = new();
    private readonly List<string> played = new();
    private double now;

    public IReadOnlyList<string> Played => played;

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        played.Add(clip.Name);
        voices[voice] = (clip, loop, now + clip.Length);
    }

    public void Stop(int voice) => voices.Remove(voice);
    public void SetVolume(int voice, float volume) { }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || now < v.Until);

    public void Update() => now += 1.0 / 60.0;
}
