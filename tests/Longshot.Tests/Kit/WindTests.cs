/*
 * Drives Wind through a TestWorld, which steps frames by hand, so that each reading of Now comes
 * at a known moment. The tests pin three rules: without gusts the wind equals its mean exactly, a
 * seed fixes the gusts relative to the call to Set, and gusts stay level and within their
 * strength.
 */
using System.Numerics;
using Longshot.Kit.Weapons;
using Longshot.Tests.Support;

namespace Longshot.Tests.Kit;

public class WindTests
{
    private static readonly Vector3 Breeze = new(3f, 0f, -1.5f);

    [Fact]
    public void Without_gusts_the_wind_is_the_mean_from_the_next_frame_on()
    {
        using var test = new TestWorld();
        var wind = Wind.For(test.World);
        test.Seconds(2);
        wind.Set(Breeze, 2f);
        test.Seconds(3);

        // Gusts have been blowing for three seconds, so an offset left over from them would show
        // here. The comparison is exact from the first frame on, which rules out a gradual fade.
        wind.Set(Breeze, 0f);
        for (int i = 0; i < 120; i++)
        {
            test.Frames(1);
            Assert.Equal(Breeze, wind.Now);
        }
        Assert.Same(wind, test.World.Services.Get<Wind>());
    }

    [Fact]
    public void The_same_seed_gives_the_same_gusts_counted_from_the_set_and_another_seed_other_ones()
    {
        var first = Record(seed: 7, startAfterFrames: 0);
        Assert.Equal(first, Record(seed: 7, startAfterFrames: 0));
        // Ninety frames pass before the wind is set, so gusts tied to the world's clock rather
        // than to Set would differ from the first list.
        var setLater = Record(seed: 7, startAfterFrames: 90);
        for (int i = 0; i < first.Count; i++) Assert.True(Vector3.Distance(first[i], setLater[i]) < 1e-3f, $"second {i + 1}: {first[i]} then {setLater[i]}");
        Assert.NotEqual(first, Record(seed: 8, startAfterFrames: 0));
    }

    [Theory]
    [InlineData(0f, 0f, 4f)]
    [InlineData(6f, -2f, 1.5f)]
    [InlineData(-8f, 3f, 8f)]
    public void Gusts_wander_within_their_strength_of_the_mean_and_stay_level(float x, float z, float gust)
    {
        using var test = new TestWorld();
        var wind = Wind.For(test.World);
        wind.Seed = 11;
        // The mean has a height of 0.2, so "level" means that gusts add nothing vertical, not that
        // the wind's Y is zero.
        var mean = new Vector3(x, 0.2f, z);
        wind.Set(mean, gust);
        float widest = 0f;
        for (int i = 0; i < 60 * 60; i++)
        {
            test.Frames(1);
            var off = wind.Now - mean;
            Assert.Equal(0f, off.Y);
            Assert.True(off.Length() <= gust + 1e-4f, $"{off.Length()} m/s off a gust of {gust}");
            widest = MathF.Max(widest, off.Length());
        }
        // A wind that never moved would pass the checks in the loop, hence this lower bound: a
        // gust of 4 must at some frame stray more than 1.6 from the mean.
        Assert.True(widest > gust * 0.4f, $"gusts of {gust} m/s reached only {widest}");
    }

    /// <summary>The wind once a second over half a minute, set after some frames of an unrelated start.</summary>
    private static List<Vector3> Record(int seed, int startAfterFrames)
    {
        using var test = new TestWorld();
        test.Frames(startAfterFrames);
        var wind = Wind.For(test.World);
        wind.Seed = seed;
        wind.Set(Breeze, 3f);
        var seen = new List<Vector3>();
        for (int s = 0; s < 30; s++)
        {
            test.Seconds(1);
            seen.Add(wind.Now);
        }
        return seen;
    }
}
