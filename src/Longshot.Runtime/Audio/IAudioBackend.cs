namespace Longshot.Runtime.Audio;

/// <summary>
/// The device that really makes sound (or records it). Voices are numbered by the audio system,
/// which works out every voice's gain, pan and pitch; a backend only applies them.
/// </summary>
public interface IAudioBackend
{
    void Play(int voice, AudioClip clip, VoiceMix mix, bool loop);
    void Stop(int voice);
    /// <summary>New gain, pan or pitch for a playing voice.</summary>
    void SetMix(int voice, VoiceMix mix);
    bool IsPlaying(int voice);
    /// <summary>Once per frame with the frame's real seconds, for backends that stream, mix or reap finished voices.</summary>
    void Update(double seconds);
}
