using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Career;

/// <summary>
/// The local game service of one game: the career's statistics, achievements and boards, counted
/// from the missions' events and kept in the store. Started by the game services at start-up, one
/// per world. Each change is written into the store at the end of the frame it happened in.
/// </summary>
public sealed class PlayerCareer
{
    public const string UnlockEvent = "achievement_unlocked";
    /// <summary>Shots, misses and time played are written with the next kill, end or unlock, or after this many seconds of play.</summary>
    public const double PlayTimeSaveSeconds = 30;

    private readonly World world;
    private readonly CareerFacts facts;
    private readonly List<Achievement> achievements;
    private readonly Dictionary<string, Leaderboard> boards;
    private readonly Func<int, int> storyLevels;
    private readonly int contracts;
    private long sequence;
    private bool statsChanged, achievementsChanged, boardsChanged;
    private double playSinceSave;

    private static readonly CareerPart<CareerStats> StatsPart = new(PlayerPrefsManager.CareerStatsKey, "statistics", CareerStatsEntry.Read, () => new CareerStats());
    private static readonly CareerPart<Dictionary<string, DateTimeOffset>> AchievementsPart =
        new(PlayerPrefsManager.CareerAchievementsKey, "achievements", AchievementsEntry.Read, () => new Dictionary<string, DateTimeOffset>(StringComparer.Ordinal));
    private static readonly CareerPart<(Dictionary<string, Leaderboard> Boards, long Sequence)> BoardsPart =
        new(PlayerPrefsManager.CareerBoardsKey, "leaderboards", BoardsEntry.Read, () => (new Dictionary<string, Leaderboard>(StringComparer.Ordinal), 0));

    private PlayerCareer(World world, CareerSetup setup)
    {
        this.world = world;
        storyLevels = setup.StoryLevels;
        contracts = setup.Contracts;
        Now = setup.Now;
        var (stats, _) = StatsPart.Load(world.Log.Write);
        // The store's running total is the one count of kills: a career begun on an older save, or
        // one whose statistics were damaged, starts from it.
        stats.Kills = PlayerPrefsManager.GetTotalEnemyKilled();
        Stats = stats;
        facts = new CareerFacts(stats, setup.Rifles.Count, setup.Operatives, setup.StoryLevels);
        RifleNames = setup.Rifles;
        var (unlocked, _) = AchievementsPart.Load(world.Log.Write);
        achievements = AchievementCatalogue.Rules(setup.StoryTitle, setup.StoryLevels, setup.Rifles.Count, setup.Operatives)
            .Select(rule => new Achievement(rule) { UnlockedAt = unlocked.TryGetValue(rule.Id, out var when) ? when : null })
            .ToList();
        (boards, sequence) = BoardsPart.Load(world.Log.Write).Value;
        Measure();
    }

    /// <summary>The career of the world, once the game services have started it.</summary>
    public static PlayerCareer? For(World world) => world.Slots.Find<PlayerCareer>();

    /// <summary>Reads the career from the world's store and makes it the world's.</summary>
    public static PlayerCareer Start(World world, CareerSetup setup)
    {
        var career = new PlayerCareer(world, setup);
        world.Slots.Set(career);
        return career;
    }

    public CareerStats Stats { get; }
    public IReadOnlyList<Achievement> Achievements => achievements;
    /// <summary>The mission being played, from its start to its end; null between missions.</summary>
    public MissionTally? Mission { get; private set; }
    public IReadOnlyList<string> RifleNames { get; }
    /// <summary>The clock the unlocks and board entries are dated by.</summary>
    public Func<DateTimeOffset> Now { get; set; }

    /// <summary>Every board the leaderboard screen offers, in the order of its tabs.</summary>
    public IReadOnlyList<string> BoardIdList => BoardIds.All(storyLevels, contracts);

    /// <summary>Raised once per achievement, when it unlocks.</summary>
    public event Action<Achievement>? Unlocked;

    /// <summary>A board's entries, best first; empty for a board that has none yet.</summary>
    public IReadOnlyList<BoardEntry> Board(string id) => boards.TryGetValue(id, out var board) ? board.Entries : Array.Empty<BoardEntry>();

    /// <summary>The sequence of the board's newest entry, to be highlighted while it is on the board.</summary>
    public long NewestOn(string id) => boards.TryGetValue(id, out var board) ? board.Newest : 0;

    /// <summary>The board posted to last; null before any entry.</summary>
    public string? LatestBoard => boards.Values.Where(b => b.Newest > 0).MaxBy(b => b.Newest)?.Id;

    public void BeginMission(MissionContext context) => Mission = new MissionTally(context);

    public void ShotFired()
    {
        Stats.ShotsFired++;
        if (Mission is { } m) m.ShotsFired++;
        Measure();
    }

    /// <summary>Where one of the player's shots struck: a character or not, in the head or not, its distance in metres.</summary>
    public void ShotLanded(bool hitCharacter, bool head, bool killed, float metres)
    {
        var m = Mission;
        if (!hitCharacter)
        {
            if (m is not null) m.HeadshotStreak = 0;
            Measure();
            return;
        }
        Stats.Hits++;
        if (head) Stats.Headshots++;
        if (killed && metres > Stats.LongestKill) Stats.LongestKill = metres;
        if (m is not null)
        {
            m.Hits++;
            if (head) m.Headshots++;
            m.HeadshotStreak = head ? m.HeadshotStreak + 1 : 0;
            if (m.HeadshotStreak > Stats.BestHeadshotStreak) Stats.BestHeadshotStreak = m.HeadshotStreak;
        }
        Changed();
    }

