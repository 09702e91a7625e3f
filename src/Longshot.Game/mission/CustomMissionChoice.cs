using Longshot.Data;

namespace Longshot.Startup;

/// <summary>Choosing a custom mission: no story is stored (so no story's progress moves), the mission's id is.</summary>
public static class CustomMissionChoice
{
    /// <summary>Stores the choice and names the scene that plays it.</summary>
    public static string Store(string id)
    {
        PlayerPrefsManager.SetSMap(0);
        PlayerPrefsManager.SetCustomMission(id);
        return Mission.GameplayScene.Custom;
    }
}
