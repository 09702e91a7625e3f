/*
 * Plays sounds through an offline mixer into a WAV recording and judges the mixer by measuring
 * that recording. Record makes a world on a fresh mixer, hands it to the test's action to add
 * sources, steps it for the given seconds, closes both and reads the file back as a WavRecording.
 * The tests then compare loudness over time windows with what the sine clips from Sine should
 * give. The disk-full test goes round Record and builds its mixer on a stream that refuses to grow
 * past a limit.
 */
using System.Numerics;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Mixing;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime.Audio;

public class OfflineMixerTests
{
    private const int Rate = OfflineMixer.SampleRate;

    /// <summary>
    /// Samples are offset + level * sin at i / Rate, so a whole number of cycles lets a clip loop
    /// without a jump: 220 Hz for 1 s is 220 cycles. Keep hz * seconds whole for looped clips.
    /// </summary>
    private static AudioClip Sine(string name, float hz, float seconds, float level, float offset = 0f) =>
        new(name, Enumerable.Range(0, (int)(seconds * Rate)).Select(i => offset + level * MathF.Sin(2 * MathF.PI * hz * i / Rate)).ToArray(), Rate);

    /// <summary>
    /// The inner using block must end before the read, because the recording is complete only once
    /// the mixer is disposed. The temporary directory goes last, after Read has returned.
    /// </summary>
    private static WavRecording Record(Action<TestWorldWithMixer> play, double seconds)
    {
        using var dir = new TempDirectory();
        var path = dir.File("mix.wav");
        using (var t = new TestWorldWithMixer(path))
        {
            play(t);
            t.World.Seconds(seconds);
        }
        return WavRecording.Read(path);
    }

