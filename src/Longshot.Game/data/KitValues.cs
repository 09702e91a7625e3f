namespace Longshot.Data;

/// <summary>The values the shooter kit asks the game for, read from the progress store.</summary>
public static class KitValues
{
    public const float FallbackSensitivity = 3f;

    public static int Difficulty() => PlayerPrefsManager.GetGameDifficulty();

    /// <summary>The stored sensitivity; a store that never held a usable one (0 or less) looks with the first-run value.</summary>
    public static float Sensitivity()
    {
        int stored = PlayerPrefsManager.GetSensitivity();
        return stored > 0 ? stored : FallbackSensitivity;
    }
}
