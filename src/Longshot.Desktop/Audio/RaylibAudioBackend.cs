/*
 * Turns numbered voices into raylib sounds and music streams. Play puts a voice in exactly one of
 * two tables: loops when the clip streams, voices when it plays through an alias. The other
 * methods look a voice up in those tables and ignore numbers they don't know. Update must be
 * called regularly, since it feeds the streams and restarts the fallback loops. Stop keeps what is
 * loaded, so replaying the same clip on that voice needs no new load; raylib's resources are given
 * back when the voice changes clip or kind, or in Dispose.
 */
using System.Buffers.Binary;
using Longshot.Runtime.Audio;
using Raylib_cs;

namespace Longshot.Desktop.Audio;

/// <summary>
/// Plays clips on the raylib audio device. Each clip is uploaded once; each one-shot voice plays an
/// alias of it so several voices overlap. A looping voice streams its clip as raylib music, which
/// wraps without a gap (restarting a sound when it runs out would leave one); should the stream not
/// load, the loop falls back to a sound restarted when it ends.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Uploaded sounds that the aliases play from; entries stay until Dispose, because an alias
    /// shares its source's sample data.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> clips = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly Dictionary<int, Loop> loops = new();
    /// <summary>
    /// Looping voices without a stream. Each number here also has an entry in voices, which lets
    /// Update index that table directly.
    /// </summary>
    private readonly List<int> restartedVoices = new();

    private struct Voice
    {
        public Sound Alias;
        public AudioClip Clip;
    }

    private struct Loop
    {
        public Music Stream;
        /// <summary>
        /// Unmanaged WAV bytes the stream reads from, owned by this entry and freed in ReleaseLoop
        /// after the stream is unloaded.
        /// </summary>
        public byte* Data;
        public AudioClip Clip;
    }

    /// <summary>
    /// An empty clip returns before anything is touched, so whatever the voice was playing goes on.
    /// Otherwise the voice starts from the beginning, reusing its alias when the clip is the same.
    /// </summary>
    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop)
    {
        if (clip.Samples.Length == 0) return;
        if (loop && PlayStream(voice, clip, mix)) return;
        ReleaseLoop(voice);
        if (!voices.TryGetValue(voice, out var v) || v.Clip != clip)
        {
            if (voices.ContainsKey(voice)) ReleaseVoice(voice);
            v = new Voice { Alias = Raylib.LoadSoundAlias(SoundOf(clip)), Clip = clip };
        }
        voices[voice] = v;
        // Removing first keeps the number from being listed twice, and clears it when a voice that
        // looped before now plays once.
        restartedVoices.Remove(voice);
        if (loop) restartedVoices.Add(voice);
        Apply(v.Alias, mix);
        Raylib.PlaySound(v.Alias);
    }

    public void Stop(int voice)
    {
        restartedVoices.Remove(voice);
        if (voices.TryGetValue(voice, out var v)) Raylib.StopSound(v.Alias);
        if (loops.TryGetValue(voice, out var l)) Raylib.StopMusicStream(l.Stream);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (loops.TryGetValue(voice, out var l)) Apply(l.Stream, mix);
        else if (voices.TryGetValue(voice, out var v)) Apply(v.Alias, mix);
    }

    /// <summary>
    /// A restarted loop counts as playing even in the moment between its end and the next Update;
    /// only Stop or a new Play ends that.
    /// </summary>
    public bool IsPlaying(int voice)
    {
        if (loops.TryGetValue(voice, out var l)) return Raylib.IsMusicStreamPlaying(l.Stream);
        return voices.TryGetValue(voice, out var v) && (restartedVoices.Contains(voice) || Raylib.IsSoundPlaying(v.Alias));
    }

    public void Update(double seconds)
    {
        // raylib decodes music in small buffers that this call refills; without it a stream runs
        // dry.
        foreach (var l in loops.Values) Raylib.UpdateMusicStream(l.Stream);
        foreach (int voice in restartedVoices)
        {
            var alias = voices[voice].Alias;
            if (!Raylib.IsSoundPlaying(alias)) Raylib.PlaySound(alias);
        }
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share. ReleaseLoop removes entries from
        // loops, so that pass walks a copy of the keys.
        foreach (var v in voices.Values) Raylib.UnloadSoundAlias(v.Alias);
        foreach (int voice in loops.Keys.ToArray()) ReleaseLoop(voice);
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        voices.Clear();
        clips.Clear();
        restartedVoices.Clear();
    }

    /// <summary>raylib's pan runs from 1 (left) through 0.5 (centre) to 0 (right).</summary>
    private static float PanOf(VoiceMix mix) => 0.5f - 0.5f * mix.Pan;

    private static void Apply(Sound alias, VoiceMix mix)
    {
        Raylib.SetSoundVolume(alias, mix.Gain);
        Raylib.SetSoundPan(alias, PanOf(mix));
        Raylib.SetSoundPitch(alias, mix.Pitch);
    }

    private static void Apply(Music stream, VoiceMix mix)
    {
        Raylib.SetMusicVolume(stream, mix.Gain);
        Raylib.SetMusicPan(stream, PanOf(mix));
        Raylib.SetMusicPitch(stream, mix.Pitch);
    }

    /// <summary>
    /// Returns false when the stream will not load. By then the voice's old stream and alias are
    /// already released, so Play builds a new alias from scratch.
    /// </summary>
    private bool PlayStream(int voice, AudioClip clip, VoiceMix mix)
    {
        if (!loops.TryGetValue(voice, out var l) || l.Clip != clip)
        {
            ReleaseLoop(voice);
            if (voices.ContainsKey(voice)) ReleaseVoice(voice);
            if (!TryLoadStream(clip, out l)) return false;
            loops[voice] = l;
        }
        else Raylib.StopMusicStream(l.Stream);
        // The mix is set before playback starts, so the first samples already have the right
        // volume, pan and pitch.
        Apply(l.Stream, mix);
        Raylib.PlayMusicStream(l.Stream);
        return true;
    }

    /// <summary>The clip as an in-memory 16-bit WAV that raylib streams; it reads the bytes in place, so they live until the stream is unloaded.</summary>
    private static bool TryLoadStream(AudioClip clip, out Loop loop)
    {
        int channels = clip.IsStereo ? 2 : 1;
        // Samples holds one channel, so its length counts frames. A mono clip of 48000 frames
        // gives 96000 data bytes and a size of 96044 with the 44-byte header; stereo gives 192000
        // and 192044.
        int dataBytes = clip.Samples.Length * 2 * channels, size = 44 + dataBytes;
        var data = (byte*)Raylib.MemAlloc((uint)size);
        var bytes = new Span<byte>(data, size);
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own field and the tag before it, 8 bytes in all: 96036 for
        // the mono example.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], size - 8);
        "WAVEfmt "u8.CopyTo(bytes[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], clip.SampleRate * 2 * channels);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], (short)(2 * channels));
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], dataBytes);
        Interleave(clip, new Span<short>(data + 44, clip.Samples.Length * channels));
        // raylib picks the decoder by this file extension, which must end in a zero byte as a C
        // string.
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var stream = Raylib.LoadMusicStreamFromMemory(type, data, size);
        if (!Raylib.IsMusicValid(stream))
        {
            // A failed load leaves no Loop to own the bytes, so they are freed here.
            Raylib.MemFree(data);
            loop = default;
            return false;
        }
        // Music is a struct, so the flag has to be set before the value is copied into the Loop.
        stream.Looping = true;
        loop = new Loop { Stream = stream, Data = data, Clip = clip };
        return true;
    }

    private void ReleaseLoop(int voice)
    {
        if (!loops.Remove(voice, out var l)) return;
        Raylib.StopMusicStream(l.Stream);
        Raylib.UnloadMusicStream(l.Stream);
        Raylib.MemFree(l.Data);
    }

    private void ReleaseVoice(int voice)
    {
        Raylib.StopSound(voices[voice].Alias);
        Raylib.UnloadSoundAlias(voices[voice].Alias);
        voices.Remove(voice);
        restartedVoices.Remove(voice);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        int channels = clip.IsStereo ? 2 : 1, frames = clip.Samples.Length;
        // Allocated by raylib because UnloadWave frees it with raylib's own allocator.
        // LoadSoundFromWave makes its own copy, so the wave can go at once.
        var data = (short*)Raylib.MemAlloc((uint)(frames * channels * sizeof(short)));
        Interleave(clip, new Span<short>(data, frames * channels));
        var wave = new Wave
        {
            SampleCount = (uint)frames,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = (uint)channels,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        clips[clip] = sound;
        return sound;
    }

    /// <summary>16-bit samples in the machine's order (little-endian, as WAV wants), left and right in turn for a stereo clip.</summary>
    private static void Interleave(AudioClip clip, Span<short> output)
    {
        var left = clip.Samples;
        if (clip.Right is not { } right)
        {
            for (int i = 0; i < left.Length; i++) output[i] = ToShort(left[i]);
            return;
        }
        for (int i = 0; i < left.Length; i++)
        {
            output[2 * i] = ToShort(left[i]);
            output[2 * i + 1] = ToShort(right[i]);
        }
    }

    /// <summary>
    /// Clamping keeps loud samples from wrapping round to the opposite sign: 1.5 becomes 32767, -1
    /// becomes -32767, and 0.5 is cut to 16383.
    /// </summary>
    private static short ToShort(float x) => (short)(Math.Clamp(x, -1f, 1f) * short.MaxValue);
}
