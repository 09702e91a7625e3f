/*
 * Turns each story, the custom mission and the contract into a scene definition made of small
 * build steps that run in order. The first step creates a Build with the mission manager and
 * loader, the next builds the screens, then comes one step per level, and Finish gives the
 * collected levels to the loader and queues the work done over frames. The steps are static and
 * shared by all loads, so they find the state of their own load through a table keyed by scene.
 * Custom and contract scenes hold at most one mission and can end up with none, which the steps
 * must tolerate.
 */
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
/// place over the frames before the scene is shown. The custom scene is the same around the one
/// custom mission chosen, and the contract scene around the one contract chosen.
/// </summary>
public static class GameplayScene
{
    public const string StoryOne = "StoryOne_Levels";
    public const string StoryTwo = "StoryTwo_Levels";
    public const string Custom = "Custom_Levels";
    public const string CustomTitle = "CUSTOM MISSION";
    public const string Contract = "Contract_Levels";
    public const string ContractTitle = "CONTRACT";

    /// <summary>
    /// Carries the Build from one step to the next. The keys are weak, so an entry does not keep a
    /// discarded scene alive, even though the Build itself refers to that scene.
    /// </summary>
    private static readonly ConditionalWeakTable<Scene, Build> builds = new();

    public static SceneDefinition StoryOneDefinition { get; } = Define(StoryOne, 2, story: 1);
    public static SceneDefinition StoryTwoDefinition { get; } = Define(StoryTwo, 3, story: 2);
    /// <summary>
    /// The single level step is listed before anyone knows whether the stored choice still exists;
    /// BuildLevel skips it when there is no mission.
    /// </summary>
    public static SceneDefinition CustomDefinition { get; } = Define(Custom, 4, MissionRecord.CustomStory, levels: 1);
    public static SceneDefinition ContractDefinition { get; } = Define(Contract, 5, MissionRecord.ContractStory, levels: 1);

    private static SceneDefinition Define(string name, int buildIndex, int story) => Define(name, buildIndex, story, MissionSet.BuiltIn.LevelsIn(story));

    /// <summary>
    /// The step list is fixed here, once per definition, as three steps plus one per level: with
    /// levels = 1 it is create, screens, level 1, finish.
    /// </summary>
    private static SceneDefinition Define(string name, int buildIndex, int story, int levels)
    {
        var steps = new List<Action<Scene>>
        {
            scene =>
            {
                scene.FillsWindow = true;
                // AddOrUpdate lets the first step run again for the same scene object: the new
                // Build replaces the old one, where Add would throw.
                builds.AddOrUpdate(scene, new Build(scene, story));
            },
            scene => builds.GetValue(scene, Missing).BuildScreens(),
        };
        for (int level = 1; level <= levels; level++)
        {
            // A for loop has one variable shared by all its closures. Without this copy each step
            // would see the value after the loop, so with levels = 1 the step would ask for level
            // 2.
            int number = level;
            steps.Add(scene => builds.GetValue(scene, Missing).BuildLevel(number));
        }
        steps.Add(scene => builds.GetValue(scene, Missing).Finish());
        return new SceneDefinition(name, buildIndex, steps.ToArray());
    }

    /// <summary>
    /// Passed to GetValue as the factory for a missing entry. Throwing here stops a step that runs
    /// out of order and leaves nothing in the table.
    /// </summary>
    private static Build Missing(Scene scene) => throw new InvalidOperationException($"Scene {scene.Name} was not started by its first build step.");

    /// <summary>The objects of one load of the scene, passed from step to step.</summary>
    private sealed class Build
    {
        private readonly Scene scene;
        private readonly int story;
        private readonly GameStateManager mission;
        private readonly LevelLoader loader;
        private readonly PhotoMode photo;
        private readonly FinalKillCamera bulletCamera;
        /// <summary>
        /// Level n sits at index n - 1. The length follows the missions found, not the number of
        /// level steps, so it is zero when nothing was chosen.
        /// </summary>
        private readonly SceneObject[] levels;
        private readonly IReadOnlyList<MissionRecord> missions;
        /// <summary>
        /// Filled by BuildLevel in level order and copied to the loader in Finish.
        /// </summary>
        private readonly List<Template> environments = new();

