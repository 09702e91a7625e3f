namespace Longshot.Kit.Health;

/// <summary>Health by stored difficulty: enemies get tougher, the player heals more slowly.</summary>
public static class DifficultyTable
{
    public const float PlayerHealth = 400f;

    public static float EnemyHealth(int difficulty) => difficulty switch
    {
        0 => 20f,
        1 => 35f,
        2 => 60f,
        3 => 100f,
        _ => 35f,
    };

    public static float PlayerRegeneration(int difficulty) => difficulty switch
    {
        0 => 7f,
        1 => 4f,
        2 => 2f,
        3 => 1f,
        _ => 4f,
    };

    /// <summary>0..3; an unknown value plays as Medium.</summary>
    public static int Normalise(int difficulty) => difficulty is >= 0 and <= 3 ? difficulty : 1;
}
