namespace Longshot.Loadout;

/// <summary>The four stat bars of the character screen, by character index; the last operative has no row.</summary>
public static class CharacterStats
{
    public readonly record struct Row(float Accuracy, float Health, float Damage, float Armor);

    private static readonly Row[] rows =
    {
        new(0.5f, 0.6f, 0.55f, 0.6f),
        new(0.6f, 0.7f, 0.65f, 0.7f),
        new(0.7f, 0.8f, 0.8f, 0.75f),
        new(0.8f, 1.0f, 0.9f, 0.9f),
    };

    /// <summary>False for an index without a row: the bars then keep what they showed.</summary>
    public static bool TryGet(int index, out Row row)
    {
        bool known = index >= 0 && index < rows.Length;
        row = known ? rows[index] : default;
        return known;
    }
}
