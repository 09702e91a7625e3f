/*
 * Steps an arena through an enemy's wait behind a wall and its walk to a spot with a view. Hidden
 * lays out the floor, player, wall and enemy for both tests and returns the arena undisposed, so
 * each caller takes it into a using. One test lets the walk finish; the other removes the wall on
 * the way.
 */
using System.Numerics;
using Longshot.Kit.AI;

namespace Longshot.Tests.Kit;

/// <summary>An awake enemy that cannot see the player even standing walks, after a while, to where it can; seeing it ends the walk.</summary>
public sealed class SightSeekerTests
{
    private static (KitArena Arena, Longshot.Runtime.SceneObject Enemy, Longshot.Runtime.SceneObject Wall) Hidden()
    {
        var arena = new KitArena(difficulty: 0);
        arena.Wall(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        // Spans x from -3 to 3 and stands 3 m high, 3 m in front of the enemy on the straight line
        // to the player.
        var wall = arena.Wall(new Vector3(0, 1.5f, -27f), new Vector3(6f, 3f, 0.5f));
        var enemy = arena.Enemy(new Vector3(0, 0, -30), yaw: 0f);
        return (arena, enemy, wall);
    }

    [Fact]
    public void A_hidden_enemy_waits_its_patience_then_walks_into_sight_and_fights()
    {
        var (arena, enemy, _) = Hidden();
        using var _arena = arena;
        var seeker = enemy.GetComponent<AiSightSeeker>()!;
        var brain = enemy.GetComponent<AiFightingBrain>()!;
        arena.Seconds(AiSightSeeker.PatienceSeconds - 1);
        Assert.Equal(0, seeker.Moves);
        Assert.Equal(new Vector3(0, 0, -30), enemy.Transform.Position);

        // Together with the wait above this comes to LatestPatience + 0.2 s, just past the latest
        // moment the walk may start.
        arena.Seconds(AiSightSeeker.LatestPatience - AiSightSeeker.PatienceSeconds + 1.2);
        Assert.Equal(1, seeker.Moves);
        var walk = seeker.Current!;
        // The wall ends at x = ±3, so a spot with a view must lie farther out than that.
        Assert.True(MathF.Abs(walk.Spot.X) > 3f, $"spot {walk.Spot} is still behind the wall");
        arena.Seconds(12);
        Assert.False(walk.IsRunning);
        Assert.True(brain.ShotsFired > 0);
        // Still one move: an enemy that has found its view does not set off again.
        Assert.Equal(1, seeker.Moves);
    }

    [Fact]
    public void Seeing_the_player_on_the_way_cancels_the_walk_and_the_enemy_stops_there()
    {
        var (arena, enemy, wall) = Hidden();
        using var _arena = arena;
        var seeker = enemy.GetComponent<AiSightSeeker>()!;
        // Only 0.3 s past the latest start, so the walk is under way but not finished when the
        // wall goes.
        arena.Seconds(AiSightSeeker.LatestPatience + 0.3);
        var walk = seeker.Current!;
        Assert.True(walk.IsRunning);

        wall.SetActive(false);
        arena.Seconds(0.5);
        Assert.True(walk.WasCancelled);
        // Taken after the half second in which the cancel takes effect, so what follows measures
        // only movement after the stop.
        var stopped = enemy.Transform.Position;
        arena.Seconds(2);
        Assert.True(Vector3.Distance(stopped, enemy.Transform.Position) < 0.05f, $"moved on from {stopped} to {enemy.Transform.Position}");
    }
}
