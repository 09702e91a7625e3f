using Longshot.Content;
using Longshot.Encounters;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>Story two's levels share one district and each switches on its own patches of it.</summary>
[Collection(SessionCollection.Name)]
public class DistrictLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(11)]
    public void A_story_two_level_stands_in_the_district_with_its_own_patches_alone_shown(int level)
    {
        using var m = new MissionSession(2, level);
        var district = StoryTwoLevels.District;
        var loader = m.World.FindActive<EnvPatchLoader>()!;
        Assert.Equal(district.Name + " (copy)", loader.Owner.Name);

        var wanted = district.PatchIndexes(StoryTwoLevels.Route(level)).ToHashSet();
        Assert.Equal(Enumerable.Range(0, loader.patches.Length).Select(wanted.Contains), loader.patches.Select(p => p.ActiveSelf));
        Assert.Equal(level == 11, m.Progress.mode == LevelProgress.GameMode.SurvivalMode);
    }
}
