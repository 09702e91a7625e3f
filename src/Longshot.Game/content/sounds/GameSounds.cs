using Longshot.Runtime.Audio;

namespace Longshot.Content.Sounds;

/// <summary>The interface sounds and the mission music, made once at start.</summary>
public static class GameSounds
{
    public static AudioClip Click { get; } = Make("click", 0.06f, b => Synth.Tone(b, 0, 0.06f, 1800f, 0.35f, 60f));

    public static AudioClip Win { get; } = Make("win", 1.4f, b =>
    {
        int[] notes = { 3, 7, 10, 15 };
        for (int i = 0; i < notes.Length; i++) Synth.Tone(b, i * 0.12f, 1.0f, Synth.Note(notes[i]), 0.25f, 3f, Wave.Triangle);
    });

    public static AudioClip Lose { get; } = Make("lose", 1.5f, b =>
    {
        int[] notes = { 0, -2, -5, -9 };
        for (int i = 0; i < notes.Length; i++) Synth.Tone(b, i * 0.18f, 0.9f, Synth.Note(notes[i] - 12), 0.3f, 3f, Wave.Triangle);
    });

    public static AudioClip Alarm { get; } = Make("alarm", 1.2f, b =>
    {
        for (int i = 0; i < 4; i++) Synth.Tone(b, i * 0.3f, 0.15f, 1046f, 0.22f, 8f, Wave.Square);
    });

    /// <summary>A slow, low pulse with a minor-chord pad: tension without getting in the way.</summary>
    public static AudioClip Music { get; } = Make("music", 8f, b =>
    {
        int[][] chords = { new[] { -21, -14, -9 }, new[] { -23, -16, -11 }, new[] { -26, -19, -14 }, new[] { -21, -14, -9 } };
        for (int bar = 0; bar < 4; bar++)
        {
            foreach (var n in chords[bar]) Synth.Tone(b, bar * 2f, 2f, Synth.Note(n), 0.07f, 0.6f);
            for (int beat = 0; beat < 4; beat++) Synth.Tone(b, bar * 2f + beat * 0.5f, 0.3f, Synth.Note(chords[bar][0] - 12), 0.12f, 9f);
        }
    });

    private static AudioClip Make(string name, float seconds, Action<float[]> draw)
    {
        var buffer = Synth.Silence(seconds);
        draw(buffer);
        return new AudioClip(name, Synth.Clamp(buffer), Synth.SampleRate);
    }
}
