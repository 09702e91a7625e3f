/*
 * Compares the reward printed on a story card with what a mission session really pays. The test
 * reads the promise from the menu, finds the story's best-paying mission by the same sum, then
 * plays it with a head kill on every enemy, so the card, the mission data and the payout must
 * agree.
 */
using System.Globalization;
using Longshot.Content;
using Longshot.Tests.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.LevelSelect;

public class StoryCardRewardTests
{
    [Theory]
    [InlineData(1, "StoryOneCard")]
    [InlineData(2, "StoryTwoCard")]
    public void A_story_card_promises_what_its_best_paying_mission_pays_for_a_headshot_on_every_enemy_and_its_long_shot(int story, string card)
    {
        int promised;
        using (var menu = new MenuScene())
        {
            var text = menu.Select.modeSelection.Find(card)!.Find("Reward")!.GetComponent<Longshot.Runtime.Ui.Label>()!.Text;
            promised = int.Parse(new string(text.Where(char.IsDigit).ToArray()), CultureInfo.InvariantCulture);
        }
        // Survival missions do not count. For the others the sum is cash, one headshot bonus per
        // enemy over all covers, and the long shot bonus, or 0 where a mission has none.
        var best = MissionSet.BuiltIn.Story(story).Where(r => !r.Blueprint.Survival)
            .MaxBy(r => r.Reward.Cash + r.Blueprint.Covers.Sum(c => c.Wave.Length) * Longshot.Mission.MissionHud.HeadshotBonus + (r.Blueprint.LongShot?.Bonus ?? 0))!;

        using var m = new MissionSession(story, best.Level);
        m.AdvanceUntil(() => m.Mission.playButton.ActiveInHierarchy || m.Mission.skipButton.ActiveInHierarchy, 120, "the briefing offers a way on");
        m.Session.Click(m.Mission.playButton.ActiveInHierarchy ? m.Mission.playButton : m.Mission.skipButton);
        if (best.Blueprint.LongShot is { } shot) m.Mission.LongShotHit(shot.Bonus, Longshot.Mission.LongShot.Nearest);
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            // The enemies are copied to an array first, so a kill that changes the current list
            // cannot disturb the loop.
            foreach (var enemy in m.Progress.currentEnemies.ToArray()) MissionSession.Kill(enemy, head: true);
            m.Session.AdvanceFrames(2);
        }
        Assert.Equal(promised, m.Mission.LevelReward);
    }
}
