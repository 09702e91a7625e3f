namespace Longshot.Loadout;

/// <summary>The four stat bars of the operatives screen, each a fill from 0 to 1.</summary>
public static class CharacterStats
{
    public readonly record struct Row(float Accuracy, float Health, float Damage, float Armor);
}
