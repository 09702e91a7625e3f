namespace Longshot.Career;

/// <summary>
/// What the player has done over every mission on this machine. It is counted by the career from the
/// missions' own events and read by the career page and the achievements.
/// </summary>
public sealed class CareerStats
{
    public const int HistoryLength = 20;

    internal readonly Dictionary<int, int> killsByRifle = new();
    internal readonly Dictionary<int, int> killsByOperative = new();
    /// <summary>Missions won, by "story-difficulty".</summary>
    internal readonly Dictionary<string, int> wins = new(StringComparer.Ordinal);
    /// <summary>Levels won, as "story-level-difficulty".</summary>
    internal readonly HashSet<string> levelsWon = new(StringComparer.Ordinal);
    internal readonly Dictionary<int, int> bestSurvival = new();
    /// <summary>Levels in which a long-range target was hit, as "story-level".</summary>
    internal readonly HashSet<string> longRangeLevels = new(StringComparer.Ordinal);
    internal readonly List<MissionLine> history = new();

    public int ShotsFired { get; internal set; }
    public int Hits { get; internal set; }
    public int Headshots { get; internal set; }
    /// <summary>Every enemy killed, as the store's running total counts them.</summary>
    public int Kills { get; internal set; }
    /// <summary>The longest kill, in metres.</summary>
    public float LongestKill { get; internal set; }
    public double SecondsPlayed { get; internal set; }
    public int CashEarned { get; internal set; }
    public int FinalKillCameraKills { get; internal set; }
    public int LongRangeHits { get; internal set; }
    public int MissionsPlayed { get; internal set; }
    public int BestHeadshotStreak { get; internal set; }
    /// <summary>Missions won without the player taking a hit.</summary>
    public int UntouchedWins { get; internal set; }
    /// <summary>Missions won in which every kill was a headshot.</summary>
    public int HeadshotOnlyWins { get; internal set; }
    /// <summary>Missions won with every shot a hit.</summary>
    public int WinsWithoutAMiss { get; internal set; }

    /// <summary>Hits over shots fired, 0 to 1.</summary>
    public float Accuracy => ShotsFired == 0 ? 0f : Math.Min(1f, (float)Hits / ShotsFired);
    /// <summary>Headshots over hits, 0 to 1.</summary>
    public float HeadshotRate => Hits == 0 ? 0f : Math.Min(1f, (float)Headshots / Hits);

    public int KillsWith(int rifleIndex) => killsByRifle.GetValueOrDefault(rifleIndex);
    public int KillsAs(int operativeIndex) => killsByOperative.GetValueOrDefault(operativeIndex);
    public int Wins(int story, int difficulty) => wins.GetValueOrDefault(WinKey(story, difficulty));
    public int WinsIn(int story) => wins.Where(w => w.Key.StartsWith(story + "-", StringComparison.Ordinal)).Sum(w => w.Value);
    public bool WonLevel(int story, int level, int difficulty) => levelsWon.Contains(LevelKey(story, level, difficulty));
    public bool WonLevel(int story, int level) => Enumerable.Range(0, Difficulty.Count).Any(d => WonLevel(story, level, d));
    /// <summary>The most kills of one run of a survival ring; 0 before its first run.</summary>
    public int BestSurvival(int ring) => bestSurvival.GetValueOrDefault(ring);
    public bool LongRangeHitIn(int story, int level) => longRangeLevels.Contains($"{story}-{level}");
    /// <summary>The last missions finished, oldest first, at most <see cref="HistoryLength"/>.</summary>
    public IReadOnlyList<MissionLine> History => history;

    internal static string WinKey(int story, int difficulty) => $"{story}-{difficulty}";
    internal static string LevelKey(int story, int level, int difficulty) => $"{story}-{level}-{difficulty}";

    internal void Remember(MissionLine line)
    {
        history.Add(line);
        if (history.Count > HistoryLength) history.RemoveRange(0, history.Count - HistoryLength);
    }
}
