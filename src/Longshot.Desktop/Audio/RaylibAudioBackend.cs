using Longshot.Runtime.Audio;
using Raylib_cs;

namespace Longshot.Desktop.Audio;

/// <summary>
/// Plays clips on the raylib audio device. Each clip is uploaded once; each voice plays an alias
/// of it so several voices overlap. Looping voices are restarted when they run out.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> clips = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> loopingVoices = new();

    private struct Voice
    {
        public Sound Alias;
        public AudioClip Clip;
        public bool Loop;
    }

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop)
    {
        if (clip.Samples.Length == 0) return;
        if (!voices.TryGetValue(voice, out var v) || v.Clip != clip)
        {
            if (voices.ContainsKey(voice)) ReleaseVoice(voice);
            v = new Voice { Alias = Raylib.LoadSoundAlias(SoundOf(clip)), Clip = clip };
        }
        v.Loop = loop;
        voices[voice] = v;
        loopingVoices.Remove(voice);
        if (loop) loopingVoices.Add(voice);
        Apply(v.Alias, mix);
        Raylib.PlaySound(v.Alias);
    }

    public void Stop(int voice)
    {
        loopingVoices.Remove(voice);
        if (voices.TryGetValue(voice, out var v)) Raylib.StopSound(v.Alias);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (voices.TryGetValue(voice, out var v)) Apply(v.Alias, mix);
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (loopingVoices.Contains(voice) || Raylib.IsSoundPlaying(v.Alias));

    public void Update(double seconds)
    {
        foreach (int voice in loopingVoices)
        {
            var alias = voices[voice].Alias;
            if (!Raylib.IsSoundPlaying(alias)) Raylib.PlaySound(alias);
        }
    }

    public void Dispose()
    {
        foreach (var v in voices.Values) Raylib.UnloadSoundAlias(v.Alias);
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        voices.Clear();
        clips.Clear();
        loopingVoices.Clear();
    }

    /// <summary>raylib's pan runs from 1 (left) through 0.5 (centre) to 0 (right).</summary>
    private static void Apply(Sound alias, VoiceMix mix)
    {
        Raylib.SetSoundVolume(alias, mix.Gain);
        Raylib.SetSoundPan(alias, 0.5f - 0.5f * mix.Pan);
        Raylib.SetSoundPitch(alias, mix.Pitch);
    }

    private void ReleaseVoice(int voice)
    {
        Raylib.StopSound(voices[voice].Alias);
        Raylib.UnloadSoundAlias(voices[voice].Alias);
        voices.Remove(voice);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples;
        var data = (short*)Raylib.MemAlloc((uint)(samples.Length * sizeof(short)));
        for (int i = 0; i < samples.Length; i++)
            data[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        clips[clip] = sound;
        return sound;
    }
}
