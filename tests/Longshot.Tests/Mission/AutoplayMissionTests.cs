/*
 * Plays story missions with the autoplayer at the controls and checks that the level-completed
 * screen ends them. The tests open a MissionSession with difficulty 1 stored before the mission
 * starts, turn Autoplay on and step until a result screen is up. The first also follows the payout
 * and the unlocked level into the stored preferences.
 */
using Longshot.Data;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class AutoplayMissionTests
{
    [Fact]
    public void The_autoplayer_wins_story_one_level_one_from_the_stored_choice_to_the_result_screen()
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(1));
        m.Session.Autoplay = true;
        int cashBefore = PlayerPrefsManager.GetCash();

        // Waiting for either screen ends a lost mission at once, so the next assertion reports the
        // loss rather than a timeout.
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf || m.Mission.levelFailScreen.ActiveSelf, 240, "the mission ends");

        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf, "the autoplayer lost level 1");
        // Headshots vary with play, so they are read from the HUD: three of them make the reward
        // levelCash_StoryOne[0] + 3 * HeadshotBonus.
        int reward = m.World.Services.Get<GameData>().levelCash_StoryOne[0] + m.World.FindActive<MissionHud>()!.Headshots * MissionHud.HeadshotBonus;
        Assert.Equal(cashBefore + reward, PlayerPrefsManager.GetCash());
        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(1, 5)]
    [InlineData(1, 6)]
    [InlineData(1, 7)]
    [InlineData(1, 8)]
    [InlineData(1, 9)]
    [InlineData(1, 10)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    [InlineData(2, 5)]
    [InlineData(2, 6)]
    [InlineData(2, 7)]
    [InlineData(2, 8)]
    [InlineData(2, 9)]
    [InlineData(2, 10)]
    public void Every_story_mission_has_two_covers_five_enemies_and_is_won_by_the_autoplayer_at_medium(int story, int level)
    {
        using var m = new MissionSession(story, level, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(1));
        m.Session.Autoplay = true;
        Assert.True(m.Progress.covers.Length >= 2, $"{m.Progress.covers.Length} covers");
        // Enemies are summed over all waves; both this count and the covers are minimums.
        int enemies = m.Progress.enemy.Sum(w => w.enemyWave.Length);
        Assert.True(enemies >= 5, $"{enemies} enemies");

        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf || m.Mission.levelFailScreen.ActiveSelf, 300, "the mission ends");

        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf, $"the autoplayer lost story {story} level {level}");
    }
}
