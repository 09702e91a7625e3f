namespace Longshot.Runtime.Audio;

/// <summary>
/// Plays clips from a scene object. A source whose object is inactive (or that is disabled) is
/// silent: asking it to play does nothing, and hiding it stops what it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private const int OneShotVoices = 4;
    private int voice;
    private readonly int[] oneShotVoices = new int[OneShotVoices];
    private int nextOneShot;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != 0) World.Audio.Backend.SetVolume(voice, volume * World.Audio.MasterVolume);
        }
    }

    public bool IsPlaying => voice != 0 && IsActiveAndEnabled && World.Audio.Backend.IsPlaying(voice);

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        var audio = World.Audio;
        if (voice == 0) voice = audio.NewVoice();
        audio.Backend.Play(voice, Clip, volume * audio.MasterVolume, Loop);
    }

    /// <summary>Plays a clip over whatever is playing; several one-shots may overlap.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        var audio = World.Audio;
        ref int slot = ref oneShotVoices[nextOneShot];
        nextOneShot = (nextOneShot + 1) % OneShotVoices;
        if (slot == 0) slot = audio.NewVoice();
        audio.Backend.Play(slot, clip, Math.Clamp(volume * volumeScale, 0f, 1f) * audio.MasterVolume, loop: false);
    }

    public void Stop()
    {
        if (voice != 0) World.Audio.Backend.Stop(voice);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        var backend = World.Audio.Backend;
        if (voice != 0) backend.Stop(voice);
        foreach (var v in oneShotVoices) if (v != 0) backend.Stop(v);
    }
}
