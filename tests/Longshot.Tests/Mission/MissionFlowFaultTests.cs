/*
 * Replays input sequences through a simulated mission and checks that each has just the effect it
 * should. Clicks and key presses go through the session and its world, frames are then advanced,
 * and the result is read from screens, sounds, the time scale or the ad state. The result screens
 * have a guard period after they appear, during which clicks start nothing, so a test that needs a
 * click to count first waits for GuardSeconds plus a small margin. Waits with no fixed length use
 * AdvanceUntil with a limit.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.AI;
using Longshot.Mission;
using Longshot.Mission.Screens;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>Faults found by playing: the slow-motion key, the bullet camera, the skip click, RETRY and stray clicks on the results.</summary>
public class MissionFlowFaultTests
{
    /// <summary>
    /// Half of a 1280 by 720 view, standing for where a player's fire click lands.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(640, 360);

    private static int Clicks(MissionSession m) => m.Session.SilentAudio!.Played.Count(c => c == "click");

    /// <summary>
    /// The press and the release each get a frame of their own, so a second Tap is seen as a new
    /// press and not as a key still held.
    /// </summary>
    private static void Tap(MissionSession m, Key key)
    {
        m.World.Input.PressKey(key);
        m.Session.AdvanceFrames(1);
        m.World.Input.ReleaseKey(key);
        m.Session.AdvanceFrames(1);
    }

    /// <summary>
    /// Looks through inactive buttons too, so a button can be found before its screen opens. First
    /// throws when no button has the name.
    /// </summary>
    private static SceneObject Child(SceneObject root, string name) =>
        root.GetComponentsInChildren<Longshot.Runtime.Ui.Button>(includeInactive: true).First(b => b.Owner.Name == name).Owner;

    [Fact]
    public void The_slow_motion_key_obeys_the_same_lock_as_the_button()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        Tap(m, Key.Q);
        Assert.True(m.Mission.sloMo.IsRunning);
        m.Session.Advance(1);
        float drained = m.Mission.sloMo.abilityFB.FillAmount;
        Assert.InRange(drained, 0.05f, 0.95f);

        // The gauge falls while slow motion runs, so a fill no higher than before shows that the
        // second press did not restart it at full.
        Tap(m, Key.Q);
        Assert.True(m.Mission.sloMo.abilityFB.FillAmount <= drained);

        // Once the run has ended, another press must neither start a new one nor touch the time
        // scale.
        m.AdvanceUntil(() => !m.Mission.sloMo.IsRunning, 10, "the slow motion runs out");
        Tap(m, Key.Q);
        Assert.False(m.Mission.sloMo.IsRunning);
        Assert.Equal(1f, m.World.Clock.TimeScale);
    }

    [Fact]
    public void The_bullet_camera_never_plays_on_a_survival_lap()
    {
        using var m = new MissionSession(1, 11);
        var camera = m.World.FindActive<FinalKillCamera>()!;
        m.Session.Click(m.Mission.playButton);
        // One turn more than there are covers, so the wave that follows the last cover is checked
        // as well.
        for (int cover = 0; cover < m.Progress.covers.Length + 1; cover++)
        {
            // The wave's sight is switched on when the player arrives, which makes it the sign
            // that the walk is over.
            m.AdvanceUntil(() => m.Progress.currentEnemies.All(e => e.GetComponent<AiSight>()!.Enabled), 40, "the player reaches the next cover");
            m.KillWave();
            m.Session.AdvanceFrames(2);
            Assert.False(camera.IsPlaying);
            Assert.Equal(1f, m.World.Clock.TimeScale);
        }
    }

    [Fact]
    public void The_cut_scene_skip_button_clicks_once()
    {
        using var m = new MissionSession(1, 2);
        m.AdvanceUntil(() => m.Mission.skipButton.ActiveInHierarchy, 10, "the skip button shows");
        // Counted just before the click, so that sounds played earlier do not matter.
        int before = Clicks(m);

        m.Session.Click(m.Mission.skipButton);

        Assert.Equal(before + 1, Clicks(m));
        Assert.True(m.Mission.pauseButton.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Retry_plays_the_same_mission_again_through_the_loading_display(bool fromPause)
    {
        // Character 4 is chosen up front so the last assertion can show that the choice survives
        // the reload.
        using var m = new MissionSession(1, 3, beforeMission: () => PlayerPrefsManager.SetCurrentlySelectedCharacter(4));
        var first = m.Mission;
        m.Session.Click(first.playButton);
        m.Session.Advance(1);
        SceneObject screen;
        if (fromPause)
        {
            m.Session.Click(first.pauseButton);
            screen = first.gamePauseScreen;
        }
        else
        {
            MissionSession.Kill(m.Player);
            m.AdvanceUntil(() => first.levelFailScreen.ActiveSelf, 5, "the failure screen shows");
            // The failure screen ignores clicks until its guard has passed; the pause branch needs
            // no such wait.
            m.Session.Advance(ArrivalGuard.GuardSeconds + 0.05);
            screen = first.levelFailScreen;
        }

        m.Session.Click(Child(screen, "Retry"));
        Assert.True(first.loading.ActiveInHierarchy);
        var shown = new HashSet<string>();
        m.AdvanceUntil(() =>
        {
            // Texts are gathered only while the first mission is still the current instance. More
            // than two different ones prove that the loading display moves on.
            if (GameStateManager.instance == first) shown.Add(first.loadingText.Text);
            return GameStateManager.instance != first;
        }, 10, "the mission loads again");

        Assert.Equal(GameplayScene.StoryOne, m.Session.ActiveSceneName);
        Assert.True(shown.Count > 2, string.Join(", ", shown));
        Assert.Equal((1, 3), (PlayerPrefsManager.GetMap(), PlayerPrefsManager.GetCurrentLevelOfStoryOne()));
        Assert.Equal(1f, m.World.Clock.TimeScale);
        m.Session.Advance(1);
        m.Session.Click(m.Mission.playButton);
        Assert.Contains(Longshot.Content.Characters.Names[4], m.Player.Name);
    }

    /// <summary>
    /// Selects the outcome to trigger, and with it the map, the level, the result screen and the
    /// video button under test.
    /// </summary>
    public enum Ending { Won, Lost, SurvivalOver }

    [Theory]
    [InlineData(Ending.Won)]
    [InlineData(Ending.Lost)]
    [InlineData(Ending.SurvivalOver)]
    public void A_fire_click_as_the_result_appears_starts_no_video(Ending ending)
    {
        // No rating prompt over the result.
        using var m = new MissionSession(ending == Ending.SurvivalOver ? 2 : 1, ending == Ending.SurvivalOver ? 11 : 1);
        GameStateManager.rateScreenCounter = 1;
        m.Session.Click(m.Mission.playButton);
        m.Session.Advance(5);
        if (ending == Ending.Won) m.Mission.LevelCompleted(0f);
        else if (ending == Ending.Lost) m.Mission.LevelFailed(0f);
        else m.Mission.SurvivalComplete(0f, 3);
        var screen = ending == Ending.Lost ? m.Mission.levelFailScreen : m.Mission.levelCompletedScreen;
        // A loss offers a video to skip the level; the other two endings offer one to double the
        // reward.
        var video = ending == Ending.Lost ? Child(m.Mission.levelFailScreen, "SkipLevelButton") : m.Mission.doubleRewardBtn;
        m.AdvanceUntil(() => screen.ActiveSelf, 2, "the result shows");

        // These clicks fall inside the guard period, so no ad may start and the screen has to
        // stay, even when Levels is clicked.
        m.Session.Click(video);
        m.World.Ui.ClickAt(ScreenCentre);
        if (ending == Ending.SurvivalOver) m.Session.Click(Child(screen, "Levels"));
        m.Session.AdvanceFrames(1);
        Assert.False(m.Session.Ads.IsShowing);
        Assert.True(screen.ActiveInHierarchy);

        m.Session.Advance(ArrivalGuard.GuardSeconds + 0.05);
        // With the guard over, the centre must still hold nothing clickable, so a late fire click
        // there has no effect either.
        Assert.Null(m.World.Ui.HitTest(ScreenCentre));
        m.World.Ui.ClickAt(ScreenCentre);
        m.Session.AdvanceFrames(1);
        Assert.False(m.Session.Ads.IsShowing);

        // The same button now starts the video, which shows that the earlier click was held back
        // by the guard and not by a dead button.
        m.Session.Click(video);
        m.Session.AdvanceFrames(1);
        Assert.True(m.Session.Ads.IsShowing);
    }
}
