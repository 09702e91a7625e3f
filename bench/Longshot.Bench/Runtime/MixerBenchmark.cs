using BenchmarkDotNet.Attributes;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Mixing;

namespace Longshot.Bench.Runtime;

/// <summary>
/// One frame's block (1/60 s, 800 stereo frames) of the offline mixer with a busy mission's voices:
/// two long loops (music, ambience) and a crowd of one-shots at different pitches and pans, mixed,
/// limited and written to a WAV stream that discards its bytes.
/// </summary>
[MemoryDiagnoser]
public class MixerBenchmark
{
    [Params(8, 32)]
    public int Voices;

    private OfflineMixer mixer = null!;
    private AudioClip loop = null!, shot = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        var samples = new float[48000 * 20];
        var random = new Random(1);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1) * 0.2f;
        loop = new AudioClip("loop", samples, 48000);
        shot = new AudioClip("shot", samples[..48000], 44100);
        mixer = new OfflineMixer(new WavWriter(Stream.Null, OfflineMixer.SampleRate, 1024));
        mixer.Play(1, loop, new VoiceMix(0.3f, 0f, 1f), loop: true);
        mixer.Play(2, loop, new VoiceMix(0.3f, 0.2f, 1f), loop: true);
        for (int v = 3; v <= Voices; v++) mixer.Play(v, shot, new VoiceMix(0.5f, (v % 7 - 3) / 3f, 0.9f + 0.02f * v), loop: true);
    }

    [Benchmark]
    public void MixOneFrame()
    {
        // A voice's mix changes every frame, as a 3D source moving past would.
        mixer.SetMix(3, new VoiceMix(0.5f, MathF.Sin(frame++ * 0.05f), 1f));
        mixer.Update(1.0 / 60.0);
    }

    [GlobalCleanup]
    public void Cleanup() => mixer.Dispose();
}
