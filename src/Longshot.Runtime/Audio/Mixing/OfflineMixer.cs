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

    private readonly Action<string>? report;
    private WavWriter? writer;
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
    /// <param name="report">Told, once, if the writer fails: the game goes on and the recording stops there.</param>
    public OfflineMixer(WavWriter? writer, Action<string>? report = null)
    {
        this.writer = writer;
        this.report = report;
    }

    public static OfflineMixer ToFile(string path, Action<string>? report = null) => new(WavWriter.Create(path, SampleRate, BlockFrames), report);

    /// <summary>Why the recording stopped early, if it did.</summary>
    public string? Failure { get; private set; }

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

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException e)
        {
            Failure ??= $"The sound recording could not be finished: {e.Message}";
            report?.Invoke(Failure);
        }
        writer = null;
    }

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
        framesWritten += output.Length / 2;
        if (writer is null) return;
        try
        {
            writer.Write(output);
        }
        catch (IOException e)
        {
            Failure = $"The sound recording stopped at {framesWritten / (double)SampleRate:0.0} s: {e.Message}";
            report?.Invoke(Failure);
            var failed = writer;
            writer = null;
            // Close the file as far as it goes; the disk that failed may refuse the header too.
            try { failed.Dispose(); }
            catch (IOException) { }
        }
    }

    private void Activate(int voice)
    {
        if (activeCount == active.Length) Array.Resize(ref active, active.Length * 2);
        active[activeCount++] = voice;
    }
}
