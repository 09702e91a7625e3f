/*
 * Checks the game's sound content and the choice of impact sound. Loops and rifle reports are
 * judged on their raw samples: the seam of a loop, its offset and loudness, and the likeness
 * between two reports. The impact tests build small worlds with a collider and a renderer and ask
 * ImpactSurfaces which surface a bullet would strike.
 */
using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;
using Longshot.Loadout;

namespace Longshot.Tests.Sound;

public class SoundContentTests
{
    public static TheoryData<string> Loops()
    {
        var names = new TheoryData<string> { "music-menu", "music-mission", "Default" };
        // Places come from the table itself, so a new row is tested without a change here.
        foreach (var place in PlaceSounds.All) names.Add(place.Place);
        return names;
    }

    internal static AudioClip LoopNamed(string name) => name switch
    {
        "music-menu" => GameSounds.MenuMusic,
        "music-mission" => GameSounds.MissionMusic,
        _ => PlaceSoundscape.AmbienceOf(name),
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_end_into_its_start_without_a_step(string name)
    {
        var s = LoopNamed(name).Samples;
        // Root mean square of the differences between neighbouring samples, used as the loop's own
        // measure of a normal step. With a typical step of 0.01, the jump from last sample to
        // first may reach 0.0601.
        double typicalStep = Math.Sqrt(Enumerable.Range(1, s.Length - 1).Average(i => (double)(s[i] - s[i - 1]) * (s[i] - s[i - 1])));
        double wrapStep = Math.Abs(s[0] - s[^1]);
        Assert.True(wrapStep <= 6 * typicalStep + 1e-4, $"{name}: step of {wrapStep:0.0000} where it wraps, typically {typicalStep:0.0000}");
        Assert.True(Math.Abs(s.Average(x => (double)x)) < 1e-3, $"{name} stands off zero");
        Assert.True(s.Max(Math.Abs) > 0.3f, $"{name} is nearly silent");
    }

    [Fact]
    public void Every_place_in_the_catalogue_has_a_soundscape_of_its_own()
    {
        foreach (var place in EnvironmentCatalog.All)
            Assert.True(PlaceSounds.For(place.Name) != PlaceSounds.Default,
                $"{place.Name} has no row in PlaceSounds: add its ambience beds, calls and echo there");
    }

    [Fact]
    public void Each_rifle_has_a_report_of_its_own()
    {
        var reports = LoadoutCatalogue.Embedded.Weapons.Rifles.Select(KitSounds.ShotFor).ToArray();
        // Starting b after a compares each pair once and never a report with itself.
        for (int a = 0; a < reports.Length; a++)
            for (int b = a + 1; b < reports.Length; b++)
            {
                double similarity = Correlation(reports[a].Samples, reports[b].Samples);
                Assert.True(similarity < 0.8, $"{reports[a].Name} and {reports[b].Name} sound alike ({similarity:0.00})");
            }
    }

    /// <summary>
    /// Sleepers and Steel share the pattern None yet differ in surface, so the material's name must
    /// count as well as its pattern.
    /// </summary>
    [Theory]
    [InlineData("Harbour Crate", SurfacePattern.Planks, ImpactSurface.Wood)]
    [InlineData("Yard Sleepers", SurfacePattern.None, ImpactSurface.Wood)]
    [InlineData("Harbour Steel", SurfacePattern.None, ImpactSurface.Metal)]
    [InlineData("Harbour Sheet", SurfacePattern.Stripes, ImpactSurface.Metal)]
    [InlineData("Harbour Concrete", SurfacePattern.Noise, ImpactSurface.Concrete)]
    [InlineData("Market Brick", SurfacePattern.Bricks, ImpactSurface.Concrete)]
    public void A_bullet_strikes_the_surface_drawn_on_what_it_hits(string material, SurfacePattern pattern, ImpactSurface surface)
    {
        using var t = new TestWorld();
        var wall = t.World.CreateObject("Wall");
        var box = wall.AddComponent<BoxCollider>();
        // The renderer sits on a child of the object with the collider, so the lookup has to
        // search below the collider's own object.
        t.World.CreateObject("Face", wall).AddComponent<MeshRenderer>(r => r.Material = new Material(material, Longshot.Runtime.Color.White) { Pattern = pattern });

        Assert.Equal(surface, ImpactSurfaces.Of(box));
    }

    [Fact]
    public void A_hit_zone_is_a_body_whatever_it_wears()
    {
        using var t = new TestWorld();
        var head = t.World.CreateObject("Head");
        head.AddComponent<MeshRenderer>(r => r.Material = new Material("Helmet Steel", Longshot.Runtime.Color.White));
        var sphere = head.AddComponent<SphereCollider>();
        // The hit zone must outweigh the steel material, which would otherwise suggest metal.
        head.AddComponent<HitZone>();

        Assert.Equal(ImpactSurface.Body, ImpactSurfaces.Of(sphere));
    }

    /// <summary>
    /// Normalised similarity over the shorter length, without shifting either sound. Loudness and
    /// polarity cancel out: for b = -2a the result is 1. Two silent inputs give 0 / 0, which is NaN
    /// and fails the caller's "&lt; 0.8" check.
    /// </summary>
    private static double Correlation(float[] a, float[] b)
    {
        int n = Math.Min(a.Length, b.Length);
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < n; i++) { ab += a[i] * b[i]; aa += a[i] * a[i]; bb += b[i] * b[i]; }
        return Math.Abs(ab) / Math.Sqrt(aa * bb);
    }
}
