using System.Numerics;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Rendering;

namespace Longshot.Runtime.Audio;

/// <summary>
/// The audio model: hands out voices to sources, and once a frame works out how each playing voice
/// is heard — its source's volume, the bus and master volumes and switches, and for a 3D source its
/// distance and side relative to the listener (the drawn camera) — and hands that to the backend.
/// </summary>
public sealed class AudioSystem
{
    private const int PointVoiceCount = 24;
    private const int PendingCount = 32;
    /// <summary>Metres a second.</summary>
    public const float SpeedOfSound = 343f;

    private readonly World world;
    private readonly Stack<int> freeVoices = new();
    private readonly int[] pointVoices = new int[PointVoiceCount];
    private VoiceState[] voices = new VoiceState[64];
    private int[] live = new int[64];
    private int liveCount;
    private int nextVoice = 1;
    private int nextPointVoice;
    private readonly PendingPoint[] pending = new PendingPoint[PendingCount];
    private int pendingCount;
    private double realTime;
    private float masterVolume = 1f, musicVolume = 1f, effectsVolume = 1f;

    internal AudioSystem(World world, IAudioBackend backend, GameLog log)
    {
        this.world = world;
        Backend = backend;
        Log = log;
    }

    public IAudioBackend Backend { get; }
    internal GameLog Log { get; }

    /// <summary>Volume of everything, 0..1.</summary>
    public float MasterVolume { get => masterVolume; set => masterVolume = Math.Clamp(value, 0f, 1f); }
    /// <summary>Volume of the music bus, 0..1.</summary>
    public float MusicVolume { get => musicVolume; set => musicVolume = Math.Clamp(value, 0f, 1f); }
    /// <summary>Volume of the effects bus (shots, voices, ambience, interface), 0..1.</summary>
    public float EffectsVolume { get => effectsVolume; set => effectsVolume = Math.Clamp(value, 0f, 1f); }
    /// <summary>The music switch: off silences the music bus whatever its volume.</summary>
    public bool MusicOn { get; set; } = true;
    /// <summary>The sound switch: off silences the effects bus whatever its volume.</summary>
    public bool EffectsOn { get; set; } = true;

    public float VolumeOf(AudioBus bus) => bus == AudioBus.Music
        ? (MusicOn ? musicVolume : 0f)
        : (EffectsOn ? effectsVolume : 0f);

    /// <summary>
    /// Plays a clip once at a point in the world, with no object behind it (impacts, echoes).
    /// Heard through the effects bus, attenuated from <paramref name="minDistance"/> on.
    /// </summary>
    public void PlayAt(AudioClip clip, Vector3 position, float volume = 1f, float minDistance = 5f, float pitch = 1f, float delay = 0f)
    {
        if (delay > 0f && pendingCount < PendingCount)
        {
            pending[pendingCount++] = new PendingPoint(clip, position, volume, minDistance, pitch, realTime + delay);
            return;
        }
        ref int slot = ref pointVoices[nextPointVoice];
        nextPointVoice = (nextPointVoice + 1) % PointVoiceCount;
        if (slot == 0) slot = NewVoice();
        ref var v = ref voices[slot];
        v = new VoiceState
        {
            Point = position,
            PointVolume = Math.Clamp(volume, 0f, 1f),
            PointMinDistance = MathF.Max(0.01f, minDistance),
            Pitch = pitch,
            Scale = 1f,
            // A voice taken again while it still sounds is already on the live list.
            Live = v.Live,
        };
        Start(slot, clip, loop: false);
    }

    /// <summary>Seconds a sound from this point takes to reach the listener: a far impact is heard after it is seen.</summary>
    public float SoundTravelDelay(Vector3 position) =>
        Camera.FindDrawn(world) is { } listener ? Vector3.Distance(position, listener.Transform.Position) / SpeedOfSound : 0f;

    internal int NewVoice()
    {
        int id = freeVoices.Count > 0 ? freeVoices.Pop() : nextVoice++;
        if (id >= voices.Length) Array.Resize(ref voices, voices.Length * 2);
        return id;
    }

    /// <summary>A destroyed source gives its voices back.</summary>
    internal void ReleaseVoice(int voice)
    {
        Backend.Stop(voice);
        Forget(voice);
        voices[voice] = default;
        freeVoices.Push(voice);
    }

