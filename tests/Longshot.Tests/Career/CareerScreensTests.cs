/*
 * Checks that the menu's achievements, career and leaderboard screens show what PlayerCareer has
 * recorded. Each test opens a MenuScene with a prepared player, reports a run to the career
 * through the calls a mission would make, and only then opens the screen by its button and reads
 * the labels. Reports follow a set order: BeginMission, then shots and kills, then SurvivalOver or
 * MissionWon, which closes the run. A frame is advanced after clicks so that the screen can fill
 * itself.
 */
using Longshot.Career;
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime.Input;
using Longshot.Tests.Frontend;

namespace Longshot.Tests.Career;

public sealed class CareerScreensTests
{
    /// <summary>A survival run of <paramref name="kills"/> on ring 1, filed as a mission would file it.</summary>
    private static void SurvivalRun(PlayerCareer career, int kills)
    {
        // Opens the run; the shots reported after it belong to this mission until SurvivalOver.
        career.BeginMission(new MissionContext(1, 11, 2, 0, 0, Survival: true));
        for (int k = 0; k < kills; k++)
        {
            career.ShotFired();
            // Even k are headshots and the range grows by one metre, so three kills give two
            // headshots and a longest kill of 122 m.
            career.ShotLanded(hitCharacter: true, head: k % 2 == 0, killed: true, 120f + k);
            // The stored total grows by the amount passed in: three calls with 1 show as 3/100 on
            // the achievements screen.
            PlayerPrefsManager.SetTotalEnemyKilled(1);
            career.EnemyKilled(byHeadshot: k % 2 == 0);
        }
        // One miss at 300 m, which lowers accuracy but must not count as the longest kill.
        career.ShotFired();
        career.ShotLanded(hitCharacter: false, head: false, killed: false, 300f);
        career.SurvivalOver(kills);
    }

