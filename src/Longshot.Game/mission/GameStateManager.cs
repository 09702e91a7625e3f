using System.Collections;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Kit.Hud;
using Longshot.Kit.Paths;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;
using Longshot.Services;
using Longshot.Startup;

namespace Longshot.Mission;

/// <summary>
/// Runs one mission of the gameplay scene from briefing to result: set-up, briefing and cut-scene
/// (this file), the clock and HUD lines, the outcome and rewards, and pause with the in-mission
/// settings (the other parts of this class).
/// </summary>
public sealed partial class GameStateManager : Component, IDoubleRewardReceiver, ISkipLevelReceiver, IMissionOutcome
{
    public static GameStateManager? instance
    {
        get => WorldSlots.FindCurrent<GameStateManager>();
        set => WorldSlots.SetCurrent(value);
    }

    public required AudioSource buttonAudioSource;
    public required AudioSource bgMusicAudioSource;
    public required GameData gameData;
    /// <summary>The custom mission this scene plays, which brings its own briefing and reward; null in a story.</summary>
    public Content.MissionRecord? customMission;
    public SceneObject? player;
    private SceneObject? mainCam;
    private SceneObject? readyPlayer;
    private SceneObject? readyCamera;
    private SceneObject? playerPath;
    private WaypointList? currentPlayerPath;
    public PlayerHealthBar playerHealth = null!;
    public AmmoDisplay playerGunAmmo = null!;
    public SceneObject gameObjectiveScreen = null!;
    public SceneObject playButton = null!;
    public SceneObject skipButton = null!;
    public TextTyper objectiveTextTyperwithOutCutScene = null!;
    private bool isSkippedCutScene;
    private LevelManager? currentActiveLevel;
    public SceneObject pauseButton = null!;
    public SceneObject timeBar = null!;
    public SceneObject gameplayScreen = null!;
    public SceneObject swipeTutorials = null!;
    private bool useTimeLimit;
    private bool haveCutScene;
    public Label timeText = null!;
    public Label infoText = null!;
    public Label killingInfoText = null!;
    private int aliveEnemiesCounter;
    public Label aliveEnemiesText = null!;
    private int killedEnemiesCounter;
    public Label killedEnemiesText = null!;
    private float seconds = 59f;
    private float minutes;
    private AudioSource? source;
    public required AudioClip winEffect;
    public required AudioClip loseEffect;
    public required AudioClip alarm;
    private bool alarmCheck;
    public SceneObject gamePauseScreen = null!;
    public SlowMotionAbility sloMo = null!;
    private bool timeCheck;
    public SenstivitySettings sensitivity = null!;
    public Toggle ambientSound = null!;
    public Toggle ambientMusic = null!;
    public Toggle amplifyColor = null!;
    public SceneObject levelCompletedScreen = null!;
    public SceneObject gameRateScreen = null!;
    private int levelCash;
    private int cashForCurrentLevel;
    public Label currentEarnedCash = null!;
    /// <summary>Results screens shown this session (from 1); every second one may ask for a rating.</summary>
    public static int rateScreenCounter
    {
        get => WorldSlots.GetOrAddCurrent<RateScreenCount>().Value;
        set => WorldSlots.GetOrAddCurrent<RateScreenCount>().Value = value;
    }

    private sealed class RateScreenCount
    {
        public int Value = 1;
    }
    public SceneObject doubleRewardBtn = null!;
    public SceneObject levelFailScreen = null!;
    public Label timesUpText = null!;
    /// <summary>The fail countdown of a level whose last enemy runs for it; shown only while he does.</summary>
    public LeveFailWaitRadial? escapeCountdown;
    public SceneObject skipLevel = null!;
    public SceneObject doubleReward = null!;
    public InfoDialoge infoDialoge = null!;
    public string canvasSceneName = SceneNames.Menus;
    public SceneObject loading = null!;
    public Image loadingRadial = null!;
    public Label loadingText = null!;
    public Label levelCompletedTitle = null!;
    public SceneObject levelCompletedBadge = null!;
    public Label survivalKillsText = null!;
    /// <summary>The won story mission's score and the place it took on its board, and the line that adds it up.</summary>
    public Label missionScoreText = null!;
    public Label missionScoreExplanation = null!;
    public SceneObject nextButton = null!;
    public SceneObject survivalRetryButton = null!;
    /// <summary>What the result screen paid, so a doubling pays the same again; null before any result.</summary>
    private int? rewardPaid;
    /// <summary>Won, lost or timed out: from then on nothing may start the clock again.</summary>
    private bool outcomeDecided;
    private bool retrying;

