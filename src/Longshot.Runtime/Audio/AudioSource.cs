namespace Longshot.Runtime.Audio;

/// <summary>
/// Plays clips from a scene object. A source whose object is inactive (or that is disabled) is
/// silent: asking it to play does nothing, and hiding it stops what it plays. A <see cref="Spatial"/>
/// source is heard from where its object stands: quieter with distance, panned to the listener's side.
/// </summary>
public sealed class AudioSource : Component
{
    private const int OneShotVoices = 8;
    private int voice;
    private readonly int[] oneShotVoices = new int[OneShotVoices];
    private int nextOneShot;
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public AudioBus Bus { get; set; } = AudioBus.Effects;

    /// <summary>Heard from the object's position (3D) rather than straight in both ears.</summary>
    public bool Spatial { get; set; }
    /// <summary>Up to this distance a 3D source plays at full volume; beyond it, it fades inversely.</summary>
    public float MinDistance { get; set; } = 5f;
    /// <summary>Beyond this distance a 3D source is silent.</summary>
    public float MaxDistance { get; set; } = DistanceFade.DefaultMaxDistance;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            RefreshVoices();
        }
    }

    /// <summary>Seconds a <see cref="Play"/> takes to rise from silence to its volume: a bed that fades in with its scene. One-shots start at once.</summary>
    public float FadeInSeconds { get; set; }

    /// <summary>Playback-rate factor: 2 plays an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Clamp(value, 0.1f, 4f);
            RefreshVoices();
        }
    }

    public bool IsPlaying => voice != 0 && IsActiveAndEnabled && World.Audio.Backend.IsPlaying(voice);

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        var audio = World.Audio;
        if (voice == 0) voice = audio.NewVoice();
        audio.PlayFrom(voice, this, Clip, 1f, 1f, Loop, fadesIn: true);
    }

    /// <summary>Plays a clip over whatever is playing; several one-shots may overlap.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => PlayOneShot(clip, volumeScale, 1f);

    /// <summary>A one-shot at its own pitch on top of the source's (footsteps and shells that must not all sound alike).</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale, float pitchScale)
    {
        if (!IsActiveAndEnabled) return;
        var audio = World.Audio;
        ref int slot = ref oneShotVoices[nextOneShot];
        nextOneShot = (nextOneShot + 1) % OneShotVoices;
        if (slot == 0) slot = audio.NewVoice();
        audio.PlayFrom(slot, this, clip, Math.Clamp(volumeScale, 0f, 1f), pitchScale, loop: false);
    }

    public void Stop()
    {
        if (voice != 0) World.Audio.StopVoice(voice);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        var audio = World.Audio;
        if (voice != 0) audio.StopVoice(voice);
        foreach (var v in oneShotVoices) if (v != 0) audio.StopVoice(v);
    }

    protected override void OnDestroyed()
    {
        var audio = World.Audio;
        if (voice != 0) audio.ReleaseVoice(voice);
        for (int i = 0; i < OneShotVoices; i++)
            if (oneShotVoices[i] != 0) audio.ReleaseVoice(oneShotVoices[i]);
        voice = 0;
        Array.Clear(oneShotVoices);
    }

    private void RefreshVoices()
    {
        if (!IsActiveAndEnabled) return;
        var audio = World.Audio;
        if (voice != 0) audio.Refresh(voice);
        foreach (var v in oneShotVoices) if (v != 0) audio.Refresh(v);
    }
}
