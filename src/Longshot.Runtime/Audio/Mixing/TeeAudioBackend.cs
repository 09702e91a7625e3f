namespace Longshot.Runtime.Audio.Mixing;

/// <summary>Hands every call to two backends (the device and a recorder); the first one answers whether a voice plays.</summary>
public sealed class TeeAudioBackend : IAudioBackend
{
    private readonly IAudioBackend first, second;

    public TeeAudioBackend(IAudioBackend first, IAudioBackend second)
    {
        this.first = first;
        this.second = second;
    }

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop)
    {
        first.Play(voice, clip, mix, loop);
        second.Play(voice, clip, mix, loop);
    }

    public void Stop(int voice)
    {
        first.Stop(voice);
        second.Stop(voice);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        first.SetMix(voice, mix);
        second.SetMix(voice, mix);
    }

    public bool IsPlaying(int voice) => first.IsPlaying(voice);

    public void Update(double seconds)
    {
        first.Update(seconds);
        second.Update(seconds);
    }
}
