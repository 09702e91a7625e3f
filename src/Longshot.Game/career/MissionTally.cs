namespace Longshot.Career;

/// <summary>The running mission's own counts, which decide its score and the achievements won in one mission.</summary>
public sealed class MissionTally
{
    public MissionTally(MissionContext context) => Context = context;

    public MissionContext Context { get; }
    public int ShotsFired { get; internal set; }
    public int Hits { get; internal set; }
    public int Headshots { get; internal set; }
    public int Kills { get; internal set; }
    public int HeadshotKills { get; internal set; }
    /// <summary>Headshots landed one after another, broken by any other hit or miss.</summary>
    public int HeadshotStreak { get; internal set; }
    public bool Finished { get; internal set; }

    public float Accuracy => ShotsFired == 0 ? 0f : Math.Min(1f, (float)Hits / ShotsFired);
    public MissionLine Line(bool won) => new(Kills, ShotsFired, Hits, won);
}
