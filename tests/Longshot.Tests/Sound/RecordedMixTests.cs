/*
 * Runs real sessions without a display, mixes their sound offline and measures the result. Most
 * tests record to a WAV file, leave the using block so that the session is disposed, and only then
 * read the file back. The briefing test records nothing and asks the silent audio output for its
 * current gain instead. Positions in the recording are sample counts divided by 48000.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Runtime.Audio.Mixing;
using Longshot.Tests.Support;

namespace Longshot.Tests.Sound;

/// <summary>Whole runs recorded headless through the offline mixer, and the WAV measured.</summary>
public class RecordedMixTests
{
    /// <summary>
    /// One frame at 60 frames a second: 48000 / 60 = 800 samples.
    /// </summary>
    private const int FrameSamples = 800;

    /// <summary>Plays the first mission on autoplay until <paramref name="shots"/> shots are fired; the first sample of each shot's frame.</summary>
    private static List<long> PlayUntilShots(MissionSession m, int shots)
    {
        m.Session.Autoplay = true;
        var shotFrames = new List<long>();
        int fired = 0;
        m.AdvanceUntil(() =>
        {
            int now = m.Mission.player?.GetComponent<PlayerController>()?.ShotsFired ?? 0;
            // By the time the condition runs, the frame with the shot is already written, so
            // stepping back one frame gives its first sample. With 96800 written, the shot's frame
            // starts at 96000, or 2.0 s.
            if (now > fired) shotFrames.Add(m.Session.Recorder!.FramesWritten - FrameSamples);
            fired = now;
            return fired >= shots;
        }, 90, $"{shots} shots are fired");
        // Records another second so that the last shot's frame and its tail are in the file.
        m.Session.Advance(1.0);
        return shotFrames;
    }

    [Fact]
    public void Every_shot_peaks_within_a_frame_and_the_mix_never_clips_or_stands_off_zero()
    {
        using var dir = new TempDirectory();
        var path = dir.File("mission.wav");
        List<long> shots;
        float shotPeak, musicPeak;
        string[] heard;
        using (var m = new MissionSession(1, 1, recordAudioTo: path))
        {
            shots = PlayUntilShots(m, 4);
            var levels = m.Session.Recorder!.Levels.ToList();
            // Echoes are separate sounds with their own levels and are left out, so the peak is
            // that of a direct shot.
            shotPeak = levels.Where(l => l.Name.StartsWith("shot-") && !l.Name.EndsWith("-echo")).Max(l => l.Peak);
            musicPeak = levels.Single(l => l.Name == "music-mission").Peak;
            heard = levels.Where(l => l.Peak > 0f).Select(l => l.Name).ToArray();
        }
        foreach (var sound in new[] { "shot-ranger-r7", "shot-ranger-r7-echo", "bolt-ranger-r7", "ambience-harbour", "music-mission", "type-tick", "scope-in", "footstep-1", "heartbeat", "zoom-click" })
            Assert.Contains(sound, heard);
        Assert.Contains(heard, s => s.StartsWith("impact-"));
        // Ten decibels is a little over three times the amplitude.
        Assert.True(ClipLevels.Dbfs(shotPeak) > ClipLevels.Dbfs(musicPeak) + 10, $"a shot ({ClipLevels.Dbfs(shotPeak):0.0} dBFS) stands well clear of the music ({ClipLevels.Dbfs(musicPeak):0.0} dBFS)");

        var wav = WavRecording.Read(path);
        Assert.Equal(48000, wav.SampleRate);
        foreach (long shot in shots)
        {
            double at = shot / 48000.0, frame = FrameSamples / 48000.0;
            double peak = wav.Peak(at, at + frame);
            // The background window ends 10 ms before the shot's frame, so the shot cannot raise
            // the level it is compared with.
            double before = wav.Rms(at - 0.25, at - 0.01);
            // -12 dBFS is about a quarter of full scale.
            Assert.True(WavRecording.Dbfs(peak) > -12, $"shot at {at:0.00} s peaks at {WavRecording.Dbfs(peak):0.0} dBFS");
            Assert.True(peak > 4 * before, $"shot at {at:0.00} s stands out: peak {peak:0.000}, RMS before {before:0.000}");
        }
        // A sample at either end of the 16-bit range counts as clipped, including both -32767 and
        // -32768.
        Assert.DoesNotContain(wav.LeftRaw, s => s is >= short.MaxValue or <= -short.MaxValue);
        Assert.DoesNotContain(wav.RightRaw, s => s is >= short.MaxValue or <= -short.MaxValue);
        // A mean away from zero would reveal a constant offset in the mix.
        Assert.True(Math.Abs(wav.Mean()) < 0.001, $"mean {wav.Mean():0.00000}");
    }

    [Fact]
    public void With_the_sound_and_music_switched_off_a_mission_of_shots_records_silence()
    {
        using var dir = new TempDirectory();
        var path = dir.File("silent.wav");
        // The switches are set before the mission starts, so no sound may slip out while it loads.
        using (var m = new MissionSession(1, 1, beforeMission: () => { PlayerPrefsManager.SetAmbientSound(0); PlayerPrefsManager.SetAmbientMusic(0); }, recordAudioTo: path))
            PlayUntilShots(m, 2);

        var wav = WavRecording.Read(path);
        // Without a minimum length, an empty or very short recording would pass as silence.
        Assert.True(wav.Seconds > 5);
        // 1e-4 is -80 dBFS, a small allowance instead of exact zero.
        Assert.True(wav.Peak(0, wav.Seconds) < 1e-4, $"peak {WavRecording.Dbfs(wav.Peak(0, wav.Seconds)):0.0} dBFS");
    }

    [Fact]
    public void The_music_is_held_down_under_the_briefing_and_comes_back_up_on_play()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Advance(2.0);
        float under = m.Session.SilentAudio!.MixOf("music-mission")!.Value.Gain;
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(3.0);
        float after = m.Session.SilentAudio!.MixOf("music-mission")!.Value.Gain;

        Assert.True(m.Mission.gameObjectiveScreen.ActiveSelf == false);
        // The lower bound rules out music that is not heard at all, which would make the ratio
        // meaningless. Doubling the gain is a rise of about 6 dB.
        Assert.True(under > 0f && after > 2 * under, $"music at {under:0.000} under the briefing, {after:0.000} after play");
        Assert.NotNull(m.Mission.bgMusicAudioSource.Owner.GetComponent<MusicDucking>());
    }

    [Fact]
    public void The_menu_plays_music_until_its_switch_is_turned_off()
    {
        using var dir = new TempDirectory();
        var path = dir.File("menu.wav");
        double switchedAt;
        using (var session = GameSession.StartRecording(dir.File("data"), path))
        {
            session.Advance(6.0);
            var settings = session.FindActive<Settings>()!;
            // Taken from the recorder rather than from the seconds advanced, so that it matches
            // positions in the WAV file exactly.
            switchedAt = session.Recorder!.FramesWritten / 48000.0;
            settings.AmbientMusic.IsOn = false;
            settings.Set_AmbientMusic();
            session.Advance(3.0);
        }

        var wav = WavRecording.Read(path);
        Assert.True(WavRecording.Dbfs(wav.Rms(switchedAt - 2.0, switchedAt)) > -40, $"music in the menu: {WavRecording.Dbfs(wav.Rms(switchedAt - 2.0, switchedAt)):0.0} dBFS");
        // The first second after the switch is skipped, which leaves the music time to die away;
        // roughly two seconds remain to be measured.
        Assert.True(wav.Peak(switchedAt + 1.0, wav.Seconds) < 1e-4, $"after the switch: {WavRecording.Dbfs(wav.Peak(switchedAt + 1.0, wav.Seconds)):0.0} dBFS");
    }
}