    [Fact]
    public void A_source_passing_the_listener_moves_from_the_left_ear_to_the_right()
    {
        var wav = Record(t =>
        {
            t.World.World.CreateObject("Ear").AddComponent<Camera>();
            var source = t.World.World.CreateObject("Car").AddComponent<AudioSource>(a =>
            {
                a.Clip = Sine("engine", 220f, 1f, 0.3f);
                a.Loop = true;
                a.Spatial = true;
                a.MinDistance = 10f;
            });
            // Placed before Play, so the sound starts on the left; Drive computes the same point
            // at time zero and takes over from there.
            source.Transform.Position = new Vector3(-40f, 0f, -5f);
            source.Play();
            t.World.World.CreateObject("Drive").AddComponent<Drive>(d => d.Target = source.Transform);
        }, 2.0);

        // Eight quarter-second windows. Balance runs from -1 (left only) to 1 (right only), and
        // dividing by the sum cancels loudness that changes with distance: l = 0.3 and r = 0.1
        // give -0.5.
        double[] balance = Enumerable.Range(0, 8).Select(i =>
        {
            double l = wav.Rms(i * 0.25, (i + 1) * 0.25, WavRecording.Side.Left);
            double r = wav.Rms(i * 0.25, (i + 1) * 0.25, WavRecording.Side.Right);
            return (r - l) / (r + l);
        }).ToArray();
        Assert.True(balance[0] < -0.5, $"starts on the left: {balance[0]:0.00}");
        Assert.True(balance[^1] > 0.5, $"ends on the right: {balance[^1]:0.00}");
        for (int i = 1; i < balance.Length; i++) Assert.True(balance[i] >= balance[i - 1] - 0.02, $"moves steadily rightwards at {i}: {string.Join(" ", balance.Select(b => b.ToString("0.000")))}");
        Assert.Equal(2.0, wav.Seconds, 3);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_apart()
    {
        var left = Sine("left", 300f, 1f, 0.3f).Samples;
        var stereo = new AudioClip("wide", left, new float[left.Length], Rate);
        var wav = Record(t => t.World.World.CreateObject("Bed").AddComponent<AudioSource>(a => { a.Clip = stereo; a.Loop = true; }).Play(), 1.0);

        // A sine of level 0.3 has an RMS of 0.3 / √2, about 0.21, so 0.15 leaves some room.
        Assert.True(wav.Rms(0.1, 0.9, WavRecording.Side.Left) > 0.15, "the left side is lost");
        Assert.True(wav.Rms(0.1, 0.9, WavRecording.Side.Right) < 1e-3, "the left side leaks into the right");
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new float[4], new float[3], Rate));
    }

    [Fact]
    public void A_source_that_fades_in_rises_from_silence_to_its_volume_over_its_fade()
    {
        var wav = Record(t => t.World.World.CreateObject("Bed").AddComponent<AudioSource>(a =>
        {
            a.Clip = Sine("bed", 200f, 1f, 0.4f);
            a.Loop = true;
            a.FadeInSeconds = 1f;
        }).Play(), 1.6);

        // Five windows span the one-second fade, and the full level is taken after it. A
        // straight-line fade would already average about 0.12 of full volume in the first window,
        // so the 0.05 bound asks for a gentler start. Full level is 0.4 / √2, about 0.28.
        double[] steps = Enumerable.Range(0, 5).Select(i => wav.Rms(i * 0.2, (i + 1) * 0.2)).ToArray();
        double full = wav.Rms(1.1, 1.6);
        Assert.True(steps[0] < 0.05 * full, $"starts at {steps[0] / full:0.00} of its volume");
        for (int i = 1; i < steps.Length; i++) Assert.True(steps[i] > steps[i - 1], $"falls back at {i * 0.2:0.0} s");
        Assert.InRange(full, 0.25, 0.3);
    }

    [Fact]
    public void A_pile_of_loud_voices_is_limited_below_full_scale()
    {
        var wav = Record(t =>
        {
            // Eight voices of 0.9 at different pitches add up far past full scale unless something
            // holds them down.
            for (int i = 0; i < 8; i++)
            {
                var s = t.World.World.CreateObject($"Loud {i}").AddComponent<AudioSource>(a => { a.Clip = Sine($"loud{i}", 110f * (i + 1), 1.5f, 0.9f); });
                s.Play();
            }
        }, 2.0);

        // Both ends of the 16-bit range count as clipped, -32767 as well as -32768.
        Assert.DoesNotContain(wav.LeftRaw, s => s is >= short.MaxValue or <= -short.MaxValue);
        Assert.DoesNotContain(wav.RightRaw, s => s is >= short.MaxValue or <= -short.MaxValue);
        Assert.True(wav.Peak(0, 1.5) > 0.85, "the limiter holds the level up near its ceiling");
    }

    [Fact]
    public void A_clip_standing_off_zero_is_centred_again()
    {
        var wav = Record(t => t.World.World.CreateObject("Hum").AddComponent<AudioSource>(a => { a.Clip = Sine("hum", 100f, 2f, 0.2f, offset: 0.3f); a.Loop = true; }).Play(), 2.0);

        // A nearly silent recording would have a zero mean too, so it yields NaN, which fails the
        // comparison below. The window skips the first half second and holds 150 whole cycles, so
        // the sine itself averages to zero.
        double mean = wav.Rms(0.5, 2.0) > 0.1 ? Enumerable.Range(wav.FrameAt(0.5), wav.FrameAt(2.0) - wav.FrameAt(0.5)).Average(i => wav.LeftRaw[i] / 32767.0) : double.NaN;
        Assert.True(Math.Abs(mean) < 0.002, $"mean {mean:0.0000}");
    }

    /// <summary>
    /// The clip lasts 0.5 s and sounds for 0.5 / pitch: 0.25 s at pitch 2, 1 s at pitch 0.5. The
    /// looping row sounds through the whole 1.5 s, so it has no silence to check.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5)]
    [InlineData(2f, false, 0.25)]
    [InlineData(0.5f, false, 1.0)]
    [InlineData(1f, true, 1.5)]
    public void Pitch_and_loops_set_how_long_a_clip_sounds(float pitch, bool loop, double soundsFor)
    {
        var wav = Record(t =>
        {
            var s = t.World.World.CreateObject("Beep").AddComponent<AudioSource>(a => { a.Clip = Sine("beep", 440f, 0.5f, 0.5f); a.Pitch = pitch; a.Loop = loop; });
            s.Play();
        }, 1.5);

        Assert.True(wav.Rms(soundsFor - 0.05, soundsFor - 0.01) > 0.2, "still sounding just before the end");
        // The DC blocker's tail has settled by then.
        if (soundsFor < 1.5) Assert.True(wav.Rms(soundsFor + 0.15, 1.5) < 0.001, "silent after the end");
    }

    [Fact]
    public void A_disk_that_fills_up_stops_the_recording_with_one_line_and_the_game_goes_on()
    {
        var lines = new List<string>();
        var mixer = new OfflineMixer(new WavWriter(new FullAfter(100_000), OfflineMixer.SampleRate, 1024), lines.Add);
        using (var t = new TestWorld(mixer))
        {
            t.World.CreateObject("Hum").AddComponent<AudioSource>(a => { a.Clip = Sine("hum", 100f, 1f, 0.2f); a.Loop = true; }).Play();
            t.Seconds(2.0);
            // Frames go on being counted for the full two seconds although the stream gave out
            // within the first.
            Assert.Equal(2.0, mixer.FramesWritten / (double)OfflineMixer.SampleRate, 2);
        }
        // Closed before the lines are counted, so a second complaint while closing would show up.
        mixer.Dispose();

        Assert.Single(lines);
        Assert.StartsWith("The sound recording stopped at 0.", lines[0]);
    }

    /// <summary>A stream that takes so many bytes and then reports the disk full.</summary>
    private sealed class FullAfter(long capacity) : MemoryStream
    {
        /// <summary>
        /// Both overloads are overridden because a writer may use either. A write that does not fit
        /// is refused whole, and it is measured from Length, not Position, so going back over
        /// earlier bytes counts as growth too.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Length + count > capacity) throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Length + buffer.Length > capacity) throw new IOException("No space left on device");
            base.Write(buffer);
        }
    }

    private sealed class Drive : Longshot.Runtime.Component
    {
        public Longshot.Runtime.Transform Target = null!;
        /// <summary>
        /// Taken from the clock instead of added up per frame: x is -40 at 0 s, 0 at 1 s and 40 at
        /// 2 s.
        /// </summary>
        protected override void OnFrame() => Target.Position = new Vector3(-40f + 40f * (float)World.Clock.UnscaledTime, 0f, -5f);
    }

    private sealed class TestWorldWithMixer : IDisposable
    {
        private readonly OfflineMixer mixer;

        public TestWorldWithMixer(string path)
        {
            mixer = OfflineMixer.ToFile(path);
            World = new TestWorld(mixer);
        }

        public TestWorld World { get; }

        /// <summary>
        /// The world goes first because it was built on the mixer and may use it until it ends.
        /// </summary>
        public void Dispose()
        {
            World.Dispose();
            mixer.Dispose();
        }
    }
}
