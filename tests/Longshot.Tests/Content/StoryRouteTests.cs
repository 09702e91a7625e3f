using System.Numerics;
using Longshot.Content;

namespace Longshot.Tests.Content;

/// <summary>
/// Each mission of a story is fought on ground of its own: no two crouch at more than half of the
/// same spots (a mission that copies another's walk plays as that one again), and story two's walks
/// are long enough to show the district; and each starts looking at the ground its first wave holds.
/// </summary>
public class StoryRouteTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_two_missions_of_a_story_share_more_than_half_of_their_covers(int story)
    {
        var missions = MissionSet.BuiltIn.Story(story);
        var faults = new List<string>();
        for (int a = 0; a < missions.Count; a++)
            for (int b = a + 1; b < missions.Count; b++)
            {
                var spots = missions[a].Blueprint.Covers.Select(c => c.Spot).ToHashSet();
                int shared = missions[b].Blueprint.Covers.Count(c => spots.Contains(c.Spot));
                int fewer = Math.Min(spots.Count, missions[b].Blueprint.Covers.Length);
                if (shared * 2 > fewer) faults.Add($"{missions[a].File} and {missions[b].File} share {shared} of {fewer} covers");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_mission_of_story_two_has_four_covers_or_more()
    {
        var thin = MissionSet.BuiltIn.Story(2).Where(m => m.Blueprint.Covers.Length < 4).Select(m => $"{m.File}: {m.Blueprint.Covers.Length}");
        Assert.Empty(thin);
    }

    /// <summary>Off the line of sight by more than this, a first wave sits outside the opening view.</summary>
    private const float MostOffFacing = 25f;

    [Fact]
    public void Every_mission_starts_facing_its_first_wave()
    {
        var faults = new List<string>();
        foreach (int story in MissionFileReader.Stories)
            foreach (var mission in MissionSet.BuiltIn.Story(story))
            {
                var b = mission.Blueprint;
                var wave = b.Covers[0].Wave;
                var centre = wave.Aggregate(Vector3.Zero, (sum, e) => sum + e.Position) / wave.Length;
                float off = Degrees(b.SpawnFacing - b.Spawn, centre - b.Spawn);
                if (off > MostOffFacing) faults.Add($"{mission.File}: the first wave is {off:0} degrees off the opening view");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static float Degrees(Vector3 a, Vector3 b)
    {
        var x = Vector2.Normalize(new Vector2(a.X, a.Z));
        var y = Vector2.Normalize(new Vector2(b.X, b.Z));
        return MathF.Acos(Math.Clamp(Vector2.Dot(x, y), -1f, 1f)) * 180f / MathF.PI;
    }
}
