/*
 * Copies the controls of the built mission screens into the manager's fields, which the clock,
 * outcome, pause and briefing code then use without knowing the screen classes. Attach does this
 * in one call and also stores the stack of open screens. It has to run before OnCreated, which
 * reads Screens and throws when no stack was handed over.
 */
using Longshot.Mission.Screens;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>The screens the mission drives, handed over in one piece by the scene that builds them.</summary>
public sealed partial class GameStateManager
{
    /// <summary>
    /// Null until Attach; the Screens property turns that state into an exception naming the
    /// object's path.
    /// </summary>
    private ScreenStack? screens;

    /// <summary>The screens open over the fight, latest on top.</summary>
    public ScreenStack Screens => screens ?? throw new InvalidOperationException($"{Owner.Path} was started without its screens.");

    /// <summary>
    /// Most of the fields filled here are declared with null!, so the compiler gives no warning if
    /// one is left out. A control added to a screen needs its own line here before other code may
    /// use it.
    /// </summary>
    internal void Attach(MissionScreens built, ScreenStack stack)
    {
        screens = stack;
        var hud = built.Hud;
        playerHealth = hud.Health;
        playerGunAmmo = hud.Ammo;
        pauseButton = hud.PauseButton;
        timeBar = hud.TimeBar;
        gameplayScreen = hud.Root;
        swipeTutorials = hud.Hint;
        timeText = hud.TimeText;
        infoText = hud.InfoLine;
        killingInfoText = hud.KillLine;
        aliveEnemiesText = hud.Alive;
        killedEnemiesText = hud.Killed;
        sloMo = hud.SlowMotion;
        escapeCountdown = hud.EscapeCountdown;

        var briefing = built.Briefing;
        gameObjectiveScreen = briefing.Root;
        playButton = briefing.Play;
        skipButton = briefing.Skip;
        objectiveTextTyperwithOutCutScene = briefing.Objective;

        var pause = built.Pause;
        gamePauseScreen = pause.Root;
        sensitivity = pause.Sensitivity;
        ambientSound = pause.Sound;
        ambientMusic = pause.Music;
        amplifyColor = pause.Colour;

        var result = built.Result;
        levelCompletedScreen = result.Root;
        currentEarnedCash = result.CashEarned;
        doubleRewardBtn = result.DoubleReward;
        doubleReward = result.DoubleRewardPanel;
        levelCompletedTitle = result.Title;
        levelCompletedBadge = result.Badge;
        survivalKillsText = result.Kills;
        missionScoreText = result.Score;
        missionScoreExplanation = result.ScoreExplanation;
        longShotText = result.LongShot;
        nextButton = result.Next;
        survivalRetryButton = result.Retry;

        var failure = built.Failure;
        levelFailScreen = failure.Root;
        timesUpText = failure.TimesUp;
        skipLevel = failure.SkipLevelPanel;

        // RateUs is handed over as a component, so its owning object is taken: that is what gets
        // shown and hidden.
        gameRateScreen = built.Rate.Owner;
        infoDialoge = built.Info;
        loading = built.Loading.Root;
        loadingRadial = built.Loading.Ring;
        loadingText = built.Loading.Percent;
    }
}
