using Longshot.Data;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

[Collection(SessionCollection.Name)]
public class AutoplayMissionTests
{
    [Fact]
    public void The_autoplayer_wins_story_one_level_one_from_the_stored_choice_to_the_result_screen()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(1));
        m.Session.Autoplay = true;
        int cashBefore = PlayerPrefsManager.GetCash();

        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf || m.Mission.levelFailScreen.ActiveSelf, 240, "the mission ends");

        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf, "the autoplayer lost level 1");
        int reward = m.World.Services.Get<GameData>().levelCash_StoryOne[0] + m.World.FindActive<MissionHud>()!.Headshots * MissionHud.HeadshotBonus;
        Assert.Equal(cashBefore + reward, PlayerPrefsManager.GetCash());
        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
    }
}
