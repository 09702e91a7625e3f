/*
 * Plays headless missions to check how achievements are unlocked, stored, announced and described.
 * MissionSession starts a level and offers shortcuts for walking to a cover and killing enemies;
 * PlayerCareer judges the result, raises Unlocked, and the toast shows it. The order is fixed:
 * click play, walk to a cover, then kill its wave. Tests of saved state end one session and start
 * another on the same data directory, so what the second one sees must have been stored.
 */
using Longshot.Career;
using Longshot.Data;
using Longshot.Services;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Career;

public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_unlocks_once_however_often_its_condition_holds_again_with_one_toast_and_one_event()
    {
        using var m = new MissionSession(1, 1);
        var career = m.Session.Career;
        var unlocks = new List<string>();
        career.Unlocked += a => unlocks.Add(a.Id);
        var firstKill = career.Achievements.Single(a => a.Id == "first-kill");
        // An achievement that does not count toward a number has an empty progress text, locked or
        // not.
        Assert.Equal((false, null, ""), (firstKill.Unlocked, firstKill.UnlockedAt, firstKill.ProgressText));
        var when = new DateTimeOffset(2027, 1, 2, 9, 30, 0, TimeSpan.Zero);
        // Replaces the career's clock, so the unlock time can be compared exactly.
        career.Now = () => when;

        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        MissionSession.Kill(m.Progress.currentEnemies[0]);
        var toast = GameServices.instance!.Toast!;
        Assert.Same(firstKill, toast.Showing);
        Assert.True(toast.panel.ActiveInHierarchy);
        // An hour later a second unlock would leave a different time, which the check of
        // UnlockedAt below would catch.
        career.Now = () => when.AddHours(1);
        MissionSession.Kill(m.Progress.currentEnemies[0]);
        m.KillWave();
        m.Session.AdvanceFrames(1);

        Assert.Equal(new[] { "first-kill" }, unlocks);
        Assert.Equal(when, firstKill.UnlockedAt);
        Assert.Single(m.Session.AnalyticsEvents, e => e.Name == PlayerCareer.UnlockEvent && (string)e.Payload["id"] == "first-kill");
        // Runs just past the display time, after which the toast must have let go of the
        // achievement and hidden its panel.
        m.Session.Advance(UnlockToast.ShowSeconds + 0.1);
        Assert.Null(toast.Showing);
        Assert.False(toast.panel.ActiveSelf);

        // The first session has to end before another opens its data directory.
        m.Session.Dispose();
        using var again = GameSession.StartHeadless(m.DataDirectory);
        again.AdvanceFrames(1);
        // Appends to the same list as before, so unlocking again after a restart would add a
        // second "first-kill".
        again.Career.Unlocked += a => unlocks.Add(a.Id);
        again.StartMission(1, 1);
        again.AdvanceFrames(1);
        again.Click(Longshot.Mission.GameStateManager.instance!.playButton);
        again.AdvanceFrames(2);
        MissionSession.Kill(Longshot.Encounters.LevelProgress.instance!.currentEnemies[0]);
        Assert.Equal(new[] { "first-kill" }, unlocks);
        Assert.Equal(when, again.Career.Achievements.Single(a => a.Id == "first-kill").UnlockedAt);
        Assert.DoesNotContain(again.AnalyticsEvents, e => e.Name == PlayerCareer.UnlockEvent && (string)e.Payload["id"] == "first-kill");
    }

    [Fact]
    public void Every_achievement_has_its_own_id_a_title_a_goal_an_icon_the_game_draws_and_a_progress_where_it_counts()
    {
        using var dir = new TempDirectory();
        using (var session = GameSession.StartHeadless(dir.Path))
        {
            session.AdvanceFrames(1);
            var all = session.Career.Achievements;
            Assert.True(all.Count >= 24, $"{all.Count} achievements");
            // Ids are looked up with Single and must therefore be unique.
            Assert.Equal(all.Count, all.Select(a => a.Id).Distinct().Count());
            Assert.All(all, a =>
            {
                Assert.False(string.IsNullOrWhiteSpace(a.Title));
                Assert.EndsWith(".", a.Description);
                Assert.Contains(a.Icon, Longshot.Desktop.Ui.IconNames.All);
                // Progress text is present exactly when the achievement counts something.
                Assert.Equal(a.Counts, a.ProgressText.Length > 0);
            });
            // Kills are written to the stored total directly, without a mission; the next session
            // then has to read 37 of 100 from disk.
            PlayerPrefsManager.SetTotalEnemyKilled(37);
            session.AdvanceFrames(1);
        }
        // A count shows how far it has got toward its goal, in its unit where it has one.
        using var later = GameSession.StartHeadless(dir.Path);
        later.AdvanceFrames(1);
        Assert.Equal("37/100", later.Career.Achievements.Single(a => a.Id == "kills-100").ProgressText);
        Assert.Equal("0/300 m", later.Career.Achievements.Single(a => a.Id == "kill-300").ProgressText);
    }

    private static Rect RectOf(Longshot.Runtime.SceneObject o) => o.GetComponent<Longshot.Runtime.Ui.UiRect>()!.CanvasRect;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: with
    /// a.Right = 100 and b.X = 100 the result is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_toast_keeps_off_the_scope_centre_and_every_button_of_the_won_and_the_lost_result(bool win)
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        // Winning means clearing the wave at each cover in turn; losing needs only the player's
        // death.
        if (win)
            for (int cover = 0; cover < m.Progress.covers.Length; cover++)
            {
                m.WalkToCover(cover);
                m.KillWave();
            }
        else MissionSession.Kill(m.Player);
        var result = win ? m.Mission.levelCompletedScreen : m.Mission.levelFailScreen;
        m.AdvanceUntil(() => result.ActiveSelf, 10, "the result shows");
        var toast = GameServices.instance!.Toast!;
        // Shown by hand, so the toast is up over the result whatever the mission itself unlocked
        // or how long ago.
        toast.Show(m.Session.Career.Achievements[^1]);
        m.Session.AdvanceFrames(1);

        Assert.True(toast.panel.ActiveInHierarchy);
        var at = RectOf(toast.panel);
        // The scope's centre in canvas units.
        Assert.False(at.Contains(new System.Numerics.Vector2(640, 360)));
        var buttons = result.GetComponentsInChildren<Longshot.Runtime.Ui.Button>().Where(b => b.Owner.ActiveInHierarchy).ToArray();
        // Assert.All passes on an empty list, so without this a result with no active buttons
        // would prove nothing.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.False(Overlap(at, RectOf(b.Owner)), $"the toast covers {b.Owner.Path}"));
    }

    /// <summary>
    /// The first run uses only headshots, takes no damage and earns three. The second has body
    /// shots, a hit on the player and a lower difficulty, and earns none of the four watched.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, new[] { "headshots-only", "untouched", "impossible-win" })]
    [InlineData(false, true, 2, new string[0])]
    public void A_won_mission_earns_the_achievements_of_how_it_was_won(bool headshotsOnly, bool playerHit, int difficulty, string[] earned)
    {
        string[] ofOneMission = { "headshots-only", "untouched", "impossible-win", "no-miss" };
        // Difficulty is set before the mission starts, so that the mission is played with it.
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(difficulty));
        m.Session.Click(m.Mission.playButton);
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            // A copy, so the loop still covers the whole wave if a kill changes the live list.
            var wave = m.Progress.currentEnemies.ToArray();
            // Without headshotsOnly just the first enemy of a wave is killed by a body shot, which
            // is enough to spoil that achievement.
            for (int i = 0; i < wave.Length; i++) MissionSession.Kill(wave[i], head: headshotsOnly || i > 0);
        }
        // The hit must land before the frames that lead to the result, or it could not count
        // against the win.
        if (playerHit) m.Player.GetComponent<Longshot.Kit.Health.CharacterHealth>()!.TakeDamage(new Longshot.Kit.Health.DamageInfo(1f, System.Numerics.Vector3.UnitZ, false));
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 10, "the result shows");

        // Drops other unlocks, such as "first-kill", that do not depend on how the mission was
        // won.
        var unlocked = m.Session.Career.Achievements.Where(a => a.Unlocked).Select(a => a.Id).Intersect(ofOneMission);
        Assert.Equal(earned.Order(), unlocked.Order());
    }
}
