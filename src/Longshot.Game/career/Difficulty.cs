namespace Longshot.Career;

/// <summary>The four difficulties as the career names and weighs them, easiest first.</summary>
public static class Difficulty
{
    public const int Count = 4;
    public const int Impossible = 3;
    private static readonly string[] Names = { "Easy", "Medium", "Hard", "Impossible" };

    public static string Name(int difficulty) => difficulty is >= 0 and < Count ? Names[difficulty] : "Medium";
}
