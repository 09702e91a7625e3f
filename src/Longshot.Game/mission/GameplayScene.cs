using System.Runtime.CompilerServices;
using Longshot.Content;
using Longshot.Content.Sounds;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Kit.Hud;
using Longshot.Mission.Screens;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Startup;

namespace Longshot.Mission;

/// <summary>
/// The gameplay scene of a story: the mission manager with every screen, the effect pool, the sound
/// sources, and every level object of its story with the loader that shows the stored one and builds its
/// place over the frames before the scene is shown.
/// </summary>
public static class GameplayScene
{
    public const string StoryOne = "StoryOne_Levels";
    public const string StoryTwo = "StoryTwo_Levels";

    private static readonly ConditionalWeakTable<Scene, Build> builds = new();

    public static SceneDefinition StoryOneDefinition { get; } = Define(StoryOne, 2, story: 1);
    public static SceneDefinition StoryTwoDefinition { get; } = Define(StoryTwo, 3, story: 2);

    private static SceneDefinition Define(string name, int buildIndex, int story)
    {
        var steps = new List<Action<Scene>>
        {
            scene => builds.AddOrUpdate(scene, new Build(scene, story)),
            scene => builds.GetValue(scene, Missing).BuildScreens(),
        };
        for (int level = 1; level <= MissionSet.BuiltIn.LevelsIn(story); level++)
        {
            int number = level;
            steps.Add(scene => builds.GetValue(scene, Missing).BuildLevel(number));
        }
        steps.Add(scene => builds.GetValue(scene, Missing).Finish());
        return new SceneDefinition(name, buildIndex, steps.ToArray());
    }

    private static Build Missing(Scene scene) => throw new InvalidOperationException($"Scene {scene.Name} was not started by its first build step.");

    /// <summary>The objects of one load of the scene, passed from step to step.</summary>
    private sealed class Build
    {
        private readonly Scene scene;
        private readonly int story;
        private readonly GameStateManager mission;
        private readonly LevelLoader loader;
        private readonly PhotoMode photo;
        private readonly SceneObject[] levels;
        private readonly List<Template> environments = new();

        public Build(Scene scene, int story)
        {
            this.scene = scene;
            this.story = story;
            levels = new SceneObject[MissionSet.BuiltIn.LevelsIn(story)];
            var world = scene.World;
            var gameData = world.Services.Get<GameData>();

            var managerObject = scene.CreateObject("GameStateManager");
            managerObject.AddComponent<AudioSource>();
            var click = SoundObject("ClickSound", GameSounds.Click, loop: false, volume: 0.6f);
            var music = SoundObject("Music", GameSounds.MissionMusic, loop: true, volume: 0.26f);
            music.Bus = AudioBus.Music;
            music.PlayOnEnable = true;
            mission = managerObject.AddComponent<GameStateManager>(m =>
            {
                m.gameData = gameData;
                m.buttonAudioSource = click;
                m.bgMusicAudioSource = music;
                m.winEffect = GameSounds.Win;
                m.loseEffect = GameSounds.Lose;
                m.alarm = GameSounds.Alarm;
            });
            managerObject.AddComponent<MissionHud>(h => h.mission = mission);
            managerObject.AddComponent<FinalKillCamera>();
            managerObject.AddComponent<MissionAutopilot>(a => a.mission = mission);
            photo = managerObject.AddComponent<PhotoMode>(p => p.mission = mission);
            managerObject.AddComponent<MissionShortcuts>(s => { s.mission = mission; s.photo = photo; });
            EffectPool.Build(scene);
            loader = scene.CreateObject("LevelLoader").AddComponent<LevelLoader>();
        }

