/*
 * Casts rays through the physics world of each environment, once per route, to check the cover
 * spots, enemy posts and fly-over stops of its layout. ShowRoute has to run before any ray,
 * because where a place has patches it decides which are shown and so what stands in the way. The
 * two tests on cover spots collect their faults in a list, so one run reports every bad post
 * instead of stopping at the first.
 */
using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Kit.Characters;
using Longshot.Runtime.Physics;

namespace Longshot.Tests.Content;

/// <summary>
/// Each cover spot must work as cover: standing at eye height the player sees every enemy post of
/// the spot; crouched, the spot's own cover object is in the way of every one of them, up to the top of the
/// crouched head hitbox the enemies shoot at.
/// </summary>
public class LineOfSightTests
{
    private static readonly Vector3 Eye = new(0, EnvironmentLayout.EyeHeight, 0);
    /// <summary>
    /// Adding the radius to the head's height gives its top, the hardest point to hide behind a low
    /// cover.
    /// </summary>
    private static readonly Vector3 Crouch = new(0, CharacterMotor.CrouchedHeadY + CharacterTemplates.HeadRadius, 0);
    private static readonly Vector3 Chest = new(0, EnvironmentLayout.EnemyAimHeight, 0);

    [Theory]
    [MemberData(nameof(BuiltEnvironment.Routes), MemberType = typeof(BuiltEnvironment))]
    public void A_standing_player_sees_every_post_of_a_cover_spot_and_a_crouched_one_is_hidden_by_the_cover(string name, int route)
    {
        using var env = new BuiltEnvironment(name);
        var layout = env.ShowRoute(route);
        var physics = env.World.Physics;
        var faults = new List<string>();
        foreach (var spot in layout.Covers)
            foreach (var post in spot.Enemies)
            {
                var target = post.Position + Chest;
                // Linecast returns true when something is hit, so a hit is the fault here and a
                // miss is the fault in the crouched check.
                if (physics.Linecast(spot.Position + Eye, target, out var seen))
                    faults.Add($"{spot.Name} -> {post.Position}: standing view blocked by {seen.Collider.Owner.Path} at {seen.Distance:0.0} m");
                // A hit alone is not enough when crouched: the ray starts at the player, so a wall
                // 20 m away would also stop it. A hit within 2.5 m is taken as the spot's own
                // cover.
                if (!physics.Linecast(spot.Position + Crouch, target, out var hidden))
                    faults.Add($"{spot.Name} -> {post.Position}: crouched player is not hidden");
                else if (hidden.Distance > 2.5f)
                    faults.Add($"{spot.Name} -> {post.Position}: crouched view stopped by {hidden.Collider.Owner.Path} at {hidden.Distance:0.0} m, not by the cover");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(BuiltEnvironment.Routes), MemberType = typeof(BuiltEnvironment))]
    public void Posts_stand_25_to_70_m_from_their_spot_on_free_ground(string name, int route)
    {
        using var env = new BuiltEnvironment(name);
        var layout = env.ShowRoute(route);
        Assert.InRange(layout.Covers.Count, 3, 4);
        Assert.True(layout.FlyOver.Count is 0 or 6, $"{layout.Name}: {layout.FlyOver.Count} fly-over stops");
        var faults = new List<string>();
        foreach (var spot in layout.Covers)
        {
            if (spot.Enemies.Count is < 3 or > 5) faults.Add($"{spot.Name} has {spot.Enemies.Count} posts");
            foreach (var standing in spot.Enemies.Select(e => e.Position).Append(spot.Position))
                if (Occupied(env.World.Physics, standing)) faults.Add($"{spot.Name}: {standing} is inside a solid prop");
            foreach (var post in spot.Enemies)
            {
                // Measured on the ground plane with Y left out, so a raised post is judged by its
                // horizontal distance; 25 and 70 themselves pass.
                float distance = Vector2.Distance(new(post.Position.X, post.Position.Z), new(spot.Position.X, spot.Position.Z));
                if (distance is < 25f or > 70f) faults.Add($"{spot.Name} -> {post.Position}: {distance:0} m away");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(BuiltEnvironment.Routes), MemberType = typeof(BuiltEnvironment))]
    public void Fly_over_stops_hang_in_open_air_above_the_ground(string name, int route)
    {
        using var env = new BuiltEnvironment(name);
        foreach (var stop in env.ShowRoute(route).FlyOver)
        {
            // An upward ray this short hits only if the stop is already inside a collider. The
            // message is built even when the assertion passes, hence the null check on Collider.
            Assert.False(env.World.Physics.Raycast(stop.Position, Vector3.UnitY, out var inside, 1e-4f), $"{stop.Position} is inside {inside.Collider?.Owner.Path}");
            Assert.True(env.World.Physics.Raycast(stop.Position, -Vector3.UnitY, out var below), $"{stop.Position} has no ground under it");
            Assert.True(below.Distance > 1f, $"{stop.Position} grazes {below.Collider.Owner.Path}");
        }
    }

    /// <summary>Whether a body 0.5 m across standing here reaches into a collider: a ray starting inside one hits at once.</summary>
    private static bool Occupied(PhysicsWorld physics, Vector3 feet)
    {
        // Fifteen rays: three heights, each at the centre and 0.25 m out in four directions. The
        // lowest starts 0.2 m up, so level ground under the feet is not taken for an obstacle.
        foreach (float height in new[] { 0.2f, 0.9f, 1.7f })
            foreach (var offset in new[] { Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
                if (physics.Raycast(feet + new Vector3(0, height, 0) + offset * 0.25f, Vector3.UnitY, out _, 1e-4f)) return true;
        return false;
    }
}
