using Longshot.Mission;
using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>One level's configuration (clock, cut-scene, spawn point), handed to the mission in the level's first frame.</summary>
public sealed class LevelManager : Component
{
    public bool useTime = true;
    public float seconds = 59f;
    public float minutes;
    public bool haveCutScene;
    public bool mustWatch;
    public SceneObject? storyPath;
    public SceneObject? storyCamera;
    public int cutSceneSkipTime = 4;
    public SceneObject[] cutSceneObjects = Array.Empty<SceneObject>();
    public bool useMinimap;
    public required SceneObject playerInsPos;

    protected override void OnFirstFrame()
    {
        var mission = GameStateManager.instance!;
        if (haveCutScene)
        {
            mission.SetCurrentLevelObjective(useTime, seconds, minutes, mustWatch, cutSceneSkipTime, false, this, playerInsPos);
        }
        else
        {
            CutSceneCompleted();
            mission.SetCurrentLevelObjective(useTime, seconds, minutes, false, this, playerInsPos);
        }
    }

    /// <summary>Hides the cut-scene camera, its path and every object that exists only for it.</summary>
    public void CutSceneCompleted()
    {
        storyPath?.SetActive(false);
        storyCamera?.SetActive(false);
        foreach (var o in cutSceneObjects) o.SetActive(false);
    }
}
