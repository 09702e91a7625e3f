/*
 * Checks how TextTyper reveals a text letter by letter, sounds its ticks and switches itself off.
 * Each test builds its own Stand, which puts a label, an audio source and the typer on one object
 * in a TestWorld. Tests start a text, move to chosen moments with At and read the label, the sound
 * count or Enabled. Expected times come from a half-second start delay, the pause between letters
 * and a one-second wait before switching off.
 */
using Longshot.Frontend;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class TextTyperTests
{
    private sealed class Stand : IDisposable
    {
        public readonly TestWorld T = new();
        public readonly TextTyper Typer;
        private double now;

        public Stand()
        {
            var canvas = UiFactory.CreateCanvas(T.World, "Canvas").Owner;
            // The label starts with a text of its own, so an empty reading straight after
            // StartTexting proves that the call cleared it.
            var label = UiFactory.CreateLabel(canvas, "Briefing", "old text", 28, Palette.Text);
            var source = label.Owner.AddComponent<AudioSource>();
            Typer = label.Owner.AddComponent(new TextTyper
            {
                textt = label,
                audioSource = source,
                typingSound = new AudioClip("type", new float[64]),
            });
        }

        public string Text => Typer.textt.Text;
        /// <summary>
        /// Counts the plays recorded under the clip name "type", which must stay the same as the
        /// name given to the typing clip in the constructor.
        /// </summary>
        public int Sounds => ((SilentAudioBackend)T.World.Audio.Backend).Played.Count(p => p == "type");

        /// <summary>Steps on to <paramref name="seconds"/> after the stand was made.</summary>
        public void At(double seconds)
        {
            // Moments are absolute, so only the difference from the last one is stepped; calls
            // must therefore come in ascending order. At(0.6) after At(0.45) runs 0.15 s.
            T.Seconds(seconds - now);
            now = seconds;
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Letters_appear_half_a_second_after_the_start_and_then_every_pause_each_with_a_sound()
    {
        using var s = new Stand();
        s.Typer.StartTexting("GO!");
        Assert.Equal("", s.Text);

        var seen = new List<string>();
        foreach (var at in new[] { 0.45, 0.6, 0.8, 1.0, 1.4 }) { s.At(at); seen.Add(s.Text); }

        Assert.Equal(new[] { "", "G", "GO", "GO!", "GO!" }, seen);
        Assert.Equal(3, s.Sounds);
    }

    [Fact]
    public void A_briefing_speed_typer_ticks_lightly_not_once_a_letter()
    {
        using var s = new Stand();
        s.Typer.letterPause = 0.03f;
        const string text = "CLEAR THE DOCKS OF ALL FIVE GUARDS BEFORE THE SHIP LEAVES THE HARBOUR";
        s.Typer.StartTexting(text);
        // Waiting 0.05 s a letter after the start delay leaves slack over the 0.03 s pause, so all
        // 69 characters are out: 0.5 + 69 × 0.05 = 3.95 s.
        s.At(0.5 + text.Length * 0.05);

        Assert.Equal(text, s.Text);
        // Allows slightly more than the set pause for each letter, giving about 2.35 s of typing;
        // the extra 1 in the bound is for the tick that opens it.
        double typing = text.Length * 0.034;
        Assert.InRange(s.Sounds, 8, TypingTicks.MaxPerSecond * typing + 1);
    }

    [Fact]
    public void The_typer_switches_itself_off_a_second_after_the_whole_text_shows()
    {
        using var s = new Stand();
        s.Typer.StartTexting("HELLO");
        s.At(1.45);
        Assert.Equal("HELLO", s.Text);
        // The text is complete by 1.45 s, and the typer being on at 2.25 s but off at 2.5 s
        // brackets the one-second wait.
        s.At(2.25);
        Assert.True(s.Typer.Enabled);
        s.At(2.5);
        Assert.False(s.Typer.Enabled);
    }

    [Fact]
    public void Every_frame_that_saw_the_whole_text_switches_the_typer_off_again()
    {
        using var s = new Stand();
        s.Typer.StartTexting("HI");
        s.At(1.8);
        Assert.False(s.Typer.Enabled);

        // The frames that saw "HI" complete each bring a switch-off one second later, so those
        // from around 0.8 s undo this within 0.05 s.
        s.Typer.Enabled = true;
        s.At(1.85);
        Assert.False(s.Typer.Enabled);
    }

    /// <summary>
    /// At 0.3 s the half-second delay is still running, so Stop has no effect and all of "ABC"
    /// appears. At 0.65 s and 0.85 s typing is under way, and the letters already shown remain.
    /// </summary>
    [Theory]
    [InlineData(0.3, "ABC")]
    [InlineData(0.65, "A")]
    [InlineData(0.85, "AB")]
    public void Stop_halts_a_running_typing_but_not_a_start_still_waiting_for_its_delay(double stopAt, string shown)
    {
        using var s = new Stand();
        s.Typer.StartTexting("ABC");
        s.At(stopAt);
        s.Typer.Stop();
        s.At(2.0);
        Assert.Equal(shown, s.Text);
    }

    [Fact]
    public void The_delayed_form_drops_the_running_typing_and_restarts_from_an_empty_label()
    {
        using var s = new Stand();
        s.Typer.StartTexting("ABCDE");
        s.At(0.8);
        Assert.Equal("AB", s.Text);

        s.Typer.StartTexting("XY", 0.1f);
        Assert.Equal("", s.Text);
        // The new start is due at 0.8 + 0.1 = 0.9 s, so the label is blank at 0.85 s and shows the
        // first letter at 0.95 s.
        s.At(0.85);
        Assert.Equal("", s.Text);
        s.At(0.95);
        Assert.Equal("X", s.Text);
        s.At(2.0);
        Assert.Equal("XY", s.Text);
    }

    [Fact]
    public void A_delayed_start_cancels_a_start_still_waiting_so_two_texts_never_interleave()
    {
        using var s = new Stand();
        s.Typer.StartTexting("AB");
        s.At(0.1);
        s.Typer.StartTexting("XY", 0.05f);
        // "XY" starts at 0.15 s and is complete before "AB" would have begun at 0.5 s; the later
        // look at 1.2 s shows that the older start was dropped.
        s.At(0.45);
        Assert.Equal("XY", s.Text);
        s.At(1.2);
        Assert.Equal("XY", s.Text);

        s.Typer.StartTexting("PQ", 0.1f);
        // Both starts would fall at the same moment, so only cancelling the first keeps its
        // letters out of the label.
        s.Typer.StartTexting("MN", 0.1f);
        s.At(1.8);
        Assert.Equal("MN", s.Text);
    }

    [Fact]
    public void No_target_never_matches_and_an_empty_target_switches_the_typer_off_a_second_later()
    {
        using var s = new Stand();
        s.Typer.textt.Text = "";
        s.At(3.0);
        Assert.True(s.Typer.Enabled);

        s.Typer.textt.Text = "stale";
        s.Typer.StartTexting("");
        Assert.Equal("", s.Text);
        // An empty target matches as soon as it is set at 3.0 s, so the wait ends near 4.0 s, with
        // no half-second start delay added.
        s.At(3.9);
        Assert.True(s.Typer.Enabled);
        s.At(4.2);
        Assert.False(s.Typer.Enabled);
        Assert.Equal(0, s.Sounds);
    }

    [Fact]
    public void A_switched_off_typer_still_types_but_stays_off()
    {
        using var s = new Stand();
        s.Typer.StartTexting("A");
        s.At(2.0);
        Assert.False(s.Typer.Enabled);

        s.Typer.StartTexting("OK");
        s.At(4.0);
        Assert.Equal("OK", s.Text);
        Assert.False(s.Typer.Enabled);
    }

    [Fact]
    public void Typing_holds_while_the_game_is_paused()
    {
        using var s = new Stand();
        s.Typer.StartTexting("ABC");
        s.At(0.6);
        s.T.World.Clock.TimeScale = 0f;
        s.At(3.0);
        Assert.Equal("A", s.Text);
        s.T.World.Clock.TimeScale = 1f;
        // The 2.4 s stepped at time scale 0 count for nothing. Typing resumes from 0.6 s of game
        // time, and half a second is enough for the last two letters.
        s.At(3.5);
        Assert.Equal("ABC", s.Text);
    }
}
