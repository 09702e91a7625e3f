/*
 * Plays missions to their end and checks what follows: the result screen, cash, unlocked levels,
 * analytics events, time scale and the way on to the next mission. Some tests win by walking to
 * each cover and killing its wave; others call the outcome methods directly or strip the level of
 * covers so that it completes by itself. Stored progress is set in beforeMission, before the
 * session starts, and read back through PlayerPrefsManager. Delays are bracketed by one check just
 * before and one just after the expected moment. Several are measured in scaled time, because the
 * bullet camera and slow motion change the clock's speed.
 */
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Startup;
using Longshot.Kit.AI;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class MissionOutcomeTests
{
    /// <summary>A level stripped of its covers and waves by <see cref="StripCovers"/>: the player spawns and the mission completes at once.</summary>
    private const int Coverless = 9;

    /// <summary>
    /// The enemies have to be switched off before the arrays are emptied, since the wave lists are
    /// what leads to them.
    /// </summary>
    private static void StripCovers(LevelManager level)
    {
        var progress = level.Owner.GetComponentInChildren<LevelProgress>(includeInactive: true)!;
        foreach (var wave in progress.enemy)
            foreach (var enemy in wave.enemyWave) enemy.SetActive(false);
        progress.covers = [];
        progress.enemy = [];
    }

    /// <summary>
    /// Levels count from 1 and the cash table from 0, so level 3 reads entry 2.
    /// </summary>
    private static int BaseReward(MissionSession m, int level) => m.World.Services.Get<GameData>().levelCash_StoryOne[level - 1];

    /// <summary>
    /// A wave is killed only after the player has reached its cover. On return the last wave is
    /// dead, but the result screen is still to come.
    /// </summary>
    private static void WinAllWaves(MissionSession m)
    {
        m.Session.Click(m.Mission.playButton);
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
    }

    /// <summary>
    /// Winning level 3 with 3 unlocked opens level 4; with 5 already unlocked, the same win leaves
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 5)]
    public void Completing_pays_the_reward_unlocks_only_the_frontier_and_reports_it(int unlocked, int unlockedAfter)
    {
        using var m = new MissionSession(1, 3, beforeMission: () => PlayerPrefsManager.SetLevelsOfStory_One(unlocked));
        // From this value the next completion brings no rating prompt and the one after it does,
        // so the result screen stays uncovered here.
        GameStateManager.rateScreenCounter = 1;
        int cashBefore = PlayerPrefsManager.GetCash();
        WinAllWaves(m);
        double lastKill = m.World.Clock.Time;
        // The wait is counted in scaled seconds because the final kill slows the clock. The screen
        // is due 4 seconds after that kill: still hidden at 3.9, shown by 4.05.
        m.AdvanceScaled(3.9);
        Assert.False(m.Mission.levelCompletedScreen.ActiveSelf);
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 2, "the result shows");
        Assert.InRange(m.World.Clock.Time - lastKill, 4.0, 4.05);

        int reward = BaseReward(m, 3);
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
        Assert.Equal("Cash earned : " + reward, m.Mission.currentEarnedCash.Text);
        Assert.Equal(cashBefore + reward, PlayerPrefsManager.GetCash());
        Assert.Equal(GameStateManager.MissionCompleteTitle, m.Mission.levelCompletedTitle.Text);
        Assert.True(m.Mission.nextButton.ActiveInHierarchy);
        Assert.False(m.Mission.survivalRetryButton.ActiveInHierarchy);
        Assert.Equal(unlockedAfter, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(3, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        Assert.Equal(GameStateManager.ResultTimeScale, m.World.Clock.TimeScale);
        Assert.False(m.Mission.MainCamera!.ActiveSelf);
        Assert.False(m.Mission.gameRateScreen.ActiveSelf);
        var (_, payload) = Assert.Single(m.Session.AnalyticsEvents, e => e.Name == "level_complete_1");
        Assert.Equal("3", payload["level_index"]);

        // Pays the same reward once more, so cash has grown by twice the reward and the label
        // shows the sum. The button then goes away, which leaves no second doubling.
        m.Mission.DoubleTheReward();
        Assert.Equal(cashBefore + 2 * reward, PlayerPrefsManager.GetCash());
        Assert.Equal("Cash earned : " + 2 * reward, m.Mission.currentEarnedCash.Text);
        Assert.False(m.Mission.doubleRewardBtn.ActiveSelf);
        Assert.Equal("Doubled the reward", m.Mission.infoDialoge.infoText.Text);
    }

    [Fact]
    public void A_watched_MobileNet_video_pays_the_reward_a_second_time_and_a_closed_one_nothing()
    {
        using var m = new MissionSession(1, Coverless, configureLevel: StripCovers);
        GameStateManager.rateScreenCounter = 1;
        // With the other two networks empty, the request has to fall through to MobileNet.
        m.Session.Ads.SetFill(AdNetwork.VideoNet, false);
        m.Session.Ads.SetFill(AdNetwork.SocialNet, false);
        // The stripped level completes without a click on play, so this covers the 4 second result
        // delay and then the guard that would swallow the click.
        m.Session.Advance(4.1 + Longshot.Mission.Screens.ArrivalGuard.GuardSeconds);
        int cashAfterWin = PlayerPrefsManager.GetCash();
        int reward = BaseReward(m, Coverless);

        m.Session.Click(m.Mission.doubleRewardBtn);
        Assert.Equal(AdNetwork.MobileNet, m.Session.Ads.Showing);
        // Closing early pays nothing and must leave the offer open, since the second click below
        // has to start another video.
        m.Session.Ads.End(AdEnding.ClosedEarly);
        m.Session.AdvanceFrames(2);
        Assert.Equal(cashAfterWin, PlayerPrefsManager.GetCash());

        m.Session.Advance(3);
        m.Session.Click(m.Mission.doubleRewardBtn);
        Assert.True(m.Session.Ads.IsShowing);
        m.Session.Ads.End(AdEnding.Watched);
        m.Session.AdvanceFrames(2);
        Assert.Equal(cashAfterWin + reward, PlayerPrefsManager.GetCash());
        Assert.False(m.Mission.doubleRewardBtn.ActiveSelf);
    }

    /// <summary>
    /// The three cases let the flight run out, skip it with the mouse and skip it with the space
    /// key.
    /// </summary>
    [Theory]
    [InlineData(false, Key.None)]
    [InlineData(true, Key.None)]
    [InlineData(true, Key.Space)]
    public void The_final_kill_plays_a_slow_bullet_camera_that_a_click_skips_and_then_restores_the_speed(bool skip, Key skipKey = Key.None)
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        var camera = m.World.FindActive<FinalKillCamera>()!;
        var rifle = m.Player.GetComponent<Longshot.Kit.Player.PlayerController>()!;
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            // Checked on arrival at each cover, so a camera started by any wave but the last would
            // be caught here.
            Assert.False(camera.IsPlaying);
            // The rifle is up, as a player's is when the last shot goes: a skip that reached it would pull the trigger.
            if (cover == m.Progress.covers.Length - 1) m.AdvanceUntil(() => rifle.IsDrawn, 5, "the rifle is drawn");
            m.KillWave();
        }
        m.Session.AdvanceFrames(1);
        Assert.True(camera.IsPlaying);
        Assert.Equal(FinalKillCamera.SlowTimeScale, m.World.Clock.TimeScale);
        // Taken before the skip: a click that also reached the rifle would change either the shots
        // fired or the time of the last refused shot.
        var (shots, refused) = (rifle.ShotsFired, rifle.LastRefusedShotTime);
        if (skip && skipKey != Key.None)
        {
            m.World.Input.PressKey(skipKey);
            m.Session.AdvanceFrames(1);
            m.World.Input.ReleaseKey(skipKey);
        }
        else if (skip)
        {
            m.World.Input.PressMouseButton(Longshot.Runtime.Input.MouseButton.Left);
            m.Session.AdvanceFrames(1);
            m.World.Input.ReleaseMouseButton(Longshot.Runtime.Input.MouseButton.Left);
        }
        else m.Session.Advance(FinalKillCamera.FlightSeconds + 0.1);
        m.Session.AdvanceFrames(2);
        Assert.False(camera.IsPlaying);
        Assert.Equal((shots, refused), (rifle.ShotsFired, rifle.LastRefusedShotTime));
        Assert.Equal(1f, m.World.Clock.TimeScale);
        // The mission still has to complete after the camera, whether it was skipped or not.
        m.Session.Advance(4.1);
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
    }

    [Fact]
    public void The_rating_prompt_comes_with_every_second_completion_until_answered()
    {
        using var m = new MissionSession(1, Coverless, configureLevel: StripCovers);
        // The first completion then passes without a prompt, and the second, in a mission started
        // anew, brings it.
        GameStateManager.rateScreenCounter = 1;
        m.Session.Advance(4.1);
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
        Assert.False(m.Mission.gameRateScreen.ActiveSelf);
        m.Mission.LevelsButton();
        Assert.NotNull(m.Session.FindActive<Longshot.LevelSelect.LevelSelect>());

        m.Session.StartMission(1, Coverless);
        // The configureLevel hook belongs to the session's constructor, so a mission started later
        // is stripped by hand, before time advances. Level 9 sits at index 8.
        StripCovers(m.World.FindActive<LevelLoader>()!.levels[Coverless - 1].GetComponent<LevelManager>()!);
        m.Session.Advance(4.2);
        Assert.True(GameStateManager.instance!.gameRateScreen.ActiveSelf);
    }

    [Fact]
    public void The_players_death_fails_the_mission_after_a_pause_and_reports_it()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        MissionSession.Kill(m.Player);
        // The failure screen comes between 3.1 and 3.3 seconds after the death, and without the
        // time-out text.
        m.Session.Advance(3.1);
        Assert.False(m.Mission.levelFailScreen.ActiveSelf);
        m.Session.Advance(0.2);
        Assert.True(m.Mission.levelFailScreen.ActiveSelf);
        Assert.False(m.Mission.timesUpText.Owner.ActiveSelf);
        Assert.Equal(GameStateManager.ResultTimeScale, m.World.Clock.TimeScale);
        Assert.Single(m.Session.AnalyticsEvents, e => e.Name == "level_fail_1");
    }

    [Fact]
    public void After_a_time_out_the_fight_goes_on_and_a_death_still_fails_the_mission()
    {
        // Only the limit is shortened to 2 seconds; the level's own useTime stays as it is.
        using var m = new MissionSession(1, 3, configureLevel: level => { level.minutes = 0; level.seconds = 2; });
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(2.5);
        Assert.Equal("Time Over.", m.Mission.timesUpText.Text);
        MissionSession.Kill(m.Player);
        // A time-out alone leaves the speed at 1 and reports no failure. The result speed and the
        // single event therefore come from the death that followed.
        m.Session.Advance(3.3);
        Assert.Equal(GameStateManager.ResultTimeScale, m.World.Clock.TimeScale);
        Assert.Single(m.Session.AnalyticsEvents, e => e.Name == "level_fail_1");
    }

    [Fact]
    public void Skipping_by_video_counts_the_level_as_won()
    {
        using var m = new MissionSession(1, 1);
        int cashBefore = PlayerPrefsManager.GetCash();
        // The skip takes effect at once, with no result delay: the win is paid and level 2 is
        // unlocked before a frame passes.
        m.Mission.SkipTheLevel();
        Assert.Equal("You Skipped the Level !", m.Mission.infoDialoge.infoText.Text);
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
        Assert.Equal(cashBefore + BaseReward(m, 1), PlayerPrefsManager.GetCash());
        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
        // Closing the message must not bring back the failure or the objective screen beneath it.
        m.Mission.infoDialoge.HideDialoges();
        Assert.False(m.Mission.levelFailScreen.ActiveSelf);
        Assert.False(m.Mission.gameObjectiveScreen.ActiveSelf);
    }

    /// <summary>
    /// The stored level is the finished one plus 1. From level 4 the menu opens on the level list;
    /// from level 9, which leads to 10, it opens on its main screen.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 3)]
    [InlineData(9, 10, 0)]
    public void Next_advances_the_level_and_opens_the_menu_on_the_level_list_until_level_ten(int level, int stored, int next)
    {
        using var m = new MissionSession(1, level);
        m.Mission.NextButton();
        Assert.Equal("Menus", m.Session.ActiveSceneName);
        Assert.Equal(stored, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        // The menu consumes the hand-over: 3 opens it on the level list, 0 on its main screen.
        Assert.Equal(next == 3, m.Session.FindActive<Longshot.LevelSelect.LevelSelect>() is not null);
        // The value reads 0 in both cases, so a later visit to the menu is not sent to the level
        // list again.
        Assert.Equal(0, PlayerPrefsManager.GetNext());
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    [Fact]
    public void Next_mission_opens_the_grid_on_the_next_briefing_and_one_click_on_its_play_plays_it()
    {
        // Level 4 is the furthest one unlocked, so its completion is what makes briefing 5
        // playable.
        using var m = new MissionSession(1, 4, beforeMission: () => PlayerPrefsManager.SetLevelsOfStory_One(4));
        m.Session.Click(m.Mission.playButton);
        m.Mission.LevelCompleted(0f);
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 2, "the result shows");
        // A click on Next within the guard period would be ignored.
        m.Session.Advance(Longshot.Mission.Screens.ArrivalGuard.GuardSeconds + 0.05);
        m.Session.Click(m.Mission.nextButton);

        var select = m.Session.FindActive<Longshot.LevelSelect.LevelSelect>()!;
        Assert.True(select.briefing.Owner.ActiveInHierarchy);
        Assert.Equal(5, select.briefing.ShownLevel);
        Assert.Equal("Mission No. 5", select.briefing.missionCounterText.Text);
        m.Session.Click(select.briefing.playButton.Owner);
        m.AdvanceUntil(() => m.Session.ActiveSceneName == GameplayScene.StoryOne, 10, "the next mission loads");
        Assert.Equal(5, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
    }

    [Fact]
    public void The_briefings_play_waits_while_its_level_is_locked()
    {
        // With two levels unlocked, briefing 3 can be read but not played. The click on its button
        // must leave the menu scene in place, while briefing 2 is playable.
        using var m = new Longshot.Tests.Frontend.MenuScene(() => PlayerPrefsManager.SetLevelsOfStory_One(2));
        PlayerPrefsManager.SetSMap(1);
        m.Menu.OpenLevelSelection();
        m.Select.ShowBriefing(3);
        Assert.False(m.Select.briefing.playButton.Interactable);
        m.Session.Click(m.Select.briefing.playButton.Owner);
        m.Session.Advance(1);
        Assert.Equal("Menus", m.Session.ActiveSceneName);
        m.Select.ShowBriefing(2);
        Assert.True(m.Select.briefing.playButton.Interactable);
    }

    [Fact]
    public void Slow_motion_ends_on_pause_and_resume_returns_to_normal_speed()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.Mission.sloMo.SlowMotion();
        Assert.Equal(0.4f, m.World.Clock.TimeScale);
        m.Session.Advance(0.5);
        // Pausing cancels the slow motion instead of suspending it. Its timer goes back to the
        // full timeForWait, and resuming gives speed 1, not the 0.4 from before the pause.
        m.Mission.PauseGame();
        Assert.Equal(0f, m.World.Clock.TimeScale);
        Assert.False(m.Mission.sloMo.IsRunning);
        Assert.False(m.Mission.sloMo.abilityFB.Owner.ActiveSelf);
        Assert.Equal(m.Mission.sloMo.timeForWait, m.Mission.sloMo.time);
        m.Mission.ResumeGame();
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    /// <summary>
    /// Advance takes unscaled seconds, so dividing by the scale keeps the scaled wait equal. At 0.4
    /// the steps are 3.5 and 0.5 seconds, which are 1.4 and 1.6 scaled seconds in total, on either
    /// side of the 1.5 limit.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void The_player_leaves_a_cover_one_and_a_half_scaled_seconds_after_its_waves_last_death(float scale)
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        // The player carries AI components only while being walked between covers, so their
        // presence marks the departure.
        Assert.False(AiComponents.AnyOn(m.Player));
        m.World.Clock.TimeScale = scale;
        m.KillWave();
        // The index moves on as soon as the wave dies, while the player is still waiting. The next
        // wave is already current but stays blind until the player arrives.
        Assert.Equal(1, m.Progress.index);
        Assert.All(m.Progress.currentEnemies, e => Assert.False(e.GetComponent<AiSight>()!.Enabled));
        m.Session.Advance(1.4 / scale);
        Assert.False(AiComponents.AnyOn(m.Player));
        m.Session.Advance(0.2 / scale);
        Assert.True(AiComponents.AnyOn(m.Player));
    }

    [Fact]
    public void A_level_without_covers_completes_at_once_and_deaths_outside_the_wave_only_count()
    {
        using var m = new MissionSession(1, Coverless, configureLevel: StripCovers);
        int before = PlayerPrefsManager.GetTotalEnemyKilled();
        // An object that is in no wave still raises the mission's counter and the stored total.
        m.Progress.EnemyDead(m.World.CreateObject("Bystander"));
        Assert.Equal(1, m.Progress.enemyKilledCounter);
        Assert.Equal(before + 1, PlayerPrefsManager.GetTotalEnemyKilled());
        // The extra death must not hold up the completion, which arrives after the usual 4
        // seconds.
        m.Session.Advance(4.1);
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
    }
}