        /// <summary>
        /// Creates what later steps rely on: the mission first, since the components added after it
        /// take it as a reference, then the loader. The manager's screen fields stay null until
        /// BuildScreens attaches them.
        /// </summary>
        public Build(Scene scene, int story)
        {
            this.scene = scene;
            this.story = story;
            var world = scene.World;
            missions = story switch
            {
                MissionRecord.CustomStory => ChosenCustomMission(world),
                MissionRecord.ContractStory => ChosenContract(world),
                _ => MissionSet.BuiltIn.Story(story),
            };
            levels = new SceneObject[missions.Count];
            var gameData = world.Services.Get<GameData>();

            var managerObject = scene.CreateObject("GameStateManager");
            managerObject.AddComponent<AudioSource>();
            var click = SoundObject("ClickSound", GameSounds.Click, loop: false, volume: 0.6f);
            var music = SoundObject("Music", GameSounds.MissionMusic, loop: true, volume: 0.26f);
            music.Bus = AudioBus.Music;
            music.FadeInSeconds = PlaceSoundscape.BedFadeInSeconds;
            music.PlayOnEnable = true;
            mission = managerObject.AddComponent(new GameStateManager
            {
                gameData = gameData,
                buttonAudioSource = click,
                bgMusicAudioSource = music,
                winEffect = GameSounds.Win,
                loseEffect = GameSounds.Lose,
                alarm = GameSounds.Alarm,
            });
            managerObject.AddComponent(new MissionHud { mission = mission });
            bulletCamera = managerObject.AddComponent<FinalKillCamera>();
            managerObject.AddComponent(new MissionAutopilot { mission = mission });
            photo = managerObject.AddComponent(new PhotoMode { mission = mission });
            managerObject.AddComponent(new MissionShortcuts { mission = mission, photo = photo });
            EffectPool.Build(scene);
            bool single = story is MissionRecord.CustomStory or MissionRecord.ContractStory;
            loader = scene.CreateObject("LevelLoader").AddComponent<LevelLoader>(l => l.customMission = single);
            // With no mission found, customMission stays null and the loader gets no sky from
            // here.
            if (single && missions.Count > 0)
            {
                mission.customMission = missions[0];
                // A registered weather override is laid over the mission's own sky; without one
                // the blueprint's sky is used as it is. Stories skip this branch, and Finish reads
                // a null sky as no storm.
                loader.sky = world.Services.Find<Content.Environments.WeatherOverride>() is { } weather ? weather.Over(missions[0].Blueprint.Sky) : missions[0].Blueprint.Sky;
            }
        }

        /// <summary>The stored custom mission, or none (one log line) when the data folder no longer offers it.</summary>
        private static IReadOnlyList<MissionRecord> ChosenCustomMission(World world)
        {
            string id = PlayerPrefsManager.GetCustomMission();
            // A missing CustomMissions service and an unknown id both give null here, so both end
            // in the log line and an empty list.
            if (world.Services.Find<CustomMissions>()?.Find(id) is { } chosen) return new[] { chosen };
            world.Log.Write($"Custom mission '{id}' is not among the playable ones of the data folder; nothing to play.");
            return Array.Empty<MissionRecord>();
        }

        /// <summary>The stored contract, or none (one log line) when no contract has its number.</summary>
        private static IReadOnlyList<MissionRecord> ChosenContract(World world)
        {
            int number = PlayerPrefsManager.GetContract();
            // Contract numbers start at 1, so the count itself is valid: with ten contracts, 10
            // passes while 0 and 11 give the empty list.
            if (number >= 1 && number <= ContractSet.BuiltIn.Count) return new[] { ContractSet.BuiltIn.Contract(number) };
            world.Log.Write($"Contract {number} is not among the {ContractSet.BuiltIn.Count} contracts; nothing to play.");
            return Array.Empty<MissionRecord>();
        }

