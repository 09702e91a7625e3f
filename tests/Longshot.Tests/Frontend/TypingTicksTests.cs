/*
 * Checks which typed letters TypingTicks lets sound and how much the sounds vary. Ticked plays a
 * text through one instance at a steady pause and keeps the accepted letters with their times. The
 * tests then measure the gaps between those times, and the spread of the takes, pitches and levels
 * drawn.
 */
using Longshot.Frontend;

namespace Longshot.Tests.Frontend;

public class TypingTicksTests
{
    /// <summary>
    /// The instance carries its timing from letter to letter, so times must rise and a fresh run
    /// needs a new one. Letter i is offered at i × pause seconds.
    /// </summary>
    private static List<(char Letter, double At)> Ticked(string text, double pause, TypingTicks ticks)
    {
        var ticked = new List<(char, double)>();
        for (int i = 0; i < text.Length; i++)
            if (ticks.Ticks(text[i], i * pause)) ticked.Add((text[i], i * pause));
        return ticked;
    }

    /// <summary>
    /// With slow typing the bounds meet: "HELLO WORLD" at 0.2 s has ten letters and one space, so
    /// exactly ten ticks. With fast typing the rate limit skips letters, and only a range can be
    /// given.
    /// </summary>
    [Theory]
    [InlineData("HELLO WORLD", 0.2, 10, 10)]
    [InlineData("A B\tC\nD", 0.15, 4, 4)]
    [InlineData("TWO CREWS HOLD THE DOCKS. TAKE THE SPOTTER ON THE CRANE FIRST, THEN THE MEN BELOW.", 0.03, 20, 31)]
    [InlineData("XXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXX", 0.01, 5, 8)]
    public void Spaces_never_tick_and_a_fast_typer_ticks_at_most_twelve_times_a_second(string text, double pause, int fewest, int most)
    {
        var ticked = Ticked(text, pause, new TypingTicks());

        Assert.InRange(ticked.Count, fewest, most);
        Assert.DoesNotContain(ticked, t => char.IsWhiteSpace(t.Letter));
        var gaps = ticked.Zip(ticked.Skip(1), (a, b) => b.At - a.At).ToArray();
        // The tiny allowance absorbs rounding in times made by multiplying the pause.
        Assert.All(gaps, g => Assert.True(g >= 1.0 / TypingTicks.MaxPerSecond - 1e-9, $"two ticks {g:0.000} s apart"));
    }

    [Fact]
    public void Ticks_vary_in_take_pitch_level_and_spacing()
    {
        var ticks = new TypingTicks();
        var takes = Enumerable.Range(0, 60).Select(_ => ticks.NextTake(4)).ToArray();
        var pitches = Enumerable.Range(0, 60).Select(_ => ticks.NextPitch()).ToArray();
        var levels = Enumerable.Range(0, 60).Select(_ => ticks.NextLevel()).ToArray();
        var gaps = Ticked(new string('X', 200), 0.005, ticks).Select(t => t.At).ToArray();

        // Neighbouring takes must differ, so no sample plays twice running, yet all four have to
        // turn up within sixty draws.
        Assert.DoesNotContain(takes.Zip(takes.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(4, takes.Distinct().Count());
        Assert.All(pitches, p => Assert.InRange(p, 1f - TypingTicks.PitchSpread, 1f + TypingTicks.PitchSpread));
        // The allowed band is twice PitchSpread wide, so the draws must cover more than half of
        // it.
        Assert.True(pitches.Max() - pitches.Min() > TypingTicks.PitchSpread, "one pitch for every tick");
        Assert.All(levels, l => Assert.InRange(l, TypingTicks.QuietestLevel, 1f));
        // Letters come every 5 ms, so gaps are multiples of that; rounding to the millisecond
        // stops floating-point noise from counting as variety.
        Assert.True(gaps.Zip(gaps.Skip(1), (a, b) => Math.Round(b - a, 3)).Distinct().Count() > 3, "the ticks fall like a clock");
        // With a single take there is no other to change to, so index 0 is the only valid answer.
        Assert.Equal(0, new TypingTicks().NextTake(1));
    }
}
