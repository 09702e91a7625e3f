/*
 * Checks enemy sight and fire, the switching of AI components, and movement along waypoints. Each
 * test sets up characters or paths in its own KitArena, runs simulated seconds and reads the
 * resulting state from the components. Where the player is only a target, its AI components are
 * switched off first so that it does not act for itself.
 */
using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Paths;

namespace Longshot.Tests.Kit;

public sealed class AiTests
{
    [Fact]
    public void With_its_sight_off_an_enemy_never_turns_aims_or_fires_and_with_it_on_it_does()
    {
        using var arena = new KitArena(difficulty: 3);
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        // The enemy stands side-on to the player, so any turn towards it would show in AimYaw.
        var enemy = arena.Enemy(new Vector3(0, 0, -30), yaw: 90f);
        var sight = enemy.GetComponent<AiSight>()!;
        var brain = enemy.GetComponent<AiFightingBrain>()!;
        var motor = enemy.GetComponent<CharacterMotor>()!;
        sight.Enabled = false;

        arena.Seconds(10);
        Assert.Equal((0, FightState.Unaware), (brain.ShotsFired, brain.State));
        Assert.Equal(90f, motor.AimYaw, 1);
        Assert.Equal(400f, player.GetComponent<CharacterHealth>()!.Health);

        // Crouched, but in the open: exposed.
        sight.Enabled = true;
        arena.Seconds(10);
        Assert.True(brain.ShotsFired > 0);
        // The range demands at least one hit and one miss, so it also fails if fewer than two
        // shots were fired.
        Assert.InRange(brain.ShotsOnTarget, 1, brain.ShotsFired - 1);
    }

    [Fact]
    public void An_enemy_never_hits_a_player_crouched_behind_cover()
    {
        using var arena = new KitArena(difficulty: 3);
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        // The wall is 1.4 m high and stands 0.7 to 1.1 m in front of the player, between it and
        // both enemies.
        arena.Wall(new Vector3(0, 0.7f, -0.9f), new Vector3(3f, 1.4f, 0.4f));
        var enemies = new[] { arena.Enemy(new Vector3(-6, 0, -30), 180f, 1), arena.Enemy(new Vector3(5, 0, -45), 180f, 2) };

        arena.Seconds(30);

        Assert.Equal(400f, player.GetComponent<CharacterHealth>()!.Health);
        // Unchanged health alone could mean that every shot missed; a count of zero shows that
        // neither enemy fired.
        Assert.All(enemies, e => Assert.Equal(0, e.GetComponent<AiFightingBrain>()!.ShotsFired));
    }

    [Fact]
    public void Switching_the_ai_components_off_stops_the_walk_and_on_resumes_it()
    {
        using var arena = new KitArena();
        var path = arena.World.CreateObject("Path");
        arena.World.CreateObject("A", path).Transform.Position = new Vector3(0, 0, -5);
        arena.World.CreateObject("B", path).Transform.Position = new Vector3(0, 0, -20);
        var player = arena.Player(Vector3.Zero);
        player.GetComponent<WaypointList>()!.TakeChildrenOf(path);
        var motor = player.GetComponent<CharacterMotor>()!;

        arena.Seconds(2);
        // The path runs towards negative Z, so the sign is turned to give metres walked.
        float walked = -motor.Position.Z;
        Assert.InRange(walked, 2f, 4f);
        Assert.Equal(Stance.Walking, motor.Stance);

        AiComponents.Switch(player, on: false);
        // A short settling time passes before the position is recorded, because the comparison
        // three seconds later is exact.
        arena.Seconds(0.1);
        var stopped = motor.Position;
        arena.Seconds(3);
        Assert.Equal(stopped, motor.Position);
        Assert.False(AiComponents.AnyOn(player));

        AiComponents.Switch(player, on: true);
        arena.Seconds(20);
        Assert.InRange(motor.Position.Z, -20.05f, -19.65f);
        Assert.True(player.GetComponent<WaypointFollower>()!.HasFinished);
    }

    [Fact]
    public void A_path_mover_carries_its_object_to_the_end_and_raises_the_end_once()
    {
        using var arena = new KitArena();
        var path = arena.World.CreateObject("Path");
        arena.World.CreateObject("A", path).Transform.Position = new Vector3(0, 2, 0);
        arena.World.CreateObject("B", path).Transform.Position = new Vector3(0, 2, -8);
        arena.World.CreateObject("C", path).Transform.Position = new Vector3(6, 2, -8);
        var rig = arena.World.CreateObject("Cut-scene Camera");
        int ended = 0;
        // The list is attached while still empty and takes its points on the next line, before any
        // time is stepped.
        var mover = rig.AddComponent<PathMover>(m => { m.Speed = 4f; m.Path = path.AddComponent<WaypointList>(); });
        mover.Path!.TakeChildrenOf(path);
        mover.ReachedEnd += () => ended++;

        // The legs are 8 m and 6 m, so at 4 m/s the path takes 3.5 s: unfinished at 3 s and done
        // by 4.2 s. The last two seconds show that the event does not repeat.
        arena.Seconds(3);
        Assert.Equal(0, ended);
        arena.Seconds(1.2);
        Assert.Equal(new Vector3(6, 2, -8), rig.Transform.Position);
        arena.Seconds(2);
        Assert.Equal(1, ended);
    }
}
