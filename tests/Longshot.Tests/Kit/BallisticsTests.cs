/*
 * Compares Ballistics.At with formulas for a level shot, covering flight without drag, with drag,
 * in wind, at zero distance and when the round cannot arrive. No world is needed: each test passes
 * a BulletFlight, made of muzzle speed and drag factor, and a distance, then checks the returned
 * time, drop, drift and speed. Tolerances mostly scale with the expected value, so short and long
 * shots are judged alike.
 */
using Longshot.Kit.Weapons;

namespace Longshot.Tests.Kit;

/// <summary>The level shot's flight against what can be worked out by hand.</summary>
public sealed class BallisticsTests
{
    private const float G = 9.81f;

    [Theory]
    [InlineData(800f, 100f)]
    [InlineData(800f, 1000f)]
    [InlineData(950f, 550f)]
    [InlineData(300f, 37.5f)]
    public void Without_drag_the_round_keeps_its_speed_downrange_and_falls_freely(float v0, float d)
    {
        var p = Ballistics.At(new BulletFlight(v0, 0f), d, crossWind: 5f);
        float t = d / v0;
        Assert.Equal(t, p.Time, t * 1e-4f);
        Assert.Equal(G * t * t / 2f, p.Drop, G * t * t * 1e-4f);
        // Drift comes from drag, so a 5 m/s cross wind moves a drag-free round nowhere.
        Assert.Equal(0f, p.Drift, 1e-4f);
        Assert.Equal(MathF.Sqrt(v0 * v0 + G * t * G * t), p.Speed, v0 * 1e-4f);
    }

    [Theory]
    [InlineData(790f, 0.0011f, 500f)]
    [InlineData(790f, 0.0011f, 1000f)]
    [InlineData(850f, 0.0006f, 1000f)]
    [InlineData(760f, 0.0012f, 1000f)]
    [InlineData(930f, 0.0004f, 300f)]
    [InlineData(930f, 0.0004f, 1000f)]
    public void With_drag_the_time_and_speed_follow_the_level_shots_closed_form(float v0, float k, float d)
    {
        var p = Ballistics.At(new BulletFlight(v0, k), d, crossWind: 0f);
        // For 790 m/s, a factor of 0.0011 and 1000 m this gives (3.004 − 1) / 0.869, about 2.31 s,
        // against 1.27 s without drag. The speed left is 790 / 3.004, about 263 m/s.
        float t = (MathF.Exp(k * d) - 1f) / (k * v0);
        Assert.Equal(t, p.Time, t * 0.01f);
        Assert.Equal(v0 * MathF.Exp(-k * d), p.Speed, v0 * MathF.Exp(-k * d) * 0.01f);
        // Drag slows the fall as well, so free fall over the same time is the upper limit.
        Assert.InRange(p.Drop, 0f, G * t * t / 2f);
    }

    [Theory]
    [InlineData(790f, 0.0011f, 300f, 5f)]
    [InlineData(790f, 0.0011f, 1000f, 5f)]
    [InlineData(850f, 0.0006f, 800f, -3f)]
    [InlineData(760f, 0.0012f, 600f, 8f)]
    [InlineData(930f, 0.0004f, 1000f, 2f)]
    public void A_cross_wind_carries_the_round_by_the_wind_times_its_lag(float v0, float k, float d, float crossWind)
    {
        var p = Ballistics.At(new BulletFlight(v0, k), d, crossWind);
        // Lag is the time lost against a drag-free flight. At 790 m/s, 0.0011 and 1000 m it is
        // about 1.04 s, so a 5 m/s wind carries the round some 5.2 m.
        float lagged = crossWind * (p.Time - d / v0);
        // Drift is negative when the wind is, so the tolerance takes the absolute value.
        Assert.Equal(lagged, p.Drift, MathF.Abs(lagged) * 0.1f);
    }

    [Fact]
    public void Winds_push_the_way_they_blow()
    {
        var rifle = new BulletFlight(800f, 0.0008f);
        var still = Ballistics.At(rifle, 600f, 0f);
        var fromLeft = Ballistics.At(rifle, 600f, crossWind: 6f);
        var fromRight = Ballistics.At(rifle, 600f, crossWind: -6f);
        var headWind = Ballistics.At(rifle, 600f, 0f, headWind: 6f);
        var tailWind = Ballistics.At(rifle, 600f, 0f, headWind: -6f);

        Assert.True(fromLeft.Drift > 0.1f, $"a wind from the left carried the round {fromLeft.Drift} m");
        Assert.Equal(-fromLeft.Drift, fromRight.Drift, 1e-4f);
        Assert.Equal(0f, headWind.Drift);
        Assert.True(headWind.Time > still.Time && headWind.Drop > still.Drop && headWind.Speed < still.Speed, $"{headWind} against {still}");
        Assert.True(tailWind.Time < still.Time && tailWind.Drop < still.Drop && tailWind.Speed > still.Speed, $"{tailWind} against {still}");
        // The factor is 1.9 and not 2 because drag also holds back the faster fall.
        Assert.True(Ballistics.At(rifle, 600f, 0f, gravity: 2f * G).Drop > still.Drop * 1.9f);
    }

    [Fact]
    public void At_the_muzzle_nothing_has_happened_and_a_round_that_stops_short_never_arrives()
    {
        Assert.Equal(new FlightPoint(0f, 0f, 0f, 800f), Ballistics.At(new BulletFlight(800f, 0.001f), 0f, 5f));
        // By the closed form only about 0.014 m/s would be left after 1000 m, so the model reports
        // infinite time and drop, which callers must expect.
        var stalled = Ballistics.At(new BulletFlight(300f, 0.01f), 1000f, 0f);
        Assert.True(float.IsPositiveInfinity(stalled.Time) && float.IsPositiveInfinity(stalled.Drop), $"{stalled}");
    }
}
