using System.Collections;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Services;

namespace Longshot.Startup;

/// <summary>
/// Shows the stored level of the gameplay scene: while the scene loads, every level object is hidden
/// but the chosen one, and its environment is built a slice per frame; the start of the level goes
/// to analytics once the scene is shown.
/// </summary>
public sealed class LevelLoader : Component
{
    private int levelToLoad;
    public int mapNumber;
    public Template[] environment = Array.Empty<Template>();
    public SceneObject[] levels = Array.Empty<SceneObject>();
    public bool testingGame;
    public int levelNumber;
    /// <summary>The custom scene holds one level, the chosen custom mission, whatever story is stored.</summary>
    public bool customMission;
    /// <summary>The place's sounds, rendered on a worker while the place is built; its sounds are attached once they are done.</summary>
    public Task placeSounds = Task.CompletedTask;
    /// <summary>The single mission's own time and weather over its place; null: the place's own light.</summary>
    public Content.Environments.MissionSky? sky;

    public int LevelToLoad => levelToLoad;

    /// <summary>The scene's preparation: the chosen level and its place, one slice of the place per step.</summary>
    public IEnumerator BuildChosenLevel()
    {
        foreach (var level in levels) level.SetActive(false);
        int shown = customMission ? 0 : testingGame ? levelNumber - 1 : StoredLevelIndex();
        if (shown < 0 || shown >= levels.Length) yield break;
        if (!testingGame) levelToLoad = shown;
        levels[shown].SetActive(true);
        if (EnvironmentToLoad() is not { } place) yield break;
        var (root, slices) = World.InstantiateOverFrames(place);
        while (slices.MoveNext()) yield return null;
        while (!placeSounds.IsCompleted) yield return placeSounds;
        // A render that failed fails the load here, as it did when it ran in a build step.
        placeSounds.GetAwaiter().GetResult();
        if (sky is not null) Content.Environments.SkyDressing.Dress(root, Content.Environments.PlaceStyles.Of(place.Name), sky, shown + 31);
        Content.Sounds.PlaceSoundscape.Attach(root, SoundOf(place));
        Content.Props.WindCues.Attach(root, place.Name);
    }

    /// <summary>How the place sounds in this mission's time and weather.</summary>
    public Content.Sounds.PlaceSound SoundOf(Template place) => Content.Sounds.WeatherSound.Over(Content.Sounds.PlaceSounds.For(place.Name), sky);

    protected override void OnFirstFrame() => LevelAnalytics.Send("level_start_");

    /// <summary>The place the stored choice will build, so its sounds can be made while the scene loads.</summary>
    public Template? EnvironmentToLoad()
    {
        if (environment.Length == 0) return null;
        int index = customMission ? 0
            : testingGame ? (mapNumber == 1 ? levelNumber - 1 : 0)
            : PlayerPrefsManager.GetMap() == 1 ? PlayerPrefsManager.GetCurrentLevelOfStoryOne() - 1 : 0;
        return index >= 0 && index < environment.Length ? environment[index] : null;
    }

    private static int StoredLevelIndex() => PlayerPrefsManager.GetMap() switch
    {
        1 => PlayerPrefsManager.GetCurrentLevelOfStoryOne() - 1,
        2 => PlayerPrefsManager.GetCurrentLevelOfStoryTwo() - 1,
        _ => -1,
    };
}