    internal void PlayFrom(int voice, AudioSource source, AudioClip clip, float scale, float pitch, bool loop, bool fadesIn = false)
    {
        ref var v = ref voices[voice];
        v = new VoiceState { Source = source, Scale = scale, Pitch = pitch, Started = realTime, FadesIn = fadesIn, Live = v.Live };
        Start(voice, clip, loop);
    }

    internal void StopVoice(int voice)
    {
        Backend.Stop(voice);
        Forget(voice);
    }

    /// <summary>Brings a voice's gain, pan and pitch up to date at once (a source's volume changed).</summary>
    internal void Refresh(int voice)
    {
        ref var v = ref voices[voice];
        if (!v.Live) return;
        var mix = MixOf(in v, Camera.FindDrawn(world));
        if (mix == v.Mix) return;
        v.Mix = mix;
        Backend.SetMix(voice, mix);
    }

    internal void EndFrame(double seconds)
    {
        realTime += seconds;
        StartDuePoints();
        var listener = Camera.FindDrawn(world);
        for (int i = liveCount - 1; i >= 0; i--)
        {
            int id = live[i];
            ref var v = ref voices[id];
            if (!Backend.IsPlaying(id))
            {
                v.Live = false;
                live[i] = live[--liveCount];
                continue;
            }
            var mix = MixOf(in v, listener);
            if (mix == v.Mix) continue;
            v.Mix = mix;
            Backend.SetMix(id, mix);
        }
        Backend.Update(seconds);
    }

    internal void StopAll()
    {
        Array.Clear(pending);
        pendingCount = 0;
        for (int v = 1; v < nextVoice; v++) Backend.Stop(v);
        for (int i = 0; i < liveCount; i++) voices[live[i]].Live = false;
        liveCount = 0;
    }

    private void StartDuePoints()
    {
        for (int i = pendingCount - 1; i >= 0; i--)
        {
            var p = pending[i];
            if (p.Due > realTime) continue;
            pending[i] = pending[--pendingCount];
            pending[pendingCount] = default;
            PlayAt(p.Clip, p.Position, p.Volume, p.MinDistance, p.Pitch);
        }
    }

    private void Start(int voice, AudioClip clip, bool loop)
    {
        ref var v = ref voices[voice];
        v.Mix = MixOf(in v, Camera.FindDrawn(world));
        if (!v.Live)
        {
            v.Live = true;
            if (liveCount == live.Length) Array.Resize(ref live, live.Length * 2);
            live[liveCount++] = voice;
        }
        Backend.Play(voice, clip, v.Mix, loop);
    }

    private void Forget(int voice)
    {
        ref var v = ref voices[voice];
        if (!v.Live) return;
        v.Live = false;
        int i = Array.IndexOf(live, voice, 0, liveCount);
        if (i >= 0) live[i] = live[--liveCount];
    }

    private VoiceMix MixOf(in VoiceState v, Camera? listener)
    {
        var source = v.Source;
        bool spatial = source?.Spatial ?? true;
        float volume = (source?.Volume ?? v.PointVolume) * v.Scale;
        float pitch = (source?.Pitch ?? 1f) * v.Pitch;
        float gain = volume * VolumeOf(source?.Bus ?? AudioBus.Effects) * masterVolume;
        if (v.FadesIn && source!.FadeInSeconds > 0f)
        {
            // A squared rise: a straight one jumps out of silence in its first frames and then barely grows.
            float rise = (float)Math.Clamp((realTime - v.Started) / source.FadeInSeconds, 0.0, 1.0);
            gain *= rise * rise;
        }
        float pan = 0f;
        if (spatial && listener is not null)
        {
            var ear = listener.Transform;
            var offset = (source?.Transform.Position ?? v.Point) - ear.Position;
            float distance = offset.Length();
            gain *= DistanceFade.Gain(distance, source?.MinDistance ?? v.PointMinDistance, source?.MaxDistance ?? DistanceFade.DefaultMaxDistance);
            if (distance > 0.01f) pan = Math.Clamp(Vector3.Dot(offset, ear.Right) / distance, -1f, 1f);
        }
        return new VoiceMix(Math.Clamp(gain, 0f, 1f), pan, pitch);
    }

    private readonly record struct PendingPoint(AudioClip Clip, Vector3 Position, float Volume, float MinDistance, float Pitch, double Due);

    private struct VoiceState
    {
        public AudioSource? Source;
        public float Scale;
        public float Pitch;
        public Vector3 Point;
        public float PointVolume;
        public float PointMinDistance;
        public bool Live;
        public VoiceMix Mix;
        public double Started;
        public bool FadesIn;
    }
}
