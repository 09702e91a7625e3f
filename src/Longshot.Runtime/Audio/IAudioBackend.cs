namespace Longshot.Runtime.Audio;

/// <summary>The device that really makes sound. Voices are numbered by the audio system.</summary>
public interface IAudioBackend
{
    void Play(int voice, AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    /// <summary>Called once per frame, for backends that stream or reap finished voices.</summary>
    void Update();
}
