using System.Numerics;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;

namespace Longshot.Tests.Kit;

public class HoldOverTests
{
    private static readonly Vector3 Eye = new(0f, 100f, 0f);

    /// <summary>Half of a head or a chest across: a hold within this of the mark kills.</summary>
    private const float OnTheMark = 0.15f;

    [Theory]
    // rifle, zero, mark off the eye (x, y, z), wind (x, z), mark walking across (x)
    [InlineData(0, 100f, 0f, 0f, -300f, 0f, 0f, 0f)]
    [InlineData(1, 100f, 0f, 0f, -600f, 5f, 0f, 0f)]
    [InlineData(2, 100f, 0f, 0f, -500f, -4f, 3f, 0f)]
    [InlineData(3, 100f, 0f, 0f, -800f, 6f, -2f, 0f)]
    [InlineData(2, 400f, 0f, 0f, -250f, 0f, 0f, 0f)]
    [InlineData(1, 100f, 0f, 0f, -400f, 3f, 0f, 1.8f)]
    [InlineData(0, 100f, 150f, 40f, -350f, 0f, 0f, 0f)]
    [InlineData(2, 100f, 60f, -20f, -250f, 2f, 2f, -1.5f)]
    public void A_round_flown_along_the_hold_strikes_within_a_head_of_the_mark(
        int rifleIndex, float zero, float x, float y, float z, float windX, float windZ, float walking)
    {
        using var arena = new KitArena();
        var rifle = WeaponCatalog.All[rifleIndex];
        var wind = new Vector3(windX, 0f, windZ);
        var velocity = new Vector3(walking, 0f, 0f);
        var mark = Eye + new Vector3(x, y, z);
        Wind.For(arena.World).Set(wind, 0f);
        arena.Wall(new Vector3(mark.X, mark.Y, mark.Z - 0.5f), new Vector3(400f, 400f, 1f));
        arena.Frames(1);

        var hold = HoldOver.For(rifle.Flight, zero, Eye, mark, wind);
        var sight = hold.AimPoint(Eye, mark, velocity) - Eye;
        var bore = Angles.Direction(Angles.YawOf(sight), Angles.PitchOf(sight) + Zeroing.RiseDegrees(rifle.Flight, zero));
        var round = Bullets.Fire(arena.World, null, Eye, bore, rifle);
        int frames = 0;
        for (; round.InFlight && frames < 600; frames++) arena.Frames(1);

        var markThen = mark + velocity * (frames / 60f);
        var struck = round.Result!.Value.Point;
        Assert.True(Vector3.Distance(struck, markThen) < OnTheMark, $"struck {struck - markThen} off the mark");
    }

    [Theory]
    // line (x, z), wind (x, z), across, back toward the shooter
    [InlineData(0f, -1f, 5f, 0f, 5f, 0f)]
    [InlineData(0f, -1f, 0f, 4f, 0f, 4f)]
    [InlineData(1f, 0f, 0f, 3f, 3f, 0f)]
    [InlineData(-1f, -1f, 2f, 2f, 0f, 2.828f)]
    [InlineData(-1f, -1f, 2f, -2f, 2.828f, 0f)]
    [InlineData(0f, 0f, 5f, 5f, 0f, 0f)]
    public void The_wind_splits_into_its_parts_across_and_along_the_line(float lineX, float lineZ, float windX, float windZ, float cross, float head)
    {
        var (across, back) = HoldOver.WindAgainst(new Vector3(lineX, -0.2f, lineZ), new Vector3(windX, 0f, windZ));
        Assert.Equal(cross, across, 3);
        Assert.Equal(head, back, 3);
    }
}
