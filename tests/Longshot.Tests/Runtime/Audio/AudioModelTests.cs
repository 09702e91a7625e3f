/*
 * Plays sounds in a small test world and reads from a SilentAudioBackend what would have been
 * heard. The tests cover the gain from volumes and switches, panning and fading by position, the
 * delay of distant sounds, and playing without allocating memory. Sources are set up and played
 * first, then frames are run, and only after that is the backend's mix or list of plays read.
 */
using System.Numerics;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime.Audio;

public class AudioModelTests
{
    /// <summary>
    /// One second long: 48000 samples at 48000 a second. Its name is what the tests look for in the
    /// backend.
    /// </summary>
    private static readonly AudioClip Tone = new("tone", new float[48000], 48000);

    /// <summary>
    /// The gain is the source's own 0.5 times the bus level times the master, so music at 0.4 under
    /// a master of 0.5 gives 0.1. Switching a bus off gives 0 and leaves the other bus alone.
    /// </summary>
    [Theory]
    [InlineData(AudioBus.Effects, 1f, 1f, 1f, true, true, 0.5f)]
    [InlineData(AudioBus.Effects, 0.5f, 1f, 0.5f, true, true, 0.125f)]
    [InlineData(AudioBus.Music, 0.5f, 0.4f, 1f, true, true, 0.1f)]
    [InlineData(AudioBus.Music, 1f, 1f, 1f, false, true, 0f)]
    [InlineData(AudioBus.Effects, 1f, 1f, 1f, true, false, 0f)]
    [InlineData(AudioBus.Music, 1f, 1f, 1f, true, false, 0.5f)]
    public void A_voice_is_heard_at_its_volume_times_its_bus_and_the_master(
        AudioBus bus, float master, float music, float effects, bool musicOn, bool effectsOn, float gain)
    {
        using var t = new TestWorld();
        var source = t.World.CreateObject("Source").AddComponent<AudioSource>(a => { a.Clip = Tone; a.Bus = bus; a.Volume = 0.5f; a.Loop = true; });
        source.Play();
        // The levels change after Play, so they must reach a voice that has already been started.
        var audio = t.World.Audio;
        (audio.MasterVolume, audio.MusicVolume, audio.EffectsVolume, audio.MusicOn, audio.EffectsOn) = (master, music, effects, musicOn, effectsOn);
        t.Frames(1);

        Assert.Equal(gain, Backend(t).MixOf("tone")!.Value.Gain, 4);
    }

    /// <summary>
    /// Pan is the sideways share of the direction and gain is MinDistance over distance. At x = 20
    /// the distance is about 28.28, which gives a pan of 0.707 and a gain of 0.177.
    /// </summary>
    [Theory]
    [InlineData(-20f, -1f)]
    [InlineData(0f, 0f)]
    [InlineData(20f, 1f)]
    public void A_3d_source_is_panned_to_the_listeners_side_and_fades_with_distance(float x, float pan)
    {
        using var t = new TestWorld();
        // The camera is the listener, left at the origin looking along negative Z, where the
        // source is placed.
        t.World.CreateObject("Ear").AddComponent<Camera>();
        var source = t.World.CreateObject("Source").AddComponent<AudioSource>(a => { a.Clip = Tone; a.Spatial = true; a.MinDistance = 5f; a.Loop = true; });
        source.Transform.Position = new Vector3(x, 0f, -20f);
        source.Play();
        t.Frames(1);

        var mix = Backend(t).MixOf("tone")!.Value;
        float distance = new Vector2(x, 20f).Length();
        Assert.Equal(pan * 20f / distance, mix.Pan, 3);
        Assert.Equal(5f / distance, mix.Gain, 3);
    }

    [Fact]
    public void A_sound_at_a_point_is_heard_when_it_has_travelled_to_the_listener()
    {
        using var t = new TestWorld();
        t.World.CreateObject("Ear").AddComponent<Camera>();
        // At 343 m/s sound needs 0.5 s for 171.5 m, so it must be absent at 0.45 s and present at
        // 0.55 s.
        var far = new Vector3(0f, 0f, -171.5f);
        t.World.Audio.PlayAt(Tone, far, delay: t.World.Audio.SoundTravelDelay(far));
        t.Seconds(0.45);
        Assert.DoesNotContain("tone", Backend(t).Played);
        t.Seconds(0.1);
        Assert.Contains("tone", Backend(t).Played);
    }

    [Fact]
    public void Sounds_replayed_before_they_end_reuse_their_voices_without_growing_anything()
    {
        // The backend keeps no list of plays here, as a growing list would itself allocate.
        using var t = new TestWorld(new SilentAudioBackend(remembersPlays: false));
        var source = t.World.CreateObject("Source").AddComponent<AudioSource>(a => a.Clip = Tone);
        void SustainedFire(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                t.World.Audio.PlayAt(Tone, new Vector3(i % 7, 0f, -30f));
                t.World.Audio.PlayAt(Tone, new Vector3(-(i % 5), 0f, -60f));
                // The clip lasts a second and is started again each frame, so earlier plays are
                // still sounding.
                source.Play();
                t.Frames(1);
            }
        }
        // A warm-up: whatever is created on first use must exist before the counting starts.
        SustainedFire(60);

        // Counts this thread only, so work on other threads cannot spoil the exact zero expected.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SustainedFire(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SilentAudioBackend Backend(TestWorld t) => (SilentAudioBackend)t.World.Audio.Backend;
}
