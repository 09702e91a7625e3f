/*
 * Plays headless missions and checks that the career's statistics, achievements and boards agree
 * with the counters kept by the game itself. The first two tests drive a MissionSession, one
 * through a story win and a restart, the other through two survival runs. The damage test has
 * WrittenCareer fill a store and close its session, then spoils one entry of prefs.json and opens
 * a new session on the same directory. PlayerPrefsManager is called statically, so figures from an
 * earlier session are captured before a later one is asked for its own.
 */
using System.Text.Json;
using Longshot.Career;
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Mission;
using Longshot.Tests.Support;

namespace Longshot.Tests.Career;

public sealed class CareerStoreTests
{
    [Fact]
    public void A_won_mission_is_counted_from_its_shots_and_deaths_scored_on_its_board_and_kept_over_a_restart()
    {
        // Name and difficulty are set through the callback, before the mission starts, because the
        // board entry checked below has to carry both.
        using var m = new MissionSession(1, 1, beforeMission: () => { PlayerPrefsManager.SetGameDifficulty(1); PlayerPrefsManager.SetPlayerName("Vasquez"); });
        m.Session.Autoplay = true;
        // Waiting for either screen ends the wait at once on a loss, so the next assert reports it
        // instead of the wait running to its limit.
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf || m.Mission.levelFailScreen.ActiveSelf, 240, "the mission ends");
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf, "the autoplayer lost level 1");
        m.Session.AdvanceFrames(1);

        var career = m.Session.Career;
        var shooter = m.Player.GetComponent<PlayerController>()!;
        int kills = m.Progress.enemyKilledCounter;
        var stats = career.Stats;
        Assert.True(shooter.ShotsFired > 0);
        Assert.Equal((shooter.ShotsFired, shooter.Hits), (stats.ShotsFired, stats.Hits));
        // Together with the next line this shows that the lifetime total equals this one mission's
        // kills, which holds only because the store began with none.
        Assert.Equal(PlayerPrefsManager.GetTotalEnemyKilled(), stats.Kills);
        Assert.Equal(kills, stats.Kills);
        Assert.Equal(kills, stats.KillsWith(PlayerPrefsManager.GetCurrentlySelectedGun()));
        // Kills are held per rifle: the next index must still be at zero, not share the selected
        // rifle's count.
        Assert.Equal(0, stats.KillsWith(PlayerPrefsManager.GetCurrentlySelectedGun() + 1));
        Assert.InRange(stats.LongestKill, 5f, 400f);
        Assert.Equal(m.World.FindActive<MissionHud>()!.Headshots, stats.Headshots);
        Assert.Equal((1, 0), (stats.Wins(1, 1), stats.Wins(1, 2)));
        Assert.Equal(m.Mission.LevelReward, stats.CashEarned);
        Assert.True(stats.SecondsPlayed > 5);
        // One mission gives exactly one history line, compared as a whole with the same kills,
        // shots and hits as the totals.
        Assert.Equal(new MissionLine(kills, stats.ShotsFired, stats.Hits, Won: true), Assert.Single(stats.History));
        Assert.True(career.Achievements.Single(a => a.Id == "first-kill").Unlocked);
        Assert.Equal($"{kills}/100", career.Achievements.Single(a => a.Id == "kills-100").ProgressText);

        var entry = Assert.Single(career.Board(BoardIds.Story(1, 1)));
        Assert.Equal(("Vasquez", 1), (entry.Name, entry.Difficulty));
        Assert.Equal(career.RifleNames[PlayerPrefsManager.GetCurrentlySelectedGun()], entry.Rifle);
        // The score is worked out again from the recorded mission and the seconds left, so the
        // clock must still read as it did when the entry was posted.
        var score = MissionScore.Of(career.Mission!, m.Mission.SecondsLeft);
        Assert.Equal(score.Total, entry.Score);
        Assert.Equal($"MISSION SCORE {entry.Score}  #1 ON THE BOARD", m.Mission.missionScoreText.Text);
        Assert.Equal(score.Explanation, m.Mission.missionScoreExplanation.Text);
        Assert.True(m.Mission.missionScoreExplanation.Owner.ActiveInHierarchy);
        Assert.Empty(career.Board(BoardIds.Story(1, 2)));

        // The unlock times are kept along with the ids, so an achievement that was unlocked afresh
        // after the restart, with a new time, would fail the comparison.
        var unlocked = career.Achievements.Where(a => a.Unlocked).ToDictionary(a => a.Id, a => a.UnlockedAt);
        var before = (stats.ShotsFired, stats.Hits, stats.Headshots, stats.Kills, stats.LongestKill, stats.CashEarned);
        // The first session is closed before another opens on its directory, so the second must
        // rebuild the career from what was stored. The old stats and entry objects stay in memory
        // as the expected values.
        m.Session.Dispose();
        using var again = GameSession.StartHeadless(m.DataDirectory);
        again.AdvanceFrames(1);
        var restored = again.Career;
        var s = restored.Stats;
        Assert.Equal(before, (s.ShotsFired, s.Hits, s.Headshots, s.Kills, s.LongestKill, s.CashEarned));
        Assert.Equal((kills, 1), (s.KillsWith(PlayerPrefsManager.GetCurrentlySelectedGun()), s.Wins(1, 1)));
        Assert.Equal(stats.History, s.History);
        Assert.Equal(unlocked, restored.Achievements.Where(a => a.Unlocked).ToDictionary(a => a.Id, a => a.UnlockedAt));
        Assert.Equal(entry, Assert.Single(restored.Board(BoardIds.Story(1, 1))));
        Assert.Equal(entry.Sequence, restored.NewestOn(BoardIds.Story(1, 1)));
    }

    /// <summary>
    /// Level 11 is played twice in one session, and both the board and the history must gather the
    /// two runs.
    /// </summary>
    [Fact]
    public void Two_survival_runs_go_on_their_rings_board_best_first_and_the_result_names_the_place()
    {
        using var m = new MissionSession(1, 11, beforeMission: () => PlayerPrefsManager.SetPlayerName("Okafor"));
        var career = m.Session.Career;
        // The runs rise so that each takes first place when posted: 2 on an empty board, then 4
        // ahead of the 2. Both results therefore read #1, while the final board is 4, 2.
        int[] runs = { 2, 4 };
        for (int run = 0; run < runs.Length; run++)
        {
            // The MissionSession has already started the first run, so only later runs start the
            // mission again.
            if (run > 0)
            {
                m.Session.StartMission(1, 11);
                m.Session.AdvanceFrames(1);
            }
            m.Session.Click(m.Mission.playButton);
            m.AdvanceUntil(() => m.Progress.currentEnemies.Count > 0, 10, "a group is placed");
            for (int k = 0; k < runs[run]; k++)
            {
                // A kill can leave the list empty until another group is placed, and taking index
                // 0 then would throw, so each kill waits for an enemy first.
                m.AdvanceUntil(() => m.Progress.currentEnemies.Count > 0, 40, "the next group is placed");
                MissionSession.Kill(m.Progress.currentEnemies[0]);
            }
            // The player's death ends a survival run, and the completed screen is the one that
            // shows it, not the fail screen.
            MissionSession.Kill(m.Player);
            m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 5, "the survival result shows");
            Assert.Equal("SURVIVAL  #1 ON THE BOARD", m.Mission.missionScoreText.Text);
            Assert.False(m.Mission.missionScoreExplanation.Owner.ActiveSelf);
        }

        var board = career.Board(BoardIds.Survival(1));
        Assert.Equal(new[] { 4, 2 }, board.Select(e => e.Score));
        Assert.All(board, e => Assert.Equal("Okafor", e.Name));
        Assert.Equal(board[0].Sequence, career.NewestOn(BoardIds.Survival(1)));
        Assert.Equal((4, 0), (career.Stats.BestSurvival(1), career.Stats.BestSurvival(2)));
        Assert.Empty(career.Board(BoardIds.Survival(2)));
        Assert.Equal(PlayerPrefsManager.GetTotalEnemyKilled(), career.Stats.Kills);
        // The history stays in the order played, 2 then 4, unlike the board, which is sorted best
        // first.
        Assert.Equal(new[] { 2, 4 }, career.Stats.History.Select(l => l.Kills));
    }

    /// <summary>
    /// Each row gives the entry to spoil, its new text and the word the log line must use for that
    /// part. The texts cover JSON cut short, a negative count, another version number, an unlock
    /// time that is no time, a score that is text, and a list in place of an object.
    /// </summary>
    public static TheoryData<string, string, string> DamagedEntries => new()
    {
        { PlayerPrefsManager.CareerStatsKey, "{\"v\":1,\"shots\":", "statistics" },
        { PlayerPrefsManager.CareerStatsKey, "{\"v\":1,\"hits\":-4}", "statistics" },
        { PlayerPrefsManager.CareerStatsKey, "{\"v\":9}", "statistics" },
        { PlayerPrefsManager.CareerAchievementsKey, "{\"v\":1,\"unlocked\":{\"first-kill\":\"yesterday\"}}", "achievements" },
        { PlayerPrefsManager.CareerBoardsKey, "{\"v\":1,\"boards\":{\"survival-1\":{\"entries\":[{\"name\":\"A\",\"score\":\"many\"}]}}}", "leaderboards" },
        { PlayerPrefsManager.CareerBoardsKey, "[1,2]", "leaderboards" },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_career_entry_logs_one_line_costs_no_progress_and_starts_that_part_again(string key, string damaged, string part)
    {
        using var dir = new TempDirectory();
        var good = WrittenCareer(dir);
        // Entries are kept as raw JSON elements so that those not under test are written back with
        // the types and values they had.
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json"))).RootElement.GetProperty("entries").GetRawText())!;
        // The damaged text goes in as a string value, so prefs.json itself remains valid JSON and
        // the failure is confined to reading that one career part.
        var file = new Dictionary<string, object>
        {
            ["version"] = 1,
            ["entries"] = entries.ToDictionary(e => e.Key, e => e.Key == key ? (object)new { t = "string", v = damaged } : e.Value),
        };
        File.WriteAllText(dir.File("prefs.json"), JsonSerializer.Serialize(file));

        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        var career = session.Career;

        // Exactly one line may mention the career, which also shows that the two undamaged parts
        // loaded without complaint.
        Assert.Single(session.Log, l => l.Contains("Career", StringComparison.Ordinal));
        Assert.Contains(session.Log, l => l.StartsWith($"Career {part} in the store are damaged", StringComparison.Ordinal) && l.Contains(key, StringComparison.Ordinal));
        Assert.Equal((good.Cash, good.Levels, good.Kills), (PlayerPrefsManager.GetCash(), PlayerPrefsManager.GetLevelsOfStory_One(), PlayerPrefsManager.GetTotalEnemyKilled()));
        // The kill total must survive even when the statistics entry is the damaged one, so it
        // cannot depend on that entry alone. The shot count has no such second source and restarts
        // at 0.
        Assert.Equal(good.Kills, career.Stats.Kills);
        Assert.Equal(key == PlayerPrefsManager.CareerStatsKey ? 0 : good.Shots, career.Stats.ShotsFired);
        // Lost achievements are earned again from what the statistics still hold.
        Assert.True(career.Achievements.Single(a => a.Id == "first-kill").Unlocked);
        // The written career holds one survival run, so its board has one entry, or none when the
        // boards were the damaged part.
        Assert.Equal(key == PlayerPrefsManager.CareerBoardsKey ? 0 : 1, career.Board(BoardIds.Survival(1)).Count);
    }

    /// <summary>A store with progress and every career part in it, from a survival run of three kills with real shots.</summary>
    private static (int Cash, int Levels, int Kills, int Shots) WrittenCareer(TempDirectory dir)
    {
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        PlayerPrefsManager.SetLevelsOfStory_One(4);
        session.StartMission(1, 11);
        session.AdvanceFrames(1);
        var mission = GameStateManager.instance!;
        var career = session.Career;
        // Recorded directly so that the shot count is not zero: the damage test recognises reset
        // statistics by ShotsFired falling to 0.
        career.ShotFired();
        for (int k = 0; k < 3; k++)
        {
            // The button is clicked and the first enemy killed on each pass; two frames must be
            // enough to place a group, since index 0 throws on an empty list.
            var progress = Longshot.Encounters.LevelProgress.instance!;
            session.Click(mission.playButton);
            session.AdvanceFrames(2);
            MissionSession.Kill(progress.currentEnemies[0]);
        }
        MissionSession.Kill(mission.player!);
        // Leaves time for the death to bring up the result, which the assert confirms. Without a
        // finished run there would be no board entry to keep or lose.
        session.Advance(5);
        Assert.True(mission.levelCompletedScreen.ActiveSelf);
        // These values are read before the using declaration disposes the session, so they
        // describe the store as this run left it.
        return (PlayerPrefsManager.GetCash(), PlayerPrefsManager.GetLevelsOfStory_One(), PlayerPrefsManager.GetTotalEnemyKilled(), career.Stats.ShotsFired);
    }
}
