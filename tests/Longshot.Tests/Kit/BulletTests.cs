/*
 * Checks fired rounds as they fly through a KitArena frame by frame. Bullets.Fire returns a
 * Bullet, FlyOut steps the arena until it is no longer in flight, and the tests read its Result,
 * its position or the target's health. Landing points are compared with Ballistics.At, so the
 * stepped flight and the flight model must agree.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Weapons;

namespace Longshot.Tests.Kit;

public class BulletTests
{
    /// <summary>
    /// Height 100 centres the shot on the 200 m plate, leaving ample room below for the drop.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0f, 100f, 0f);

    [Theory]
    [InlineData(0, 300f, 0f)]
    [InlineData(1, 450f, 0f)]
    [InlineData(2, 600f, 0f)]
    [InlineData(3, 300f, 5f)]
    [InlineData(0, 450f, -4f)]
    [InlineData(3, 600f, 8f)]
    public void A_round_lands_on_a_far_plate_where_the_flight_model_says(int rifleIndex, float distance, float crossWind)
    {
        using var arena = new KitArena();
        var rifle = WeaponCatalog.All[rifleIndex];
        // Facing down −Z, the shooter's right is +X.
        Wind.For(arena.World).Set(new Vector3(crossWind, 0f, 0f), 0f);
        // The plate is 1 m thick, so its centre lies half a metre further out and its near face
        // exactly at the distance.
        arena.Wall(new Vector3(0f, Muzzle.Y, -distance - 0.5f), new Vector3(200f, 200f, 1f));
        arena.Frames(1);

        var round = Bullets.Fire(arena.World, null, Muzzle, -Vector3.UnitZ, rifle);
        int frames = FlyOut(arena, round);

        var expected = Ballistics.At(rifle.Flight, distance, crossWind);
        var point = round.Result!.Value.Point;
        Assert.True(round.Result.Value.HitSomething);
        Assert.Equal(-distance, point.Z, 0.01f);
        Assert.Equal(expected.Drop, Muzzle.Y - point.Y, 0.03f);
        Assert.Equal(expected.Drift, point.X, 0.03f);
        // Arrival is seen only at the end of a frame, so up to one frame and one sub-step may be
        // added to the model's time.
        Assert.InRange(frames / 60.0, expected.Time, expected.Time + 1.0 / 60.0 + Bullet.SubStep);
    }

    [Theory]
    [InlineData(7.3f)]
    [InlineData(30f)]
    [InlineData(101.7f)]
    [InlineData(333.3f)]
    public void A_five_centimetre_plank_stops_a_950_metre_a_second_round(float distance)
    {
        using var arena = new KitArena();
        // The with-expression makes a copy, so the catalogue's rifle keeps its own flight values.
        var rifle = WeaponCatalog.All[0] with { Flight = new BulletFlight(950f, 0.0004f) };
        // At 950 m/s the round covers nearly 16 m in a 60th of a second, far more than the plank's
        // 5 cm, so testing only the end point of each frame would pass over it. The second wall
        // catches a round that got through, and its position then gives it away.
        arena.Wall(new Vector3(0f, Muzzle.Y, -distance - 0.025f), new Vector3(20f, 20f, 0.05f));
        arena.Wall(new Vector3(0f, Muzzle.Y, -distance - 10f), new Vector3(20f, 20f, 1f));
        arena.Frames(1);

        var round = Bullets.Fire(arena.World, null, Muzzle, -Vector3.UnitZ, rifle);
        FlyOut(arena, round);

        Assert.True(round.Result!.Value.HitSomething);
        Assert.Equal(-distance, round.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_round_strikes_its_target_once_on_arrival_and_misses_one_that_moved_off_its_path(bool targetMoves)
    {
        using var arena = new KitArena(difficulty: 3);
        var enemy = arena.Enemy(new Vector3(0f, 0f, -80f), yaw: 180f);
        var health = enemy.GetComponent<CharacterHealth>()!;
        // Health is raised to 1000 so that the target survives and the loss can be compared with
        // one round's damage.
        health.Health = health.MaxHealth = 1000f;
        var shooter = arena.World.CreateObject("Shooter");
        arena.Frames(1);
        var rifle = WeaponCatalog.All[3];
        var chest = enemy.GetComponent<CharacterMotor>()!.ChestPosition;
        var from = new Vector3(0f, chest.Y, 0f);

        var round = Bullets.Fire(arena.World, shooter, from, chest - from, rifle);
        // The target steps 3 m aside after the trigger is pulled, so a hit decided at the moment
        // of firing would be exposed.
        if (targetMoves) enemy.Transform.Position += new Vector3(3f, 0f, 0f);
        arena.Frames(2);
        Assert.True(round.InFlight);
        Assert.Equal(1000f, health.Health);
        FlyOut(arena, round);
        var arrived = round.Result!.Value;
        // Half a second more shows that an arrived round neither changes its result nor strikes
        // again.
        arena.Frames(30);

        Assert.Equal(arrived, round.Result);
        Assert.Equal(!targetMoves, arrived.HitCharacter);
        Assert.Equal(targetMoves ? 0f : rifle.Damage, 1000f - health.Health, 3);
    }

    /// <summary>Steps frames until the round has arrived, checking it has no result before; the frames it took.</summary>
    private static int FlyOut(KitArena arena, Bullet round)
    {
        int frames = 0;
        while (round.InFlight)
        {
            Assert.Null(round.Result);
            // Stops a round that never lands from hanging the run; 600 frames are ten seconds.
            Assert.True(frames < 600, "the round never arrived");
            arena.Frames(1);
            frames++;
        }
        return frames;
    }
}
