using Longshot.Data;

namespace Longshot.Startup;

/// <summary>Choosing a contract: no story is stored (so no story's progress moves), the contract's number is.</summary>
public static class ContractChoice
{
    /// <summary>Stores the choice and names the scene that plays it.</summary>
    public static string Store(int number)
    {
        PlayerPrefsManager.SetSMap(0);
        PlayerPrefsManager.SetContract(number);
        return Mission.GameplayScene.Contract;
    }
}