    /// <summary>The spawned gameplay camera rig.</summary>
    public SceneObject? MainCamera => mainCam;
    public bool ClockRunning => timeCheck;
    /// <summary>Won, lost or timed out already.</summary>
    public bool OutcomeDecided => outcomeDecided;
    public float ClockMinutes => minutes;
    public float ClockSeconds => seconds;
    public int LevelReward => levelCash + cashForCurrentLevel;
    /// <summary>Whole seconds left on a timed mission's clock; 0 for a mission without one.</summary>
    public int SecondsLeft => useTimeLimit ? Math.Max(0, (int)(minutes * 60f + seconds)) : 0;
    /// <summary>What files the mission with the player's career, when the scene has one.</summary>
    private CareerRecorder? Career => GetComponent<CareerRecorder>();
    /// <summary>The briefing (with its cut-scene) is up: no enemy may see or fire yet.</summary>
    public bool BriefingOnScreen => gameObjectiveScreen.ActiveSelf;
    /// <summary>Play is on: the HUD is up and no briefing, result or pause covers it, so marks over the view may show.</summary>
    public bool HudInPlay =>
        gameplayScreen.ActiveInHierarchy && !BriefingOnScreen && !levelCompletedScreen.ActiveSelf &&
        !levelFailScreen.ActiveSelf && !gamePauseScreen.ActiveSelf;
    LeveFailWaitRadial? IMissionOutcome.EscapeCountdown => escapeCountdown;

    protected override void OnCreated()
    {
        instance = this;
        // A scene that left out a wire, or the screens, fails here, at its start.
        Wires.Check(this);
        _ = Screens;
        World.Services.Set<IMissionOutcome>(this);
    }

    protected override void OnEnabled()
    {
        InitializeSettings();
        isSkippedCutScene = false;
    }

    protected override void OnFirstFrame()
    {
        timeCheck = false;
        source = GetComponent<AudioSource>();
        timeBar.SetActive(false);
        pauseButton.SetActive(false);
        gameplayScreen.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
        World.Services.Remove<IMissionOutcome>(this);
    }

    /// <summary>A level with a cut-scene hands over its configuration.</summary>
    public void SetCurrentLevelObjective(bool getUseTime, float getSeconds, float getMinutes, bool canSkipCutScene, float getSkipTime,
        bool useMap, LevelManager currentLevel, SceneObject playerPos)
    {
        TakeLevel(getUseTime, getSeconds, getMinutes, currentLevel, playerPos, cutScene: true);
        if (!canSkipCutScene) Invoke(nameof(ShowSkipButton), getSkipTime);
    }

    /// <summary>A level without a cut-scene hands over its configuration: the player spawns at once.</summary>
    public void SetCurrentLevelObjective(bool getUseTime, float getSeconds, float getMinutes, bool useMap, LevelManager currentLevel, SceneObject playerPos)
    {
        TakeLevel(getUseTime, getSeconds, getMinutes, currentLevel, playerPos, cutScene: false);
        currentActiveLevel!.CutSceneCompleted();
        SpawnPlayer();
        playButton.SetActive(true);
    }