        public void BuildScreens()
        {
            var world = scene.World;
            // The scope view fills the screen at every HUD scale, so it has a plain canvas of its own under
            // the HUD's; the HUD's canvas, under the mission's screens, is drawn at the player's HUD scale.
            var scopeCanvas = UiFactory.CreateCanvas(world, "ScopeCanvas").Owner;
            var hudCanvas = UiFactory.CreateCanvas(world, "HudCanvas").Owner;
            hudCanvas.AddComponent<HudScale>();
            var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
            var storyTitle = story == 1 ? Catalogue.Embedded.StoryOne.Title : Catalogue.Embedded.StoryTwo.Title;

            var hud = HudScreen.Build(hudCanvas);
            // The kit's bars and scope view live in the HUD, so they come up with it when play starts.
            var health = UiFactory.CreateGroup(hud.Root, "PlayerHud").AddComponent<PlayerHealthBar>();
            var ammo = UiFactory.CreateGroup(hud.Root, "AmmoHud").AddComponent<AmmoDisplay>();
            var scopeView = UiFactory.CreateGroup(scopeCanvas, "ScopeHud").AddComponent<ScopeOverlay>();
            scopeCanvas.AddComponent<ActiveMirror>(a => { a.source = hud.Root; a.target = scopeView.Owner; });
            mission.GetComponent<MissionHud>()!.scope = scopeView;

            var markers = EnemyMarkerLayer.Build(canvas, LastEnemyMarkers.LastFew, LastEnemyMarkers.DefaultColor);
            mission.Owner.AddComponent<LastEnemyMarkers>(l => { l.mission = mission; l.markers = markers; });
            var briefing = BriefingScreen.Build(canvas, storyTitle);
            var pause = PauseScreen.Build(canvas);
            var result = ResultScreen.Build(canvas);
            var failure = FailureScreen.Build(canvas);
            var rate = RateUs.Create(canvas);
            var loading = LoadingOverlay.Build(canvas);
            var info = InfoDialoge.Create(canvas);

            var typer = briefing.Objective.Owner.AddComponent<TextTyper>(t =>
            {
                t.textt = briefing.Objective;
                t.letterPause = 0.03f;
                t.audioSource = mission.buttonAudioSource;
                t.typingSound = GameSounds.TypeTick;
            });
            var slowMotion = hud.SlowMotion.Owner.AddComponent<SlowMotionAbility>(s =>
            {
                s.abilityFB = hud.SlowMotionRing;
                s.speed = 0.4f;
                s.timeForWait = 10f;
            });
            var sensitivity = pause.Root.AddComponent<SenstivitySettings>(s =>
            {
                s.slider = pause.Sensitivity;
                s.settingText = pause.SensitivityText;
                s.source = mission.buttonAudioSource;
            });
            hud.Hint.AddComponent<DeviceHint>(h => h.label = hud.Hint.GetComponentInChildren<Label>()!);
            var zoom = hud.Zoom.Owner.AddComponent<SliderSettings>(z => z.slider = hud.Zoom);
            hud.Zoom.Owner.AddComponent<ZoomSliderLink>(z => { z.slider = hud.Zoom; z.mission = mission; });

            mission.playerHealth = health;
            mission.playerGunAmmo = ammo;
            mission.gameObjectiveScreen = briefing.Root;
            mission.bgMusicAudioSource.Owner.AddComponent<MusicDucking>(d => { d.music = mission.bgMusicAudioSource; d.under = briefing.Root; });
            mission.playButton = briefing.Play.Owner;
            mission.skipButton = briefing.Skip.Owner;
            mission.objectiveTextTyperwithOutCutScene = typer;
            mission.pauseButton = hud.PauseButton;
            mission.timeBar = hud.TimeBar;
            mission.gameplayScreen = hud.Root;
            mission.swipeTutorials = hud.Hint;
            mission.timeText = hud.TimeText;
            mission.infoText = hud.InfoLine;
            mission.killingInfoText = hud.KillLine;
            mission.aliveEnemiesText = hud.Alive;
            mission.killedEnemiesText = hud.Killed;
            mission.gamePauseScreen = pause.Root;
            mission.sloMo = slowMotion;
            mission.sensitivity = sensitivity;
            mission.ambientSound = pause.Sound;
            mission.ambientMusic = pause.Music;
            mission.amplifyColor = pause.Colour;
            mission.levelCompletedScreen = result.Root;
            mission.gameRateScreen = rate.Owner;
            mission.currentEarnedCash = result.CashEarned;
            mission.doubleRewardBtn = result.DoubleReward.Owner;
            mission.levelFailScreen = failure.Root;
            mission.timesUpText = failure.TimesUp;
            mission.escapeCountdown = hud.EscapeCountdown.AddComponent<LeveFailWaitRadial>(c => c.radial = hud.EscapeRing);
            mission.skipLevel = failure.SkipLevelPanel;
            mission.doubleReward = result.DoubleRewardPanel;
            mission.infoDialoge = info;
            mission.loading = loading.Root;
            mission.loadingRadial = loading.Ring;
            mission.loadingText = loading.Percent;
            mission.levelCompletedTitle = result.Title;
            mission.levelCompletedBadge = result.Badge;
            mission.survivalKillsText = result.Kills;
            mission.nextButton = result.Next.Owner;
            mission.survivalRetryButton = result.Retry.Owner;
            photo.canvas = canvas;

            briefing.Root.SetActive(false);
            hud.Hint.SetActive(false);
            pause.Root.SetActive(false);
            result.Root.SetActive(false);
            failure.Root.SetActive(false);

            Bind(briefing.Play, mission.OkButton);
            Bind(briefing.Skip, () =>
            {
                mission.SkipCutScene();
                mission.OkButton();
            });
            Bind(hud.Pause, mission.PauseGame);
            Bind(hud.SlowMotion, slowMotion.SlowMotion);
            Bind(pause.Resume, mission.ResumeGame);
            Bind(pause.Retry, mission.RetryButton);
            Bind(pause.MainMenu, mission.MainMenuButton);
            Bind(pause.Photo, photo.Open);
            Bind(result.DoubleReward, mission.DoubleRewardVideo);
            Bind(result.Next, mission.NextButton);
            Bind(result.Retry, mission.RetryButton);
            Bind(result.Levels, mission.LevelsButton);
            Bind(result.MainMenu, mission.MainMenuButton);
            Bind(failure.SkipLevel, mission.SkipLevelWatchVideo);
            Bind(failure.Retry, mission.RetryButton);
            Bind(failure.MainMenu, mission.MainMenuButton);
            pause.Sound.ValueChanged.AddListener(_ => mission.Set_AmbientSound());
            pause.Music.ValueChanged.AddListener(_ => mission.Set_AmbientMusic());
            pause.Colour.ValueChanged.AddListener(_ => mission.Set_AmplifyColor());
            pause.Sensitivity.ValueChanged.AddListener(_ => sensitivity.Test());
            var options = OptionsScreenBuilder.Build(world, mission.buttonAudioSource);
            options.closed = sensitivity.Init;
            mission.GetComponent<MissionShortcuts>()!.options = options;
            Bind(pause.AllSettings, options.Open);
            hud.Zoom.ValueChanged.AddListener(_ => zoom.OnChangeFunction());
        }

        public void BuildLevel(int number)
        {
            var blueprint = StoryLevels.Blueprint(story, number);
            levels[number - 1] = LevelBuilder.Build(scene, story, number, blueprint);
            if (story == 1 || number == 1) environments.Add(blueprint.Environment);
        }

        public void Finish()
        {
            loader.levels = levels;
            loader.environment = environments.ToArray();
            if (loader.EnvironmentToLoad() is { } place) PlaceSoundscape.Prepare(place.Name, Kit.Weapons.WeaponCatalog.All);
            scene.PrepareOverFrames(loader.BuildChosenLevel());
        }

        private AudioSource SoundObject(string name, AudioClip clip, bool loop, float volume) =>
            scene.CreateObject(name).AddComponent<AudioSource>(a => { a.Clip = clip; a.Loop = loop; a.Volume = volume; });

        /// <summary>Buttons click first, then act.</summary>
        private void Bind(Button button, Action action) => button.Click.AddListener(() =>
        {
            mission.buttonAudioSource.Play();
            action();
        });
    }
}
