namespace Longshot.Career;

/// <summary>One finished mission as the career page's chart shows it.</summary>
public readonly record struct MissionLine(int Kills, int ShotsFired, int Hits, bool Won)
{
    public float Accuracy => ShotsFired == 0 ? 0f : Math.Min(1f, (float)Hits / ShotsFired);
}
