using System.Numerics;
using Longshot.Content;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Tests.Support;
using Longshot.Loadout;

namespace Longshot.Tests.Content;

/// <summary>
/// Every enemy of a wave can be found and fought from its cover: the player walks the real route
/// and, standing up where it stopped, has a clear line to the head of every post of the wave (props,
/// patches and the level's own objects in the way; other characters are not), and the post lies
/// within the enemy's sight and the shortest rifle's range.
/// </summary>
public class FairSpottingTests
{
    private static readonly float Reach = MathF.Min(new AiSight().Range, LoadoutCatalogue.Embedded.Weapons.Rifles.Min(w => w.Range));

    public static TheoryData<int, int> Levels()
    {
        var levels = new TheoryData<int, int>();
        for (int story = 1; story <= 2; story++)
            for (int level = 1; level <= Catalogue.LevelsPerStory; level++) levels.Add(story, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_post_of_a_wave_is_in_clear_sight_and_range_of_the_player_standing_at_its_cover(int story, int level)
    {
        using var m = new MissionSession(story, level);
        var progress = m.Progress;
        bool survival = progress.mode == Longshot.Encounters.LevelProgress.GameMode.SurvivalMode;
        // Posts are read before anything moves: a patrol's post is where it starts.
        var posts = progress.covers.Select((_, i) => survival
            ? progress.enemyIns[i].enemyPos.Select(p => p.Position).ToArray()
            : progress.enemy[i].enemyWave.Select(e => e.Transform.Position).ToArray()).ToArray();
        m.Mission.OkButton();

        var faults = new List<string>();
        for (int c = 0; c < progress.covers.Length; c++)
        {
            m.WalkToCover(c);
            var player = m.Player;
            var eye = player.Transform.Position + new Vector3(0, CharacterMotor.StandingHeadY, 0);
            foreach (var post in posts[c])
            {
                var head = post + new Vector3(0, CharacterMotor.StandingHeadY, 0);
                float distance = Vector3.Distance(eye, head);
                if (distance > Reach) faults.Add($"cover {c} -> post {post}: {distance:0} m away, beyond {Reach:0} m");
                if (Blocker(m.World, eye, head) is { } blocker) faults.Add($"cover {c} -> post {post} ({distance:0} m): view blocked by {blocker}");
            }
            m.KillWave();
        }
        Assert.True(faults.Count == 0, $"Story {story} level {level}:\n" + string.Join("\n", faults));
    }

    /// <summary>The first solid thing between the two points that is not a character, or null.</summary>
    private static string? Blocker(World world, Vector3 from, Vector3 to)
    {
        var delta = to - from;
        float length = delta.Length();
        var direction = delta / length;
        foreach (var collider in world.Physics.Colliders)
        {
            if (collider.IsTrigger || !collider.IsActiveAndEnabled || collider.Owner.GetComponentInParent<CharacterMotor>() is not null) continue;
            if (collider.Raycast(from, direction, out _) is { } t && t <= length)
                return $"{collider.Owner.Path} at {t:0.0} m";
        }
        return null;
    }
}
