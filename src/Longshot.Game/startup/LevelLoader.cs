using Longshot.Data;
using Longshot.Runtime;
using Longshot.Services;

namespace Longshot.Startup;

/// <summary>
/// Builds the stored level of the gameplay scene: every level object starts hidden, the chosen one
/// is shown with its environment, and the start of the level goes to analytics.
/// </summary>
public sealed class LevelLoader : Component
{
    private int levelToLoad;
    public int mapNumber;
    public Template[] environment = Array.Empty<Template>();
    public SceneObject[] levels = Array.Empty<SceneObject>();
    public bool testingGame;
    public int levelNumber;

    public int LevelToLoad => levelToLoad;

    protected override void OnCreated()
    {
        foreach (var level in levels) level.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (testingGame)
        {
            levels[levelNumber - 1].SetActive(true);
            if (mapNumber == 2) CreateEnvironment(environment[0]);
            else if (mapNumber == 1) CreateEnvironment(environment[levelNumber - 1]);
        }
        else if (PlayerPrefsManager.GetMap() == 1)
        {
            levelToLoad = PlayerPrefsManager.GetCurrentLevelOfStoryOne() - 1;
            levels[levelToLoad].SetActive(true);
            CreateEnvironment(environment[levelToLoad]);
        }
        else if (PlayerPrefsManager.GetMap() == 2)
        {
            levelToLoad = PlayerPrefsManager.GetCurrentLevelOfStoryTwo() - 1;
            levels[levelToLoad].SetActive(true);
            CreateEnvironment(environment[0]);
        }
        LevelAnalytics.Send("level_start_");
    }

    /// <summary>The place the stored choice will build, so its sounds can be made while the scene loads.</summary>
    public Template? EnvironmentToLoad()
    {
        if (environment.Length == 0) return null;
        int index = testingGame ? (mapNumber == 1 ? levelNumber - 1 : 0)
            : PlayerPrefsManager.GetMap() == 1 ? PlayerPrefsManager.GetCurrentLevelOfStoryOne() - 1 : 0;
        return index >= 0 && index < environment.Length ? environment[index] : null;
    }

    private void CreateEnvironment(Template template) =>
        Content.Sounds.PlaceSoundscape.Attach(World.Instantiate(template), template.Name);
}