        /// <summary>The mission's screens, in the order they are drawn; each wires its own buttons to the mission.</summary>
        public void BuildScreens()
        {
            // Each Build call adds to the same ui, and Attach comes after the last screen because
            // it needs the finished set.
            var ui = MissionUi.Create(mission);
            var hud = HudScreen.Build(ui);
            var markers = EnemyMarkerLayer.Build(ui.Canvas, LastEnemyMarkers.LastFew, LastEnemyMarkers.DefaultColor);
            var lastEnemies = mission.Owner.AddComponent(new LastEnemyMarkers { mission = mission, markers = markers });
            var spotTags = EnemyMarkerLayer.Build(ui.Canvas, SpotTags.MostTagged, SpotTags.TagColor, "SpotTags");
            var spotted = mission.Owner.AddComponent(new SpotTags { mission = mission, tags = spotTags });
            mission.Owner.AddComponent(new HudLabelLayout { markers = lastEnemies, spotTags = spotted, canvas = ui.Canvas.GetComponent<Runtime.Ui.Canvas>()! });
            mission.Owner.AddComponent(new CareerRecorder { mission = mission });
            var storyTitle = story switch
            {
                1 => Catalogue.Embedded.StoryOne.Title,
                2 => Catalogue.Embedded.StoryTwo.Title,
                MissionRecord.ContractStory => ContractTitle,
                _ => CustomTitle,
            };
            var briefing = BriefingScreen.Build(ui, storyTitle);
            // The count is checked first because missions[0] would throw on an empty list; a
            // blueprint without contract data gets the briefing without a map.
            if (missions.Count > 0 && missions[0].Blueprint.Contract is not null) BriefingMap.Build(briefing.Root, missions[0]);
            var pause = PauseScreen.Build(ui, photo);
            var result = ResultScreen.Build(ui);
            var failure = FailureScreen.Build(ui);
            var rate = RateUs.Create(ui.Canvas);
            ui.AddScreen(rate.Owner, s => s.LeavesOnBack = false);
            var loading = LoadingOverlay.Build(ui.Canvas);
            var info = InfoDialoge.Create(ui.Canvas, ui.Screens);
            mission.Attach(new MissionScreens(hud, briefing, pause, result, failure, rate, loading, info), ui.Screens);
            photo.canvas = ui.Canvas;
            // The two marker layers are reached as the parent of their first marker, so each layer
            // must hold at least one or the index fails.
            mission.Owner.AddComponent(new HudVisibility
            {
                hud = ui.HudCanvas.GetComponent<Canvas>()!,
                scope = ui.ScopeCanvas.GetComponent<Canvas>()!,
                markers = markers[0].Root.Parent!,
                spotTags = spotTags[0].Root.Parent!,
                bulletCamera = bulletCamera,
                photo = photo,
                mission = mission,
            });
        }

        public void BuildLevel(int number)
        {
            // Reached when a custom or contract scene found no mission: its one level step asks
            // for level 1 of 0 and does nothing.
            if (number > missions.Count) return;
            var blueprint = missions[number - 1].Blueprint;
            levels[number - 1] = LevelBuilder.Build(scene, story, number, blueprint);
            // Story 1 contributes an environment per level, any other story just that of its first
            // level: level 3 adds one in story 1 and none in story 2.
            if (story == 1 || number == 1) environments.Add(blueprint.Environment);
        }

        public void Finish()
        {
            // The levels and environments must be on the loader before EnvironmentToLoad and
            // BuildChosenLevel are called below.
            loader.levels = levels;
            loader.environment = environments.ToArray();
            // When there is no place to load, the sounds are skipped, but the level and player
            // preparation is still queued.
            if (loader.EnvironmentToLoad() is { } place)
            {
                var rifles = Kit.Weapons.WeaponCatalog.Of(scene.World).Rifles;
                // The rifles, the sound and the storm flag are read before Render starts, so a
                // worker uses these captured values and does not query the scene or loader itself.
                var sound = loader.SoundOf(place);
                // Rendering a place's sounds takes longer than any build step: where a loading display is
                // drawn between the load's slices of work, a worker renders them so the display keeps moving.
                // Without one (a load worked a step a frame) they are rendered here, the load's frames counted as before.
                bool storm = loader.sky?.Lightning == true;
                // Thunder is read for its effect alone and its value discarded, so a place without
                // lightning does not touch it.
                void Render()
                {
                    PlaceSoundscape.Prepare(sound, rifles);
                    if (storm) _ = GameSounds.Thunder;
                }
                // On the worker path Finish can return before the sounds are ready; the task is
                // left on the loader so that its progress can be followed. The other path blocks
                // until Render is done and sets no task.
                if (scene.World.Scenes.LoadWorkPerFrame > TimeSpan.Zero) loader.placeSounds = Task.Run(Render);
                else Render();
            }
            // Both calls hand over an enumerator. ReadyPlayer is an iterator, so none of its body
            // runs until the scene advances it: first the hidden character, then, after its yield,
            // the hidden camera.
            scene.PrepareOverFrames(loader.BuildChosenLevel());
            scene.PrepareOverFrames(mission.ReadyPlayer());
        }

        /// <summary>
        /// The clip, loop flag and volume are set through the configuring callback; the caller sets
        /// anything further, as the music does with its bus and fade.
        /// </summary>
        private AudioSource SoundObject(string name, AudioClip clip, bool loop, float volume) =>
            scene.CreateObject(name).AddComponent<AudioSource>(a => { a.Clip = clip; a.Loop = loop; a.Volume = volume; });
    }
}