    /// <summary>An enemy of the mission died (as the store's total counts it); by a headshot or not.</summary>
    public void EnemyKilled(bool byHeadshot)
    {
        Stats.Kills++;
        if (Mission is { } m)
        {
            m.Kills++;
            if (byHeadshot) m.HeadshotKills++;
            Stats.killsByRifle[m.Context.Rifle] = Stats.KillsWith(m.Context.Rifle) + 1;
            Stats.killsByOperative[m.Context.Operative] = Stats.KillsAs(m.Context.Operative) + 1;
        }
        Changed();
    }

    public void FinalKillCameraPlayed()
    {
        Stats.FinalKillCameraKills++;
        Changed();
    }

    /// <summary>A long-range target was hit in the running mission.</summary>
    public void LongRangeTargetHit()
    {
        Stats.LongRangeHits++;
        if (Mission is { Context: { IsStory: true } c }) Stats.longRangeLevels.Add($"{c.Story}-{c.Level}");
        Changed();
    }

    public void EarnedCash(int amount)
    {
        if (amount <= 0) return;
        Stats.CashEarned = (int)Math.Min(int.MaxValue, (long)Stats.CashEarned + amount);
        Changed();
    }

    /// <summary>Real time spent in a mission.</summary>
    public void Played(double seconds)
    {
        Stats.SecondsPlayed += seconds;
        playSinceSave += seconds;
        if (playSinceSave >= PlayTimeSaveSeconds) Changed();
    }

    /// <summary>The running story mission is won: its score, and the place it took on its board (0 for none).</summary>
    public (MissionScore Score, int Place)? MissionWon(int secondsLeft, bool tookDamage)
    {
        if (Mission is not { Finished: false } m) return null;
        Finish(m, won: true);
        var c = m.Context;
        if (c.Story is 1 or 2)
        {
            Stats.wins[CareerStats.WinKey(c.Story, c.Difficulty)] = Stats.Wins(c.Story, c.Difficulty) + 1;
            Stats.levelsWon.Add(CareerStats.LevelKey(c.Story, c.Level, c.Difficulty));
        }
        if (!tookDamage) Stats.UntouchedWins++;
        if (m.Kills > 0 && m.HeadshotKills == m.Kills) Stats.HeadshotOnlyWins++;
        if (m.ShotsFired > 0 && m.Hits >= m.ShotsFired) Stats.WinsWithoutAMiss++;
        var score = MissionScore.Of(m, secondsLeft);
        int place = c.IsStory ? Post(BoardIds.Story(c.Story, c.Level), score.Total, c)
            : c.IsContract ? Post(BoardIds.Contract(c.Level), score.Total, c) : 0;
        Changed();
        return (score, place);
    }

    public void MissionLost()
    {
        if (Mission is not { Finished: false } m) return;
        Finish(m, won: false);
        Changed();
    }

    /// <summary>The survival run is over with <paramref name="kills"/>: the place it took on its ring's board (0 for none).</summary>
    public int SurvivalOver(int kills)
    {
        if (Mission is not { Finished: false } m) return 0;
        Finish(m, won: false);
        int ring = m.Context.Story;
        if (kills > Stats.BestSurvival(ring)) Stats.bestSurvival[ring] = kills;
        int place = Post(BoardIds.Survival(ring), kills, m.Context);
        Changed();
        return place;
    }

    /// <summary>A firing range's group, scored higher for better, onto the range's board.</summary>
    public int RangeGroup(int score, int rifle, int difficulty)
    {
        int place = Post(BoardIds.Range, score, new MissionContext(0, 0, difficulty, rifle, 0, Survival: false));
        Changed();
        return place;
    }

    /// <summary>Checks every locked achievement, unlocking those reached; also when the loadout changes outside a mission.</summary>
    public void Measure()
    {
        foreach (var a in achievements)
        {
            a.Progress = Math.Max(0, a.Rule.Measure(facts));
            if (a.Unlocked || a.Progress < a.Goal) continue;
            a.UnlockedAt = Now();
            // The figures that reached it are written with it.
            achievementsChanged = statsChanged = true;
            world.Analytics?.SendCustomEvent(UnlockEvent, new Dictionary<string, object> { ["id"] = a.Id, ["title"] = a.Title });
            Unlocked?.Invoke(a);
        }
    }

    /// <summary>Writes what changed into the store; the store reaches the disk at the end of the frame.</summary>
    public void Save()
    {
        if (statsChanged)
        {
            StatsPart.Save(CareerStatsEntry.Write(Stats));
            playSinceSave = 0;
        }
        if (achievementsChanged) AchievementsPart.Save(AchievementsEntry.Write(achievements));
        if (boardsChanged) BoardsPart.Save(BoardsEntry.Write(boards.Values));
        statsChanged = achievementsChanged = boardsChanged = false;
    }

    private void Finish(MissionTally m, bool won)
    {
        m.Finished = true;
        Stats.MissionsPlayed++;
        Stats.Remember(m.Line(won));
    }

    private int Post(string id, int score, MissionContext c)
    {
        if (!boards.TryGetValue(id, out var board)) boards[id] = board = new Leaderboard(id);
        string rifle = c.Rifle >= 0 && c.Rifle < RifleNames.Count ? RifleNames[c.Rifle] : "";
        boardsChanged = true;
        return board.Post(new BoardEntry(PlayerName(), score, Now(), rifle, c.Difficulty, ++sequence));
    }

    private static string PlayerName()
    {
        string name = PlayerPrefsManager.GetPlayerName();
        return Frontend.PlayerNames.IsValid(name) ? name : Frontend.StoredChoices.DefaultPlayerName;
    }

    private void Changed()
    {
        statsChanged = true;
        Measure();
    }
}
