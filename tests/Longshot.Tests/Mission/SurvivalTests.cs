/*
 * Plays survival missions from the play button to the result screen and checks waves, escalation,
 * pay and the ending. The mission tests click play, wait in Arrive until the current group can
 * see, then kill enemies, and the player's death brings up the result. Cash and story progress
 * live in PlayerPrefsManager, so tests read them first and compare differences. One test checks
 * the escalation arithmetic without a mission, and another lets the autoplayer run until it falls.
 */
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.AI;
using Longshot.Kit.Hooks;
using Longshot.Mission;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class SurvivalTests
{
    /// <summary>
    /// A cover counts as armed while its box collider is enabled; the ring should have just the
    /// cover being headed for armed.
    /// </summary>
    private static bool Armed(StopAtWaypoint cover) => cover.GetComponent<BoxCollider>()!.Enabled;

    /// <summary>The player has reached the cover of the current group: the group sees.</summary>
    private static void Arrive(MissionSession m) =>
        m.AdvanceUntil(() => m.Progress.currentEnemies.All(e => e.GetComponent<AiSight>()!.Enabled), 40, "the player reaches the next cover");

    [Fact]
    public void Survival_spawns_fresh_blind_groups_round_an_endless_ring_and_pays_thirty_per_kill()
    {
        // The mode check below confirms that these arguments really start a survival level; the
        // rest of the test depends on it.
        using var m = new MissionSession(1, 11);
        var progress = m.Progress;
        Assert.Equal(LevelProgress.GameMode.SurvivalMode, progress.mode);
        int covers = progress.covers.Length;
        Assert.Equal(progress.enemyIns[0].enemyPos.Length, progress.currentEnemies.Count);
        Assert.All(progress.currentEnemies, e => Assert.False(e.GetComponent<AiSight>()!.Enabled));
        Assert.All(progress.currentEnemies, e => Assert.Null(e.Parent));
        Assert.True(Armed(progress.covers[0]));

        // Taken before play starts, because the final checks compare against these balances rather
        // than against zero.
        int cash = PlayerPrefsManager.GetCash();
        int levels = PlayerPrefsManager.GetLevelsOfStory_One();
        int kills = 0;
        m.Session.Click(m.Mission.playButton);
        // Two laps are the least that show both the wrap back to cover 0 and a change of tuning:
        // lap 0 and lap 1 expect different results from Apply.
        for (int lap = 0; lap < 2; lap++)
            for (int cover = 0; cover < covers; cover++)
            {
                Arrive(m);
                Assert.Equal(cover, progress.index);
                // Each lap after the first sends harder enemies.
                var expected = progress.escalation.Apply(EnemyTuning.For(PlayerPrefsManager.GetGameDifficulty()), lap);
                Assert.All(progress.currentEnemies, e => Assert.Equal(expected, e.GetComponent<AiFightingBrain>()!.Tuning));
                kills += progress.currentEnemies.Count;
                m.KillWave();
                // The wave's death moves the index on at once, wrapping at the end: with 3 covers,
                // cover 2 is followed by (2 + 1) % 3 = 0.
                int next = (cover + 1) % covers;
                Assert.Equal(next, progress.index);
                Assert.True(Armed(progress.covers[next]));
                // With a single cover, next equals cover, so it has just been checked as armed and
                // this check would contradict that one.
                if (covers > 1) Assert.False(Armed(progress.covers[cover]));
                Assert.Equal(progress.enemyIns[next].enemyPos.Length, progress.currentEnemies.Count);
            }
        // A third visit to cover 0 with one kill leaves the wave unfinished, so the total also
        // proves that kills count one by one and not per cleared wave.
        Arrive(m);
        kills += 1;
        MissionSession.Kill(progress.currentEnemies[0]);
        Assert.Equal(kills, progress.enemyKilledCounter);

        MissionSession.Kill(m.Player);
        // The clock is read right after the kill, so the range below measures the delay from death
        // to result: at least 3.2 s, with 0.05 s of slack for whole frames.
        double death = m.World.Clock.Time;
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 5, "the survival result shows");
        Assert.InRange(m.World.Clock.Time - death, 3.2, 3.25);
        // The rate is written out as 30 here, so changing the pay constant fails this test instead
        // of passing unnoticed.
        Assert.Equal("Cash earned : " + kills * 30, m.Mission.currentEarnedCash.Text);
        Assert.Equal(cash + kills * 30, PlayerPrefsManager.GetCash());
        // A survival run must leave story progress as it was and send no level complete or level
        // fail event.
        Assert.Equal(levels, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.DoesNotContain(m.Session.AnalyticsEvents, e => e.Name.StartsWith("level_complete") || e.Name.StartsWith("level_fail"));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2.25f)]
    [InlineData(8, 11f)]
    public void A_later_lap_hits_harder_and_sooner_but_never_past_the_caps(int lap, float damageFactor)
    {
        // Damage grows by a share of the base per lap, not by compounding: 1 + 1.25 × 1 = 2.25 on
        // lap 1 and 1 + 1.25 × 8 = 11 on lap 8.
        var escalation = new SurvivalEscalation(DamagePerLap: 1.25f, HitChancePerLap: 0.2f, ReactionPerLap: 0.12f);
        var tuning = EnemyTuning.For(3);
        var later = escalation.Apply(tuning, lap);
        Assert.Equal(tuning.Damage * damageFactor, later.Damage, 3);
        // Both ranges include their ends, so lap 0 passes with unchanged values. They also fail if
        // the base tuning itself lies beyond a cap.
        Assert.InRange(later.HitChance, tuning.HitChance, SurvivalEscalation.MostHitChance);
        Assert.InRange(later.ReactionTime, SurvivalEscalation.QuickestReaction, tuning.ReactionTime);
        Assert.Equal((tuning.BurstLength, tuning.DuckTime), (later.BurstLength, later.DuckTime));
        // By lap 8 both values must sit exactly on their caps, which shows that the caps are
        // reached and not merely respected.
        if (lap == 8) Assert.Equal((SurvivalEscalation.MostHitChance, SurvivalEscalation.QuickestReaction), (later.HitChance, later.ReactionTime));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_end_of_a_run_is_a_survival_result_with_the_kills_a_retry_and_a_doubling_of_what_it_paid(int kills)
    {
        using var m = new MissionSession(2, 11);
        m.Session.Click(m.Mission.playButton);
        Arrive(m);
        // ToArray takes a snapshot, so the loop does not walk the live list while enemies are
        // dying. The wave needs at least three enemies, or the case of 3 kills would fall short of
        // its expected count.
        foreach (var enemy in m.Progress.currentEnemies.Take(kills).ToArray()) MissionSession.Kill(enemy);
        int cash = PlayerPrefsManager.GetCash();
        MissionSession.Kill(m.Player);
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 5, "the survival result shows");

        var mission = m.Mission;
        // At the 30 per kill checked above, 3 kills pay 90 and 0 kills pay nothing.
        int paid = kills * GameStateManager.SurvivalCashPerKill;
        Assert.Equal(GameStateManager.SurvivalOverTitle, mission.levelCompletedTitle.Text);
        Assert.Equal("Enemies killed : " + kills, mission.survivalKillsText.Text);
        Assert.True(mission.survivalKillsText.Owner.ActiveInHierarchy);
        Assert.False(mission.levelCompletedBadge.ActiveInHierarchy);
        Assert.False(mission.nextButton.ActiveInHierarchy);
        Assert.True(mission.survivalRetryButton.ActiveInHierarchy);
        // Doubling is offered only when there is something to double.
        Assert.Equal(kills > 0, mission.doubleReward.ActiveInHierarchy);
        Assert.Equal("Cash earned : " + paid, mission.currentEarnedCash.Text);
        Assert.Equal(cash + paid, PlayerPrefsManager.GetCash());
        if (kills == 0) return;

        // Doubling pays the same sum once more and leaves the earlier balance alone: 90 earned
        // becomes 180, and the balance ends at cash + 180, not at twice the whole.
        mission.DoubleTheReward();
        Assert.Equal("Cash earned : " + 2 * paid, mission.currentEarnedCash.Text);
        Assert.Equal(cash + 2 * paid, PlayerPrefsManager.GetCash());
    }

    /// <summary>
    /// A ring must be a run that ends: the autoplayer at Medium, which wins every story mission, gets
    /// round at least one lap and then falls to the harder laps, in both stories' rings.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_autoplayer_at_Medium_falls_in_the_ring_after_a_lap_or_more(int story)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        PlayerPrefsManager.SetGameDifficulty(1);
        // The seed is fixed before the mission starts, so the run does not vary from one test run
        // to the next.
        KitHooks.RandomSeed = 1;
        session.Autoplay = true;
        session.StartMission(story, RingLevel(story));
        session.AdvanceFrames(1);
        var mission = GameStateManager.instance!;
        // 15 minutes × 60 seconds × 60 frames = 54,000 frames, the bound that stops the loop if
        // the autoplayer never falls.
        const int limit = 15 * 60 * 60;
        int frame = 0;
        while (!mission.levelCompletedScreen.ActiveSelf && frame++ < limit) session.AdvanceFrames(1);
        Assert.True(mission.levelCompletedScreen.ActiveSelf, $"the autoplayer still stands after 15 minutes, {LevelProgress.instance?.enemyKilledCounter} kills");
        Assert.Equal(GameStateManager.SurvivalOverTitle, mission.levelCompletedTitle.Text);
        // Laps count from 0, so 1 means that the whole ring has been cleared once.
        Assert.True(LevelProgress.instance!.lap >= 1, $"fell on the first lap, after {frame / 60} s");
    }

    /// <summary>
    /// Throws when the story has no survival level, so a missing ring fails the test at once.
    /// </summary>
    private static int RingLevel(int story) => Longshot.Content.MissionSet.BuiltIn.SurvivalLevel(story)!.Value;
}
