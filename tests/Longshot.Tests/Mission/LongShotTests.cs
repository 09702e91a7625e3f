/*
 * Checks the long-range target from three sides: that a cover can see it in each listed level,
 * that the player's strike pays once, and that a mission won without it pays nothing. Sight is
 * tested in two stages, a physics linecast for colliders and then Hidden for hills and drawn parts
 * that have none. Fire and Near start shots close to the target on the player's side, so the bonus
 * tests do not depend on what stands further off in between.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>
/// Every story mission puts one long-range target out where at least one cover sees it, 300 to 900 m
/// off; the player's hit, a ray or a flown round, topples it and pays its bonus on the result screen,
/// and leaves the waves as they were; nobody else's shot counts.
/// </summary>
public class LongShotTests
{
    public static TheoryData<int, int> StoryLevels()
    {
        var levels = new TheoryData<int, int>();
        foreach (int story in MissionFileReader.Stories)
            for (int level = 1; level < MissionSet.BuiltIn.SurvivalLevel(story); level++) levels.Add(story, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(StoryLevels))]
    public void Every_story_missions_long_shot_is_in_clear_sight_of_a_cover_300_to_900_m_off(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var blueprint = Longshot.Content.StoryLevels.Blueprint(story, level);
        var shot = Assert.IsType<LongShot>(blueprint.LongShot);
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        var centre = Centre(target);
        var hills = PlaceStyles.Of(EnvironmentCatalog.Of(blueprint.Environment)!.Name).Backdrop.Hills;

        var seen = new List<string>();
        // Each cover yields null when its view is clear, or else a line saying what spoils it. One
        // null passes the level; without any, the lines make up the failure message.
        var views = blueprint.Covers.Select((cover, i) =>
        {
            var eye = cover.Spot + new Vector3(0, CharacterMotor.StandingHeadY, 0);
            float distance = shot.DistanceFrom(cover.Spot);
            string view = $"cover {i} ({distance:0} m): ";
            if (distance is < LongShot.Nearest or > LongShot.Farthest) return view + "out of the long shot's distances";
            // The line ends at the centre of the target's own box, so a clear view must hit the
            // target first; hitting nothing counts as blocked too.
            if (!m.World.Physics.Linecast(eye, centre, out var hit) || hit.Collider.Owner != target.Owner)
                return view + $"blocked by {hit.Collider?.Owner.Path}";
            return Hidden(m.World, eye, centre, hills, target.Owner) is { } hidden ? view + hidden : null;
        }).ToList();
        Assert.True(views.Any(v => v is null), $"Story {story} level {level}: no cover sees the {shot.Kind}:\n" + string.Join("\n", views));
    }

    [Fact]
    public void The_players_hit_topples_the_target_and_pays_its_bonus_on_the_result_screen_once()
    {
        using var m = new MissionSession(1, 1);
        var shot = Longshot.Content.StoryLevels.Blueprint(1, 1).LongShot!;
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        var watch = m.World.FindActive<LongShotWatch>()!;
        var heard = new List<LongShotHit>();
        m.Session.LongShots.Hit += heard.Add;
        int reward = m.Mission.LevelReward;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        int alive = m.Progress.currentEnemies.Count;

        var enemy = m.Progress.currentEnemies[0];
        Fire(m, enemy, target);
        Assert.Equal(1, target.Strikes);
        // An enemy's shot is counted as a strike on the target but does not topple it or earn a
        // hit.
        Assert.False(watch.Fallen);
        Assert.Equal(0, m.Session.LongShots.Hits);

        var tilt = target.Owner.Transform.Rotation;
        Fire(m, m.Player, target);
        Fire(m, m.Player, target);
        Assert.True(watch.Fallen);
        Assert.NotEqual(tilt, target.Owner.Transform.Rotation);
        Assert.False(watch.beacon.ActiveSelf);
        var hit = Assert.Single(heard);
        Assert.Equal((1, shot.Bonus), (m.Session.LongShots.Hits, hit.Bonus));
        Assert.Equal((1, true), (m.Session.Career.Stats.LongRangeHits, m.Session.Career.Stats.LongRangeHitIn(1, 1)));
        Assert.InRange(hit.Distance, LongShot.Nearest - 80f, LongShot.Farthest);
        Assert.Equal((shot.Bonus, reward + shot.Bonus), (m.Mission.LongShotBonus, m.Mission.LevelReward));
        Assert.Equal(alive, m.Progress.currentEnemies.Count);
        Assert.False(m.Mission.OutcomeDecided);

        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 8, "the result shows");
        Assert.True(m.Mission.longShotText.Owner.ActiveInHierarchy);
        Assert.Equal(GameStateManager.LongShotPrefix + shot.Bonus, m.Mission.longShotText.Text);
        Assert.Equal("Cash earned : " + (reward + shot.Bonus), m.Mission.currentEarnedCash.Text);
    }

    [Fact]
    public void A_mission_won_without_the_long_shot_shows_no_bonus_and_a_flown_round_counts_as_the_ray_does()
    {
        using var m = new MissionSession(2, 6);
        var target = Assert.Single(m.World.FindAllActive<ShotTarget>());
        m.Session.Click(m.Mission.playButton);
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 8, "the result shows");
        Assert.False(m.Mission.longShotText.Owner.ActiveInHierarchy);
        Assert.Equal(0, m.Mission.LongShotBonus);

        // A round from the player, held over for its drop in still air, strikes it on arrival.
        Wind.For(m.World).Set(Vector3.Zero, 0f);
        var rifle = m.Player.GetComponent<PlayerController>()!.CurrentWeapon!.Description;
        var eye = Near(m, target, 120f);
        var centre = Centre(target);
        var flat = centre - eye;
        float range = new Vector2(flat.X, flat.Z).Length();
        // Drop is looked up for the horizontal range, leaving out height, and the aim point is
        // raised by that much: for a drop of 0.2 m the round is sent at a point 0.2 m above the
        // centre.
        float drop = Ballistics.At(rifle.Flight, range, 0f).Drop;
        var round = Bullets.Fire(m.World, m.Player, eye, centre + Vector3.UnitY * drop - eye, rifle);
        m.World.Clock.TimeScale = 1f;
        m.AdvanceUntil(() => !round.InFlight, 5, "the round arrives");
        Assert.Equal(1, target.Strikes);
        // With the result already shown, the strike is still noted by the target but no hit is
        // added.
        Assert.Equal(0, m.Session.LongShots.Hits);
    }

    /// <summary>
    /// What hides the target from the eye though no collider does: the hills' slope, or a drawn part
    /// with no collider (backdrop blocks and peaks, trees) whose bounds the line crosses; null when
    /// nothing does. The line's first and last stretches are its own stand's and the cover's.
    /// </summary>
    internal static string? Hidden(World world, Vector3 eye, Vector3 target, HillRing hills, SceneObject targetOwner)
    {
        // Climbs from the target to the ancestor named Long Shot, so that its whole stand is set
        // aside; without such a name the climb ends at the topmost parent.
        var stand = targetOwner;
        while (stand.Name != "Long Shot" && stand.Parent is { } up) stand = up;
        return HiddenBesides(world, eye, target, hills, stand);
    }

    /// <summary>As <see cref="Hidden"/>, with nothing of the scene set aside but what is under <paramref name="stand"/>, if given.</summary>
    internal static string? HiddenBesides(World world, Vector3 eye, Vector3 target, HillRing hills, SceneObject? stand)
    {
        for (int k = 1; k < 100; k++)
        {
            var along = Vector3.Lerp(eye, target, k / 100f);
            if (along.Y < hills.SurfaceAt(along.X, along.Z)) return $"behind the hills at {along}";
        }
        // The first 5 % and last 3 % are cut off, 30 m and 18 m of a 600 m line, so that parts
        // right beside the eye or the target do not count.
        var from = Vector3.Lerp(eye, target, 0.05f);
        var to = Vector3.Lerp(eye, target, 0.97f);
        foreach (var part in world.Running.Of<MeshRenderer>())
        {
            var o = part.Owner;
            // The Hills mesh has been dealt with by height above, and parts with a collider are
            // left to the caller's linecast, which must therefore come first. Characters are
            // passed over as well.
            if (part.Mesh.Name == "Hills" || o.GetComponentInParent<Collider>() is not null || o.GetComponentInParent<CharacterMotor>() is not null) continue;
            if (stand is not null && IsUnder(o, stand)) continue;
            // The cheap box test comes first. For a primitive its verdict stands; a built mesh may
            // fill little of its box, so its triangles are tested too.
            if (Crosses(part.WorldBounds, from, to) && (part.Mesh.IsPrimitive || CrossesMesh(part, from, to))) return $"behind {o.Path}";
        }
        return null;
    }

    private static bool IsUnder(SceneObject o, SceneObject root)
    {
        for (SceneObject? up = o; up is not null; up = up.Parent) if (up == root) return true;
        return false;
    }

    /// <summary>Whether the segment meets one of a built mesh's triangles, in the mesh's own space.</summary>
    private static bool CrossesMesh(MeshRenderer part, Vector3 from, Vector3 to)
    {
        // A matrix that cannot be inverted, such as one with a zero scale, counts as a crossing,
        // which errs towards calling the view blocked.
        if (!Matrix4x4.Invert(part.Owner.Transform.WorldMatrix, out var toLocal)) return true;
        var a = Vector3.Transform(from, toLocal);
        var d = Vector3.Transform(to, toLocal) - a;
        var p = part.Mesh.Positions;
        var ix = part.Mesh.Indices;
        for (int i = 0; i + 2 < ix.Length; i += 3)
        {
            // Möller–Trumbore, with the segment's length as the ray's.
            Vector3 v0 = p[ix[i]], e1 = p[ix[i + 1]] - v0, e2 = p[ix[i + 2]] - v0;
            var h = Vector3.Cross(d, e2);
            float det = Vector3.Dot(e1, h);
            if (MathF.Abs(det) < 1e-9f) continue;
            var s = a - v0;
            // u and v place the hit along e1 and e2; it is inside the triangle while neither is
            // negative and their sum is at most 1. Dividing by the signed det accepts hits on both
            // faces.
            float u = Vector3.Dot(s, h) / det;
            if (u < 0f || u > 1f) continue;
            var q = Vector3.Cross(s, e1);
            float v = Vector3.Dot(d, q) / det;
            if (v < 0f || u + v > 1f) continue;
            float t = Vector3.Dot(e2, q) / det;
            if (t >= 0f && t <= 1f) return true;
        }
        return false;
    }

    /// <summary>Whether the segment passes through the box (the slab test).</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var d = to - from;
        // enter and leave bound the share of the segment that lies inside the slabs so far. Going
        // from 0 to 10 against a side of 4 to 6 gives 0.4 to 0.6; if another axis gives 0.7 to
        // 0.9, enter 0.7 passes leave 0.6 and the box is missed.
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = from[axis], step = d[axis], lo = box.Min[axis], hi = box.Max[axis];
            // With almost no movement on this axis the division is unusable; the segment lies
            // between the two faces for its whole length or misses the box.
            if (MathF.Abs(step) < 1e-6f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float a = (lo - o) / step, b = (hi - o) / step;
            // A segment running towards lower values meets the hi face first, so the two shares
            // are put in order.
            if (a > b) (a, b) = (b, a);
            enter = MathF.Max(enter, a);
            leave = MathF.Min(leave, b);
            if (enter > leave) return false;
        }
        return true;
    }

    private static Vector3 Centre(ShotTarget target)
    {
        var box = target.Owner.GetComponent<BoxCollider>()!;
        return Vector3.Transform(box.Center, target.Owner.Transform.WorldMatrix);
    }

    /// <summary>A point on the line from the target back towards the player, clear of whatever stands between them.</summary>
    private static Vector3 Near(MissionSession m, ShotTarget target, float metres)
    {
        var centre = Centre(target);
        // The direction is normalized, so metres is the true distance from the target's centre,
        // measured towards the player's standing head height.
        return centre + Vector3.Normalize(m.Player.Transform.Position + new Vector3(0, CharacterMotor.StandingHeadY, 0) - centre) * metres;
    }

    private static void Fire(MissionSession m, SceneObject shooter, ShotTarget target)
    {
        var from = Near(m, target, 40f);
        ShotResolver.Fire(m.World, shooter, from, Centre(target) - from, 2000f, 100f, from, fromEnemy: false);
    }
}
