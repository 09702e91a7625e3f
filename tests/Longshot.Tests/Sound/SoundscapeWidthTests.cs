/*
 * Checks how the game's sound is spread over two channels and over time. The looped beds are
 * measured straight from their samples. A place's calls are played by an AmbienceCaller in a test
 * world whose backend, PlayLog, makes no sound but notes each play with its time, so twenty
 * minutes of calls can be judged as statistics. The title is checked from outside, by recording a
 * session to a WAV file and comparing its opening with its later level.
 */
using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Sound;

/// <summary>The beds are wide and mono-safe, the calls fall at uneven times, pitches and places, and the title is heard from its first frame.</summary>
public class SoundscapeWidthTests
{
    public static TheoryData<string> Beds() => SoundContentTests.Loops();

    [Theory]
    [MemberData(nameof(Beds))]
    public void A_bed_is_wide_yet_loses_nothing_played_in_mono(string name)
    {
        var clip = SoundContentTests.LoopNamed(name);
        Assert.True(clip.IsStereo, $"{name} is mono");
        float[] left = clip.Samples, right = clip.Right!;
        double lr = 0, ll = 0, rr = 0;
        // One pass gathers both sides' energies and their cross product. The index runs over the
        // left side, so the right must be at least as long.
        for (int i = 0; i < left.Length; i++) { lr += left[i] * right[i]; ll += left[i] * left[i]; rr += right[i] * right[i]; }
        double correlation = lr / Math.Sqrt(ll * rr);
        // The mono sum's power against the two sides' mean: 0 dB for identical sides, -3 dB for unrelated ones, far below for sides that cancel.
        double monoDb = 10 * Math.Log10((ll + rr + 2 * lr) / 4 / ((ll + rr) / 2));
        Assert.InRange(correlation, 0.05, 0.85);
        // For sides of equal power this figure is 10·log10((1 + correlation) / 2): a correlation
        // of 0.05 gives about -2.8 dB.
        Assert.True(monoDb > -3.5, $"{name} loses {-monoDb:0.0} dB in mono");
        Assert.InRange(10 * Math.Log10(ll / rr), -3.0, 3.0);
        // RMS of the steps between neighbouring samples. The wrap from last to first is left out,
        // so a click there cannot raise the limit it is held to.
        double typicalStep = Math.Sqrt(Enumerable.Range(1, right.Length - 1).Average(i => (double)(right[i] - right[i - 1]) * (right[i] - right[i - 1])));
        // The small constant keeps a nearly silent side, whose typical step is close to zero, from
        // failing on a trifle.
        Assert.True(Math.Abs(right[0] - right[^1]) <= 6 * typicalStep + 1e-4, $"{name}: the right side steps where it wraps");
    }

    /// <summary>Every voice a backend is asked to play, when, and how it is heard.</summary>
    private sealed class PlayLog : IAudioBackend
    {
        /// <summary>
        /// Sum of the seconds given to Update; a play is stamped with the total reached so far.
        /// </summary>
        private double now;
        public readonly List<(double At, AudioClip Clip, VoiceMix Mix)> Plays = new();
        public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop) => Plays.Add((now, clip, mix));
        public void Stop(int voice) { }
        public void SetMix(int voice, VoiceMix mix) { }
        public bool IsPlaying(int voice) => false;
        public void Update(double seconds) => now += seconds;
    }

    public static TheoryData<string> PlacesWithCalls()
    {
        var names = new TheoryData<string>();
        foreach (var place in PlaceSounds.All.Where(p => p.Calls.Length > 0)) names.Add(place.Place);
        return names;
    }

    [Theory]
    [MemberData(nameof(PlacesWithCalls))]
    public void Calls_come_at_uneven_times_from_all_round_at_pitches_and_takes_of_their_own(string place)
    {
        var soundscape = PlaceSoundscape.SoundscapeOf(place);
        var log = new PlayLog();
        using var t = new TestWorld(log);
        var listener = t.World.CreateObject("Listener");
        listener.AddComponent<Camera>(c => c.IsMain = true);
        listener.Transform.Position = new Vector3(10, 2, -30);
        t.World.CreateObject("Ambience").AddComponent(new AmbienceCaller { calls = soundscape.Calls, seed = 3 });
        const double minutes = 20;
        t.Seconds(minutes * 60);

        foreach (var call in soundscape.Calls)
        {
            var plays = log.Plays.Where(p => call.Takes.Contains(p.Clip)).ToList();
            string what = $"{place} {call.Layer.Call}";
            // At 2 calls a minute, 40 are due in 20 minutes and 28 to 54 are accepted.
            Assert.InRange(plays.Count, 0.7 * call.Layer.PerMinute * minutes, 1.3 * call.Layer.PerMinute * minutes + 2);
            // Pairs each play with the next, so n plays give n - 1 gaps; with fewer than two plays
            // the averages below would throw.
            var gaps = plays.Zip(plays.Skip(1), (a, b) => b.At - a.At).ToArray();
            double mean = gaps.Average(), spread = Math.Sqrt(gaps.Average(g => (g - mean) * (g - mean)));
            Assert.True(spread > 0.2 * mean, $"{what} comes like a clock: every {mean:0.0} s ± {spread:0.0}");
            // No gap may be shorter than 0.35 of the nominal interval: at 2 calls a minute, 10.5
            // s.
            Assert.True(gaps.Min() >= 0.35 * 60 / call.Layer.PerMinute, $"{what} comes twice in {gaps.Min():0.0} s");
            // Takes may recur, but not twice running.
            Assert.DoesNotContain(plays.Zip(plays.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);
            var pitches = plays.Select(p => p.Mix.Pitch).ToArray();
            Assert.True(pitches.Max() - pitches.Min() > AmbienceCaller.PitchSpread, $"{what} keeps one pitch");
            Assert.Contains(plays, p => p.Mix.Pan < -0.3f);
            Assert.Contains(plays, p => p.Mix.Pan > 0.3f);
            Assert.All(plays, p => Assert.InRange(p.Mix.Gain, 0.3f, 0.41f));
        }
    }

    [Fact]
    public void The_title_is_heard_from_its_first_frames_and_its_bed_fades_in()
    {
        using var dir = new TempDirectory();
        var path = dir.File("start.wav");
        // The session must be disposed before the file is read, so that the recording is finished.
        using (var session = Longshot.GameSession.StartRecording(dir.File("data"), path))
            session.Advance(2.5);

        var wav = WavRecording.Read(path);
        Assert.True(WavRecording.Dbfs(wav.Peak(0, 0.25)) > -80, "the first quarter second is silent");
        // Total silence at the start would satisfy the fade check below, which is why the peak is
        // tested as well. The 12 dB asked for is about a fourfold rise in amplitude.
        double opening = WavRecording.Dbfs(wav.Rms(0, 0.25)), settled = WavRecording.Dbfs(wav.Rms(1.6, 2.5));
        Assert.True(settled > -40, $"the title's bed at {settled:0.0} dBFS");
        Assert.True(opening < settled - 12, $"no fade: {opening:0.0} dBFS at the start, {settled:0.0} dBFS later");
    }
}