    [Fact]
    public void The_achievements_screen_lists_every_achievement_with_its_goal_and_progress_and_the_career_page_its_figures_and_chart()
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetIsPlayerNameSet(3));
        SurvivalRun(m.Session.Career, 3);
        m.Menu.YesMainMenuReward();
        m.Info.HideDialoges();
        m.Session.AdvanceFrames(1);
        m.Click("Achievements");
        m.Session.AdvanceFrames(1);

        var screen = m.Session.FindActive<AchievementsScreen>()!;
        Assert.NotNull(screen);
        var achievements = m.Session.Career.Achievements;
        // Inactive cells are left out, so the lists below match only if there is one visible cell
        // per achievement, in the career's order.
        var shown = screen.cells.cells.Where(c => c.Root.ActiveSelf).ToArray();
        Assert.Equal(achievements.Select(a => a.Title), shown.Select(c => c.Title.Text));
        Assert.Equal(achievements.Select(a => a.Description), shown.Select(c => c.Description.Text));
        // An achievement's index also finds its cell, because the titles were just shown to be in
        // the same order.
        var centurion = shown[achievements.ToList().FindIndex(a => a.Id == "kills-100")];
        Assert.Equal("3/100", centurion.Progress.Text);
        var firstKill = shown[achievements.ToList().FindIndex(a => a.Id == "first-kill")];
        // The progress label has three forms: the date for an unlocked achievement, the count for
        // a locked one that counts, and LOCKED for the rest.
        Assert.Equal(DateTimeOffset.Now.ToString("d MMM yyyy", System.Globalization.CultureInfo.InvariantCulture), firstKill.Progress.Text);
        Assert.Equal("LOCKED", shown[achievements.ToList().FindIndex(a => a.Id == "untouched")].Progress.Text);
        Assert.Contains(" UNLOCKED", screen.summary.Text);

        m.Session.Click(screen.careerTab.Owner);
        m.Session.AdvanceFrames(1);
        Assert.True(screen.ShowingCareer);
        var page = screen.careerPage;
        // Names and values are parallel arrays. A name that is not on the page gives index -1 and
        // makes the test throw.
        string Figure(string name) => page.values[Array.FindIndex(page.names, l => l.Text == name)].Text;
        // Three kills and one miss make 4 shots and 3 hits, so 75%; 2 headshots out of 3 hits
        // round to 67%.
        Assert.Equal(("4", "3", "75%", "2", "67%", "3"), (Figure("Shots fired"), Figure("Hits"), Figure("Accuracy"), Figure("Headshots"), Figure("Headshot rate"), Figure("Kills")));
        Assert.Equal(("122 m", "3 kills", "50"), (Figure("Longest kill"), Figure("Best survival, ring 1"), Figure("Cash earned")));
        var bars = page.chart.killBars;
        // A single run has been played, so the chart has one bar and no empty notice.
        Assert.Single(bars, b => b.Owner.ActiveSelf);
        Assert.False(page.chart.empty.Owner.ActiveSelf);

        // The key is held for one frame and released for another, so the screen sees a complete
        // press before it is looked up again.
        m.Session.World.Input.PressKey(Key.Escape);
        m.Session.AdvanceFrames(1);
        m.Session.World.Input.ReleaseKey(Key.Escape);
        m.Session.AdvanceFrames(1);
        Assert.Null(m.Session.FindActive<AchievementsScreen>());
    }

    [Fact]
    public void The_leaderboard_screen_has_a_tab_per_board_lists_the_open_board_best_first_and_highlights_the_newest_entry()
    {
        using var m = new MenuScene(() => { PlayerPrefsManager.SetIsPlayerNameSet(3); PlayerPrefsManager.SetPlayerName("Mara"); });
        var career = m.Session.Career;
        // Neither the best nor the worst run comes last, so sorting by score and marking the
        // newest entry can be told apart: 4 is newest but stands second.
        SurvivalRun(career, 6);
        SurvivalRun(career, 2);
        SurvivalRun(career, 4);
        m.Click("Leaderboard");
        m.Session.AdvanceFrames(1);

        var screen = m.Session.FindActive<LeaderboardScreen>()!;
        Assert.Equal(BoardIds.Survival(1), career.LatestBoard);
        // Compares the order as well as the content: one tab per board, in the career's sequence.
        Assert.Equal(career.BoardIdList, screen.tabs.Select(t => t.Id));
        Assert.Contains(BoardIds.Story(2, 10), career.BoardIdList);
        Assert.Contains(BoardIds.Range, career.BoardIdList);
        // No tab has been clicked yet; the screen opens on the board that received the latest
        // entry.
        Assert.Equal(BoardIds.Survival(1), screen.Open);
        var rows = screen.rows.Where(r => r.Root.ActiveSelf).ToArray();
        Assert.Equal(new[] { "6", "4", "2" }, rows.Select(r => r.Score.Text));
        Assert.All(rows, r => Assert.Equal(("Mara", "Hard"), (r.Name.Text, r.Difficulty.Text)));
        // Counted from 0, this is the second row, the run of 4; its name alone of the first two is
        // drawn in the highlight colour.
        Assert.Equal(1, screen.Highlighted);
        Assert.Equal(Palette.Night, rows[1].Name.Color);
        Assert.NotEqual(Palette.Night, rows[0].Name.Color);
        Assert.False(screen.empty.Owner.ActiveSelf);

        // Moves to a board without entries: the old rows must disappear, the empty notice show,
        // and the highlight go back to -1.
        m.Session.Click(screen.tabs.Single(t => t.Id == BoardIds.Story(1, 4)).Button.Owner);
        m.Session.AdvanceFrames(1);
        Assert.Equal(BoardIds.Story(1, 4), screen.Open);
        Assert.DoesNotContain(screen.rows, r => r.Root.ActiveSelf);
        Assert.True(screen.empty.Owner.ActiveInHierarchy);
        Assert.Equal((-1, "STORY 1, MISSION 4"), (screen.Highlighted, screen.heading.Text));
    }

    [Fact]
    public void Each_contract_has_a_board_tab_by_its_title_and_a_won_contract_opens_the_leaderboard_on_it()
    {
        using var m = new MenuScene(() => { PlayerPrefsManager.SetIsPlayerNameSet(3); PlayerPrefsManager.SetPlayerName("Mara"); });
        var career = m.Session.Career;
        var contracts = Longshot.Content.ContractSet.BuiltIn;
        // Contracts are numbered from 1, so the count is also the last valid number.
        int last = contracts.Count;
        // A contract is filed as a mission of its own story, with the contract's number as the
        // mission number.
        career.BeginMission(new MissionContext(Longshot.Content.MissionRecord.ContractStory, last, 1, 0, 0, Survival: false));
        career.ShotFired();
        career.ShotLanded(hitCharacter: true, head: true, killed: true, 200f);
        // Winning is what puts the run on the contract's board and makes that board the latest.
        career.MissionWon(secondsLeft: 30, tookDamage: false);
        m.Click("Leaderboard");
        m.Session.AdvanceFrames(1);

        var screen = m.Session.FindActive<LeaderboardScreen>()!;
        Assert.Equal(career.BoardIdList, screen.tabs.Select(t => t.Id));
        for (int number = 1; number <= last; number++)
        {
            var tab = screen.tabs.Single(t => t.Id == BoardIds.Contract(number));
            Assert.Equal(contracts.Contract(number).Title, tab.Button.Owner.GetComponentInChildren<Longshot.Runtime.Ui.Label>()!.Text);
        }
        Assert.Equal(BoardIds.Contract(last), screen.Open);
        Assert.Equal($"CONTRACT {last}: {contracts.Contract(last).Title}", screen.heading.Text);
        // Assert.Single returns the one visible row, so its name can be checked directly.
        Assert.Equal("Mara", Assert.Single(screen.rows, r => r.Root.ActiveSelf).Name.Text);
        Assert.Equal(0, screen.Highlighted);

        // Contract 1 must differ from the contract just won for its board to be empty, so the
        // built-in set needs at least two.
        m.Session.Click(screen.tabs.Single(t => t.Id == BoardIds.Contract(1)).Button.Owner);
        m.Session.AdvanceFrames(1);
        Assert.Equal($"CONTRACT 1: {contracts.Contract(1).Title}", screen.heading.Text);
        Assert.True(screen.empty.Owner.ActiveInHierarchy);
    }
}
