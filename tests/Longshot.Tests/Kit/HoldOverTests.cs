using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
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

    [Theory]
    // preset, range, wind across, target walking across
    [InlineData(BallisticsPreset.Marksman, 500f, 5f, 0f)]
    [InlineData(BallisticsPreset.Realist, 600f, -4f, 0f)]
    [InlineData(BallisticsPreset.Marksman, 350f, 0f, 1.6f)]
    public void The_autoplayer_holds_over_and_leads_a_far_target_down_in_a_few_rounds(BallisticsPreset preset, float range, float crossWind, float walking)
    {
        using var arena = new KitArena(difficulty: 0);
        KitHooks.Look.Ballistics = preset;
        KitHooks.Autoplay = true;
        Wind.For(arena.World).Set(new Vector3(crossWind, 0f, 0f), 0f);
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        var controller = player.GetComponent<PlayerController>()!;
        // The rifle whose round falls and drifts the most: aimed dead on, it would miss the whole body.
        controller.PendingEquip = WeaponCatalog.All[2] with { Spread = 0f };
        var enemy = arena.Enemy(new Vector3(0f, 0f, -range), yaw: 180f);
        AiComponents.Switch(enemy, on: false);
        var motor = enemy.GetComponent<CharacterMotor>()!;
        var health = enemy.GetComponent<CharacterHealth>()!;
        // A backstop just behind the target shows where a round that passes it went.
        arena.Wall(new Vector3(0f, 0f, -range - 1.5f), new Vector3(400f, 400f, 1f));

        var flying = new List<Bullet>();
        var misses = new List<float>();
        for (int frame = 0; frame < 60 * 20 && (!health.IsDead || flying.Count > 0); frame++)
        {
            if (!health.IsDead) enemy.Transform.Position += new Vector3(walking / 60f, 0f, 0f);
            int fired = controller.ShotsFired;
            arena.Frames(1);
            if (controller.ShotsFired != fired) flying.Add(controller.LastRound!);
            foreach (var round in flying.Where(r => !r.InFlight))
                misses.Add(Vector2.Distance(new(round.Result!.Value.Point.X, round.Result.Value.Point.Y), new(motor.HeadPosition.X, motor.HeadPosition.Y)));
            flying.RemoveAll(r => !r.InFlight);
        }

        Assert.True(health.IsDead, $"{controller.ShotsFired} rounds fired, {controller.Hits} struck");
        Assert.InRange(controller.ShotsFired, 1, 3);
        // Each round comes down on the head, the neck or the chest: the autoplayer's own aim, not the flight, picks which.
        Assert.All(misses, off => Assert.InRange(off, 0f, 0.45f));
    }
}
