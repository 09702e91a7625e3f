namespace Longshot.Runtime.Audio.Mixing;

/// <summary>
/// A backend that mixes every voice itself, as the audio model hands them over — gain, pan, pitch,
/// loops — into 48 kHz stereo and streams it to a WAV file, keeping pace with the frames the game
/// steps. Gains glide for a few milliseconds so changes never click; the master bus limits.
/// Nothing is allocated per block once a voice and a clip have been seen.
/// </summary>
public sealed class OfflineMixer : IAudioBackend, IDisposable
{
    public const int SampleRate = 48000;
    private const int BlockFrames = 1024;

    private readonly WavWriter? writer;
    private readonly MasterBus master = new(SampleRate);
    private readonly float[] block = new float[BlockFrames * 2];
    private readonly float glide = 1f - MathF.Exp(-1f / (0.003f * SampleRate));
    private readonly Dictionary<AudioClip, ClipLevels> levels = new();
    private MixVoice[] voices = new MixVoice[64];
    private int[] active = new int[64];
    private int activeCount;
    private double seconds;
    private long framesWritten;
    private float peak;
    private double sumOfSquares;

    /// <param name="writer">Where the mix goes; none keeps only the levels.</param>
    public OfflineMixer(WavWriter? writer) => this.writer = writer;

    public static OfflineMixer ToFile(string path) => new(WavWriter.Create(path, SampleRate, BlockFrames));

    public long FramesWritten => framesWritten;
    /// <summary>The loudest sample written, after the limiter.</summary>
    public float Peak => peak;
    public long LimitedFrames => master.LimitedFrames;
    /// <summary>RMS of everything written, both sides.</summary>
    public float Rms => framesWritten == 0 ? 0f : (float)Math.Sqrt(sumOfSquares / (2.0 * framesWritten));
    public IEnumerable<ClipLevels> Levels => levels.Values;

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop)
    {
        if (voice >= voices.Length) Array.Resize(ref voices, Math.Max(voices.Length * 2, voice + 1));
        ref var v = ref voices[voice];
        if (!levels.TryGetValue(clip, out var clipLevels)) levels[clip] = clipLevels = new ClipLevels(clip.Name);
        clipLevels.Plays++;
        bool wasActive = v.Sounding;
        v.Start(clip, clipLevels, mix, loop, SampleRate);
        if (clip.Samples.Length == 0) v.Sounding = false;
        if (v.Sounding && !wasActive) Activate(voice);
    }

    public void Stop(int voice)
    {
        if (voice < voices.Length) voices[voice].Release();
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (voice < voices.Length && voices[voice].Sounding) voices[voice].SetMix(mix, SampleRate);
    }

    public bool IsPlaying(int voice) => voice < voices.Length && voices[voice].Playing;

    public void Update(double frameSeconds)
    {
        seconds += Math.Max(0.0, frameSeconds);
        long due = (long)Math.Round(seconds * SampleRate) - framesWritten;
        while (due > 0)
        {
            int n = (int)Math.Min(due, BlockFrames);
            Render(block.AsSpan(0, n * 2));
            due -= n;
        }
    }

    public void Dispose() => writer?.Dispose();

    private void Render(Span<float> output)
    {
        output.Clear();
        for (int i = activeCount - 1; i >= 0; i--)
        {
            ref var v = ref voices[active[i]];
            v.MixInto(output, glide);
            if (!v.Sounding) active[i] = active[--activeCount];
        }
        master.Process(output);
        foreach (float x in output)
        {
            peak = MathF.Max(peak, MathF.Abs(x));
            sumOfSquares += x * x;
        }
        writer?.Write(output);
        framesWritten += output.Length / 2;
    }

    private void Activate(int voice)
    {
        if (activeCount == active.Length) Array.Resize(ref active, active.Length * 2);
        active[activeCount++] = voice;
    }
}