    private void TakeLevel(bool getUseTime, float getSeconds, float getMinutes, LevelManager currentLevel, SceneObject playerPos, bool cutScene)
    {
        Clock.TimeScale = 1f;
        useTimeLimit = getUseTime;
        haveCutScene = cutScene;
        seconds = getSeconds;
        minutes = getMinutes;
        currentActiveLevel = currentLevel;
        playerPath = playerPos;
        gameObjectiveScreen.SetActive(true);
        if (customMission is { } custom)
        {
            objectiveTextTyperwithOutCutScene.StartTexting(custom.Briefing);
            levelCash = custom.Reward.Cash;
            return;
        }
        switch (PlayerPrefsManager.GetMap())
        {
            case 1:
            {
                int n = PlayerPrefsManager.GetCurrentLevelOfStoryOne();
                objectiveTextTyperwithOutCutScene.StartTexting(gameData.levelObjectives_StoryOne[n - 1]);
                levelCash = gameData.levelCash_StoryOne[n - 1];
                break;
            }
            case 2:
            {
                int n = PlayerPrefsManager.GetCurrentLevelOfStoryTwo();
                objectiveTextTyperwithOutCutScene.StartTexting(gameData.levelObjectives_StoryTwo[n - 1]);
                levelCash = gameData.levelCash_StoryTwo[n - 1];
                break;
            }
        }
    }

    public void ShowSkipButton()
    {
        if (isSkippedCutScene) return;
        isSkippedCutScene = true;
        skipButton.SetActive(true);
    }

    /// <summary>
    /// The fly-over is over, framing the first cover. Before the skip delay play is offered; once skip
    /// has shown it stays the way on, so the button under the player's cursor never changes.
    /// </summary>
    public void CutSceneCompleted()
    {
        isSkippedCutScene = true;
        if (skipButton.ActiveSelf) return;
        playButton.SetActive(true);
    }

    public void SkipCutScene()
    {
        skipButton.SetActive(false);
        Clock.TimeScale = 1f;
    }

    /// <summary>Play: the HUD comes up, the clock starts, and a cut-scene level spawns its player now.</summary>
    public void OkButton()
    {
        timeCheck = true;
        timeBar.SetActive(useTimeLimit);
        pauseButton.SetActive(true);
        gameObjectiveScreen.SetActive(false);
        if (haveCutScene)
        {
            currentActiveLevel!.CutSceneCompleted();
            SpawnPlayer();
        }
        gameplayScreen.SetActive(true);
        swipeTutorials.SetActive(true);
        LevelProgress.instance?.ReleaseSightAfterBriefing();
    }

    /// <summary>
    /// The scene's preparation: the stored operative and the camera rig are built hidden while the
    /// loading display shows, so spawning only places and shows them.
    /// </summary>
    public IEnumerator ReadyPlayer()
    {
        int c = StoredSelection.Character(gameData.characters.Length, World.Log.Write);
        readyPlayer = Hidden(World.Instantiate(gameData.characters[c]));
        yield return null;
        readyCamera = Hidden(World.Instantiate(gameData.camera));
    }

    private static SceneObject Hidden(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    private void SpawnPlayer()
    {
        var spawn = playerPath!.Transform;
        if (readyPlayer is { IsDestroyed: false } ready)
        {
            ready.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
            ready.SetActive(true);
            player = ready;
        }
        else player = World.Instantiate(gameData.characters[StoredSelection.Character(gameData.characters.Length, World.Log.Write)], spawn.Position, spawn.Rotation);
        readyPlayer = null;
        currentPlayerPath = playerPath.GetComponent<WaypointList>();
        if (currentPlayerPath is not null && player.GetComponent<WaypointList>() is { } walk)
        {
            walk.SetWaypoints(currentPlayerPath.Waypoints);
            walk.IsRing = currentPlayerPath.IsRing;
        }
        if (readyCamera is { IsDestroyed: false } rig)
        {
            rig.SetActive(true);
            mainCam = rig;
        }
        else mainCam = World.Instantiate(gameData.camera);
        readyCamera = null;
        var motor = player.GetComponent<Kit.Characters.CharacterMotor>();
        var follow = mainCam.GetComponentInChildren<Kit.Cameras.ThirdPersonCamera>(includeInactive: true);
        if (follow is not null) follow.Target = motor;
        playerHealth.Target = player;
        playerGunAmmo.Motor = motor;
    }
}
